using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: labels that take their text from the text table.
public partial class Fix3dTextCS : Behaviour
{
    public string text = "";
    public string LabelID = "";
    public void TextFixer(string labelId) => LabelID = labelId; // TODO: look the id up and show it
    public static string hindiglyphchange(string text) => text; // TODO
    public static string Arabic(string text) => text; // TODO
    public static void Arabic(string text, Label label) => label.Text = text; // TODO
}
