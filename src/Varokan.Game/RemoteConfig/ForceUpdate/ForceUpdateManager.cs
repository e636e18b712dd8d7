namespace Varokan.Game.RemoteConfig;

/// <summary>The boot scene's side of a force update: shows the popup and says when the boot may go on.</summary>
public sealed class ForceUpdateManager
{
    public static GameUpdateConfigData? m_SavedAppStoreData;

    /// <summary>False while the player must stay on the update popup.</summary>
    public bool m_GameUpdateCheckCompleted;

    public ForceUpdatePopup? forceUpdatePopup;

    public void InitForceUpdate(ForceUpdatePopup _forceUpdatePopup) => throw new NotImplementedException(); // TODO

    public void CallBackGameUpdateRecieved(GameUpdateConfigData? a_forceUpdateData) => throw new NotImplementedException(); // TODO

    public void YesResponse() => throw new NotImplementedException(); // TODO

    public void NoResponse() => throw new NotImplementedException(); // TODO
}
