using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>Puts the text of a label id on its label in the current language whenever it is shown.</summary>
public sealed class Fix3dTextCS : Behaviour
{
    private const float SmallestFontSize = 10;
    private const float FallbackFontSize = 70;

    public string LabelID = "";

    /// <summary>The id may be missing from the table; <see cref="text"/> shows then.</summary>
    public bool isRuntime;

    public string text = "";
    public string English_text = "";
    public string Arabic_text = "";
    public float Eng_fontsize;
    public Label? label;

    protected override void OnEnabled()
    {
        label = SceneObject.GetComponent<Label>();
        if (label is not null) Eng_fontsize = label.FontSize;
        if (!string.IsNullOrEmpty(LabelID)) TextFixer(LabelID);
    }

    public void TextFixer(string LabelID)
    {
        label ??= SceneObject.GetComponent<Label>();
        if (label is null) return;
        var id = LabelID.Trim();
        bool second = Globals.IsSecondLanguage;
        if (isRuntime && !second)
        {
            English_text = LocalizationXML.English_Dic.GetValueOrDefault(id, text);
            Arabic_text = "";
            label.FontSize = Eng_fontsize;
            label.Text = English_text;
            return;
        }
        if (isRuntime)
        {
            if (id.Length == 0) return;
            English_text = "";
            Arabic_text = LocalizationXML.Arabic_Dic.GetValueOrDefault(id, text);
            label.Text = hindiglyphchange(Arabic_text);
            label.FontSize = Eng_fontsize;
            return;
        }
        if (id.Length == 0) return;
        var table = second ? LocalizationXML.Arabic_Dic : LocalizationXML.English_Dic;
        // A missing id leaves the label as it was.
        if (!table.TryGetValue(id, out var found)) return;
        if (second)
        {
            Arabic_text = found;
            label.Text = hindiglyphchange(found);
        }
        else
        {
            English_text = found;
            label.Text = found;
        }
        label.FontSize = Eng_fontsize;
        if (label.FontSize < SmallestFontSize) label.FontSize = FallbackFontSize;
    }

    /// <summary>The Devanagari fix, for the second language only.</summary>
    public static string hindiglyphchange(string originalText) =>
        Globals.IsSecondLanguage ? DevanagariFix.Apply(originalText) : originalText;

    /// <summary>The Devanagari fix for any language but English.</summary>
    public static string Arabic(string txt, Label? _lbl) =>
        Globals.LanguageName != nameof(LanguageSelectionType.English) ? DevanagariFix.Apply(txt) : txt;

    /// <summary>Player names pass through unchanged.</summary>
    public static string NoLang(string txt) => txt;
}
