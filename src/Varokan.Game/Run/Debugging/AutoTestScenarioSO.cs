namespace Varokan.Game.Run;

/// <summary>The steps of an automated play test, kept as a resource for the test tool; the game itself never loads it.</summary>
public sealed class AutoTestScenarioSO
{
    public const string AssetPath = "AutoTestTool/AutoTestScenarioSO";

    public List<AutoTestScenario> AutoTestScenarios { get; } = new();
}
