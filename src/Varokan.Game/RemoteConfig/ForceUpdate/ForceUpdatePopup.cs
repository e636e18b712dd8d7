using Varokan.Engine.Scenes;

namespace Varokan.Game.RemoteConfig;

/// <summary>The update popup of the quality-check scene: an update button and, for an optional update, a skip button.</summary>
public sealed class ForceUpdatePopup : Behaviour
{
    public SceneObject? yesBtn;
    public SceneObject? skipBtn;

    public static event Action? OnYesResponse;
    public static event Action? OnSkipResponse;

    public void SetPopUpInformation(bool skipTrue) => throw new NotImplementedException(); // TODO

    public void YesResponse() => OnYesResponse?.Invoke();

    public void NoResponse() => OnSkipResponse?.Invoke();
}
