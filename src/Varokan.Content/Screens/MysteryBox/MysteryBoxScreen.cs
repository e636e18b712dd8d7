using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.MysteryBox;

/// <summary>
/// The mystery-box screen: a chest in the middle that opens on a tap, the reward's picture, title and
/// description over rays, the boxes left, and a button that doubles the reward by a video.
/// </summary>
public static class MysteryBoxScreen
{
    private const float ChestWidth = 520;
    private const float ArtSize = 300;
    private const float TextWidth = 880;

    // The card spans from under the currency bar to the foot of the double-it button.
    private static readonly Vector2 CardSize = new(1000, 1500);
    private const float CardY = -130;
    private const float HeadingY = -300, PromptY = -530, ChestY = 80;

    // Closed, the box and its prompt stand together in the middle of the card under the boxes-left row,
    // the box a little larger than the reward's picture that takes its place.
    private const float ClosedChestY = -107, ClosedPromptY = -509, ChestScale = 1.2f;

    /// <summary>The kinds' pictures in reward-kind order (kind 1 first).</summary>
    public static readonly string[] KindIcons =
    [
        "icon_coin", "icon_shield", "icon_speedboost", "icon_headstart", "icon_magnet",
        "icon_doubler", "icon_scorebooster", "icon_megaheadstart", "icon_feather",
    ];

    /// <summary>
    /// The pictures of the wheel's and the reward popup's card in the order of the kinds' art indices (coins,
    /// feathers, head start, mega head start, ...), which is not the kinds' own order.
    /// </summary>
    public static readonly string[] ArtIcons = ByArtIndex();

    private static string[] ByArtIndex()
    {
        var icons = new string[RewardKinds.TokenArt];
        foreach (var (kind, k) in RewardKinds.Table) icons[k.Art] = KindIcons[(int)kind - 1];
        return icons;
    }

    /// <summary>The add-on pieces' pictures in piece order (crown first).</summary>
    public static readonly string[] PieceIcons =
        ["addon_crown", "addon_bracelet", "addon_bottom", "addon_boots", "addon_belt", "addon_chest", "addon_anklet"];

    public static SceneObject Build(GUIManager gui)
    {
        var theme = Theme.Current;
        var (root, panel) = ScreenRoot("MysteryBoxScreen", "MysteryBoxPanel", theme.Backdrop);

        // The whole screen takes the tap that opens the next box or goes back.
        var catcher = new SceneObject("Button.OpenBox");
        var tap = catcher.AddComponent<Engine.Widgets.Button>();
        tap.Size = UiRoot.CanvasSize;
        tap.FillParent();
        catcher.AddComponent<GUIClickEventReceiver>().clickType = ClickType.OnClickMysteryBox_btn;
        Add(panel, catcher);

        // The box, its count and what it gave stand on one card under the title ribbon, over the dimmed menu.
        var card = Card(CardSize.X, Space(CardSize.X - 2 * theme.CardPadding, CardSize.Y - 2 * theme.CardPadding));
        card.Transform.LocalPosition = new Vector3(0, CardY, 0);
        Add(card, Ribbon("BOX_TITLE"));
        Add(panel, card);

        var box = panel.AddComponent<Game.Economy.MysteryBox>();

        var count = Text(UiText.Literal("0"), theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(200, theme.BodySize * 1.3f));
        var countRow = Row(Icon("icon_box", 90), Text("BOX_LEFT", theme.BodyFont, theme.BodySize, theme.Ink, new Vector2(300, theme.BodySize * 1.3f)), count);
        Pin(countRow, new Vector2(0.5f, 1f), new Vector2(0, -470));
        Add(panel, countRow);
        box.m_remainingMysteryboxcount = count.GetComponent<Label>();

        var rays = Icon("box_rays", 900);
        rays.Transform.LocalPosition = new Vector3(0, 120, 0);
        var spin = rays.AddComponent<TweenRotation>();
        (spin.From, spin.To, spin.Duration, spin.Style, spin.Easing) = (Vector3.Zero, new Vector3(0, 0, 360), 12, TweenStyle.Loop, Easing.Linear);
        Add(panel, rays);
        box.mysterybox_effects = rays;

        var (chest, lid) = Chest();
        chest.Transform.LocalPosition = new Vector3(0, ChestY, 0);
        chest.Transform.LocalScale = new Vector3(ChestScale);
        Add(panel, chest);
        box.MysteryBoxChest = chest;
        box.openTween = lid;

        box.Rewards = Art(panel).Transform;

        var prompt = Labelled("BOX_TAP_OPEN", theme.BodySize, PromptY, theme.LightText, "Tap To Open");
        var heading = Labelled("", theme.HeadingSize, HeadingY, Palette.Marigold, "");
        var description = Labelled("", theme.BodySize, -390, theme.LightText, "");
        var progress = Text(UiText.Literal(""), theme.HeadingFont, theme.BodySize, theme.RibbonColor, new Vector2(TextWidth, theme.BodySize * 1.3f));
        progress.Transform.LocalPosition = new Vector3(0, -460, 0);
        foreach (var o in new[] { prompt, heading, description, progress }) Add(panel, o);
        (box.label, box.poweruplabel, box.powerupDescLabel, box.m_AdonRequireLabel) = (prompt, heading, description, progress.GetComponent<Label>());

        var twice = Button.Accent("BOX_DOUBLE", () => box.WatchAd(), 520);
        Pin(twice, new Vector2(0.5f, 0f), new Vector2(0, 220));
        Add(panel, twice);
        box.Video_btn = twice;

        // Back leaves as the last tap does; boxes not yet opened stay in the stock for the next visit.
        var back = BackButton(() => box.Leave());
        Add(panel, back);

        var layout = panel.AddComponent<BoxScreenLayout>();
        (layout.box, layout.chest, layout.prompt, layout.heading, layout.back) = (box, chest, prompt, heading, back);
        (layout.closedChestY, layout.openChestY, layout.closedPromptY, layout.openPromptY) = (ClosedChestY, ChestY, ClosedPromptY, PromptY);

        // The balances, written again after each reward and its double.
        box.panelHUD = CurrencyHud.Attach(panel);
        box.panelHUD.safeBoxInventorylabel = box.m_remainingMysteryboxcount;
        gui.MysteryBoxPanel = panel;
        panel.SetActive(false);
        return root;
    }

    /// <summary>The chest and the lid's opening: it lifts and swings back.</summary>
    private static (SceneObject Chest, Tween Open) Chest()
    {
        var chest = new SceneObject("MysteryBoxChest");
        chest.AddComponent<Widget>().Size = new Vector2(ChestWidth, ChestWidth * 0.9f);
        var body = Icon("chest_base", ChestWidth);
        body.GetComponent<Sprite>()!.Size = new Vector2(ChestWidth, ChestWidth * 180 / 256);
        body.Transform.LocalPosition = new Vector3(0, -70, 0);
        Add(chest, body);
        var lid = Icon("chest_lid", ChestWidth);
        lid.GetComponent<Sprite>()!.Size = new Vector2(ChestWidth, ChestWidth * 110 / 256);
        lid.Transform.LocalPosition = new Vector3(0, 140, 0);
        Add(chest, lid);
        var open = lid.AddComponent<TweenPosition>();
        (open.From, open.To, open.Duration, open.Easing) = (new Vector3(0, 140, 0), new Vector3(0, 420, 0), 1.2f, Easing.BackOut);
        open.Enabled = false;
        return (chest, open);
    }

    /// <summary>Thirty pictures: the nine reward kinds, then the seven pieces of each of three heroes.</summary>
    private static SceneObject Art(SceneObject panel)
    {
        var holder = new SceneObject("Rewards");
        holder.AddComponent<Widget>().Size = new Vector2(ArtSize, ArtSize);
        holder.Transform.LocalPosition = new Vector3(0, 60, 0);
        Add(panel, holder);
        foreach (var icon in KindIcons) AddArt(holder, icon);
        for (int hero = 0; hero < 3; hero++)
            foreach (var icon in PieceIcons) AddArt(holder, icon);
        return holder;
    }

    private static void AddArt(SceneObject holder, string icon)
    {
        var art = Icon(icon, ArtSize);
        art.SetActive(false);
        Add(holder, art);
    }

    private static SceneObject Labelled(string text, float size, float y, Engine.Graphics.Color color, string labelId)
    {
        var theme = Theme.Current;
        var obj = Text(text.Length == 0 ? UiText.Literal("") : text, theme.HeadingFont, size, color, new Vector2(TextWidth, size * 1.4f));
        var label = obj.GetComponent<Label>()!;
        label.Overflow = LabelOverflow.ShrinkContent;
        label.Outline = Palette.Indigo;
        label.OutlineWidth = theme.ButtonOutline;
        obj.AddComponent<Fix3dTextCS>().LabelID = labelId;
        obj.Transform.LocalPosition = new Vector3(0, y, 0);
        return obj;
    }
}
