using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Hud.RunParts;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Hud;

/// <summary>What the HUD lays over the run now and then: the tutorial hint, the countdown, the touch blocker and the rival strip.</summary>
public static class HudOverlays
{
    private const float HintWidth = 860, DigitSize = 360, RivalPicture = 96;

    // The hint's centre above the screen's foot: below the runner, above the bottom banner's strip.
    private const float HintRise = 190;

    /// <summary>The hint of the first run's next move, low where the thumb is, under the runner's feet so that it hides no part of him.</summary>
    public static SceneObject Tutorial(GUIManager gui)
    {
        var theme = Theme.Current;
        var text = Outlined(UiText.Literal(""), theme.HeadingSize, new Vector2(HintWidth - 2 * theme.CardPadding, theme.HeadingSize * 2.8f));
        var label = text.GetComponent<Label>()!;
        label.Wrap = true;
        var card = Backed("TutorialHint", Button.FaceSprite, new Vector2(HintWidth, theme.HeadingSize * 3.4f), theme.Outline.WithAlpha(0.72f));
        Add(card, text);
        Pin(card, 0.5f, 0, 0, HintRise);
        card.SetActive(false);
        (gui.tutorialPanel, gui.tutorialLabel) = (card, label);
        return card;
    }

    /// <summary>The 3-2-1 before a paused run goes on; run control shows one digit at a time.</summary>
    public static SceneObject Countdown(GUIManager gui, GameManager game)
    {
        var panel = new SceneObject("Countdown");
        panel.AddComponent<Widget>().FillParent();
        SceneObject Digit(string digit)
        {
            var obj = Outlined(UiText.Literal(digit), DigitSize, new Vector2(DigitSize * 1.5f, DigitSize * 1.5f));
            var label = obj.GetComponent<Label>()!;
            label.Color = Palette.Marigold;
            label.OutlineWidth = 12;
            Add(panel, Pin(obj, 0.5f, 0.5f, 0, 120));
            obj.SetActive(false);
            return obj;
        }
        (game.countdown3, game.countdown2, game.countdown1) = (Digit("3"), Digit("2"), Digit("1"));
        panel.SetActive(false);
        gui.countdownPanel = panel;
        return panel;
    }

    /// <summary>Takes every touch while the run gets going again, so that nothing is pressed by accident.</summary>
    public static SceneObject Blocker(GameManager game)
    {
        var blocker = Sliced(BlankSprite, UiRoot.CanvasSize, Color.Clear);
        blocker.Name = "TouchBlocker";
        var sprite = blocker.GetComponent<Sprite>()!;
        sprite.Fill = SpriteFill.Simple;
        sprite.AcceptsInput = true;
        sprite.FillParent();
        blocker.SetActive(false);
        game.postPauseBlocker = blocker;
        return blocker;
    }

    /// <summary>The rival to beat: a picture and the points still missing; off without a rival.</summary>
    public static SceneObject RivalStrip(GUIManager gui)
    {
        var theme = Theme.Current;
        var strip = new SceneObject("RivalStrip");
        strip.AddComponent<Widget>().Size = new Vector2(300, 120);
        var scores = Backed("Scores", PillSprite, new Vector2(300, 120), theme.Outline.WithAlpha(0.78f));
        var picture = new SceneObject("RivalPicture");
        var texture = picture.AddComponent<TextureWidget>();
        texture.Size = new Vector2(RivalPicture);
        picture.Transform.LocalPosition = new Vector3(-90, 0, 0);
        Add(scores, picture);
        var own = Icon("run_face", RivalPicture * 0.9f);
        own.Name = "OwnPicture";
        own.Transform.LocalPosition = new Vector3(-90, 0, 0);
        Add(scores, own);
        var score = Outlined(UiText.Literal("0"), theme.BodySize, new Vector2(170, 70));
        score.Transform.LocalPosition = new Vector3(50, 0, 0);
        Add(scores, score);
        Add(strip, scores);
        Pin(strip, 0, 1, theme.EdgeMargin + 110, -Top - 420);
        scores.SetActive(false);
        (gui.FriendPanel, gui.Fb_Scores, gui.FriendPic, gui.DefaultPic, gui.FriendScore) =
            (strip, scores, texture, own.GetComponent<Sprite>(), score.GetComponent<Label>());
        return strip;
    }
}
