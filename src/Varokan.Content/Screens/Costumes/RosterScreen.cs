using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Content.Screens.MysteryBox;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;
using Hero = Varokan.Game.Economy.MorvaniManager.Character;

namespace Varokan.Content.Screens.Costumes;

/// <summary>
/// The hero roster: one hero card at a time between arrows, its buy or equip button, the seven add-on pieces
/// it collects with their counts, and the bonuses its completed tier gives.
/// </summary>
public static class RosterScreen
{
    private const float CardWidth = 880;
    private const float SlotSize = 104;
    private const float HeroButtonWidth = 176;
    private const float HeroButtonsY = -520;
    // The bonus row's caption under the hero buttons, and the row under it.
    private const float BonusCaptionY = -640, BonusRowY = -770;
    // Short enough for five buttons in a row; the heading above the card gives the full name.
    private static readonly string[] HeroButtonTexts = ["HERO_MORVANI", "HERO_SHORT_WARRIOR", "HERO_SHORT_MIGHTY", "HERO_SHORT_SUPREME", "HERO_SUVIM"];
    private static readonly Vector2 BarSize = new(96, 16);
    private static readonly Vector2 PlaceTrack = new(420, 14);

    /// <summary>The roster's screen, and the stand of its hero models, which lives in the 3D scene rather than on the screen.</summary>
    public static (SceneObject Screen, SceneObject Stand) Build(GUIManager gui)
    {
        var theme = Theme.Current;
        var title = Heading(Title("ROSTER_TITLE", 640), top: -250);
        var (root, panel, back) = Screen("RosterScreen", "CharacterSelectionPanel", Palette.Indigo.WithAlpha(0.85f), title);
        var roster = panel.AddComponent<CharacterSelectionPanel>();
        var (stand, camera) = RosterModels.Build(roster);
        roster.BackButton = back.AddComponent<GUIClickEventReceiver>();

        var name = Text(UiText.Literal(""), theme.HeadingFont, theme.HeadingSize, Palette.Marigold, new Vector2(600, theme.HeadingSize * 1.3f));
        name.Transform.LocalPosition = new Vector3(0, 560, 0);
        Add(panel, name);
        roster.m_CharName = name.GetComponent<Label>();
        Add(panel, PlaceBar(roster));

        var left = Button.Round("icon_back", () => { }, theme.Secondary, "Button.RosterLeft");
        // The arrows flank the hero's name, clear of the card, which is as wide as the screen allows.
        left.Transform.LocalPosition = new Vector3(-400, 560, 0);
        var right = Button.Round("icon_back", () => { }, theme.Secondary, "Button.RosterRight");
        right.Transform.LocalPosition = new Vector3(400, 560, 0);
        right.Transform.LocalScale = new Vector3(-1, 1, 1);
        Add(panel, left);
        Add(panel, right);
        (roster.Left_Arrow, roster.Right_Arrow) = (left.AddComponent<GUIClickEventReceiver>(), right.AddComponent<GUIClickEventReceiver>());

        for (int h = 0; h < CharacterSelectionPanel.Heroes; h++)
        {
            var (card, equip, addOns) = HeroCard((Hero)h, camera);
            card.Transform.LocalPosition = new Vector3(0, 10, 0);
            Add(panel, card);
            roster.cards[h] = equip;
            if (h is >= 1 and <= 3) roster.addOnPanels[h - 1] = addOns;
        }

        Add(panel, HeroButtons(roster));

        var strip = new List<Sprite?>();
        var labels = new List<Label?>();
        var bonuses = new SceneObject[4];
        for (int i = 0; i < bonuses.Length; i++)
        {
            var icon = Icon("shop_shield", 80);
            var count = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize, theme.LightText, new Vector2(120, theme.SmallSize * 1.3f));
            bonuses[i] = Column(icon, count);
            strip.Add(icon.GetComponent<Sprite>());
            labels.Add(count.GetComponent<Label>());
        }
        var bonusRow = Row(bonuses);
        bonusRow.Transform.LocalPosition = new Vector3(0, BonusRowY, 0);
        Add(panel, bonusRow);
        // Each bonus's picture and count stand together; the panel hides the pair through the picture.
        for (int i = 0; i < bonuses.Length; i++) strip[i]!.SceneObject.SetActive(false);
        // The row says what it is while any bonus shows.
        var caption = Text("ROSTER_BONUS", theme.BodyFont, theme.SmallSize, theme.LightText, new Vector2(CardWidth, theme.SmallSize * 1.35f));
        caption.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        caption.Transform.LocalPosition = new Vector3(0, BonusCaptionY, 0);
        Add(panel, caption);
        // The row stays on while its bonuses come and go, so it keeps the caption in step.
        var shown = bonusRow.AddComponent<Boot.HiddenWhileCovered>();
        (shown.target, shown.covers, shown.shownWithCovers) = (caption, strip.Select(s => s?.SceneObject).ToArray(), true);
        caption.SetActive(false);
        (roster.m_extrarewardcontainer, roster.m_extrarewardlabels) = (strip.ToArray(), labels.ToArray());

        gui.CharacterSelectionPanel = panel;
        panel.SetActive(false);
        return (root, stand);
    }

    // One button per hero under the card, to jump to a hero without stepping through the others.
    private static SceneObject HeroButtons(CharacterSelectionPanel roster)
    {
        var buttons = new SceneObject[CharacterSelectionPanel.Heroes];
        var receivers = new GUIClickEventReceiver[buttons.Length];
        for (int h = 0; h < buttons.Length; h++)
        {
            buttons[h] = Button.Secondary(HeroButtonTexts[h], () => { }, HeroButtonWidth);
            buttons[h].Name = "Button.Hero." + (Hero)h;
            receivers[h] = buttons[h].AddComponent<GUIClickEventReceiver>();
        }
        (roster.morvani_btn, roster.Morvani_Warrior_btn, roster.Morvani_Mighty_btn, roster.Morvani_Supreme_btn, roster.Suvim_btn) =
            (receivers[0], receivers[1], receivers[2], receivers[3], receivers[4]);
        var row = Row(buttons);
        row.Name = "HeroButtons";
        row.Transform.LocalPosition = new Vector3(0, HeroButtonsY, 0);
        return row;
    }

    // Where the shown hero stands in the roster: a marigold marker that eases along a track.
    private static SceneObject PlaceBar(CharacterSelectionPanel roster)
    {
        var track = new SceneObject("RosterPlace");
        var slider = track.AddComponent<Slider>();
        slider.Size = PlaceTrack;
        slider.AcceptsInput = false;
        Add(track, Sliced(PillSprite, PlaceTrack, Palette.Cream.WithAlpha(0.35f)));
        var marker = Sliced(PillSprite, new Vector2(56, PlaceTrack.Y + 10), Palette.Marigold);
        marker.Name = "Marker";
        Add(track, marker);
        slider.Thumb = marker.Transform;
        track.Transform.LocalPosition = new Vector3(0, 495, 0);
        roster.m_verticalscrollbar = slider;
        return track;
    }

    private static (SceneObject Card, CharacterEquip Equip, CharacterAdonsPanel? AddOns) HeroCard(Hero hero, Engine.Graphics.Camera camera)
    {
        var theme = Theme.Current;
        // Every hero turns as a 3D model; those that collect pieces wear them.
        bool dressed = MorvaniManager.AddOnsOf(hero) is not null;
        var picture = RosterModels.Picture(camera);
        var feather = Icon("icon_feather", 60);
        var button = Button.Accent("ROSTER_BUY", () => { }, 420);
        var receiver = button.AddComponent<GUIClickEventReceiver>();
        // The card writes its own state ("Equip", "Equipped" or the price) into the button's label.
        var face = button.Transform.Find("Face")!.SceneObject;
        var label = face.GetComponentInChildren<Label>()!;
        // The card darkens the face's colour while its hero is equipped; the press shades the whole face instead,
        // so that hovering never brings the colour back.
        var background = face.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>()!;
        var press = button.GetComponent<Engine.Widgets.Button>()!;
        (press.TintTarget, press.NormalColor, press.HoverColor, press.PressedColor) =
            (face.GetComponent<Widget>(), Palette.White, Palette.White, new Engine.Graphics.Color(0.88f, 0.88f, 0.88f, 1));
        feather.Transform.LocalPosition = new Vector3(-150, 0, 0);
        Add(face, feather);
        List<CharacterAdonsPanel.Progress>? progress = null;
        var items = new List<SceneObject> { picture, button };
        if (dressed)
        {
            var (slots, slotProgress) = AddOnPanel();
            items.Add(slots);
            progress = slotProgress;
        }
        else items.Add(Paragraph("ROSTER_NO_PIECES"));
        var card = Card(CardWidth, items.ToArray());
        card.Name = "Hero." + hero;
        var equip = card.AddComponent<CharacterEquip>();
        (equip.m_character, equip.m_Button, equip.m_btntext, equip.currency, equip.buttonFace) = (hero, receiver, label, feather.GetComponent<Sprite>(), background);
        equip.buttonLip = button.Transform.Find("Lip")!.SceneObject.GetComponent<Sprite>();
        // The card's own states keep the kit's button text: white on the marigold button.
        equip.buttonText = theme.Accent.Text;
        CharacterAdonsPanel? addOns = null;
        if (progress is not null) (addOns = card.AddComponent<CharacterAdonsPanel>()).m_Progress = progress;
        return (card, equip, addOns);
    }

    /// <summary>Seven piece slots in the roster's slot order, each with its lock, count and bar.</summary>
    private static (SceneObject Slots, List<CharacterAdonsPanel.Progress> Progress) AddOnPanel()
    {
        var theme = Theme.Current;
        var progress = new List<CharacterAdonsPanel.Progress>();
        var slots = new SceneObject[CharacterSelectionPanel.inventoradons.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            var piece = CharacterSelectionPanel.inventoradons[i];
            var slot = Backed("Slot." + piece, CardSprite, new Vector2(SlotSize, SlotSize + 56), Palette.Cream);
            var icon = Icon(MysteryBoxScreen.PieceIcons[(int)piece - 1], SlotSize * 0.8f);
            icon.Transform.LocalPosition = new Vector3(0, 18, 0);
            Add(slot, icon);
            var locked = Sliced(CardSprite, new Vector2(SlotSize, SlotSize), Palette.Indigo.WithAlpha(0.55f));
            locked.Transform.LocalPosition = new Vector3(0, 18, 0);
            Add(slot, locked);
            var count = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize * 0.85f, theme.Ink, new Vector2(SlotSize, theme.SmallSize * 1.2f));
            count.Transform.LocalPosition = new Vector3(0, -36, 0);
            Add(slot, count);
            var track = new SceneObject("Bar");
            var bar = track.AddComponent<ProgressBar>();
            bar.Size = BarSize;
            Add(track, Sliced(PillSprite, BarSize, Palette.Shade(Palette.Cream, 0.3f)));
            var fill = Sliced(PillSprite, BarSize, Palette.Leaf);
            Add(track, fill);
            bar.Foreground = fill.GetComponent<Sprite>();
            track.Transform.LocalPosition = new Vector3(0, -62, 0);
            Add(slot, track);
            progress.Add(new CharacterAdonsPanel.Progress { m_Label = count.GetComponent<Label>(), m_Progressbar = bar, m_Lock = locked });
            slots[i] = slot;
        }
        return (Row(slots), progress);
    }
}
