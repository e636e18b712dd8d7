/*
 * Builds the spin wheel screen and connects it to the FreeSpinPanel component that runs it. Build
 * adds that component first, because the button actions capture it and because Wheel and
 * RewardCard write their parts into its fields. Wheel also adds the handler that gets the disc and
 * the animator, and Turning supplies the animator's two states, chosen by one bool parameter. The
 * panel and the reward card are each switched off once built, so each has to be switched on
 * separately.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Content.Screens.MysteryBox;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.SpinWheel;

/// <summary>
/// The spin wheel: the balances and back button on top, the ten-slot wheel under its pointer, the spin (or
/// watch-a-video) button, the time to the next free spin, and the reward card that opens when the wheel stops.
/// </summary>
public static class SpinWheelScreen
{
    /// <summary>
    /// The wheel's radius is 430. Slot icons are centred 300 from the middle and are 104 wide, so
    /// they end at about 352, inside the rim. Change these three together.
    /// </summary>
    private const float WheelSize = 860;
    private const float SlotRadius = 300;
    private const float SlotIconSize = 104;
    /// <summary>
    /// Height of the wheel's centre. The button and the two text lines are placed from it, so
    /// moving the wheel moves them too.
    /// </summary>
    private const float WheelY = 120;

    /// <summary>
    /// The animation clips address the pointer and the glow by these names, so the objects and the
    /// curves must share them. SpinParameter is the bool that moves the animator between its
    /// states.
    /// </summary>
    public const string PointerName = "Pointer", GlowName = "SpinGlow", SpinParameter = "Spin";
    private const float GlowScale = 1.6f;
    /// <summary>
    /// Four flicks of 0.11 seconds make a turning clip of 0.44 seconds; the glow's pulse is timed
    /// from the same product, so both loop together.
    /// </summary>
    private const float FlickSeconds = 0.11f, FlickDegrees = 16f;
    private const int Flicks = 4;

    public static SceneObject Build(GUIManager gui)
    {
        var theme = Theme.Current;
        var title = Heading(Title("SPIN_TITLE", 640), top: -250);
        var (root, panel, back) = Screen("SpinWheelScreen", "FreeSpinPanel", Palette.Indigo.WithAlpha(0.8f), title);
        var spin = panel.AddComponent<FreeSpinPanel>();
        // These icons are shared with the mystery box screen, so a change to that list shows on
        // the wheel as well.
        spin.spriteNames = MysteryBoxScreen.KindIcons;
        (spin.currentCoins, spin.currentPremiumCoins) = Wallet(panel);
        back.AddComponent<GUIClickEventReceiver>().clickType = ClickType.BackFromFreeSpin;
        // While the wheel turns, this cover takes the taps meant for the back button.
        var cover = Sliced(BlankSprite, new Vector2(theme.RoundButtonSize * 1.4f), Palette.White.WithAlpha(0));
        cover.Name = "BackCover";
        // The cover has zero alpha, so it catches input without being seen. It is 1.4 times the
        // round button's size and pinned to the top left corner by the edge margin.
        cover.GetComponent<Sprite>()!.AcceptsInput = true;
        cover.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0, 1), new Vector2(theme.EdgeMargin, -theme.EdgeMargin));
        Add(panel, cover);
        spin.backButtonCover = cover;

        var wheel = Wheel(spin);
        Add(panel, wheel);

        // Both buttons lie on the same spot and call the same Spin, so nothing here decides
        // between a free spin and a video. The panel receives both objects, and also their shared
        // parent, to switch them.
        var spinNow = Button.Primary("SPIN_NOW", () => spin.Spin(), 420);
        var watch = Button.Accent("SPIN_WATCH", () => spin.Spin(), 420);
        var unpressed = new SceneObject("SpinButtons");
        unpressed.AddComponent<Widget>().Size = new Vector2(420, theme.ButtonHeight);
        Add(unpressed, spinNow);
        Add(unpressed, watch);
        // Its action is empty, so tapping it starts no second spin.
        var pressed = Button.Plain("SPIN_TURNING", () => { }, 420);
        var buttons = new SceneObject("SpinButton");
        buttons.AddComponent<Widget>().Size = new Vector2(420, theme.ButtonHeight);
        // The wheel's lower edge is at 120 - 430 = -310, which puts the buttons' centre at -430.
        // The two text lines below follow at -570 and -640.
        buttons.Transform.LocalPosition = new Vector3(0, WheelY - WheelSize / 2 - 120, 0);
        Add(buttons, unpressed);
        Add(buttons, pressed);
        Add(panel, buttons);
        (spin.spinNow, spin.watchAd, spin.unPressedButton, spin.pressedButton) = (spinNow, watch, unpressed, pressed);

        var screen = Text(UiText.Literal(""), theme.HeadingFont, theme.BodySize, theme.LightText, new Vector2(900, theme.BodySize * 1.3f));
        var timer = Text(UiText.Literal(""), theme.HeadingFont, theme.HeadingSize, Palette.Marigold, new Vector2(900, theme.HeadingSize * 1.3f));
        screen.Transform.LocalPosition = new Vector3(0, WheelY - WheelSize / 2 - 260, 0);
        timer.Transform.LocalPosition = new Vector3(0, WheelY - WheelSize / 2 - 330, 0);
        foreach (var t in new[] { screen, timer })
        {
            var l = t.GetComponent<Label>()!;
            (l.Outline, l.OutlineWidth, l.Wrap) = (Palette.Indigo, theme.ButtonOutline, false);
            Add(panel, t);
        }
        (spin.screenLabel, spin.timerLabel) = (screen.GetComponent<Label>(), timer.GetComponent<Label>());

        Add(panel, RewardCard(spin));
        gui.freeSpinPanel = panel;
        // Only the panel is switched off; the returned root stays active, and the manager holds
        // the panel to show it.
        panel.SetActive(false);
        return root;
    }

    /// <summary>
    /// The slot icons are children of the disc and turn with it. The glow, hub and pointer are
    /// children of the holder, so they stay in place when the disc turns.
    /// </summary>
    private static SceneObject Wheel(FreeSpinPanel spin)
    {
        var theme = Theme.Current;
        var holder = new SceneObject("Wheel");
        holder.AddComponent<Widget>().Size = new Vector2(WheelSize, WheelSize);
        holder.Transform.LocalPosition = new Vector3(0, WheelY, 0);
        // A warm glow behind the rim, lit only while the wheel turns.
        var glow = Icon("fx_glow", WheelSize * GlowScale);
        glow.Name = GlowName;
        var glowSprite = glow.GetComponent<Sprite>()!;
        (glowSprite.Color, glowSprite.Alpha) = (Palette.Marigold, 0);
        Add(holder, glow);
        var disc = Icon("wheel_disc", WheelSize);
        disc.Name = "SpinDisc";
        Add(holder, disc);
        // Both arrays are indexed by slot, so entry i of each belongs to the same place on the
        // disc.
        var sprites = new Sprite?[FreeSpinPanel.Slots];
        var labels = new Label?[FreeSpinPanel.Slots];
        for (int i = 0; i < FreeSpinPanel.Slots; i++)
        {
            // Slot i sits i tenths of a turn clockwise from the top.
            float a = MathF.PI * 2 * i / FreeSpinPanel.Slots;
            // Sine for x and cosine for y make the angle start at the top and grow clockwise. Slot
            // 0 gives (0, 1), the top; with ten slots, slot 5 gives half a turn and (0, -1), the
            // bottom.
            var at = new Vector3(MathF.Sin(a), MathF.Cos(a), 0);
            var icon = Icon("icon_coin", SlotIconSize);
            icon.Transform.LocalPosition = at * SlotRadius;
            Add(disc, icon);
            var qty = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize, theme.LightText, new Vector2(150, theme.SmallSize * 1.3f));
            var l = qty.GetComponent<Label>()!;
            (l.Outline, l.OutlineWidth, l.Wrap) = (Palette.Indigo, theme.ButtonOutline, false);
            // The label's centre lies about 64 below the icon's centre, just past the icon's lower
            // edge at 52. As a child of the icon it turns along with it.
            qty.Transform.LocalPosition = new Vector3(0, -SlotIconSize * 0.62f, 0);
            Add(icon, qty);
            (sprites[i], labels[i]) = (icon.GetComponent<Sprite>(), l);
        }
        Add(holder, Icon("wheel_hub", 150));
        var pointer = Icon("wheel_pointer", 120);
        pointer.Name = PointerName;
        pointer.GetComponent<Sprite>()!.Size = new Vector2(96, 128);
        // The centre is at 430 - 20 = 410 and the pointer is 128 high, so it spans 346 to 474 and
        // crosses the rim at 430.
        pointer.Transform.LocalPosition = new Vector3(0, WheelSize / 2 - 20, 0);
        Add(holder, pointer);

        // The longer name is needed because plain SpinWheel would mean this file's own namespace
        // here.
        var handler = holder.AddComponent<Game.Economy.SpinWheel>();
        handler.spinDisc = disc.Transform;
        // The animator sits on the holder, whose direct children include the pointer and the glow
        // that its clips name.
        handler.animator = holder.AddComponent<Animator>();
        handler.animator.Controller = Turning();
        (spin.m_spinWheelHandler, spin.spinDisc, spin.placementSprites, spin.quantityLabels) = (handler, disc, sprites, labels);
        return holder;
    }

    // While "Spin" is on, the pointer flicks as the rim's pegs pass it and the glow behind the wheel pulses;
    // at rest the pointer hangs straight and the glow is out.
    private static AnimatorController Turning()
    {
        // Constant zero curves make the resting state write its values too, so the pointer and
        // glow are brought back to zero after a spin instead of keeping their last pose.
        var still = new AnimationClip("WheelStill", 0.2f) { Wrap = ClipWrap.Loop };
        still.Curve(PointerName, TransformChannel.RotationZ, KeyedCurve.Constant(0));
        still.Float(GlowName, "Alpha", KeyedCurve.Constant(0), SetAlpha);
        var turning = new AnimationClip("WheelTurning", FlickSeconds * Flicks) { Wrap = ClipWrap.Loop };
        var flick = new KeyedCurve();
        for (int i = 0; i < Flicks; i++)
        {
            // Each flick starts at 0, reaches -16 degrees after 35% of its time and uses the rest
            // to come back. The first has keys at 0 and 0.0385 seconds, the second at 0.11 and
            // 0.1485.
            flick.Add(i * FlickSeconds, 0);
            flick.Add((i + 0.35f) * FlickSeconds, -FlickDegrees);
        }
        // The closing key at 0.44 seconds returns to 0, the value of the first key, so the loop
        // restarts without a jump.
        flick.Add(Flicks * FlickSeconds, 0);
        turning.Curve(PointerName, TransformChannel.RotationZ, flick);
        // The glow rises from 0.55 to 0.95 at 0.22 seconds and is back at 0.55 at 0.44, which
        // again joins the loop's ends.
        turning.Float(GlowName, "Alpha", KeyedCurve.Smooth((0, 0.55f), (FlickSeconds * Flicks / 2, 0.95f), (FlickSeconds * Flicks, 0.55f)), SetAlpha);
        var c = new AnimatorController("Wheel") { EntryState = "Still" };
        c.Bool(SpinParameter);
        c.State("Still", still).State("Turning", turning);
        c.Transition("Still", "Turning", 0.1f, null, AnimatorCondition.If(SpinParameter));
        c.Transition("Turning", "Still", 0.3f, null, AnimatorCondition.IfNot(SpinParameter));
        return c;
    }

    /// <summary>
    /// Called by both clips' alpha curves; an object without a sprite is passed over.
    /// </summary>
    private static void SetAlpha(SceneObject obj, float alpha)
    {
        if (obj.GetComponent<Sprite>() is { } sprite) sprite.Alpha = alpha;
    }

    /// <summary>The card over the wheel that shows what the spin gave, with the double and continue buttons.</summary>
    private static SceneObject RewardCard(FreeSpinPanel spin)
    {
        var theme = Theme.Current;
        var art = new SceneObject("Rewards");
        art.AddComponent<Widget>().Size = new Vector2(260, 260);
        foreach (var icon in MysteryBoxScreen.ArtIcons) AddArt(art, icon);
        // The token is kept in a variable, unlike the other pictures, because its sprite also goes
        // into a field of its own on the panel.
        var token = AddArt(art, "Morvani1Token");
        var heading = Text(UiText.Literal(""), theme.HeadingFont, theme.HeadingSize, theme.Ink, new Vector2(theme.PopupWidth - 2 * theme.CardPadding, theme.HeadingSize * 1.3f));
        // The heading has a fixed width, so a long reward name is made smaller to fit.
        heading.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        var description = Paragraph(UiText.Literal(""));
        var twice = Button.Accent("BOX_DOUBLE", () => spin.WatchDoubleItAd(), 520);
        var go = Button.Primary("SPIN_CONTINUE", () => { }, 520);
        // The continue button's own action is empty; this click type carries the press, while the
        // double button calls the panel directly.
        go.AddComponent<GUIClickEventReceiver>().clickType = ClickType.OnClickSpinPanelReward;
        var card = Popup("SPIN_WON", art, heading, description, twice, go);
        (spin.rewardPanel, spin.rewards, spin.capSprite) = (card, art.Transform, token.GetComponent<Sprite>());
        (spin.powerUpLabel, spin.powerUpDescLabel, spin.doubleItButton) = (heading.GetComponent<Label>(), description.GetComponent<Label>(), twice);
        card.SetActive(false);
        return card;
    }

    /// <summary>
    /// Each picture is added hidden and without an offset, so all of them share the holder's centre
    /// and two shown at once would overlap.
    /// </summary>
    private static SceneObject AddArt(SceneObject holder, string icon)
    {
        var art = Icon(icon, 240);
        art.SetActive(false);
        Add(holder, art);
        return art;
    }
}
