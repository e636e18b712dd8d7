namespace Varokan.Engine.Tests;

/// <summary>Tests that set the engine's static UI, input or audio state run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class UiStatics
{
    public const string Name = "UI statics";
}
