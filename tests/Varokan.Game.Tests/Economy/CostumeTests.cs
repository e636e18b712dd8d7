/*
 * Checks the costume tab of the store: what the pieces put on cost together, which moves the
 * preview plays, what the tabs display, and which clothes a run ends up wearing. The constructor
 * hangs an inactive tab under a store world on a temporary profile folder; a test opens it by
 * activating its object, puts pieces on through Choose, and then reads the view, the saved
 * preferences or the materials that DressHero records. The view instance and its three shared
 * materials are static and outlive a test, so Dispose clears them before the world goes down.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Tests.Data;
using Kind = Varokan.Game.Economy.Costume.Kind;

namespace Varokan.Game.Tests.Economy;

/// <summary>
/// xUnit does not run the tests of one collection in parallel, which matters here because the
/// preferences, the view instance and the shared materials are process-wide.
/// </summary>
[Collection(ProfileCollection.Name)]
public sealed class CostumeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-costume-").FullName;
    private readonly StoreWorld _world;
    private readonly StoreViewCustomCharacter _view;

    /// <summary>
    /// The tab is switched off before the view is added, so that a test can still fill the view's
    /// fields and choose the moment it opens. The material arrays hold 13, 11 and 4 entries with
    /// index 0 empty, so the highest usable numbers are 12, 10 and 3.
    /// </summary>
    public CostumeTests()
    {
        _world = new StoreWorld(_folder);
        var tab = new SceneObject("Clothes tab");
        tab.Transform.SetParent(_world.Store.SceneObject.Transform, keepWorldPose: false);
        tab.SetActive(false);
        _view = tab.AddComponent<StoreViewCustomCharacter>();
        (_view._Shirtmaterials, _view._Pantmaterials, _view._Shoematerials) = (Materials(13, "shirt"), Materials(11, "pant"), Materials(4, "shoe"));
    }

    public void Dispose()
    {
        StoreViewCustomCharacter.instance = null;
        StoreViewCustomCharacter.Mat_Shirt = StoreViewCustomCharacter.Mat_Pant = StoreViewCustomCharacter.Mat_Shoe = null;
        _world.Dispose();
    }

    // As the screen builds them: the free piece has no material, every other number has its own.
    private static Material?[] Materials(int count, string kind)
    {
        var materials = new Material?[count];
        for (int i = 1; i < count; i++) materials[i] = new Material { Name = kind + i };
        return materials;
    }

    /// <summary>
    /// Dresses a hero and returns the materials that reached it. Paint is replaced by a recorder
    /// that keeps its second, fourth and fifth arguments, so no real model is needed. The result
    /// stays null if SetCharacterCostume never paints, which is different from a tuple of three
    /// nulls, the free costume.
    /// </summary>
    private (Material? Shirt, Material? Pant, Material? Shoe)? DressHero()
    {
        (Material?, Material?, Material?)? worn = null;
        var hero = new SceneObject("Hero");
        hero.SetActive(false);
        var costume = hero.AddComponent<GameCostume>();
        costume.Paint = (_, shirt, _, pant, shoe) => worn = (shirt, pant, shoe);
        costume.SetCharacterCostume();
        return worn;
    }

    private void OpenAndPutOn(params CostumeItem[] items)
    {
        _view.SceneObject.SetActive(true);
        foreach (var item in items) _view.Choose(item);
    }

    /// <summary>
    /// A piece's number and its material number are separate: price and ownership go by the id,
    /// while the material number picks the entry of the material array.
    /// </summary>
    private static CostumeItem Item(Kind kind, int id, int material)
    {
        var item = new SceneObject("Item").AddComponent<CostumeItem>();
        (item.kind, item.id, item.material) = (kind, id, material);
        return item;
    }

    [Fact]
    public void Unbought_choices_add_up_by_their_price_rows_and_an_owned_one_drops_its_kind_from_the_total()
    {
        _view.SceneObject.SetActive(true);
        Assert.Equal(0, _view.totalcost);
        // The price list counts rows from 1: the jacket with id 7 costs row 8, the shoes with id 2 row 23.
        var rows = StoreData.instance!.customizationData;
        // The array counts from 0, so row 8 is rows[7] and row 23 is rows[22].
        int jacket = rows[7].price, shoes = rows[22].price;
        // Guards the sums below: a zero price would hide a piece missing from the total, and a
        // jacket priced like row 7 would hide a lookup that is one row off.
        Assert.True(jacket > 0 && shoes > 0 && jacket != rows[6].price);

        var jacketItem = new SceneObject("Jacket").AddComponent<ShirtSelect>();
        // ID8 is one above the piece's number: it is charged at row 8 but saved as material number
        // 7.
        jacketItem.Configure(_Shirts.Jacket, _ShirtColor.Jacket_1, _ShirtID.ID8);
        _view.Choose(jacketItem);
        _view.Choose(Item(Kind.Shoes, 2, 2));
        Assert.Equal(jacket + shoes, _view.totalcost);
        Assert.Equal((7, 3, "Jacket_Orange"), (Prefs.GetInt(Costume.ShirtMatNum, 0), Prefs.GetInt(Costume.ShirtNum, 0), Prefs.GetString("CurrentShirtDes", "")));

        // Pants the price list has no row for leave the pending pant cost as it was.
        _view.Choose(Item(Kind.Pant, 3, 3));
        // Read after a priced pair has gone on, so that the total checked after the loincloth
        // shows this cost carried over and not dropped to zero.
        int pants = _view.Pantcost;
        var loincloth = new SceneObject("Loincloth").AddComponent<PantSelect>();
        loincloth.Configure(_Pants.Nappy, _PantColor.Nappy_1, _PantID.ID10);
        _view.Choose(loincloth);
        Assert.Equal(jacket + shoes + pants, _view.totalcost);

        // Shirt 0 is the free piece and counts as owned, so the jacket's price leaves the sum
        // while the shoes and pants stay in it.
        _view.Choose(Item(Kind.Shirt, 0, 0));
        Assert.Equal(shoes + pants, _view.totalcost);
    }

    [Fact]
    public void The_preview_shows_off_its_costume_as_the_tab_opens_and_then_each_piece_put_on_once()
    {
        var model = new SceneObject("Preview model");
        model.Transform.SetParent(_view.SceneObject.Transform, keepWorldPose: false);
        _view.preview = model.AddComponent<GameCostume>();
        var animator = model.AddComponent<Engine.Animation.Animator>();
        var moves = new Engine.Animation.AnimatorController("Preview") { EntryState = StoreViewCustomCharacter.anim_ShopIdle };
        string[] flags =
        [
            StoreViewCustomCharacter.anim_ShopIdle, StoreViewCustomCharacter.anim_ShopShirt, StoreViewCustomCharacter.anim_ShopPant,
            StoreViewCustomCharacter.anim_ShopShoes1, StoreViewCustomCharacter.anim_ShopShoes2, StoreViewCustomCharacter.anim_ShopShoes3,
        ];
        // Each flag gets a state of its own name, entered when the flag is set and with no source
        // state given, so the current state's name tells which flag the view raised.
        foreach (var flag in flags)
            moves.Bool(flag).State(flag, null).Transition(null, flag, 0f, null, Engine.Animation.AnimatorCondition.If(flag));
        animator.Controller = moves;

        // A frame after opening, the preview puts the saved costume on again and shows it off.
        _view.SceneObject.SetActive(true);
        _world.Host.Step(3);
        Assert.NotEqual(StoreViewCustomCharacter.anim_ShopIdle, animator.CurrentStateName);
        // A flag left up would still meet its transition's condition and could pull the animator
        // back out of the next move.
        foreach (var flag in flags) Assert.False(animator.GetBool(flag));

        _view.Choose(Item(Kind.Shirt, 7, 7));
        _world.Host.Step(2);
        Assert.Equal(StoreViewCustomCharacter.anim_ShopShirt, animator.CurrentStateName);
        Assert.False(animator.GetBool(StoreViewCustomCharacter.anim_ShopShirt));

        _view.Choose(Item(Kind.Pant, 3, 3));
        _world.Host.Step(2);
        Assert.Equal(StoreViewCustomCharacter.anim_ShopPant, animator.CurrentStateName);
    }

    /// <summary>
    /// The rows sit on both sides of each border: 32 still gives the first move and 33 the second,
    /// 65 the second and 66 the third.
    /// </summary>
    [Theory]
    [InlineData(1, "ShopShoes1")]
    [InlineData(32, "ShopShoes1")]
    [InlineData(33, "ShopShoes2")]
    [InlineData(65, "ShopShoes2")]
    [InlineData(66, "ShopShoes3")]
    [InlineData(99, "ShopShoes3")]
    public void The_shoe_move_splits_the_draw_in_three(int draw, string move) =>
        Assert.Equal(move, StoreViewCustomCharacter.ShoeAnimation(draw));

    /// <summary>
    /// The arrays are indexed by the numeric value of Kind, which therefore has to lie between 0
    /// and 2. Every kind gets its widgets, but only those of the asked kind are returned.
    /// </summary>
    private (SceneObject Tag, Label Price, Sprite Picture) GiveTabs(Kind kind)
    {
        var tags = new SceneObject?[3];
        var labels = new Label?[3];
        var pictures = new Sprite?[3];
        foreach (var k in Enum.GetValues<Kind>())
        {
            tags[(int)k] = new SceneObject("Tag");
            labels[(int)k] = new SceneObject("TagLabel").AddComponent<Label>();
            pictures[(int)k] = new SceneObject("Picture").AddComponent<Sprite>();
        }
        (_view.tabTags, _view.tabTagLabels, _view.tabPictures) = (tags, labels, pictures);
        return (tags[(int)kind]!, labels[(int)kind]!, pictures[(int)kind]!);
    }

    [Fact]
    public void A_tab_wears_the_piece_put_on_and_its_price_until_it_is_bought()
    {
        var (tag, price, picture) = GiveTabs(Kind.Pant);
        _view.SceneObject.SetActive(true);
        var pant = Item(Kind.Pant, 3, 3);
        pant.picture = new SceneObject("Swatch").AddComponent<Sprite>();
        (pant.picture.SpriteName, pant.picture.Color) = ("costume_pants", Engine.Graphics.Color.Hex("#3A8A2E"));

        _view.Choose(pant);
        Assert.True(tag.ActiveSelf);
        Assert.Equal(StorePanel.Number(Costume.Price(Kind.Pant, 3)), price.Text);
        Assert.Equal(("costume_pants", pant.picture.Color), (picture.SpriteName, picture.Color));

        // Left on unbought, the price shows again on the next visit, as the total still counts it.
        _view.SceneObject.SetActive(false);
        _view.SceneObject.SetActive(true);
        Assert.True(tag.ActiveSelf);

        // Ownership is written straight to the profile, and the reset then makes the view work out
        // its costs and tags again. Choosing the owned piece afterwards must not bring the tag
        // back.
        Costume.MarkOwned(Kind.Pant, 3);
        _view.ResetConstimeCosts();
        Assert.False(tag.ActiveSelf);
        _view.Choose(pant);
        Assert.False(tag.ActiveSelf);
    }

    [Fact]
    public void Coming_back_to_the_tab_still_charges_for_clothes_left_on_unbought()
    {
        _view.SceneObject.SetActive(true);
        _view.Choose(Item(Kind.Pant, 3, 3));
        int price = _view.totalcost;
        _view.SceneObject.SetActive(false);

        _view.SceneObject.SetActive(true);

        // Without this, a piece with no price would let the comparison below pass as zero against
        // zero.
        Assert.True(price > 0);
        Assert.Equal(price, _view.totalcost);
    }

    [Fact]
    public void A_run_wears_only_bought_clothes_even_when_the_tab_was_never_opened()
    {
        // The shirt is applied but not marked as owned, while the shoes are both. The tab object
        // stays inactive throughout, so the dressing itself has to refuse the shirt.
        Costume.SetApplied(Kind.Shirt, 7);
        Prefs.SetInt(Costume.ShirtMatNum, 7);
        Costume.SetApplied(Kind.Shoes, 2);
        Costume.MarkOwned(Kind.Shoes, 2);
        Prefs.SetInt(Costume.ShoeMatNum, 2);
        // A number no material has (an older or damaged profile) is worn as the free piece.
        Prefs.SetInt(Costume.PantMatNum, 99);
        // The screen takes the shared materials from the saved numbers when it is built, long before it wakes.
        _view.SetMatFirstTime();

        var worn = DressHero();

        Assert.Equal((null, null, _view._Shoematerials[2]), worn);
        // The refusal is saved as well: the applied shirt has fallen back from 7 to 0.
        Assert.Equal(0, Costume.Applied(Kind.Shirt));
    }

    [Fact]
    public void The_next_run_wears_what_was_bought_in_the_tab()
    {
        // The pants and shoes carry material numbers unlike their ids, so a run dressed by id
        // would wear materials 2 and 1 instead of 4 and 3.
        OpenAndPutOn(Item(Kind.Shirt, 5, 5), Item(Kind.Pant, 2, 4), Item(Kind.Shoes, 1, 3));
        // Buying is reduced to marking the applied number of each kind as owned; without it the
        // next dressing would refuse the pieces as unbought.
        foreach (var kind in Enum.GetValues<Kind>()) Costume.MarkOwned(kind, Costume.Applied(kind));
        _view.SceneObject.SetActive(false);

        Assert.Equal((_view._Shirtmaterials[5], _view._Pantmaterials[4], _view._Shoematerials[3]), DressHero());
    }

    [Fact]
    public void Leaving_without_buying_puts_the_entry_costume_back()
    {
        OpenAndPutOn(Item(Kind.Shirt, 4, 4), Item(Kind.Pant, 2, 2), Item(Kind.Shoes, 3, 3));

        // Nothing was applied before the tab opened, so the entry costume is number 0 throughout,
        // and its materials are the empty entries at index 0.
        _view.SetOriginalCostume();

        Assert.Equal((0, 0, 0), (Costume.Applied(Kind.Shirt), Costume.Applied(Kind.Pant), Prefs.GetInt(Costume.ShirtMatNum, 0)));
        Assert.Equal(0, _view.totalcost);
        // The shared materials go back too, so that the next run does not wear the clothes left behind.
        Assert.Equal((null, null, null), (StoreViewCustomCharacter.Mat_Shirt, StoreViewCustomCharacter.Mat_Pant, StoreViewCustomCharacter.Mat_Shoe));
    }
}
