namespace Varokan.Game.Ui;

// Declared ahead of its owner: the second-language popup texts pass through the shaper.
public static partial class ArabicFixer
{
    public static string Fix(string text, bool showTashkeel, bool useHinduNumbers) => text; // TODO
}
