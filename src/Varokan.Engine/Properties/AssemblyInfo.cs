using System.Runtime.CompilerServices;

// Tests drive the steps the world and the UI system call (enable, drag) without a window.
[assembly: InternalsVisibleTo("Varokan.Engine.Tests")]
