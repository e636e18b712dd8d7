/*
 * Keeps the panel's state and redraws its tabs. EnablePanel is the centre of it: it records the
 * tab, hides all tab content, shows the chosen one, then refreshes cards, level bars and the
 * centred card. TabOf gives the shared methods one view of a power-up tab, and its null result
 * makes them do nothing for characters and bikes or while the manager or its data is missing. The
 * buying and hero-choosing methods change the data first and then call the update methods here.
 */
using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// The power-up screen of the main menu: a characters tab to pick the hero to run with, and a tab
/// for each special power-up on which the player picks, unlocks and upgrades its models. A carousel
/// brings one card at a time to the centre; the panel acts on the centred one.
/// </summary>
public sealed partial class SpecialPowerUpPanel : Behaviour
{
    public const string SELECTED = "ButtonoOff", UNSELECTED = "Button_normal";
    public const string SELECTED_BG = "day-selected", UNSELECTED_BG = "day-deselected";

    private static readonly Engine.Graphics.Color LockedText = new(0.55f, 0.55f, 0.6f);

    public static SpecialPowerUpPanel? instance;

    public SelectableType activePanel = SelectableType.characters;
    /// <summary>
    /// Card i displays row i of the matching data array, so these must be in the data's order.
    /// </summary>
    public SpecialPowerUpsUI[] hoverBoardsUI = [], headStartsUI = [], megaHeadStartsUI = [];
    public List<CharactersUI> charactersUI = [];
    public SceneObject? dragHoverBoard, dragHeadStart, dragMegaHeadStart, dragCharacters;
    public SceneObject? hoverboardPanel, headStartPanel, megaHeadStartPanel, charactersPanel;
    public Sprite? characterButton;
    /// <summary>
    /// Positions of the centred cards, one per tab. They are not the choices in use, which
    /// SpecialPowerUpManager and CharacterManager hold; browsing the carousel changes only these.
    /// </summary>
    public int selectedHoverBoard, selectedHeadStart, selectedMegaHeadStart, selectedCharacter;
    public Label? CurrentCoins, CurrentPremiumCoins;

    /// <summary>Per tab, by <see cref="SelectableType"/>: the select button's label, the in-use marker, and the price icons.</summary>
    public Label?[] selectButtonTexts = new Label?[5];
    /// <summary>
    /// Five slots match SelectableType values 0 to 4. A new tab with a higher value needs longer
    /// arrays and a change to the limit in UpdateSelectbutton.
    /// </summary>
    public SceneObject?[] lockedButton = new SceneObject?[5], coinsOnButton = new SceneObject?[5], tokensOnButton = new SceneObject?[5];

    public string DISPLAY_SELECT = "Select", DISPLAY_SELECTED = "Selected";
    public Engine.Graphics.Color textDefault = Engine.Graphics.Color.White;

    private static SpecialPowerUpData? Data => SpecialPowerUpManager.instance?.specialPowerUpData;

    protected override void OnWake()
    {
        instance = this;
        // The field's own value is the fallback, so the button still has wording when the lookup
        // finds nothing.
        DISPLAY_SELECT = Text("Select", DISPLAY_SELECT);
        DISPLAY_SELECTED = Text("Selected", DISPLAY_SELECTED);
        activePanel = SelectableType.characters;
    }

    protected override void OnStart()
    {
        UpdateAllCharacterProfiles();
        UpdateCharacterPanelInfo();
    }

    /// <summary>
    /// Reopens whichever tab activePanel last held and redraws it, picking up changes made while
    /// the panel was off.
    /// </summary>
    protected override void OnEnabled() => EnablePanel(activePanel);

    protected override void OnDestroyed()
    {
        // Clears the reference only if it is still this panel, so destroying an old panel cannot
        // drop a newer one that has registered since.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// A null or empty lookup result gives the fallback.
    /// </summary>
    private static string Text(string id, string fallback) => Globals.GetText(id) is { Length: > 0 } t ? t : fallback;

    public void EnableCharactersPanel() => Tab(SelectableType.characters);
    public void EnableHoverboardPanel() => Tab(SelectableType.hoverBoard);
    public void EnableHeadStartPanel() => Tab(SelectableType.headStart);
    public void EnableMegaHeadStartPanel() => Tab(SelectableType.megaHeadStart);

    private void Tab(SelectableType tab)
    {
        AudioManager.instance?.playSoundEffect(SoundEffects.ButtonPress);
        EnablePanel(tab);
    }

    public void EnablePanel(SelectableType tab)
    {
        activePanel = tab;
        // Everything goes off before one tab comes on, so no earlier tab stays visible; bikes has
        // no case below and leaves all of it hidden.
        foreach (var o in (SceneObject?[])[charactersPanel, dragCharacters, hoverboardPanel, dragHoverBoard, headStartPanel, dragHeadStart, megaHeadStartPanel, dragMegaHeadStart])
            o?.SetActive(false);
        if (characterButton is not null) characterButton.SpriteName = UNSELECTED;
        switch (tab)
        {
            case SelectableType.characters:
                charactersPanel?.SetActive(true);
                dragCharacters?.SetActive(true);
                if (characterButton is not null) characterButton.SpriteName = SELECTED;
                UpdateCharacterPanelInfo();
                break;
            case SelectableType.hoverBoard: Show(hoverboardPanel, dragHoverBoard); break;
            case SelectableType.headStart: Show(headStartPanel, dragHeadStart); break;
            case SelectableType.megaHeadStart: Show(megaHeadStartPanel, dragMegaHeadStart); break;
        }
        // For characters the first two calls return at once, because TabOf has no rows for that
        // tab; UpdateInfo then takes the hero path.
        UpdatePanelDetails(tab);
        UpdateLevelBars(tab);
        UpdateInfo(tab);
    }

    private static void Show(SceneObject? content, SceneObject? drag)
    {
        content?.SetActive(true);
        drag?.SetActive(true);
    }

    /// <summary>The rows of a power-up tab, its cards and its centred index; nothing for the other tabs.</summary>
    private (SpecialPowerUps[] Rows, SpecialPowerUpsUI[] Cards, int Centred, int Chosen)? TabOf(SelectableType tab)
    {
        // Both the data and the manager are needed, since the rows come from one and the model in
        // use from the other.
        if (Data is not { } data || SpecialPowerUpManager.instance is not { } manager) return null;
        // The two indices are copied when this is called. After changing a selection or the active
        // model, call again rather than reuse an earlier result.
        return tab switch
        {
            SelectableType.hoverBoard => (data.data.hoverBoards, hoverBoardsUI, selectedHoverBoard, manager.activeHoverBoard),
            SelectableType.headStart => (data.data.headStarts, headStartsUI, selectedHeadStart, manager.activeHeadStart),
            SelectableType.megaHeadStart => (data.data.megaHeadStarts, megaHeadStartsUI, selectedMegaHeadStart, manager.activeMegaHeadStart),
            _ => null,
        };
    }

    /// <summary>Writes every card of a power-up tab: names, next price, lock, and the marks of the model in use.</summary>
    public void UpdatePanelDetails(SelectableType tab)
    {
        if (TabOf(tab) is not { } t) return;
        // Stops at the shorter of the two arrays, so spare cards or rows are left untouched.
        for (int i = 0; i < t.Cards.Length && i < t.Rows.Length; i++)
        {
            var row = t.Rows[i];
            var card = t.Cards[i];
            SetText(card.displayName, row.displayName);
            SetText(card.description, row.description);
            // The next level's price sits at currentLevel + 1. With four costs, level 2 shows
            // entry 3, while level 3 has no next entry and the label is not rewritten.
            if (row.currentLevel < row.upgradeCost.Length - 1)
                SetText(card.cost, row.upgradeCost[row.currentLevel + 1].ToString(CultureInfo.InvariantCulture));
            SetText(card.unlockCost, row.unlockCost.ToString(CultureInfo.InvariantCulture));
            bool unlocked = row.status == SpecialPowerUpSelectionStates.unLocked;
            // The complement of the price test above: with four costs a model is full from level
            // 3. Unlocked cards then show the full mark in place of the upgrade button.
            bool full = row.currentLevel + 1 >= row.upgradeCost.Length;
            card.unlockButton?.SetActive(!unlocked);
            card.lockedGrid?.SetActive(!unlocked);
            card.locked?.SceneObject.SetActive(!unlocked);
            card.upgradeButton?.SetActive(unlocked && !full);
            card.fullyUpgraded?.SetActive(unlocked && full);
            if (card.description is not null) card.description.Color = unlocked ? textDefault : LockedText;
            card.selected?.SceneObject.SetActive(unlocked && i == t.Chosen);
        }
    }

    /// <summary>After an upgrade: the centred card's level bar.</summary>
    public void UpdateCurrentLevelBars()
    {
        // The centred index is checked against both arrays, because cards and rows may differ in
        // number.
        if (TabOf(activePanel) is { } t && t.Centred >= 0 && t.Centred < t.Cards.Length && t.Centred < t.Rows.Length)
            LevelBar(t.Cards[t.Centred], t.Rows[t.Centred]);
    }

    public void UpdateLevelBars(SelectableType tab)
    {
        if (TabOf(tab) is not { } t) return;
        for (int i = 0; i < t.Cards.Length && i < t.Rows.Length; i++) LevelBar(t.Cards[i], t.Rows[i]);
    }

    /// <summary>
    /// Covers the three power-up tabs whichever one is open; heroes have token progress instead of
    /// levels.
    /// </summary>
    public void UpdateAllLevelBars()
    {
        UpdateLevelBars(SelectableType.headStart);
        UpdateLevelBars(SelectableType.megaHeadStart);
        UpdateLevelBars(SelectableType.hoverBoard);
    }

    private static void LevelBar(SpecialPowerUpsUI card, SpecialPowerUps row)
    {
        if (card.upgradeGrid is null) return;
        var grid = card.upgradeGrid.Transform;
        // Segments light in child order: at level 2 of 5 the first two show, and at level 0 none
        // do. Reordering the grid's children would change which ones light.
        for (int k = 0; k < grid.ChildCount; k++)
            if (grid.GetChild(k).SceneObject.GetComponentInChildren<Sprite>(true) is { } segment) segment.SceneObject.SetActive(k < row.currentLevel);
    }

    /// <summary>The carousel moved: only the centred card's details show.</summary>
    public void UpdateInfo(SelectableType tab)
    {
        if (tab == SelectableType.characters)
        {
            UpdateCharacterPanelInfo();
            return;
        }
        if (TabOf(tab) is { } t) UpdatePanelInfo(t.Cards, t.Centred);
    }

    private void UpdatePanelInfo(SpecialPowerUpsUI[] cards, int centred)
    {
        // An index outside the cards hides every info block.
        for (int i = 0; i < cards.Length; i++) cards[i].info?.SetActive(i == centred);
        // The button describes the centred model, so it must be redrawn whenever the centre moves.
        UpdateSelectbutton();
    }

    /// <summary>
    /// Refreshes hero cards only; the power-up tabs are redrawn through EnablePanel or
    /// UpdatePanelDetails.
    /// </summary>
    public void UpdateAllPanelDetails()
    {
        UpdateAllCharacterProfiles();
        UpdateCharacterPanelInfo();
    }

    public void OnTapPowerup()
    {
        // Shows the centred hero's power-up note. The next full redraw sets it again according to
        // whether the hero has a linked power-up.
        if (selectedCharacter >= 0 && selectedCharacter < charactersUI.Count) charactersUI[selectedCharacter].notification?.SetActive(true);
    }

    private static void SetText(Label? label, string? text)
    {
        // A null text clears the label instead of leaving the previous card's wording in place.
        if (label is not null) label.Text = text ?? "";
    }
}
