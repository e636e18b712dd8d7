using Varokan.Engine.Scenes;

namespace Varokan.Game.VillainsPowerups;

/// <summary>What the hero shows while one special power-up model runs: its model and its effect.</summary>
public sealed class SpecialPowerUpsRefData
{
    public string name = "";
    public SpecialPowerUpTypes specialPowerUpType;
    public SceneObject? linkedObject;
    public SceneObject? linkedVFX;
}
