namespace Varokan.Content.Streets;

/// <summary>What the hero must do to get past an obstacle in its lane.</summary>
public enum Passage
{
    /// <summary>Runs through it (it breaks, or it launches him).</summary>
    Open,
    Jump,
    Slide,
    /// <summary>Cannot be passed in its lane.</summary>
    Block,
    /// <summary>Runs at the hero once he is near; its lane is closed from the platform's start.</summary>
    Charging,
    /// <summary>A lorry with a ramp at its back: run up and along the roof.</summary>
    RampAndRoof,
}
