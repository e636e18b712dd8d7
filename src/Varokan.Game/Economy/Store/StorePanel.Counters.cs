using System.Collections;
using System.Globalization;
using Varokan.Engine.Routines;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Economy;

// The coin and token counters, which roll to a new balance in about ten steps.
public partial class StorePanel
{
    private const float CounterStepSeconds = 0.1f;
    private const int CounterSteps = 10;

    private Routine? _coinRoll, _tokenRoll;

    // A hidden store rolls nothing: showing it starts both counters from what they last showed.
    public void CoinUpdate()
    {
        if (!IsActiveAndEnabled) return;
        StopRoutine(_coinRoll);
        _coinRoll = StartRoutine(CoinUpdateAnimation());
    }

    public void TokenUpdate()
    {
        if (!IsActiveAndEnabled) return;
        StopRoutine(_tokenRoll);
        _tokenRoll = StartRoutine(TokenUpdateAnimation());
    }

    private void FollowBalances()
    {
        CoinUpdate();
        TokenUpdate();
    }

    private IEnumerator CoinUpdateAnimation() => Roll(CurrentCoins, () => DataManager.instance?.GetTotalCoins() ?? 0);

    private IEnumerator TokenUpdateAnimation() => Roll(CurrentPremiumCoins, () => DataManager.instance?.GetReviveCount() ?? 0);

    /// <summary>Rolls a label from the number it shows to a balance, a tenth of the way every 0.1 s.</summary>
    internal static IEnumerator Roll(Label? label, Func<int> balance)
    {
        if (label is null) yield break;
        int count = ShownNumber(label);
        int target = balance();
        int step = RollStep(count, target);
        while (count != target)
        {
            count = step > 0 ? Math.Min(count + step, target) : Math.Max(count + step, target);
            label.Text = Number(count);
            yield return Wait.Seconds(CounterStepSeconds);
        }
    }

    /// <summary>A tenth of the way, cut toward zero, but at least one unit toward the target.</summary>
    public static int RollStep(int count, int target)
    {
        int difference = target - count;
        if (difference > -CounterSteps && difference < CounterSteps) return Math.Sign(difference);
        return difference / CounterSteps;
    }

    // A counter that shows no number yet (a fresh card) starts from 0.
    private static int ShownNumber(Label label) =>
        int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int shown) ? shown : 0;
}
