using System.Globalization;
using Varokan.Engine.Animation;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

// The run's three counters and the pause and countdown switches of the HUD.
public partial class GUIManager
{
    public Label? inGameScore, inGameCoins, inGameCurrency;

    /// <summary>The pops that the coin and token counters replay on every change.</summary>
    public Tween? inGameCoinsTween, inGameCurrencyTween;

    /// <summary>The HUD coins that fly to the coin counter.</summary>
    public Varokan.Game.Run.CoinGUICollection? coinGUICollection;

    public void setInGameScore(int score)
    {
        // Scored every step but changed far less often: a new text only for a new number.
        if (inGameScore is null || Shows(inGameScore, score)) return;
        inGameScore.Text = score.ToString(CultureInfo.InvariantCulture);
    }

    private static bool Shows(Label label, int value) =>
        int.TryParse(label.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int shown) && shown == value;

    public void setInGameCoinCount(int coins) => SetPopping(inGameCoins, inGameCoinsTween, coins);

    public void setInGameCurrencyCount(int tokens) => SetPopping(inGameCurrency, inGameCurrencyTween, tokens);

    private static void SetPopping(Label? label, Tween? pop, int value)
    {
        if (pop is not null) pop.Enabled = true;
        if (label is not null) label.Text = value.ToString(CultureInfo.InvariantCulture);
        pop?.PlayFromStart();
    }

    public void TogglePauseMenu(bool toggle)
    {
        Switch(inGameLeftPanel, !toggle);
        // Some screens hide the pause screen with all its parts; showing it shows them again, and its
        // enable step then hides what the run does not need.
        if (toggle) activateObject(pausePanel?.SceneObject, true);
        else Switch(pausePanel?.SceneObject, false);
        TopLeftPanel.skipFTUEOnce = false;
    }

    /// <summary>The pause menu, or a screen opened from it (settings, about, credits), is up.</summary>
    public bool PauseMenuShown =>
        pausePanel?.SceneObject.ActiveInHierarchy == true || settingsPanel?.ActiveInHierarchy == true
        || AboutUsPanel?.SceneObject.ActiveInHierarchy == true || CreditsPanel?.ActiveInHierarchy == true;

    public void ToggleCountdownPanel(bool enable) => Switch(countdownPanel, enable);
}
