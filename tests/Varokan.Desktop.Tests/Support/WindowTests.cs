using Varokan.Desktop.Window;

namespace Varokan.Desktop.Tests.Support;

/// <summary>
/// The tests that draw with OpenGL share one hidden window, opened once where a display can be
/// reached: the window library allows one window at a time, and opening it again and again now and
/// then fails to get a context.
/// </summary>
[CollectionDefinition(Name)]
public sealed class WindowTests : ICollectionFixture<SharedWindow>
{
    public const string Name = "Window";
}

/// <summary>The hidden window of <see cref="WindowTests"/>; none where there is no display (the tests skip).</summary>
public sealed class SharedWindow : IDisposable
{
    private readonly GameWindow? _window = DisplayCheck.Problem() is null ? GameWindow.Open(visible: false, (16, 16)) : null;

    public void Dispose() => _window?.Dispose();
}

/// <summary>The tests that make a world of their own: a process has one current world at a time.</summary>
[CollectionDefinition(Name)]
public sealed class WorldTests
{
    public const string Name = "World";
}
