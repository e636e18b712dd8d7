/*
 * Runs the clothes tab, from opening it through trying pieces on to putting the first costume
 * back. Opening records the saved costume, recounts what is unpaid and starts Set12, which dresses
 * the preview a frame later. A click on an item reaches Choose, which saves the piece, repaints,
 * charges for it and refreshes the marks. The saved numbers in Prefs are the common state:
 * painting, ownership checks and grid marks all read them back, so a change must be saved before
 * anything is redrawn. The static materials carry the same look to GameCostume.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Kind = Varokan.Game.Economy.Costume.Kind;

namespace Varokan.Game.Economy;

/// <summary>
/// The clothes tab's preview and its sums: every choice is put on the preview at once, an item not yet owned
/// adds its price to the pending total, and one purchase pays the total.
/// </summary>
public partial class StoreViewCustomCharacter : Behaviour
{
    public static StoreViewCustomCharacter? instance;

    public SceneObject? storeClothPriceBG, storeClothBuyButton;

    /// <summary>The dressed preview model: the selected character's of <see cref="previews"/>.</summary>
    public GameCostume? preview;

    /// <summary>One preview model per playable character, in character order.</summary>
    public GameCostume?[] previews = [];

    /// <summary>The three grids of items, refreshed when a choice changes what is applied or owned.</summary>
    public CostumeGrid?[] grids = [];

    public Label? storeClothPriceTag;
    /// <summary>
    /// One pending cost per kind; totalcost is their sum as of the last CalculateTotalPrice, unless
    /// DeductPrice has lowered it since.
    /// </summary>
    public int Shirtcost, Pantcost, shoecost, totalcost;

    /// <summary>
    /// The costume as saved when the tab was last enabled, for SetOriginalCostume. Shoes have no
    /// model number, so their id and material are enough.
    /// </summary>
    private int currentAppliedShirt, currentAppliedPant, currentAppliedShoe, originalShirt, originalPant;
    private int originalShirtMatNum, originalPantMatNum, originalShoeMatNum;

    protected override void OnWake()
    {
        instance = this;
        // Stores the owned flag for item 0 of each kind; IsOwned accepts id 0 even without it.
        foreach (var kind in Enum.GetValues<Kind>()) Costume.MarkOwned(kind, 0);
        SetMatFirstTime();
    }

    protected override void OnEnabled()
    {
        instance = this;
        storeClothPriceBG?.SetActive(false);
        storeClothBuyButton?.SetActive(false);
        // These reads must come before ShowSelectedCharacter and Set12: activating a preview can
        // reset unowned pieces to the free ones, and both write the same saved keys.
        currentAppliedShirt = GetCurrentAppliedShirt();
        currentAppliedPant = GetCurrentAppliedPant();
        currentAppliedShoe = GetCurrentAppliedShoes();
        originalPant = Prefs.GetInt(Costume.PantNum, 0);
        originalPantMatNum = Prefs.GetInt(Costume.PantMatNum, 0);
        originalShirtMatNum = Prefs.GetInt(Costume.ShirtMatNum, 0);
        originalShirt = Prefs.GetInt(Costume.ShirtNum, 0);
        originalShoeMatNum = Prefs.GetInt(Costume.ShoeMatNum, 0);
        // Clothes chosen and not bought on an earlier visit still cost their price.
        RecountPending();
        DisplayOrHidePriceAndBuyButton();
        if (GUIManager.instance is { } gui) gui.shouldGetBackToClothsStore = false;
        ShowSelectedCharacter();
        StartRoutine(Set12());
        UpdateGlowOnSelected();
        RefreshTabs();
        PlayWhenShown(anim_ShopIdle);
    }

    public int GetCurrentAppliedShirt() => Costume.Applied(Kind.Shirt);
    public int GetCurrentAppliedPant() => Costume.Applied(Kind.Pant);
    public int GetCurrentAppliedShoes() => Costume.Applied(Kind.Shoes);
    public void SetCurrentAppliedShirt(int shirtId) => Costume.SetApplied(Kind.Shirt, shirtId);
    public void SetCurrentAppliedPant(int pantId) => Costume.SetApplied(Kind.Pant, pantId);
    public void SetCurrentShoes(int shoeId) => Costume.SetApplied(Kind.Shoes, shoeId);
    public void SetCurrentShirtDes(string des) => Prefs.SetString(Costume.DescriptionKey(Kind.Shirt), des);
    public void SetCurrentPantDes(string des) => Prefs.SetString(Costume.DescriptionKey(Kind.Pant), des);
    public void SetCurrentShoesDes(string des) => Prefs.SetString(Costume.DescriptionKey(Kind.Shoes), des);

    public void SetShirtMaterial(int j)
    {
        // Saved first because Look reads the number back by its key. A number outside the array
        // leaves the shared material null.
        Prefs.SetInt(Costume.ShirtMatNum, j);
        Mat_Shirt = Look(_Shirtmaterials, Costume.ShirtMatNum);
    }

    public void SetPantMaterial(int j)
    {
        Prefs.SetInt(Costume.PantMatNum, j);
        Mat_Pant = Look(_Pantmaterials, Costume.PantMatNum);
    }

    public void SetCharacterShirt(int j)
    {
        PlayWhenShown(anim_ShopShirt);
        // -1 keeps the saved model and only replays the move and repaints. The material must
        // already be saved, or the new model is painted with the old one.
        if (j != -1) Prefs.SetInt(Costume.ShirtNum, j);
        Prefs.SetInt(Costume.FullCostumeKey, 0);
        DressPreview();
    }

    public void SetCharacterPant(int j)
    {
        PlayWhenShown(anim_ShopPant);
        if (j != -1) Prefs.SetInt(Costume.PantNum, j);
        Prefs.SetInt(Costume.FullCostumeKey, 0);
        DressPreview();
    }

    public void SetCharacterShoe(int j)
    {
        PlayShoeAnimation();
        Prefs.SetInt(Costume.ShoeMatNum, j);
        // The shared shoe material follows at once, so that the next run wears the shoes put on now.
        Mat_Shoe = Look(_Shoematerials, Costume.ShoeMatNum);
        DressPreview();
    }

    public void GetCharacterShirt() => DressPreview();
    public void GetCharacterPant() => DressPreview();
    public void GetCharacterShoe() => DressPreview();

    /// <summary>Shows the selected character's preview model, dressed.</summary>
    public void ShowSelectedCharacter()
    {
        int selected = (int)CharacterManager.CurrentSelChar;
        for (int i = 0; i < previews.Length; i++) previews[i]?.SceneObject.SetActive(i == selected);
        // A selection outside the array hides all the previews but keeps the earlier one as the
        // target for painting.
        if (selected >= 0 && selected < previews.Length) preview = previews[selected];
        DressPreview();
    }

    /// <summary>A character card of the clothes tab: selects the character, or buys it when it is locked.</summary>
    public void OnCharacterCard(int character)
    {
        // A missing manager or a result of false leaves the preview alone; the cards are refreshed
        // either way.
        if (CharacterManager.instance?.SelectOrUnlock((CharacterType)character) == true) ShowSelectedCharacter();
        foreach (var card in characterCards) card?.Refresh();
    }

    public CharacterCard?[] characterCards = [];

    private void DressPreview()
    {
        // Without a preview nothing is painted, but the numbers the callers saved still stand.
        if (preview is null) return;
        int shirt = Prefs.GetInt(Costume.ShirtNum, 0), pant = Prefs.GetInt(Costume.PantNum, 0);
        preview.Paint?.Invoke(shirt, Look(_Shirtmaterials, Costume.ShirtMatNum), pant, Look(_Pantmaterials, Costume.PantMatNum), Look(_Shoematerials, Costume.ShoeMatNum));
    }

    /// <summary>Puts an item on the preview and counts its price while it is not owned.</summary>
    public void Choose(CostumeItem item)
    {
        Punch(item);
        storeClothPriceBG?.SetActive(true);
        switch (item.kind)
        {
            case Kind.Shirt:
                // Material before model, since SetCharacterShirt repaints at once from the saved
                // material number.
                SetShirtMaterial(item.material);
                SetCharacterShirt(item.model);
                SetCurrentShirtDes(item.description);
                SetCurrentAppliedShirt(item.id);
                break;
            case Kind.Pant:
                SetPantMaterial(item.material);
                SetCharacterPant(item.model);
                SetCurrentPantDes(item.description);
                SetCurrentAppliedPant(item.id);
                break;
            default:
                SetCharacterShoe(item.material);
                SetCurrentShoesDes(item.description);
                SetCurrentShoes(item.id);
                break;
        }
        // Replaces the cost of this kind and does not add to it: with pants at 50 pending, trying
        // a shirt at 100 and then one at 150 gives 200, not 300. An owned item sets its kind back
        // to 0.
        Charge(item.kind, item.id);
        CalculateTotalPrice();
        // Comes after the applied id is saved, because each item compares its own id with it to
        // set its glow.
        UpdateGlowOnSelected();
        DisplayOrHidePriceAndBuyButton();
        ShowOnTab(item);
        UpdateTag(item);
        ShowName(item);
    }

    private void RecountPending()
    {
        Shirtcost = Pending(Kind.Shirt);
        Pantcost = Pending(Kind.Pant);
        shoecost = Pending(Kind.Shoes);
        CalculateTotalPrice();
    }

    /// <summary>
    /// An unowned item without a price row counts as 0 here, whereas Charge would leave the
    /// previous cost in place.
    /// </summary>
    private static int Pending(Kind kind) => Costume.IsOwned(kind, Costume.Applied(kind)) ? 0 : Costume.Price(kind, Costume.Applied(kind));

    public void CalculateTotalPrice()
    {
        totalcost = Shirtcost + Pantcost + shoecost;
        ShowTotal();
    }

    public void DeductPrice(int price)
    {
        // Never drops below zero: 120 less 150 gives 0. The costs per kind stay as they are, so
        // the next CalculateTotalPrice builds the full sum again.
        totalcost = Math.Max(0, totalcost - price);
        ShowTotal();
    }

    private void ShowTotal()
    {
        if (storeClothPriceTag is not null) storeClothPriceTag.Text = StorePanel.Number(totalcost);
    }

    /// <summary>After a purchase nothing is pending.</summary>
    public void ResetConstimeCosts()
    {
        Shirtcost = Pantcost = shoecost = totalcost = 0;
        ShowTotal();
        HideTags();
    }

    public void DisplayOrHidePriceAndBuyButton()
    {
        // Decided by ownership and not by the total, so an unowned piece priced at 0 still shows
        // the buy button.
        bool allOwned = Costume.IsOwned(Kind.Shirt, GetCurrentAppliedShirt()) && Costume.IsOwned(Kind.Pant, GetCurrentAppliedPant())
            && Costume.IsOwned(Kind.Shoes, GetCurrentAppliedShoes());
        storeClothPriceBG?.SetActive(!allOwned);
        storeClothBuyButton?.SetActive(!allOwned);
    }

    /// <summary>Puts back the costume worn when the tab was opened, leaving unbought choices behind.</summary>
    public void SetOriginalCostume()
    {
        SetPantMaterial(originalPantMatNum);
        Prefs.SetInt(Costume.PantNum, originalPant);
        SetCurrentAppliedPant(currentAppliedPant);
        SetShirtMaterial(originalShirtMatNum);
        Prefs.SetInt(Costume.ShirtNum, originalShirt);
        SetCurrentAppliedShirt(currentAppliedShirt);
        Prefs.SetInt(Costume.ShoeMatNum, originalShoeMatNum);
        Mat_Shoe = Look(_Shoematerials, Costume.ShoeMatNum);
        SetCurrentShoes(currentAppliedShoe);
        ResetConstimeCosts();
        // Raised only once all the numbers are restored, because every listening GameCostume reads
        // them straight away. It may replace pieces that are not owned with free ones, so the
        // preview is painted after it.
        Costume.Settled();
        DressPreview();
    }

    public void UpdateGlowOnSelected()
    {
        foreach (var grid in grids) grid?.Refresh();
    }
}
