using Varokan.Engine.Scenes;

namespace Varokan.Game.RemoteConfig;

/// <summary>The notice shown once after the game has been updated; its close button hides it.</summary>
public sealed class UpdateFirstLaunchPopUp : Behaviour
{
    public void Disable() => SceneObject.SetActive(false);
}
