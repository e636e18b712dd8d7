namespace Varokan.Game.Run;

/// <summary>One step of an automated play test: which method of which class to call, after how long a wait.</summary>
public sealed record AutoTestScenario
{
    public string ClassName { get; init; } = "";

    public string MethodName { get; init; } = "";

    public float WaitTime { get; init; }

    public bool isOneTimeStep { get; init; }
}
