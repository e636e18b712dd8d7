namespace Varokan.Desktop.Tests.Support;

/// <summary>The tests that open a window: the window library allows one at a time, so they run one after another.</summary>
[CollectionDefinition(Name)]
public sealed class WindowTests
{
    public const string Name = "Window";
}
