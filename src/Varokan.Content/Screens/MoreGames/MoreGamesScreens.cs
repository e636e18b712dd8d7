using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Content;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;
using WidgetButton = Varokan.Engine.Widgets.Button;

namespace Varokan.Content.Screens.MoreGames;

/// <summary>
/// The classic more-games screen: a carousel of banner pages with arrows, dots, an ad badge and a
/// close button. Stored as a template that the more-games manager makes a screen from when it opens.
/// </summary>
public static class MoreGamesScreens
{
    private const int ScreenDepth = 400;
    // The view is a little wider than a page and narrower than the gap between the arrows: the page
    // at rest stands clear of them, and its neighbours wait out of sight.
    private static readonly Vector2 ViewSize = new(740, 1120);
    private static readonly Vector2 PageSize = new(720, 1080);
    private static readonly Vector2 BannerSize = new(640, 800);

    public static void Register()
    {
        Resources.Register(QVMoreGameManger.ClassicTemplateName, new Template(QVMoreGameManger.ClassicTemplateName, Classic));
        Resources.Register(QVMoreGameManger.NewTemplateName, new Template(QVMoreGameManger.NewTemplateName, NewMoreGamesScreen.Build));
    }

    /// <summary>A screen of its own over everything else, its backdrop taking every touch.</summary>
    internal static (SceneObject Root, SceneObject Canvas) Screen(string name)
    {
        var (root, canvas) = ScreenRoot(name, "MoreGameCanvas", Palette.Indigo.WithAlpha(0.94f), ScreenDepth);
        // Unsliced, the backdrop runs to the very edge without a rim.
        canvas.Transform.Find("Backdrop")!.SceneObject.GetComponent<Sprite>()!.Fill = SpriteFill.Simple;
        // The screen closes itself on the back key; holding the key here keeps it from the menu below,
        // which would ask whether to leave the game as well.
        OnBack(canvas, Nothing);
        return (root, canvas);
    }

    /// <summary>
    /// The screen's title on the kit's ribbon, high enough to leave the note under it room and
    /// narrow enough to keep clear of the close button in the corner.
    /// </summary>
    internal static SceneObject Heading(string title) => Ui.Heading(Title(title, 560), top: -120, width: 640);

    /// <summary>The line under the title that says what these games are, in two lines clear of the close button.</summary>
    internal static void Note(SceneObject canvas)
    {
        var theme = Theme.Current;
        var note = Text("MOREGAMES_SAMPLE", theme.BodyFont, theme.SmallSize, Palette.Cream, new Vector2(720, theme.SmallSize * 2.6f));
        var label = note.GetComponent<Label>()!;
        (label.Wrap, label.Overflow) = (true, LabelOverflow.ShrinkContent);
        Pin(note, new Vector2(0.5f, 1f), new Vector2(0, -250));
        Add(canvas, note);
    }

    internal static WidgetButton Close(SceneObject canvas)
    {
        var close = Button.Round("icon_close", Nothing, Theme.Current.Danger, "Button.MoreGamesClose");
        close.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(1, 1), new Vector2(-Theme.Current.EdgeMargin, -Theme.Current.EdgeMargin));
        Add(canvas, close);
        return close.GetComponent<WidgetButton>()!;
    }

    // The loaded picture of an entry, in the place of the sprite it stands in for; hidden until set.
    internal static TextureWidget Picture(string name, Vector2 size, Vector3 at)
    {
        var obj = new SceneObject(name);
        var picture = obj.AddComponent<TextureWidget>();
        picture.Size = size;
        obj.Transform.LocalPosition = at;
        obj.SetActive(false);
        return picture;
    }

    internal static void Nothing()
    {
    }

    private static SceneObject Classic()
    {
        var theme = Theme.Current;
        var (root, canvas) = Screen("MoreGamesScreen");
        var screen = canvas.AddComponent<MoreGameScreen>();
        var snap = canvas.AddComponent<SnapController>();
        snap.m_findMin = true;
        snap.m_lerp = 0.22f;
        screen.m_MoreGameCanvas = canvas;
        screen.m_snapCont = snap;

        Add(canvas, MoreGamesScreens.Heading("MOREGAMES_TITLE"));
        Note(canvas);

        var carousel = new SceneObject("Carousel");
        var view = carousel.AddComponent<ScrollView>();
        view.Size = ViewSize;
        view.Movement = ScrollMovement.Horizontal;
        view.RestrictWithinBounds = false;
        view.Clip = true;
        var pages = Row();
        pages.Name = "Pages";
        pages.GetComponent<StackLayout>()!.Spacing = 80;
        Add(carousel, pages);
        view.Content = pages.Transform;
        carousel.Transform.LocalPosition = new Vector3(0, -40, 0);
        Add(canvas, carousel);
        (snap.m_scrollrect, snap.m_panel, screen.m_ScrollViewParent, screen.m_viewPort) = (view, pages.Transform, pages.Transform, view);

        var left = Button.Round(BackIcon, Nothing, theme.Plain, "Button.MoreGamesLeft");
        left.Transform.LocalPosition = new Vector3(-440, -40, 0);
        var right = Button.Round(BackIcon, Nothing, theme.Plain, "Button.MoreGamesRight");
        right.Transform.LocalPosition = new Vector3(440, -40, 0);
        var sprites = new List<Sprite>();
        right.GetComponentsInChildren(sprites);
        foreach (var icon in sprites)
            if (icon.SpriteName == BackIcon) icon.FlipX = true;
        // The arrows lie over the carousel's panel, which draws above the rest of the screen.
        var arrows = new SceneObject("Arrows");
        var over = arrows.AddComponent<Panel>();
        over.FillParent();
        over.Depth = 1;
        Add(canvas, arrows);
        Add(arrows, left);
        Add(arrows, right);
        screen.m_btnLeft = left.GetComponent<WidgetButton>();
        screen.m_btnRight = right.GetComponent<WidgetButton>();

        var dots = Row();
        dots.Name = "Dots";
        dots.GetComponent<StackLayout>()!.Spacing = 24;
        Pin(dots, new Vector2(0.5f, 0f), new Vector2(0, 150));
        Add(canvas, dots);
        screen.m_dotTrasform = dots.Transform;
        screen.m_ToggleObj = new Template("MoreGames/Dot", Dot);
        screen.m_objMoreGaMePrefab = new Template("MoreGames/Page", Page);

        var badge = Sliced(PillSprite, new Vector2(150, 70), Palette.Marigold);
        badge.Name = "AdBadge";
        Add(badge, Text("MOREGAMES_AD", theme.HeadingFont, 40, Palette.Indigo, new Vector2(140, 56)));
        Pin(badge, new Vector2(0f, 1f), new Vector2(190, -330));
        Add(canvas, badge);
        screen.m_AdImage = badge.GetComponent<Sprite>();
        badge.SetActive(false);

        screen.m_btnClose = Close(canvas);
        root.SetActive(false);
        return root;
    }

    private static SceneObject Page()
    {
        var theme = Theme.Current;
        var page = new SceneObject("MoreGamePage");
        var open = page.AddComponent<WidgetButton>();
        open.Size = PageSize;
        var item = page.AddComponent<MoreGameUIItem>();
        item._openURLBtn = open;
        var frame = Sliced(CardSprite, PageSize, Palette.Cream);
        frame.Name = "Frame";
        Add(page, frame);
        var banner = Icon("mg_banner_kite_clash", BannerSize.X);
        banner.GetComponent<Sprite>()!.Size = BannerSize;
        banner.Transform.LocalPosition = new Vector3(0, 100, 0);
        Add(page, banner);
        item._image = banner.GetComponent<Sprite>();
        item._picture = Picture("BannerPicture", BannerSize, banner.Transform.LocalPosition);
        Add(page, item._picture.SceneObject);
        var download = Button.Primary("MOREGAMES_PLAY", Nothing, 520);
        download.Transform.LocalPosition = new Vector3(0, -410, 0);
        Add(page, download);
        item._downloadBtn = download.GetComponent<WidgetButton>();
        item._downloadLabel = download.GetComponentInChildren<Label>();
        return page;
    }

    private static SceneObject Dot()
    {
        var dot = new SceneObject("Dot");
        var toggle = dot.AddComponent<Toggle>();
        toggle.Size = new Vector2(44, 44);
        var back = Icon(Button.RoundSprite, 44);
        back.Name = "Background";
        Add(dot, back);
        var check = Icon(Button.RoundSprite, 26);
        check.Name = "Checkmark";
        Add(dot, check);
        toggle.TintTarget = back.GetComponent<Sprite>();
        toggle.Checkmark = check.GetComponent<Sprite>();
        return dot;
    }
}
