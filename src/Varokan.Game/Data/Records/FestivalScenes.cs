using Varokan.Engine.Scenes;

namespace Varokan.Game.Data;

/// <summary>A festival's scenery, set by the scene: its street pieces and the arrangement a run starts from.</summary>
public sealed class FestivalScenes
{
    public string name = "";

    /// <summary>Templates of the festival's scenery pieces.</summary>
    public Template?[] scenes = Array.Empty<Template?>();

    /// <summary>Template of the spawn state a festival run starts from.</summary>
    public Template? startupObjects;
}
