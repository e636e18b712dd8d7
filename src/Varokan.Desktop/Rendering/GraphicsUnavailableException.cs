namespace Varokan.Desktop.Rendering;

/// <summary>The machine cannot draw the game (no display, no OpenGL 3.3, a shader that will not build).</summary>
internal sealed class GraphicsUnavailableException(string message) : Exception(message);
