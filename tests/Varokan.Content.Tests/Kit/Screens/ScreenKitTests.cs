/*
 * Checks the screen kit that builds stacks, popups, buttons, whole screens and the wallet as trees
 * of scene objects. Tests call the static builders, then find the parts by component, child name
 * or position and read their layout, colours and input settings. Child order matters throughout,
 * because later siblings draw over earlier ones. Stack tests work in the stack's own coordinates,
 * with y pointing up.
 */
using System.Numerics;
using Svg.Skia;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Tests.Kit.Screens;

public class ScreenKitTests
{
    /// <summary>
    /// Fills the click handler that the builders ask for; no test here presses a button.
    /// </summary>
    private static readonly Action Nothing = () => { };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stacks_place_children_in_order_without_overlap_and_fit_around_them(bool horizontal)
    {
        // The sizes differ on both axes, so a stack that measured the wrong one or failed to
        // centre its children would show.
        var items = new[] { Space(100, 40), Space(220, 90), Space(60, 60) };
        items[2].GetComponent<Widget>()!.Pivot = new Vector2(0, 0); // a corner pivot still gets its own slot
        var stack = horizontal ? Row(items) : Column(items);
        var size = stack.GetComponent<Widget>()!.Size;

        var rects = items.Select(Rect).ToArray();
        float spacing = Theme.Current.Spacing;
        for (int i = 1; i < rects.Length; i++)
        {
            // A row runs to the right, so the gap is the next left edge minus the previous right
            // edge. A column runs downwards while y points up, so the previous bottom edge comes
            // first.
            float gap = horizontal ? rects[i].Min.X - rects[i - 1].Max.X : rects[i - 1].Min.Y - rects[i].Max.Y;
            Assert.Equal(spacing, gap, 3);
            float offCentre = horizontal ? rects[i].Center.Y : rects[i].Center.X;
            Assert.Equal(0f, offCentre, 3);
        }
        var all = rects.Aggregate((a, b) => CanvasRect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        // The stack must be exactly the box around its children. The row is 380 plus two spacings
        // wide and 90 tall; the column is 220 wide and 190 plus two spacings tall.
        Assert.Equal(size, all.Size);
        Assert.Equal(Vector2.Zero, all.Center);
    }

    [Fact]
    public void Stacks_leave_out_anchored_and_hidden_children()
    {
        var background = Space(10, 10);
        var hidden = Space(500, 500);
        hidden.SetActive(false);
        var row = Row(Space(100, 50), hidden, Space(100, 50));
        // Being added behind gives the background the anchor checked below, and that anchor is
        // what keeps it out of the stacking.
        AddBehind(row, background);
        // The background came after the row was first laid out, so the layout has to run again to
        // show that it is ignored.
        row.GetComponent<StackLayout>()!.Arrange();

        // One spacing only: the hidden child adds neither its size nor a gap. Counted in, it would
        // have made the row 500 tall.
        Assert.Equal(new Vector2(200 + Theme.Current.Spacing, 50), row.GetComponent<Widget>()!.Size);
        Assert.NotNull(background.GetComponent<Widget>()!.Anchor);
    }

    [Theory]
    [InlineData("PROGRESS_LOST", "Your progress will be lost.")]
    [InlineData("SHOP_TITLE_2", "Shop")]
    [InlineData("NO_SUCH_LABEL", "NO_SUCH_LABEL")] // shows the id, where the content check finds it
    [InlineData("Leave the run?", "Leave the run?")]
    [InlineData("OK", "OK")]
    [InlineData("_LEADING", "_LEADING")]
    [InlineData("Shop_Title", "Shop_Title")]
    public void Capitalised_ids_are_looked_up_and_other_text_shows_as_written(string text, string shown)
    {
        var table = new Dictionary<string, string> { ["PROGRESS_LOST"] = "Your progress will be lost.", ["SHOP_TITLE_2"] = "Shop" };
        // Returns null for an unknown id, and Resolve must then fall back to the id itself.
        UiText.Lookup = id => table.GetValueOrDefault(id);
        try
        {
            Assert.Equal(shown, UiText.Resolve(text));
            // Literal has to win over the table, so that text which happens to look like an id,
            // such as a player's own words, can still be shown.
            Assert.Equal("PROGRESS_LOST", UiText.Resolve(UiText.Literal("PROGRESS_LOST")));
        }
        finally
        {
            // Lookup is static, so a table left behind would change the text in later tests.
            UiText.Lookup = null;
        }
    }

    [Fact]
    public void Popup_dims_and_blocks_the_scene_and_springs_in_a_card_under_its_title()
    {
        var popup = Popup("Leave the run?", Paragraph("PROGRESS_LOST"), Row(Button.Secondary("Stay", Nothing), Button.Primary("Leave", Nothing)));

        // The backdrop must be the first child, so that it lies under the card.
        var backdrop = popup.Transform.GetChild(0).SceneObject.GetComponent<Sprite>()!;
        Assert.True(backdrop.AcceptsInput);
        Assert.NotNull(backdrop.Anchor);

        var card = popup.Transform.Find("Card")!;
        var labels = card.SceneObject.GetComponentsInChildren<Label>(includeInactive: true);
        // Labels keep the id they were given, which is why PROGRESS_LOST is expected here and not
        // a looked-up sentence. The list follows the order of the tree.
        Assert.Equal(["PROGRESS_LOST", "Stay", "Leave", "Leave the run?"], labels.Select(l => l.Text));
        var title = card.Find("Ribbon")!.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!;
        Assert.Same(labels[^1], title); // the ribbon comes last, so it draws over the card's top edge
        Assert.Equal(Theme.Current.HeadingFont, title.Font);
        Assert.NotNull(title.Outline);

        var spring = card.SceneObject.GetComponent<TweenScale>()!;
        // BackOut overshoots its target before settling, which gives the spring its bounce; the
        // end scale must be exactly one or the card would stay resized.
        Assert.True(spring.From.X < 1 && spring.To == Vector3.One && spring.Easing == Easing.BackOut && spring.RealTime);
        // The theme's width is a minimum, leaving the card free to be wider.
        Assert.True(card.SceneObject.GetComponent<Widget>()!.Width >= Theme.Current.PopupWidth);
    }

    [Fact]
    public void Buttons_press_their_face_into_a_darker_lip_and_grow_for_long_labels()
    {
        // The plain name Button means the kit's builder here, through the alias above, so the
        // engine's component needs its full name.
        var button = Button.Primary("Leave", Nothing).GetComponent<Varokan.Engine.Widgets.Button>()!;
        var wide = Button.Primary("Watch a short video to double it", Nothing).GetComponent<Widget>()!;

        var face = button.Transform.Find("Face")!;
        var lip = button.Transform.Find("Lip")!;
        Assert.Same(face, button.Face);
        Assert.True(face.LocalPosition.Y > lip.LocalPosition.Y);
        // The tint goes to the background sprite and not to the face that holds the label, since a
        // colour on the face would spread to the text.
        Assert.Same(button.TintTarget, face.Find("Background")!.SceneObject.GetComponent<Sprite>());
        Assert.Equal(Palette.Leaf, button.TintTarget!.Color);
        // Compares the green channel alone as the measure of a darker lip.
        Assert.True(lip.SceneObject.GetComponent<Sprite>()!.Color.G < Palette.Leaf.G);
        Assert.True(button.PressDepth > 0);
        Assert.True(wide.Width > button.Width);
    }

    [Fact]
    public void Nothing_drawn_on_a_coloured_shape_takes_its_tint()
    {
        // Puts many kinds of kit element into one tree so that a single walk covers them. White
        // sprites are passed over, because multiplying by white changes nothing; a new element is
        // covered only once it is added here.
        var screen = Column(
            CurrencyBar(new Currency("icon_coin", "coins", Nothing)),
            Popup("Shop", Card(Title("Deals"), Row(Icon("icon_feather"), Button.Primary("Buy", Nothing))), Button.Round("icon_close", Nothing)));

        // Widget colours multiply down the tree: a tinted sprite with children would tint their text and icons.
        foreach (var sprite in screen.GetComponentsInChildren<Sprite>(includeInactive: true))
            if (sprite.Color != Palette.White)
                Assert.True(sprite.Transform.ChildCount == 0, $"{sprite.SceneObject.Name} under {sprite.Transform.Parent?.SceneObject.Name} is tinted and has children");
    }

    [Fact]
    public void Back_button_sits_in_the_same_corner_and_takes_the_back_key()
    {
        var a = BackButton(Nothing);
        var b = BackButton(Nothing);

        Assert.Equal(a.GetComponent<Widget>()!.Anchor, b.GetComponent<Widget>()!.Anchor);
        // With y pointing up, (0, 1) is the top left corner of the parent.
        Assert.Equal(new Vector2(0, 1), a.GetComponent<Widget>()!.Anchor!.Value.MinFraction);
        Assert.NotNull(a.GetComponent<BackKeyBinding>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_screen_is_its_own_root_over_a_dim_that_blocks_touches_with_its_back_button_and_heading(bool dimmed)
    {
        // A null dim colour asks for a screen without a backdrop. The call hands back the root,
        // the panel under it and the back button.
        var (root, panel, back) = Screen("Shop", "ShopPanel", dimmed ? Palette.Dim : null, Heading(Title("Deals", 600)), depth: 20);

        Assert.Equal(20, root.GetComponent<UiRoot>()!.Depth);
        Assert.Same(root.Transform, panel.Transform.Parent);
        // The null-conditional call lets a missing backdrop come back as null, which is the right
        // result for the undimmed case.
        var backdrop = panel.Transform.Find("Backdrop")?.SceneObject.GetComponent<Sprite>();
        Assert.Equal(dimmed, backdrop is not null);
        if (backdrop is not null)
        {
            Assert.Equal(0, backdrop.Transform.GetSiblingIndex()); // drawn under all the screen shows
            Assert.True(backdrop.AcceptsInput);
            Assert.Equal(Palette.Dim, backdrop.Color);
        }
        Assert.Same(panel.Transform, back.Transform.Parent);
        Assert.NotNull(back.GetComponent<BackKeyBinding>());
        var heading = panel.Transform.Find("Heading")!.SceneObject.GetComponent<Widget>()!;
        // Pinned to the middle of the top edge and moved by HeadingTop, so headings line up from
        // screen to screen.
        Assert.Equal(WidgetAnchor.Pin(new Vector2(0.5f, 1f), new Vector2(0, HeadingTop)), heading.Anchor);
        Assert.Equal("Deals", heading.SceneObject.GetComponentInChildren<Label>()!.Text);
    }

    [Fact]
    public void The_wallet_hands_back_the_coin_and_token_counts_of_its_bar()
    {
        var panel = Space(100, 100);
        // Wallet adds a currency bar to the panel and returns its two count objects, so callers
        // need not search for them.
        var (coins, tokens) = Wallet(panel);

        Assert.Equal(CountPrefix + "Coins", coins.SceneObject.Name);
        Assert.Equal(CountPrefix + "Tokens", tokens.SceneObject.Name);
        // A count lies two levels below the bar, with one object for its currency in between.
        Assert.Same(panel.Transform.Find("CurrencyBar"), coins.Transform.Parent!.Parent);
        // Asking for a currency the bar lacks throws instead of returning null.
        Assert.Throws<ArgumentException>(() => CountOf(panel.Transform.Find("CurrencyBar")!.SceneObject, "Stars"));
    }

    [Fact]
    public void Every_sprite_the_kit_draws_has_a_drawing()
    {
        var screen = Column(
            CurrencyBar(new Currency("icon_coin", "coins", Nothing), new Currency("icon_feather", "gems", Nothing)),
            BackButton(Nothing),
            Popup("Shop", List(700, 400, Card(Title("Row"), Button.Accent("Buy", Nothing)), Button.Round("icon_close", Nothing))));

        var names = screen.GetComponentsInChildren<Sprite>(includeInactive: true).Select(s => s.SpriteName).Distinct().ToList();

        // Guards the loop below, which would pass without checking anything if no sprites were
        // found.
        Assert.Contains(Button.FaceSprite, names);
        foreach (var name in names)
        {
            // A sprite's name is also its file name, so renaming one means renaming the other.
            var path = Path.Combine(AppContext.BaseDirectory, "Assets", "Sprites", name + ".svg");
            Assert.True(File.Exists(path), $"no drawing for sprite '{name}'");
            using var svg = new SKSvg();
            var picture = svg.Load(path);
            Assert.True(picture is not null && picture.CullRect.Width > 0, $"sprite '{name}' does not load");
        }
    }

    private static CanvasRect Rect(SceneObject o)
    {
        // LocalMin is the lower left corner relative to the widget's pivot, so adding the position
        // gives the true corner whatever the pivot. Scale and rotation are left out, so this suits
        // only plain stacked children.
        var w = o.GetComponent<Widget>()!;
        var p = new Vector2(o.Transform.LocalPosition.X, o.Transform.LocalPosition.Y);
        return new CanvasRect(p + w.LocalMin, w.Size);
    }
}
