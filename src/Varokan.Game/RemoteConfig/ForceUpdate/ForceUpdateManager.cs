namespace Varokan.Game.RemoteConfig;

/// <summary>The boot scene's side of a force update: shows the popup and says when the boot may go on.</summary>
public sealed class ForceUpdateManager
{
    public static GameUpdateConfigData? m_SavedAppStoreData;

    /// <summary>False while the player must stay on the update popup.</summary>
    public bool m_GameUpdateCheckCompleted;

    public ForceUpdatePopup? forceUpdatePopup;

    public void InitForceUpdate(ForceUpdatePopup _forceUpdatePopup)
    {
        forceUpdatePopup = _forceUpdatePopup;
        m_SavedAppStoreData = QVGameUpdateManager.CheckForGameUpdate();
        CallBackGameUpdateRecieved(m_SavedAppStoreData);
        ForceUpdatePopup.OnYesResponse += YesResponse;
        ForceUpdatePopup.OnSkipResponse += NoResponse;
    }

    public void CallBackGameUpdateRecieved(GameUpdateConfigData? a_forceUpdateData)
    {
        if (a_forceUpdateData is { IsVersionChanged: true } && forceUpdatePopup is not null)
        {
            Varokan.Game.Plugins.BGImageManager.HideAndDestroyImage();
            forceUpdatePopup.SetPopUpInformation(!a_forceUpdateData.IsForceUpdate);
            return;
        }

        m_GameUpdateCheckCompleted = true;
    }

    /// <summary>The update button: opens the store page; the player stays on the popup.</summary>
    public void YesResponse() => QVGameUpdateManager.OpenAppStore();

    /// <summary>The skip button of an optional update: the boot goes on.</summary>
    public void NoResponse()
    {
        m_GameUpdateCheckCompleted = true;
        ForceUpdatePopup.OnYesResponse -= YesResponse;
        ForceUpdatePopup.OnSkipResponse -= NoResponse;
    }
}
