namespace Varokan.Game.Ui;

// Declared ahead of its owner: screens read texts from the table by id.
public static partial class Globals
{
    public static string GetText(string labelId) => labelId; // TODO: the text table's entry
}
