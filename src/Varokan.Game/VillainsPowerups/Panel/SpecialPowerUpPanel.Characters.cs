/*
 * Draws the hero cards and runs the button beneath them. A card's index in charactersUI is also
 * its CharacterType value, so the list must keep the enum's order. UpdateCharacterPanelInfo is the
 * full redraw: it shows only the card at selectedCharacter, fills in its details, then sets the
 * marks, backgrounds and button. SelectCharacter puts an unlocked hero in use or charges for a
 * locked one, and redraws once the roster has changed. Without a CharacterManager the redraw
 * leaves the cards as they are.
 */
using System.Globalization;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

// The characters tab: each hero's card with its token progress and favoured power-up, and choosing or unlocking one.
public sealed partial class SpecialPowerUpPanel
{
    private const string UiLayer = "3D_UI";

    /// <summary>
    /// These are text ids rather than final wording: UpdateLinkedPowerUpDetails passes the result
    /// through Globals.GetText and then capitalizes it. A type without an entry gives an empty id.
    /// </summary>
    public static string GetPowerupLabelId(PowerUpTypes type) => type switch
    {
        PowerUpTypes.DoubleCoin => "DOUBLE COIN",
        PowerUpTypes.CoinMagnet => "COIN MAGNET",
        PowerUpTypes.Invincibility => "BODY ARMOR",
        PowerUpTypes.SpeedIncrease => "POWER BOOTS",
        PowerUpTypes.JetPack => "JETPACK",
        _ => "",
    };

    public static string GetSpriteNameForPowerup(PowerUpTypes type) => type switch
    {
        PowerUpTypes.DoubleCoin => "shop_double coin",
        PowerUpTypes.CoinMagnet => "shop_coinmagnet",
        PowerUpTypes.Invincibility => "shop_shield",
        PowerUpTypes.SpeedIncrease => "shop_speedboost",
        PowerUpTypes.JetPack => "Shop_Jepack",
        _ => "",
    };

    /// <summary>
    /// Looked up afresh at each use and null while no CharacterManager is registered, so callers
    /// test it first.
    /// </summary>
    private static CharacterManager? Roster => CharacterManager.instance;

    public void UpdateAllCharacterProfiles()
    {
        // A hero the roster has no data for keeps its card as it was.
        for (int i = 0; i < charactersUI.Count; i++)
            if (Roster?.GetCharacterData((CharacterType)i) is { } character) UpdateCharacterProfile(i, character);
    }

    public void UpdateCharacterProfile(int i, Character character)
    {
        var card = charactersUI[i];
        // The profile and the coming-soon patch are opposites, so both are set every time; a card
        // drawn earlier in the other state is then corrected.
        card.characterProfileHolder?.SetActive(!character.comingSoon);
        card.comingSoonPatch?.SetActive(character.comingSoon);
        card.greyedImage?.SceneObject.SetActive(character.comingSoon);
    }

    public void UpdateCharacterPanelInfo()
    {
        if (Roster is not { } roster) return;
        ShowBalances();
        for (int i = 0; i < charactersUI.Count; i++)
        {
            var card = charactersUI[i];
            var type = (CharacterType)i;
            SetText(card.displayName, CharacterManager.GetCharacterName(type));
            card.selected?.SceneObject.SetActive(false);
            card.locked?.SceneObject.SetActive(false);
            // Done before the centred test below, so the hidden cards' avatars are on the right
            // layer as well.
            if (card.avatar is not null) SetGameLayerRecursive(card.avatar, Engine.Physics.Layers.NameToLayer(UiLayer));
            bool centred = i == selectedCharacter;
            card.SceneObject.SetActive(centred);
            // Cards off centre stop here with just their name and layer written; their details are
            // filled in when the carousel brings them to the centre and this method runs again.
            if (!centred || roster.GetCharacterData(type) is not { } character) continue;
            UpdateCharacterProgressBar(i, character);
            UpdateLinkedPowerUpDetails(i, character);
            UpdateCharacterProfile(i, character);
            SetText(card.description, Globals.GetText(character.unlockBy switch
            {
                UnlockingMethod.GrindCurrency => "Unlock_With_Soft_Currency",
                UnlockingMethod.PremiumCurrency => "Unlock_With_Hard_Currency",
                _ => "Free_Character",
            }));
            // A free hero has no tokens to collect: neither the bar nor its count shows.
            if (character.unlockBy == UnlockingMethod.NONE)
            {
                // Must follow UpdateCharacterProgressBar, which switches both of these on for
                // whichever hero it draws.
                card.progress?.SceneObject.SetActive(false);
                card.progressLabel?.SceneObject.SetActive(false);
            }
        }
        // The marks get their own pass over the whole list because the loop above leaves early for
        // cards off centre, having cleared both marks.
        for (int i = 0; i < charactersUI.Count; i++)
        {
            var type = (CharacterType)i;
            charactersUI[i].selected?.SceneObject.SetActive(type == CharacterManager.CurrentSelChar);
            charactersUI[i].locked?.SceneObject.SetActive(!roster.IsCharacterUnlocked(type));
        }
        UpdateBG();
        UpdateSelectbutton();
    }

    public void UpdateCharacterProgressBar(int i, Character character)
    {
        var card = charactersUI[i];
        card.progress?.SceneObject.SetActive(true);
        card.progressLabel?.SceneObject.SetActive(true);
        int need = character.ReqCharToken;
        // An unlocked hero counts as complete whatever was collected: with 20 tokens of 50 the
        // label reads 50/50, not 20/50.
        int have = character.bIsUnlocked ? need : character.CollectedTokens;
        // 20 of 50 gives 0.4, and 60 of 50 is held at 1 although the label still reads 60/50. A
        // need of zero shows a full bar instead of dividing by zero.
        if (card.progress is not null) card.progress.Value = need > 0 ? Math.Clamp(have / (float)need, 0f, 1f) : 1f;
        SetText(card.progressLabel, have.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture));
    }

    public void UpdateLinkedPowerUpDetails(int i, Character character)
    {
        var card = charactersUI[i];
        bool linked = character.LinkedPowerup != PowerUpTypes.None;
        card.notification?.SetActive(linked);
        // Switches the image's parent rather than the image, so whatever else sits under that
        // parent hides with it.
        card.powerupImage?.SceneObject.Transform.Parent?.SceneObject.SetActive(linked);
        if (!linked) return;
        // The power-up's name is shared with shop rows in mixed case; on the card it stands in the capitals of the line around it.
        SetText(card.powerupDesc, "[424F7BFF]" + PanelText.Say("POWERUP_LINK_LEAD", "INCREASE FREQUENCY OF") + "[-] [FE7400FF]" + Globals.GetText(GetPowerupLabelId(character.LinkedPowerup)).ToUpperInvariant()
            + "[-] [424F7BFF]" + PanelText.Say("POWERUP_LINK_TAIL", "POWERUP IN THE RUN") + "[-]");
        if (card.powerupImage is not null) card.powerupImage.SpriteName = GetSpriteNameForPowerup(character.LinkedPowerup);
    }

    /// <summary>
    /// Dims the card's content to 0.8 opacity and leaves its background and marks alone. The index
    /// must be within charactersUI.
    /// </summary>
    public void SetDisabled(int index)
    {
        var card = charactersUI[index];
        foreach (var w in (Engine.Widgets.Widget?[])[card.progress, card.progressLabel, card.displayName, card.description, card.image])
            if (w is not null) w.Alpha = 0.8f;
    }

    public void UpdateBG()
    {
        // Does nothing while another tab is open; EnablePanel sets activePanel before it redraws,
        // so opening this tab still reaches the loop.
        if (activePanel != SelectableType.characters) return;
        for (int i = 0; i < charactersUI.Count; i++)
            if (charactersUI[i].background is { } bg) bg.SpriteName = i == selectedCharacter ? SELECTED_BG : UNSELECTED_BG;
    }

    /// <summary>
    /// Sets the object and then its whole subtree, replacing any different layer a child had.
    /// </summary>
    public static void SetGameLayerRecursive(Engine.Scenes.SceneObject obj, int layer)
    {
        obj.Layer = layer;
        for (int i = 0; i < obj.Transform.ChildCount; i++) SetGameLayerRecursive(obj.Transform.GetChild(i).SceneObject, layer);
    }

    /// <summary>The characters tab's button: picks the centred hero, or unlocks it with coins or tokens.</summary>
    public void SelectCharacter()
    {
        AudioManager.instance?.playSoundEffect(SoundEffects.ButtonPress);
        if (Roster is not { } roster || DataManager.instance is not { } data || roster.GetCharacterData((CharacterType)selectedCharacter) is not { } character) return;
        var type = (CharacterType)selectedCharacter;
        if (roster.IsCharacterUnlocked(type))
        {
            // Set before the redraw, which compares each card with CurrentSelChar to place the
            // selected mark and the in-use button.
            CharacterManager.CurrentSelChar = type;
            FirebaseAnalyticsManager.SendAnalyticsEvent_select_content(activePanel.ToString(), CharacterManager.GetCharacterName(type));
            UpdateCharacterPanelInfo();
            NarrativeManager.instance?.InitializeNarrative();
            GameManager.instance?.UpdateActiveCharacter();
            // Passes on the chosen hero's linked power-up and its frequency, so the choice also
            // affects which power-ups the run offers.
            InfiniteObjectManager.instance?.SetPowerupFrequency(roster.GetLinkedPowerup(type), roster.GetPowerupFrequency(type));
            return;
        }
        int amount = roster.GetCharacterUnlockAmount(type);
        switch (character.unlockBy)
        {
            // The guarded case has to stand before the plain one for the same currency, which then
            // catches only a shortfall: a price of 30 against a balance of 12 reports 18 missing.
            case UnlockingMethod.PremiumCurrency when data.GetReviveCount() >= amount:
                data.UpdateReviveCount(-amount);
                // The roster must change before UpdateCharacterPanelInfo runs, or the card would
                // be drawn as still locked and the button would still show a price.
                roster.SetCharacterUnlocked(type);
                TokenUpdate();
                UpdateCharacterPanelInfo();
                break;
            case UnlockingMethod.PremiumCurrency:
                NotEnough(amount - data.GetReviveCount(), InsufficientType.Tokens);
                break;
            case UnlockingMethod.GrindCurrency when data.GetTotalCoins() >= amount:
                data.adjustTotalCoins(-amount, "CharacterUnlock");
                data.SpentCoinOnShopping(amount);
                roster.SetCharacterUnlocked(type);
                CoinUpdate();
                UpdateCharacterPanelInfo();
                break;
            case UnlockingMethod.GrindCurrency:
                // The currency is left out because NotEnough defaults to coins.
                NotEnough(amount - data.GetTotalCoins());
                break;
        }
    }

    /// <summary>
    /// Picks one of four states in order: in use, selectable, coming soon, or locked with a price.
    /// The order matters, since an unlocked hero returns before the coming-soon test.
    /// </summary>
    private void CharacterSelectButton()
    {
        int tab = (int)SelectableType.characters;
        var type = (CharacterType)selectedCharacter;
        if (Roster?.GetCharacterData(type) is not { } character) return;
        if (character.bIsUnlocked)
        {
            if (type == CharacterManager.CurrentSelChar) InUse(tab);
            else SelectButton(tab, DISPLAY_SELECT);
            return;
        }
        if (character.comingSoon)
        {
            // A hero who is coming soon can be neither bought nor used, so both the button and the
            // in-use marker are hidden.
            ButtonOf(selectButtonTexts[tab])?.SetActive(false);
            lockedButton[tab]?.SetActive(false);
            return;
        }
        string amount = Roster.GetCharacterUnlockAmount(type).ToString(CultureInfo.InvariantCulture);
        switch (character.unlockBy)
        {
            case UnlockingMethod.PremiumCurrency: SelectButton(tab, amount, tokens: true); break;
            case UnlockingMethod.GrindCurrency: SelectButton(tab, amount, coins: true); break;
            // A null text keeps the label's present wording, and both price icons go off because
            // neither currency is named.
            default: SelectButton(tab, null); break;
        }
    }
}
