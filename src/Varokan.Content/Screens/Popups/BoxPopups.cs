/*
 * Registers builders for two mystery-box popups with ShopPopups, one listing possible contents and
 * one counting down to the free box. Each builder creates the widgets, adds the game's popup
 * component, wires its fields and returns the popup with a back action that goes through the
 * GUIManager.
 */
using System.Numerics;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;
using Kind = Varokan.Game.Ui.Popups.Popup;

namespace Varokan.Content.Screens.Popups;

/// <summary>The mystery-box popups: what a box can hold, and the locked free box's countdown with its speed-up video.</summary>
public static class BoxPopups
{
    public static void Register()
    {
        // The builders are passed as methods, not called, so registering creates no widgets by
        // itself.
        ShopPopups.Template(Kind.MysteryBoxReward, Contents);
        ShopPopups.Template(Kind.MysteryBoxTimer, Timer);
    }

    private static SceneObject Contents()
    {
        var close = Button.Primary("POPUP_OK", () => { });
        // The OK button's own callback is empty; the popup component gets this receiver as
        // closeButton and handles the click through it.
        var receiver = close.AddComponent<GUIClickEventReceiver>();
        var icons = Row(Icon("icon_coin", 96), Icon("icon_feather", 96), Icon("icon_headstart", 96), Icon("icon_megaheadstart", 96), Icon("icon_shield", 96), Icon("icon_magnet", 96));
        var popup = Popup("BOX_INFO_TITLE", Paragraph("BOX_INFO_TEXT"), icons, Paragraph("BOX_INFO_RARE"), close);
        var q = popup.AddComponent<MysteryBoxRewardPanel>();
        q.priorityOrder = PopupTemplates.MessageRank;
        q.closeButton = receiver;
        // The instance is looked up when back is pressed, not when the popup is built, and nothing
        // happens if there is none.
        return OnBack(popup, () => Game.Ui.GUIManager.instance?.HideMysteryBoxRewardPanel());
    }

    /// <summary>
    /// The caption moves up by 24 and the note's holder sits 18 below the face's origin, which
    /// leaves room for two lines on one button.
    /// </summary>
    private const float SpeedUpCaptionRise = 24;
    private static readonly Vector3 NotePlacesAt = new(-50, -18, 0);

    private static SceneObject Timer()
    {
        var theme = Theme.Current;
        // Declared before the video button because its callback captures the variable. The
        // component is assigned further down, and a click then sees that value; until then the
        // call is skipped.
        PopUpMysteryBoxTimer? q = null;
        var time = Text(UiText.Literal("0:00:00"), theme.HeadingFont, theme.TitleSize, theme.Ink, new Vector2(500, theme.TitleSize * 1.3f));
        var reduction = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize, Kit.Palette.Indigo, new Vector2(300, theme.SmallSize * 1.3f));
        var video = Button.Accent("BOX_SPEED_UP", () => q?.WatchAd(), 560);
        // The countdown moves its note between two places on the face: alone at the middle ("OPEN NOW"), or
        // under the raised caption ("60 mins"). The holder sets where those two places fall on this face.
        var face = video.Transform.Find("Face")!.SceneObject;
        // This must run before the note joins the face: the search for a Label then finds the
        // button's caption and not the note.
        face.GetComponentInChildren<Label>()!.Transform.LocalPosition += new Vector3(0, SpeedUpCaptionRise, 0);
        var notePlaces = new SceneObject("NotePlaces");
        notePlaces.Transform.SetParent(face.Transform, false);
        // The note's positions are relative to this holder, so moving the holder shifts both of
        // its places at once without changing the coordinates the countdown uses.
        notePlaces.Transform.LocalPosition = NotePlacesAt;
        notePlaces.AddComponent<Widget>().Size = new Vector2(300, theme.SmallSize * 1.3f);
        Add(notePlaces, reduction);
        var ok = Button.Primary("POPUP_OK", () => { });
        var receiver = ok.AddComponent<GUIClickEventReceiver>();
        var popup = Popup("BOX_TIMER_TITLE", Icon("icon_box", 200), Paragraph("BOX_TIMER_TEXT"), time, video, ok);
        q = popup.AddComponent<PopUpMysteryBoxTimer>();
        q.priorityOrder = PopupTemplates.MessageRank;
        (q.timerText, q.timerReductionText, q.ButtonLabel, q.Video_btn, q.Ok_btn) =
            (time.GetComponent<Label>(), reduction.GetComponent<Label>(), video.GetComponentInChildren<Label>(), video, receiver);
        // Back closes through the same GUIManager method that takes a show flag, here with false.
        return OnBack(popup, () => Game.Ui.GUIManager.instance?.ShowMysterBoxTimerPopup(false));
    }
}
