using System.Collections;
using System.Globalization;
using Varokan.Engine.Routines;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

// The end screen's balances roll to their new value after a doubled reward.
public partial class EndGamePanel
{
    public const float CountStepSeconds = 0.1f;

    public void CoinUpdate()
    {
        StopRoutine(nameof(CoinUpdateAnimation));
        StartRoutine(CoinUpdateAnimation());
    }

    public void TokenUpdate()
    {
        StopRoutine(nameof(TokenUpdateAnimation));
        StartRoutine(TokenUpdateAnimation());
    }

    private IEnumerator CoinUpdateAnimation() => CountTo(CurrentCoins, DataManager.instance?.GetTotalCoins() ?? 0);

    private IEnumerator TokenUpdateAnimation() => CountTo(CurrentPremiumCoins, DataManager.instance?.GetReviveCount() ?? 0);

    /// <summary>Rolls a number label to <paramref name="real"/>, a tenth of the difference each step.</summary>
    public static IEnumerator CountTo(Label? label, int real)
    {
        if (label is null) yield break;
        // A label that does not read as a number counts from 0.
        int count = int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
        int step = CountStep(real - count);
        while (count != real)
        {
            count = step > 0 ? Math.Min(count + step, real) : Math.Max(count + step, real);
            label.Text = PanelText.Num(count);
            yield return Wait.Seconds(CountStepSeconds);
        }
    }

    /// <summary>A tenth of the difference, and at least one unit towards it.</summary>
    public static int CountStep(int difference) =>
        difference is > -10 and < 10 ? Math.Sign(difference) : difference / 10;
}
