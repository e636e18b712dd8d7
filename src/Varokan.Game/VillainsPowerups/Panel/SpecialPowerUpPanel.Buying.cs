using System.Collections;
using System.Globalization;
using Varokan.Engine.Input;
using Varokan.Engine.Routines;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui;

namespace Varokan.Game.VillainsPowerups;

// Choosing, unlocking and upgrading the centred model, the button under the carousel, and the rolling balances.
public sealed partial class SpecialPowerUpPanel
{
    private const float RollStepSeconds = 0.1f;
    private Routine? _coinRoll, _tokenRoll;

    /// <summary>Moves the carousel of the open tab by <paramref name="step"/> cards, stopping at its ends.</summary>
    public void MoveCarousel(int step)
    {
        int count = activePanel switch
        {
            SelectableType.characters => charactersUI.Count,
            _ => TabOf(activePanel)?.Rows.Length ?? 0,
        };
        if (count == 0) return;
        switch (activePanel)
        {
            case SelectableType.characters: selectedCharacter = Math.Clamp(selectedCharacter + step, 0, count - 1); break;
            case SelectableType.hoverBoard: selectedHoverBoard = Math.Clamp(selectedHoverBoard + step, 0, count - 1); break;
            case SelectableType.headStart: selectedHeadStart = Math.Clamp(selectedHeadStart + step, 0, count - 1); break;
            case SelectableType.megaHeadStart: selectedMegaHeadStart = Math.Clamp(selectedMegaHeadStart + step, 0, count - 1); break;
        }
        UpdateInfo(activePanel);
    }

    /// <summary>The select button: an unlocked model becomes the one in use; a locked one is bought first.</summary>
    public void SelectCurrentSP()
    {
        if (Input.TouchCount > 1 || TabOf(activePanel) is not { } t || t.Centred < 0 || t.Centred >= t.Rows.Length) return;
        var row = t.Rows[t.Centred];
        if (row.status == SpecialPowerUpSelectionStates.unLocked && SpecialPowerUpManager.instance is { } manager)
        {
            switch (activePanel)
            {
                case SelectableType.hoverBoard: manager.activeHoverBoard = t.Centred; break;
                case SelectableType.headStart: manager.activeHeadStart = t.Centred; break;
                case SelectableType.megaHeadStart: manager.activeMegaHeadStart = t.Centred; break;
            }
        }
        else
        {
            UpgradeCurrentItem();
        }
        UpdatePanelDetails(activePanel);
        UpdateSelectbutton();
    }

    /// <summary>Unlocks the centred model, or raises it a level, when the coins cover the price.</summary>
    public void UpgradeCurrentItem()
    {
        if (TabOf(activePanel) is not { } t || t.Centred < 0 || t.Centred >= t.Rows.Length || DataManager.instance is not { } data) return;
        var row = t.Rows[t.Centred];
        int coins = data.GetTotalCoins();
        if (row.status == SpecialPowerUpSelectionStates.unLocked)
        {
            // A fully upgraded model has no upgrade button; a stray press changes nothing.
            if (row.currentLevel + 1 < row.upgradeCost.Length)
            {
                int price = (int)row.upgradeCost[row.currentLevel + 1];
                if (coins < price) NotEnough(price - coins);
                else
                {
                    row.currentLevel++;
                    data.adjustTotalCoins(-price, "Upgrade_" + row.displayName + "_" + row.currentLevel.ToString(CultureInfo.InvariantCulture));
                    data.SpentCoinOnShopping(price);
                    SpecialPowerUpData.SaveLevel(row);
                }
            }
        }
        else if (coins < row.unlockCost)
        {
            NotEnough(row.unlockCost - coins);
        }
        else
        {
            row.status = SpecialPowerUpSelectionStates.unLocked;
            SpecialPowerUpData.SaveStatus(row);
            data.adjustTotalCoins(-row.unlockCost, "Buy_" + row.displayName + "_" + row.currentLevel.ToString(CultureInfo.InvariantCulture));
            data.SpentCoinOnShopping(row.unlockCost);
        }
        UpdatePanelDetails(activePanel);
        UpdateCurrentLevelBars();
        CoinUpdate();
        UpdateSelectbutton();
    }

    private void NotEnough(int missing, InsufficientType currency = InsufficientType.Coins)
    {
        if (GUIManager.instance is not { } gui) return;
        gui.CallBack_Object = SceneObject;
        gui.ShowInsufficientCurrencyPopup(currency, missing, false);
    }

    /// <summary>The button under the carousel: select, the in-use marker, or the unlock price with its currency.</summary>
    public void UpdateSelectbutton()
    {
        int tab = (int)activePanel;
        if (activePanel == SelectableType.bikes || tab > 4) return;
        if (activePanel == SelectableType.characters)
        {
            CharacterSelectButton();
            return;
        }
        if (TabOf(activePanel) is not { } t || t.Centred < 0 || t.Centred >= t.Rows.Length) return;
        var row = t.Rows[t.Centred];
        if (row.status != SpecialPowerUpSelectionStates.unLocked) SelectButton(tab, row.unlockCost.ToString(CultureInfo.InvariantCulture), coins: true);
        else if (t.Centred == t.Chosen) InUse(tab);
        else SelectButton(tab, DISPLAY_SELECT);
    }

    private void SelectButton(int tab, string? text, bool coins = false, bool tokens = false)
    {
        if (selectButtonTexts[tab] is { } label)
        {
            if (text is not null) label.Text = text;
            ButtonOf(label)?.SetActive(true);
        }
        coinsOnButton[tab]?.SetActive(coins);
        tokensOnButton[tab]?.SetActive(tokens);
        lockedButton[tab]?.SetActive(false);
    }

    private void InUse(int tab)
    {
        ButtonOf(selectButtonTexts[tab])?.SetActive(false);
        coinsOnButton[tab]?.SetActive(false);
        tokensOnButton[tab]?.SetActive(false);
        lockedButton[tab]?.SetActive(true);
    }

    /// <summary>The whole button a label sits on, else the label's parent.</summary>
    private static Engine.Scenes.SceneObject? ButtonOf(Label? label) =>
        label?.SceneObject.GetComponentInParent<Engine.Widgets.Button>()?.SceneObject ?? label?.SceneObject.Transform.Parent?.SceneObject;

    public void CoinUpdate()
    {
        StopRoutine(_coinRoll);
        if (CurrentCoins is not null && DataManager.instance is { } data) _coinRoll = StartRoutine(CoinUpdateAnimation(CurrentCoins, data.GetTotalCoins()));
    }

    public void TokenUpdate()
    {
        StopRoutine(_tokenRoll);
        if (CurrentPremiumCoins is not null && DataManager.instance is { } data) _tokenRoll = StartRoutine(CoinUpdateAnimation(CurrentPremiumCoins, data.GetReviveCount()));
    }

    /// <summary>Rolls a balance label to its new value in tenths, ones when it is close, every 0.1 s.</summary>
    public static IEnumerator CoinUpdateAnimation(Label label, int target)
    {
        int shown = int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        int step = RollStep(shown, target);
        while (shown != target)
        {
            yield return Wait.Seconds(RollStepSeconds);
            shown = step > 0 ? Math.Min(shown + step, target) : Math.Max(shown + step, target);
            label.Text = shown.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A tenth of the difference, rounded toward zero; one step at a time when fewer than ten apart.</summary>
    public static int RollStep(int shown, int target)
    {
        int difference = target - shown;
        if (difference > -10 && difference < 10) return difference >= 0 ? 1 : -1;
        return difference / 10;
    }

    /// <summary>The coin and token balances shown as they are, without rolling.</summary>
    private void ShowBalances()
    {
        if (DataManager.instance is not { } data) return;
        if (CurrentCoins is not null) CurrentCoins.Text = data.GetTotalCoins().ToString(CultureInfo.InvariantCulture);
        if (CurrentPremiumCoins is not null) CurrentPremiumCoins.Text = data.GetReviveCount().ToString(CultureInfo.InvariantCulture);
    }
}
