using Varokan.Engine.Scenes;

namespace Varokan.Game.VillainsPowerups;

/// <summary>The hero's prop effects that his animation events switch: all on for 1, all off otherwise.</summary>
public sealed class MorvaniVFXManager : Behaviour
{
    public SceneObject?[] MorvaniPropVFX = [];

    public void ManageVFX(int index)
    {
        foreach (var effect in MorvaniPropVFX) effect?.SetActive(index == 1);
    }
}
