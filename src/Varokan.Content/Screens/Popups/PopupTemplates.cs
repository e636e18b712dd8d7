/*
 * Builds the small question, message and waiting popups and registers a builder for each under the
 * name made from its kind. A builder lays out its buttons and text with Popup, then attaches the
 * popup's component through Queued and fills in the fields it reads. Buttons act in one of two
 * ways: Clicking gives them a click type on a receiver, or a lambda calls the component. Where
 * there is a back action, it goes the same way as the button that declines or closes, so backing
 * out doesn't confirm anything.
 */
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Content;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;
using Kind = Varokan.Game.Ui.Popups.Popup;

namespace Varokan.Content.Screens.Popups;

/// <summary>
/// The small queued popups: questions, messages and the blocker. Each is stored hidden under
/// "Popups/PopUp-" + its kind, so that its wake-up comes when the queue first shows it.
/// </summary>
public static partial class PopupTemplates
{
    /// <summary>Ranks in a re-sorted queue: the blocker above all, questions above messages.</summary>
    public const float BlockerRank = 10, QuestionRank = 5, MessageRank = 4, ErrorRank = 3, RateRank = 2;

    public static void Register()
    {
        Add(Kind.QuitGame, QuitGame);
        Add(Kind.MainMenu, LeaveRun);
        Add(Kind.ErrorPopup, Error);
        Add(Kind.PleaseWait, PleaseWait);
        Add(Kind.FullyUpgrade, Message);
        Add(Kind.RateusPanel, RateUs);
        Add(Kind.SkipFTUE, SkipTutorial);
        AddProgressionPopups();
    }

    /// <summary>
    /// Registration here and in ShopPopups.Template both take the name from this method, so a
    /// changed naming scheme stays the same for both.
    /// </summary>
    public static string TemplateName(Kind kind) => PopupManager.TemplateFolder + PopupManager.TemplatePrefix + PopupManager.KindName(kind);

    /// <summary>
    /// The builder is passed on inside a lambda and not called here, so registering a kind doesn't
    /// itself build its popup. Switching off comes last, once the builder has attached its
    /// components.
    /// </summary>
    private static void Add(Kind kind, Func<SceneObject> build) =>
        Resources.Register(TemplateName(kind), new Template(TemplateName(kind), () =>
        {
            var popup = build();
            popup.SetActive(false);
            return popup;
        }));

    /// <summary>
    /// Both answers are receivers with click types, handed to the component as Yes_btn and No_btn.
    /// Back calls the stay button's own OnClick, so the two ways of staying can't drift apart.
    /// </summary>
    private static SceneObject QuitGame()
    {
        var yes = Clicking(Button.Danger("POPUP_QUIT", Nothing), ClickType.QuitGame);
        var no = Clicking(Button.Primary("POPUP_STAY", Nothing), ClickType.MainmenupopupNo);
        var popup = Popup("POPUP_QUIT_TITLE", Paragraph("POPUP_QUIT_TEXT"), Row(no.SceneObject, yes.SceneObject));
        var q = Queued<QuitGamePopUp>(popup, QuestionRank, force: true);
        (q.Yes_btn, q.No_btn) = (yes, no);
        return OnBack(popup, no.OnClick);
    }

    private static SceneObject LeaveRun()
    {
        var yes = Clicking(Button.Danger("POPUP_LEAVE", Nothing), ClickType.MainMenuRestart);
        var no = Clicking(Button.Primary("POPUP_STAY", Nothing), ClickType.MainmenupopupNo);
        // The question object is kept in a variable because it gets a Fix3dTextCS, which the
        // component receives as Description. The stay answer has the same click type as in
        // QuitGame.
        var question = Paragraph(MainMenuPopUp.ProgressLostId);
        var text = question.AddComponent<Fix3dTextCS>();
        var popup = Popup("POPUP_LEAVE_TITLE", question, Row(no.SceneObject, yes.SceneObject));
        var q = Queued<MainMenuPopUp>(popup, QuestionRank, force: true);
        (q.Yes_btn, q.No_btn, q.Description) = (yes, no, text);
        return OnBack(popup, no.OnClick);
    }

    private static SceneObject Error()
    {
        // The message is finished text and not a text id, so it is wrapped as a literal.
        var description = Paragraph(UiText.Literal(ErrorPopUp.LoginFailedText));
        var retry = Clicking(Button.Primary("POPUP_RETRY", Nothing), ClickType.ShowLeaderboard);
        // Declared before the button because the close lambda captures the variable, not its value
        // at that moment. It is null until Queued returns, hence the ?. in the lambda.
        ErrorPopUp? q = null;
        var close = Button.Secondary("POPUP_CLOSE", () => q?.OnButton_No());
        var popup = Popup("POPUP_ERROR_TITLE", description, Row(close, retry.SceneObject));
        q = Queued<ErrorPopUp>(popup, ErrorRank, force: false);
        (q.Yes_btn, q.m_Description) = (retry, description.GetComponent<Label>());
        return OnBack(popup, () => q.OnButton_No());
    }

    /// <summary>
    /// There is no button and no back action, so nothing built here lets the player dismiss it; the
    /// code that shows it has to see that it is taken down.
    /// </summary>
    private static SceneObject PleaseWait()
    {
        var popup = Popup("POPUP_WAIT_TITLE", Paragraph("POPUP_WAIT_TEXT"));
        Queued<PopUpPleaseWait>(popup, BlockerRank, force: true);
        return popup;
    }

    /// <summary>
    /// Serves the FullyUpgrade kind. The label is handed over as m_desc, so the component can put
    /// other text in place of the one built here.
    /// </summary>
    private static SceneObject Message()
    {
        // Sized for three lines; longer messages shrink to fit.
        var text = Paragraph("POPUP_MESSAGE_TEXT");
        text.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        FullyUpgradePopUp? q = null;
        var ok = Button.Primary("POPUP_OK", () => q?.OnButton_Ok());
        var popup = Popup("POPUP_MESSAGE_TITLE", text, ok);
        text.AddComponent<Fix3dTextCS>();
        q = Queued<FullyUpgradePopUp>(popup, MessageRank, force: false);
        q.m_desc = text.GetComponent<Label>();
        return OnBack(popup, () => q.OnButton_Ok());
    }

    /// <summary>
    /// Rating and refusing go out as click types, while "later" and back both call closeThisPopup,
    /// so leaving by back counts as postponing and not as refusing.
    /// </summary>
    private static SceneObject RateUs()
    {
        var rate = Clicking(Button.Primary("POPUP_RATE_NOW", Nothing), ClickType.RateUs);
        var never = Clicking(Button.Secondary("POPUP_RATE_NEVER", Nothing), ClickType.NeverRate);
        RateUsPanel? q = null;
        var later = Button.Plain("POPUP_RATE_LATER", () => q?.closeThisPopup());
        var popup = Popup("POPUP_RATE_TITLE", Paragraph("POPUP_RATE_TEXT"), rate.SceneObject, Row(never.SceneObject, later));
        q = Queued<RateUsPanel>(popup, RateRank, force: false);
        (q.RateUs, q.NeveRateUs) = (rate, never);
        return OnBack(popup, () => q.closeThisPopup());
    }

    /// <summary>
    /// Both buttons call the component directly, with no click type. Back takes the keep button's
    /// path, so the tutorial is skipped only by pressing skip.
    /// </summary>
    private static SceneObject SkipTutorial()
    {
        PopUpSkipFTUE? q = null;
        var skip = Button.Primary("POPUP_SKIP", () => q?.OnClick_SkipFTUE());
        var keep = Button.Secondary("POPUP_KEEP_TUTORIAL", () => q?.OnClick_No());
        var popup = Popup("POPUP_SKIP_TITLE", Paragraph("POPUP_SKIP_TEXT"), Row(keep, skip));
        q = Queued<PopUpSkipFTUE>(popup, QuestionRank, force: true);
        return OnBack(popup, () => q.OnClick_No());
    }

    /// <summary>
    /// Attaches the component to the popup's root and sets its place in the queue. The questions
    /// and the blocker pass force as true; the error, message and rating popups pass false. The
    /// component is returned because its fields are still unset and the caller must fill them.
    /// </summary>
    private static T Queued<T>(SceneObject popup, float rank, bool force) where T : PopUpBase, new()
    {
        var q = popup.AddComponent<T>();
        q.priorityOrder = rank;
        q.forceOrderbyPriority = force;
        return q;
    }

    /// <summary>A button whose action is its click type, as every dispatched button is.</summary>
    private static GUIClickEventReceiver Clicking(SceneObject button, ClickType type)
    {
        // The receiver is returned in place of the button: callers lay out its SceneObject and
        // give the receiver itself to the popup's component.
        var receiver = button.AddComponent<GUIClickEventReceiver>();
        receiver.clickType = type;
        return receiver;
    }

    /// <summary>
    /// Fills the action that the button factories ask for when the press is handled by a receiver.
    /// </summary>
    private static void Nothing() { }
}
