using Varokan.Engine.Graphics;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>
/// Moves the vowel sign "ि", which follows its consonant in text but is drawn before it, one place
/// to the left, for text layers that draw characters in stored order. A layer that shapes the
/// script itself reorders the sign on its own, so then the text is left alone.
/// </summary>
public static class DevanagariFix
{
    public const char VowelSignI = '\u093F';

    public static string Apply(string text) => Apply(text, Label.Shaper);

    /// <summary>The fix for labels drawn by <paramref name="shaper"/>: none when it shapes the script itself.</summary>
    public static string Apply(string text, ITextShaper? shaper) => shaper?.ShapesComplexScripts == true ? text : Reorder(text);

    /// <summary>Swaps each sign with the unit before it, word by word; a sign that starts a word stays.</summary>
    public static string Reorder(string text)
    {
        if (text.IndexOf(VowelSignI) < 0) return text;
        var words = text.Split(' ');
        for (int w = 0; w < words.Length; w++)
        {
            if (words[w].IndexOf(VowelSignI) < 0) continue;
            var units = words[w].ToCharArray();
            for (int i = 1; i < units.Length; i++)
            {
                if (units[i] == VowelSignI) (units[i - 1], units[i]) = (units[i], units[i - 1]);
            }
            words[w] = new string(units);
        }
        return string.Join(' ', words);
    }
}
