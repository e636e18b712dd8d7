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
}
