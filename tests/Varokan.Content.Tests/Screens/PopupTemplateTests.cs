/*
 * Builds popup templates in both languages and checks the stored result without running a world:
 * the popup is inactive, its labels hold real text and its click receivers have a type. Language,
 * asset folder and registrations are static state, so they are set before the template is loaded.
 */
using Varokan.Content.Kit.Screens;
using Varokan.Content.Screens.Popups;
using Varokan.Engine.Content;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Screens;

// Sets the language and the text lookup, which other screen tests also read, so it runs alone.
[Collection(BootCollection.Name)]
public class PopupTemplateTests
{
    /// <summary>
    /// Pairs eight popups with two languages, which gives 16 cases.
    /// </summary>
    public static TheoryData<Popup, int> Kinds()
    {
        var data = new TheoryData<Popup, int>();
        foreach (var kind in new[] { Popup.QuitGame, Popup.MainMenu, Popup.ErrorPopup, Popup.PleaseWait, Popup.FullyUpgrade, Popup.RateusPanel, Popup.SkipFTUE, Popup.Eula })
            foreach (int language in new[] { 0, 1 })
                data.Add(kind, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_popup_is_stored_hidden_and_shows_its_texts_in_the_players_language(Popup kind, int language)
    {
        Resources.AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets");
        Prefs.Store = PreferenceStore.InMemory();
        Prefs.SetInt("language", language);
        GameContent.Register();
        PopupTemplates.Register();
        EulaPopup.Register();

        SceneObject popup;
        try
        {
            var template = Resources.Load<Template>(PopupTemplates.TemplateName(kind));
            Assert.NotNull(template);
            popup = template.Build();
        }
        finally
        {
            // Cleared even when the build fails, so the lookup does not leak into other tests. The
            // labels are read after this, so their texts must have been resolved during Build.
            UiText.Lookup = null;
        }
        Assert.False(popup.ActiveSelf);
        Assert.NotNull(popup.GetComponent<PopUpBase>());

        // The popup itself is inactive, so a search without includeInactive could pass by finding
        // no labels.
        foreach (var label in popup.GetComponentsInChildren<Label>(includeInactive: true))
        {
            Assert.False(UiText.IsLabelId(label.Text), $"{kind} shows the label id {label.Text}");
            Assert.NotEqual("", label.Text.Trim());
            // Language 1 must show at least one Devanagari character (U+0900 to U+097F) in each
            // label, except those naming Facebook.
            if (language == 1 && label.Text.Length > 0 && !label.Text.Contains("Facebook", StringComparison.Ordinal))
                Assert.Contains(label.Text, c => c is >= '\u0900' and <= '\u097F');
        }
        foreach (var receiver in popup.GetComponentsInChildren<GUIClickEventReceiver>(includeInactive: true))
            Assert.NotEqual(ClickType.NONE, receiver.clickType);
    }
}
