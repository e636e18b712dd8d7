/*
 * Shows a single message whose text comes from outside, either written directly to the label or
 * built by the ShowTimer routine from m_basetext and the remaining time.
 */
using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui.Popups;

/// <summary>The one-button message popup; whoever opens it writes its message.</summary>
public sealed class FullyUpgradePopUp : PopUpBase
{
    public const string TimerDone = "0:00:00";

    public static FullyUpgradePopUp? instance;

    public GUIClickEventReceiver? Ok_btn;
    public Label? m_desc;
    public string m_basetext = "";

    protected override void OnWake() => instance = this;

    /// <summary>
    /// Showing happens after ActivatePopUp has stored its caller's tag, so this one replaces it.
    /// </summary>
    protected override void OnEnabled() => callbackTag = PopupTags.FullyUpgrade;

    protected override void OnDisabled() => callbackTag = null;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void OnButton_Ok() => PopupManager._instance?.ClosePopup<FullyUpgradePopUp>();

    /// <summary>Counts down the free box's waiting time under the base text, once a second.</summary>
    public IEnumerator ShowTimer()
    {
        while (true)
        {
            string left = MysteryBoxTimer.TotalTimeRemaining();
            if (m_desc is not null) m_desc.Text = m_basetext + left;
            // Tested after the label is written, so the final zero stays visible; the match is on
            // the exact text.
            if (left == TimerDone) yield break;
            yield return Wait.Seconds(1f);
            // A popup hidden during the wait ends the routine here.
            if (!IsActiveAndEnabled) yield break;
        }
    }
}
