/*
 * Builds the settings, about and credits popups in code and hands them to the GUI manager. Build
 * makes the three panels, puts them under one UI root, switches them off and stores each in its
 * manager field. The settings and about methods make their controls first and add the component
 * that drives them last, then fill that component's fields with the controls. Button actions that
 * need the component capture a local variable which is set only at that last step. Moving between
 * pages is expressed as click types on the buttons, not as calls made here.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Clicks;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Settings;

/// <summary>The settings screen with its about and credits pages, each a popup over the menu, all hidden at first.</summary>
public static class SettingsScreens
{
    /// <summary>
    /// The toggle and both of its pictures take this one size, so the area that reacts matches what
    /// is drawn.
    /// </summary>
    private static readonly Vector2 SwitchSize = new(170, 96);
    private const float RowLabelWidth = 440;
    /// <summary>
    /// Half of a full row: the login and stats buttons take twice this, 720, to match a pair of
    /// buttons side by side.
    /// </summary>
    private const float TabWidth = 360;

    public static SceneObject Build(GUIManager gui)
    {
        var root = new SceneObject("SettingsScreens");
        root.AddComponent<UiRoot>();
        var settings = SettingsPanel();
        var about = AboutPanel();
        var credits = CreditsPanel();
        foreach (var panel in new[] { settings, about.SceneObject, credits })
        {
            Add(root, panel);
            panel.SetActive(false);
        }
        gui.settingsPanel = settings;
        gui.AboutUsPanel = about;
        gui.CreditsPanel = credits;
        return root;
    }

    private static SceneObject SettingsPanel()
    {
        // The lambdas below capture this variable, not its present value, so they reach the
        // component assigned near the end of the method. Until then the null check turns a press
        // into nothing.
        SettingsEventReceiver? receiver = null;
        // The new on/off value is dropped: the receiver's method is called without it, for music
        // and sound alike.
        var music = Switch("SETTINGS_MUSIC", on => receiver?.SetMusicSelection(), out var musicToggle, out var musicBG, out var musicCheck);
        var sound = Switch("SETTINGS_SOUND", on => receiver?.SetSFXSelection(), out var sfxToggle, out var sfxBG, out var sfxCheck);
        var facebook = Button.Secondary("Login", () => receiver?.SetFacebookSelection(), 2 * TabWidth);
        facebook.Name = "Button.Facebook";
        // The social row is hidden while a run is paused under the screen; the login waits for the menu.
        var social = Column(facebook);
        social.Name = "SocialButtons";
        // The button's own action is empty because the press is carried by its click type. The
        // receiver component found on the same button is read again below.
        var about = Dispatching(Button.Plain("SETTINGS_ABOUT", () => { }, TabWidth), ClickType.About);
        var credits = Dispatching(Button.Plain("SETTINGS_CREDITS", () => { }, TabWidth), ClickType.Credits);
        // The player's own record: best score, coins, runs and badges; its back button returns here.
        var stats = Dispatching(Button.Plain("SETTINGS_STATS", () => { }, 2 * TabWidth), ClickType.Stats);

        var panel = Popup("SETTINGS_TITLE", music, sound, social, stats, Row(about, credits));
        panel.Name = "SettingsPanel";
        var back = Dispatching(BackButton(() => { }), ClickType.BackFromSettings);
        Add(panel, back);

        // From this assignment on, the switch and login lambdas above have a target. Every control
        // must exist by now, since the fields below point to them.
        receiver = panel.AddComponent<SettingsEventReceiver>();
        receiver.musicToggleButton = musicToggle;
        receiver.sfxToggleButton = sfxToggle;
        receiver.musicBG = musicBG;
        receiver.sfxBG = sfxBG;
        receiver.musicCheckmark = musicCheck;
        receiver.sfxCheckmark = sfxCheck;
        receiver.facebookButton = facebook;
        receiver.socialButtons = social;
        receiver.fb_Label = facebook.GetComponentInChildren<Label>();
        receiver.About_btn = about.GetComponent<GUIClickEventReceiver>();
        receiver.backbutton = back.GetComponent<GUIClickEventReceiver>();
        return panel;
    }

    /// <summary>
    /// Returns the component and not the panel, because the manager's field holds the component;
    /// Build reaches the panel through its SceneObject.
    /// </summary>
    private static AboutUs AboutPanel()
    {
        var theme = Theme.Current;
        // The about page fills its labels itself when shown; the card is sized for those texts.
        var first = Paragraph(UiText.Literal(Shown(AboutUs.FirstParagraphId)));
        var second = Paragraph(UiText.Literal(Shown(AboutUs.SecondParagraphId) + DeviceIdRoom));
        var version = Text(UiText.Literal("v"), theme.BodyFont, theme.SmallSize, theme.Ink, new Vector2(theme.PopupWidth - 2 * theme.CardPadding, theme.SmallSize * 1.4f));
        var settings = Dispatching(Button.Plain("ABOUT_SETTINGS", () => { }, TabWidth), ClickType.ToggleAboutUsToSettings);
        // Declared ahead of the privacy button for the same reason as the receiver in
        // SettingsPanel: the lambda sees the component once it is added below.
        AboutUs? about = null;
        var privacy = Button.Secondary("ABOUT_PRIVACY", () => about?.OnClickHyperLink(), TabWidth);
        var panel = Popup("ABOUT_TITLE", first, second, version, Row(settings, privacy));
        panel.Name = "AboutPanel";
        var back = Dispatching(BackButton(() => { }), ClickType.BackFromAbout);
        Add(panel, back);

        about = panel.AddComponent<AboutUs>();
        about.AboutLabel1 = first.GetComponent<Label>();
        about.AboutLabel2 = second.GetComponent<Label>();
        about.versionInfoLabel = version.GetComponent<Label>();
        about.Settings_btn = settings.GetComponent<GUIClickEventReceiver>();
        about.Backbutton = back.GetComponent<GUIClickEventReceiver>();
        return about;
    }

    /// <summary>
    /// The close button and the back button both send BackFromAbout, the type the about page's back
    /// button sends too. A change to how that type is handled therefore touches three buttons on
    /// two pages.
    /// </summary>
    private static SceneObject CreditsPanel()
    {
        var close = Dispatching(Button.Primary("LEGAL_CLOSE", () => { }, TabWidth), ClickType.BackFromAbout);
        var panel = Popup("CREDITS_TITLE", Paragraph("CREDITS_TEXT"), close);
        panel.Name = "CreditsPanel";
        Add(panel, Dispatching(BackButton(() => { }), ClickType.BackFromAbout));
        return panel;
    }

    // A labelled on/off switch: a pale track with its knob at the left while off, green with a ticked
    // knob at the right while on. The pictures carry their own colours and the sprites stay white,
    // since the switch tints whichever shows as it is hovered and pressed.
    private static SceneObject Switch(string label, Action<bool> changed, out Toggle toggle, out Sprite background, out Sprite check)
    {
        var theme = Theme.Current;
        var switchObject = new SceneObject("Toggle." + label);
        toggle = switchObject.AddComponent<Toggle>();
        toggle.Size = SwitchSize;
        toggle.OnChanged += changed;
        background = SwitchPicture(switchObject, "Background", SwitchOffSprite);
        check = SwitchPicture(switchObject, "Checkmark", SwitchOnSprite);
        toggle.Checkmark = check;

        // The fixed caption width with left-aligned text puts the switches of different rows in
        // one column, however long the translated words are.
        var caption = Text(label, theme.HeadingFont, theme.HeadingSize * 0.8f, theme.Ink, new Vector2(RowLabelWidth, theme.HeadingSize * 1.2f));
        caption.GetComponent<Label>()!.Align = Engine.Graphics.TextAlign.Left;
        return Row(caption, switchObject);
    }

    private const string SwitchOffSprite = "switch_off", SwitchOnSprite = "switch_on";

    private static Sprite SwitchPicture(SceneObject switchObject, string name, string sprite)
    {
        // Icon takes a single number for its size, while the switch is 170 by 96, so the real size
        // is set on the sprite afterwards.
        var picture = Icon(sprite, 0);
        picture.Name = name;
        var s = picture.GetComponent<Sprite>()!;
        s.Size = SwitchSize;
        Add(switchObject, picture);
        return s;
    }

    /// <summary>
    /// Appended to the second paragraph when the card is built, this adds a blank line, a heading
    /// line and an id line to its height.
    /// </summary>
    private const string DeviceIdRoom = "\n\nDEVICE ID\n00000000-0000-0000-0000-000000000000";

    /// <summary>
    /// Falls back to the id itself both when no lookup is set and when the lookup returns null, so
    /// the result is never null for a non-null id.
    /// </summary>
    private static string Shown(string labelId) => UiText.Lookup?.Invoke(labelId) ?? labelId;

}
