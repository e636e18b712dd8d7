using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Hud.RunParts;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Hud;

/// <summary>
/// The right-hand column of a run: the power-ups the player owns, the run-start boosters offered for
/// a few seconds, and the hoverboard with its ride gauge. Every button starts hidden; the panel shows
/// the ones the player has.
/// </summary>
public static class HudBoosters
{
    private const float ColumnX = -110, ColumnY = -40;

    public static SceneObject Build(GUIManager gui)
    {
        var panel = new SceneObject("InGameRightPanel");
        panel.AddComponent<Panel>().FillParent();
        var right = panel.AddComponent<InGameRightPanel>();
        gui.inGameRightPanel = panel;

        // Both columns share the right edge under the rival strip: the run-start boosters go before the owned ones show.
        var owned = Column(panel, "OwnedPowerUps", 0.5f, ColumnY);
        right.m_grid = owned;
        (right.shieldbtn, right.shieldcount) = Owned(owned, "icon_shield", ClickType.OnClickShield);
        (right.magnetbtn, right.magnetcount) = Owned(owned, "icon_magnet", ClickType.OnClickMagnet);
        (right.speedboostbtn, right.speedboostcount) = Owned(owned, "icon_speedboost", ClickType.OnClickSpeedBoost);
        (right.doublecoinbtn, right.doublecoincount) = Owned(owned, "icon_doubler", ClickType.OnClickDoubleCoin);

        var boosters = Column(panel, "RunStartBoosters", 0.5f, ColumnY);
        right.singleUsePowerGrid = boosters;
        (gui.inGameRightPanel_MegaHeadStart, right.BtnMegaHeadStart, right.megaHeadStartCount) = Booster(boosters, "icon_megaheadstart", ClickType.ActivateMegaHeadStart);
        (gui.inGameRightPanel_HeadStart, right.BtnHeadStart, right.headStartCount) = Booster(boosters, "icon_headstart", ClickType.ActivateHeadStart);
        (gui.inGameRightPanel_ScoreBooster, right.BtnScoreBooster, right.scoreBoostCount) = Booster(boosters, "icon_scorebooster", ClickType.ActivateScoreBooster);

        // The board button rides one of the boards in stock, timed by the panel's gauge; its receiver only
        // gives the tap its sound.
        var board = Button.Round("icon_hoverboard", () => right.ActivateHoverBoard(), Theme.Current.Accent, "Button.HoverBoard");
        Clicking(board, ClickType.NONE);
        var gauge = Icon(Varokan.Game.Ui.TopLeftPanel.RingSprite, Theme.Current.RoundButtonSize * 1.2f);
        gauge.Name = "Gauge";
        var gaugeSprite = gauge.GetComponent<Sprite>()!;
        gaugeSprite.Fill = SpriteFill.Radial;
        gaugeSprite.FillAmount = 0;
        Add(board, gauge);
        right.hoverBoardCount = Badge(board);
        right.HoverBoard_FillTex = gaugeSprite;
        right.hoverBoardButton = board;
        right.blinkBG = [.. panel.GetComponentsInChildren<Sprite>(true).Select(s => s.SceneObject).Where(o => o.Name == BlinkName)];
        gui.inGameRightPanel_Hoverboard = board;
        Add(panel, Pin(board, 1, 0, ColumnX, 260));
        board.SetActive(false);
        return panel;
    }

    // A vertical grid on the right edge; the panel sets its cell height when it lays out the buttons.
    private static Grid Column(SceneObject panel, string name, float fy, float y)
    {
        var obj = new SceneObject(name);
        var grid = obj.AddComponent<Grid>();
        grid.Size = new Vector2(Theme.Current.RoundButtonSize, 4 * InGameRightPanel.CellHeight);
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellWidth = Theme.Current.RoundButtonSize;
        grid.CellHeight = InGameRightPanel.CellHeight;
        grid.Centered = true;
        Add(panel, Pin(obj, 1, fy, ColumnX, y));
        return grid;
    }

    private static (GUIClickEventReceiver, Label) Owned(Grid grid, string icon, ClickType click)
    {
        var (_, receiver, count) = Slot(grid, icon, click, Theme.Current.Plain);
        return (receiver, count);
    }

    private static (SceneObject, GUIClickEventReceiver, Label) Booster(Grid grid, string icon, ClickType click) =>
        Slot(grid, icon, click, Theme.Current.Primary);

    // A marigold glow behind a power-up button that swells and fades in a steady beat, calling the thumb to it.
    private static void Blink(SceneObject button)
    {
        var glow = Icon("fx_glow", Theme.Current.RoundButtonSize * BlinkScale);
        glow.Name = BlinkName;
        glow.GetComponent<Sprite>()!.Color = Palette.Marigold;
        Add(button, glow);
        glow.Transform.SetSiblingIndex(0);
        var fade = glow.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Duration, fade.Style, fade.Easing) = (0.65f, 1f, BlinkSeconds, TweenStyle.PingPong, Easing.EaseInOut);
        var swell = glow.AddComponent<TweenScale>();
        (swell.From, swell.To, swell.Duration, swell.Style, swell.Easing) = (new Vector3(0.9f), new Vector3(1.08f), BlinkSeconds, TweenStyle.PingPong, Easing.EaseInOut);
    }

    // The panel hides the backings while the run is paused (InGameRightPanel.blinkBG).
    private const string BlinkName = "Blink";
    private const float BlinkScale = 2.1f, BlinkSeconds = 0.6f;

    // A round button with its stock on a badge, hidden until the panel shows it.
    private static (SceneObject, GUIClickEventReceiver, Label) Slot(Grid grid, string icon, ClickType click, ButtonStyle style)
    {
        var button = Button.Round(icon, () => { }, style, "Button." + icon);
        Blink(button);
        var receiver = Clicking(button, click);
        var count = Badge(button);
        Add(grid.SceneObject, button);
        button.SetActive(false);
        return (button, receiver, count);
    }
}
