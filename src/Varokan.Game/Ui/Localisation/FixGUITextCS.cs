using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>A label whose two texts are set in the scene rather than in the text table.</summary>
public sealed class FixGUITextCS : Behaviour
{
    public string English_Text = "";
    public string Arabic_text = "";

    protected override void OnEnabled()
    {
        if (SceneObject.GetComponent<Label>() is not { } label) return;
        switch (SaveKeys.Language.Get())
        {
            case (int)LanguageSelectionType.English:
                label.Text = English_Text;
                break;
            case (int)LanguageSelectionType.Arabic:
                label.Text = Arabic_txt(Arabic_text);
                break;
        }
    }

    /// <summary>The Devanagari fix without a language test; the settings screen uses it for Hindi.</summary>
    public static string Arabic_txt(string originalText) => DevanagariFix.Apply(originalText);
}
