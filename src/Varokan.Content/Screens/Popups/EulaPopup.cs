using Varokan.Content.Kit.Screens;
using Varokan.Engine.Content;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Clicks;
using Button = Varokan.Content.Kit.Screens.Button;
using Kind = Varokan.Game.Ui.Popups.Popup;

namespace Varokan.Content.Screens.Popups;

/// <summary>
/// The legal documents popup: one page each for the licence, the privacy policy and the terms, of
/// which the legal panel shows the one asked for, and an OK that closes it. Stored hidden.
/// </summary>
public static class EulaPopup
{
    private const float PageHeight = 860;

    public static void Register()
    {
        string name = PopupTemplates.TemplateName(Kind.Eula);
        Resources.Register(name, new Template(name, () =>
        {
            var popup = Build();
            popup.SetActive(false);
            return popup;
        }));
    }

    private static SceneObject Build()
    {
        var theme = Theme.Current;
        float width = theme.PopupWidth - 2 * theme.CardPadding;
        var info = Paragraph("LEGAL_INTRO");
        var eula = Page("EulaPage", "LEGAL_EULA_TEXT", width, link: null, out var eulaScroll);
        var privacy = Page("PrivacyPage", "LEGAL_PRIVACY_TEXT", width, ClickType.OnClick_PrivacyHyperlink, out var privacyScroll);
        var terms = Page("TermsPage", "LEGAL_TERMS_TEXT", width, ClickType.OnClick_TermsHyperlink, out var termsScroll);
        // The licence shows until the legal panel picks a page; the card fits the page that shows.
        privacy.SetActive(false);
        terms.SetActive(false);
        var ok = Dispatching(Button.Primary("POPUP_OK", () => { }), ClickType.OnClick_EulaOkBtn);

        var popup = Popup("LEGAL_EULA", info, eula, privacy, terms, ok);
        var q = popup.AddComponent<PopUp_Eula>();
        q.priorityOrder = PopupTemplates.MessageRank;
        q.Ok_btn = Receiver(ok);
        q.Info = info.GetComponent<Label>();
        q.Header = popup.Transform.Find("Card")?.Find("Ribbon")?.SceneObject.GetComponentInChildren<Label>(includeInactive: true);
        (q.eulaHolder, q.privacyHolder, q.termsHolder) = (eula, privacy, terms);
        q.Eula_scroller = [eulaScroll, privacyScroll, termsScroll];
        q.privacyButtons = [Receiver(privacy.Transform.Find("Button.LEGAL_READ_ONLINE")!.SceneObject)];
        q.termsButtons = [Receiver(terms.Transform.Find("Button.LEGAL_READ_ONLINE")!.SceneObject)];
        return OnBack(popup, () => q.PopUp_OkBtn());
    }

    // One document, scrolling when it is longer than the page, with a button to its page on the web where it has one.
    private static SceneObject Page(string name, string textId, float width, ClickType? link, out ScrollView scroll)
    {
        var text = Paragraph(textId, width - 40);
        float height = MathF.Min(PageHeight, text.GetComponent<Widget>()!.Height + Theme.Current.Spacing);
        var list = List(width, height, text);
        scroll = list.GetComponent<ScrollView>()!;
        var page = link is { } click ? Column(list, Dispatching(Button.Secondary("LEGAL_READ_ONLINE", () => { }), click)) : Column(list);
        page.Name = name;
        return page;
    }
}
