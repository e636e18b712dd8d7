using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Social;

/// <summary>The end screen's switch between its missions tab, with a login hint, and its social tab.</summary>
public sealed class SocailTabEventListener : Behaviour
{
    /// <summary>The missions tab; its child 1 is the login hint.</summary>
    public SceneObject? MissionTab;

    public Button? MissionButton, SocialButton;
    public Varokan.Engine.Graphics.Color InActiveLabelColor, ActiveLabelColor;

    protected override void OnEnabled() => MissionTab?.SetActive(false);

    public void SetMissionTabSelected()
    {
        ButtonSound();
        if (MissionTab is null) return;
        MissionTab.SetActive(true);
        // The hint asks the player to log in, which a minor may not.
        if (MissionTab.Transform.ChildCount > 1)
            MissionTab.Transform.GetChild(1).SceneObject.SetActive(FacebookSDKManager.instance?.IsSessionValid() != true && !AgeGateManager.IsMinor);
    }

    public void SetSocialTabSelected()
    {
        ButtonSound();
        MissionTab?.SetActive(false);
        GetComponent<EndGamePanel>()?.EnableDisableShareFeature();
    }

    public void EnableCharacter() { }

    private static void ButtonSound()
    {
        if (DataManager.instance?.getSFXState() == true) AudioManager.instance?.playSoundEffect(SoundEffects.ButtonPress, 0);
    }
}
