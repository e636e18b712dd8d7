using System.Collections;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Progression;

// The balances on the panel roll to their new value after a skip or a purchase.
public partial class MissionCompletePanel
{
    public void CoinUpdate()
    {
        StopRoutine(nameof(CountCoins));
        StartRoutine(CountCoins());
    }

    public void TokenUpdate()
    {
        StopRoutine(nameof(CountTokens));
        StartRoutine(CountTokens());
    }

    private IEnumerator CountCoins() => EndGamePanel.CountTo(m_CurrentCoinsText, DataManager.instance?.GetTotalCoins() ?? 0);

    private IEnumerator CountTokens() => EndGamePanel.CountTo(m_CurrentPremiumCoinsText, DataManager.instance?.GetReviveCount() ?? 0);
}
