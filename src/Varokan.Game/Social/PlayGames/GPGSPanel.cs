using Varokan.Engine.Scenes;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Social;

/// <summary>The small games-service panel of the main menu: achievements, leaderboards and back.</summary>
public sealed class GPGSPanel : Behaviour
{
    public GUIClickEventReceiver? Achievements, LeaderBoard, SignOut, BackFromGPGS;

    protected override void OnEnabled()
    {
        if (GetComponent<GUIClickEventReceiver>() is { } own) own.clickType = ClickType.BackFromGPGS;
        if (BackFromGPGS is not null) BackFromGPGS.clickType = ClickType.BackFromGPGS;
        if (Achievements is not null) Achievements.clickType = ClickType.ShowAchievementGPGS;
        if (LeaderBoard is not null) LeaderBoard.clickType = ClickType.ShowLeaderboardGPGS;
        if (SignOut is not null)
        {
            SignOut.clickType = ClickType.GPGSSignOut;
            SignOut.SceneObject.SetActive(false);
        }
    }

    // Signed out while it shows, the panel gives way to the main menu.
    protected override void OnFrame()
    {
        if (GPGSManager.Instance?.IsGPGSLoggedIn() == true || GUIManager.instance is not { } gui) return;
        gui.hideGPGSPanel();
        gui.ActivateMainMenuPanel();
    }
}
