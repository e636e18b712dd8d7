using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>Shows the player's coin and feather balances on a screen's currency bar, redrawn only when a balance changes.</summary>
public sealed class BalanceLabels : Behaviour
{
    public Label? coins, tokens;

    // What the labels show now; -1 until the first write, so that a shown screen always writes.
    private int shownCoins = -1, shownTokens = -1;

    /// <summary>How often the balances are read again while the bar shows; reading one decrypts it.</summary>
    public const float RefreshSeconds = 0.25f;

    private static readonly Wait Pause = Wait.RealSeconds(RefreshSeconds);

    protected override void OnEnabled()
    {
        shownCoins = shownTokens = -1;
        Refresh();
        StartRoutine(Watch());
    }

    // Balances change under the screen (a reward popup, a purchase), so they are watched while it shows.
    private IEnumerator Watch()
    {
        while (true)
        {
            yield return Pause;
            Refresh();
        }
    }

    private void Refresh()
    {
        if (DataManager.instance is not { } data) return;
        Write(coins, data.GetTotalCoins(), ref shownCoins);
        Write(tokens, data.GetReviveCount(), ref shownTokens);
    }

    private static void Write(Label? label, int value, ref int shown)
    {
        if (label is null || value == shown) return;
        shown = value;
        label.Text = PanelText.Num(value);
    }
}
