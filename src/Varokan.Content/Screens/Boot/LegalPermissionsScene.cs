/*
 * Builds the first-launch scene: a backdrop without a title, the legal panel with its four text
 * windows, and the age picker over them. LegalScreen and AgePicker each create a game component
 * and fill in the widgets it drives, while the buttons call back into that component. Build then
 * joins the two with a HiddenWhileCovered, which shows the legal card only when neither the picker
 * nor a text window is active. LegalScreen must run first, because the picker goes on top and the
 * covers are read from the agreement it returns.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Content.Sounds;
using Varokan.Engine.Animation;
using Varokan.Engine.Audio;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;
using WidgetButton = Varokan.Engine.Widgets.Button;

namespace Varokan.Content.Screens.Boot;

/// <summary>
/// The first-launch screens: the age picker, then the legal screen. The legal card stays hidden
/// until the age is confirmed, and while one of its texts is open; accepting it goes on to the splash.
/// </summary>
public static class LegalPermissionsScene
{
    /// <summary>
    /// Has to differ from the other scenes' numbers: the quality check has 1 and the splash 3.
    /// </summary>
    public const int BuildIndex = 2;
    public const string SceneName = "LegalPermissions";
    private const float WindowTextHeight = 900;
    private const string TickIcon = "icon_tick";
    private const float DocumentButtonWidth = 640;

    public static readonly SceneDefinition Definition = new(SceneName, BuildIndex, Build);

    private static void Build(SceneBuilder scene)
    {
        var tap = scene.Add("TapSound").AddComponent<Voice>();
        tap.Clip = UiSounds.Tap;
        var screen = scene.Add(BootBackdrop.Build("LegalPermissionsScreen", showTitle: false));
        var legal = LegalScreen(screen);
        var picker = AgePicker(tap, legal);
        Add(screen, picker);
        // The card alone is hidden, not the whole panel, because the text windows are children of
        // that panel and would vanish with it.
        var card = legal.LicenseAgreementPanel!.Transform.Find("LegalCard")!.SceneObject;
        // Off from the start, so it does not show behind the picker before the first frame's
        // check.
        card.SetActive(false);
        // Sits on the screen rather than on the card it switches off. Its covers are tested each
        // frame, so closing a window brings the card back without any call from the window.
        var wait = screen.AddComponent<HiddenWhileCovered>();
        (wait.target, wait.covers) = (card, [picker, legal.Eula, legal.TermsConditions, legal.PpDescribe, legal.DisclaimerDescribe]);
    }

    private static LicenseAgreement LegalScreen(SceneObject screen)
    {
        var panel = new SceneObject("LicenseAgreementPanel");
        panel.AddComponent<Panel>().FillParent();
        Add(screen, panel);
        // Created before the buttons, whose handlers capture it; its own fields are filled further
        // down, once the widgets exist.
        var agreement = panel.AddComponent<LicenseAgreement>();

        var box = Button.Round(TickIcon, () => agreement.OnCheckBoxTapped(), Theme.Current.Plain, "Button.TickBox");
        // The path follows the names the round button gives its children, so a change of the icon
        // or of that layout must be matched here.
        var tick = box.Transform.Find("Face/Icon." + TickIcon)!.SceneObject;
        var agreeText = Paragraph("LEGAL_AGREE", 560);
        var agreeRow = Row(box, agreeText);
        var accept = Button.Primary("LEGAL_ACCEPT", () => agreement.OnEulaAccept(), 520);

        var card = Popup("LEGAL_TITLE",
            Paragraph("LEGAL_INTRO"),
            // One under the other, each as wide as the longest name needs: two to a row shrank "Terms and
            // conditions" to half the size of its neighbours.
            Button.Secondary("LEGAL_EULA", () => agreement.ToggleEulaWindow(), DocumentButtonWidth),
            Button.Secondary("LEGAL_TERMS", () => agreement.ToggleTCWindow(), DocumentButtonWidth),
            Button.Secondary("LEGAL_PRIVACY", () => agreement.TogglePpWindow(), DocumentButtonWidth),
            Button.Secondary("LEGAL_DISCLAIMER", () => agreement.ToggleDisclaimerWindow(), DocumentButtonWidth),
            agreeRow,
            accept);
        card.Name = "LegalCard";
        // The legal screen is the scene's base: no dimming and no spring.
        card.Transform.Find("Backdrop")!.SceneObject.SetActive(false);
        // Only the spring component is disabled; the card itself stays active.
        card.Transform.Find("Card")!.SceneObject.GetComponent<TweenScale>()!.Enabled = false;
        Add(panel, card);

        agreement.TickMark = tick;
        agreement.AcceptBtn = accept.GetComponent<WidgetButton>();
        agreement.AcceptText = accept.GetComponentInChildren<Label>();
        agreement.LicenseAgreementPanel = panel;
        // Each window's close button calls the same toggle as the button that opens it, so the
        // agreement alone keeps track of what is open.
        agreement.Eula = Window(panel, "LEGAL_EULA", "LEGAL_EULA_TEXT", () => agreement.ToggleEulaWindow());
        agreement.TermsConditions = Window(panel, "LEGAL_TERMS", "LEGAL_TERMS_TEXT", () => agreement.ToggleTCWindow());
        agreement.PpDescribe = Window(panel, "LEGAL_PRIVACY", "LEGAL_PRIVACY_TEXT", () => agreement.TogglePpWindow());
        agreement.DisclaimerDescribe = Window(panel, "LEGAL_DISCLAIMER", "LEGAL_DISCLAIMER_TEXT", () => agreement.ToggleDisclaimerWindow());
        return agreement;
    }

    // One legal text in a popup of its own, scrolling when it is long, with a button to close it.
    private static SceneObject Window(SceneObject panel, string title, string text, Action close)
    {
        var theme = Theme.Current;
        // The popup's width less the padding on both sides, so the text fits inside the card.
        float width = theme.PopupWidth - 2 * theme.CardPadding;
        var body = Paragraph(text, width);
        // A short text gets a window of its own height plus one spacing; a long one stops at 900
        // and scrolls.
        float height = MathF.Min(WindowTextHeight, body.GetComponent<Widget>()!.Height + theme.Spacing);
        var window = Popup(title, List(width, height, body), Button.Primary("LEGAL_CLOSE", close));
        window.Name = "Window." + title;
        // Starts closed; an active window would count as a cover and keep the legal card hidden.
        window.SetActive(false);
        Add(panel, window);
        return window;
    }

    private static SceneObject AgePicker(Voice tap, LicenseAgreement legal)
    {
        var theme = Theme.Current;
        var picker = new SceneObject("AgePicker");
        picker.AddComponent<Panel>().FillParent();
        var scroller = picker.AddComponent<AgeScroller>();
        scroller.tapSfx = tap;
        scroller.webSync = true;

        // Only the first text; the label is handed to the scroller below, which takes it over.
        var age = Text(UiText.Literal("13"), theme.HeadingFont, 150, Palette.Marigold, new Vector2(300, 190));
        age.Name = "AgeText";
        var ageLabel = age.GetComponent<Label>()!;
        ageLabel.Outline = Palette.Indigo;
        ageLabel.OutlineWidth = 10;
        ageLabel.Wrap = false;
        // Both arrows share one scroller and differ in the sign they pass: -1 for down, 1 for up.
        var down = Arrow("icon_minus", -1, scroller);
        var up = Arrow(PlusIcon, 1, scroller);

        var popup = Popup("AGE_TITLE",
            Paragraph("AGE_QUESTION"),
            Row(down, age, up),
            Slider(scroller),
            Button.Primary("AGE_CONFIRM", scroller.SelectAge, 520));
        popup.Name = "AgeCard";
        Add(picker, popup);
        // The scroller now has its label, and its slider was set while the popup's rows were being
        // built.
        scroller.ageText = ageLabel;
        return picker;
    }

    private static SceneObject Arrow(string icon, int direction, AgeScroller scroller)
    {
        // The click does nothing because the work is done by the hold component: pressing passes
        // the direction to the scroller and letting go stops it.
        var arrow = Button.Round(icon, () => { }, Theme.Current.Secondary, direction > 0 ? "Button.AgeUp" : "Button.AgeDown");
        var hold = arrow.AddComponent<HoldableButton>();
        hold.OnButtonHold.AddListener(() => scroller.ButtonDown(direction));
        hold.OnButtonReleased.AddListener(scroller.ButtonReleased);
        return arrow;
    }

    private static SceneObject Slider(AgeScroller scroller)
    {
        var theme = Theme.Current;
        // Narrower than the card's inside by 40, which leaves room for the round thumb, 84 across,
        // to stick out at the ends.
        var size = new Vector2(theme.PopupWidth - 2 * theme.CardPadding - 40, 44);
        var track = new SceneObject("AgeSlider");
        var slider = track.AddComponent<Slider>();
        Add(track, Sliced(PillSprite, size, Palette.Shade(Palette.Cream, 0.15f)));
        var fill = Sliced(PillSprite, size, Palette.Teal);
        fill.Name = "Fill";
        Add(track, fill);
        var fillSprite = fill.GetComponent<Sprite>()!;
        // Filled from the side instead of resized, so the fill keeps the track's full size and
        // only the visible part changes.
        fillSprite.Fill = SpriteFill.Horizontal;
        slider.Foreground = fillSprite;
        var thumb = Icon(Button.RoundSprite, 84);
        thumb.Name = "Thumb";
        thumb.GetComponent<Sprite>()!.Color = Palette.Marigold;
        Add(track, thumb);
        slider.Thumb = thumb.Transform;
        slider.Size = size;
        // Hands the slider over as a side effect; the returned track is only for the layout.
        scroller.slider = slider;
        return track;
    }
}
