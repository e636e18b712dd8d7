using System.Globalization;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>Writes panel labels that the scene may leave out.</summary>
public static class PanelText
{
    public static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    public static void Number(Label? label, int value) => Set(label, Num(value));

    public static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The player's language's text for a label id; the English given when the table has none (no table loaded).</summary>
    public static string Say(string labelId, string english)
    {
        string shown = Globals.GetText(labelId);
        return shown.Length > 0 ? shown : english;
    }

    /// <summary>A localised line with numbers or names put into its {0}, {1} places.</summary>
    public static string Say(string labelId, string english, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Say(labelId, english), values);
}
