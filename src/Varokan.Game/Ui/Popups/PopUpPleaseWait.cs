namespace Varokan.Game.Ui.Popups;

/// <summary>Shown while the click blocker is up; its tag tells actions to wait.</summary>
public sealed class PopUpPleaseWait : PopUpBase
{
    protected override void OnEnabled() => callbackTag = PopupTags.PleaseWait;

    protected override void OnDisabled() => callbackTag = null;
}
