using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.RemoteConfig;

/// <summary>The update popup of the quality-check scene: an update button and, for an optional update, a skip button.</summary>
public sealed class ForceUpdatePopup : Behaviour
{
    public static readonly Vector3 UpdateBesideSkip = new(210, -325, 0);
    public static readonly Vector3 SkipBesideUpdate = new(-210, -325, 0);
    public static readonly Vector3 UpdateAlone = new(0, -325, 0);

    public SceneObject? yesBtn;
    public SceneObject? skipBtn;

    public static event Action? OnYesResponse;
    public static event Action? OnSkipResponse;

    /// <summary>Places and shows the buttons: the skip button only for an optional update.</summary>
    public void SetPopUpInformation(bool skipTrue)
    {
        if (yesBtn is not null)
        {
            yesBtn.Transform.LocalPosition = skipTrue ? UpdateBesideSkip : UpdateAlone;
            yesBtn.SetActive(true);
        }

        if (skipBtn is null) return;
        if (skipTrue) skipBtn.Transform.LocalPosition = SkipBesideUpdate;
        skipBtn.SetActive(skipTrue);
    }

    public void YesResponse() => OnYesResponse?.Invoke();

    public void NoResponse() => OnSkipResponse?.Invoke();
}
