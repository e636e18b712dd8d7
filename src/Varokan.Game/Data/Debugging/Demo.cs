using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Data;

/// <summary>A developer aid: shows a Hindi greeting with the vowel sign i moved before its consonant.</summary>
public sealed class Demo : Behaviour
{
    private const char VowelSignI = '\u093F';
    private const string Greeting = "नमस्ते दिवाली";

    protected override void OnStart()
    {
        string text = changeHindiGlyph(Greeting);
        Log.Info(text);
        if (GetComponent<Label>() is { } label) label.Text = text;
    }

    /// <summary>For text drawn without shaping: each vowel sign i goes in front of the character it follows.</summary>
    public static string changeHindiGlyph(string text)
    {
        string[] words = text.Split(' ');
        for (int w = 0; w < words.Length; w++)
        {
            if (!words[w].Contains(VowelSignI)) continue;
            char[] c = words[w].ToCharArray();
            for (int k = 0; k < c.Length - 1; k++)
            {
                if (c[k + 1] != VowelSignI) continue;
                (c[k], c[k + 1]) = (c[k + 1], c[k]);
                k++;
            }
            words[w] = new string(c);
        }
        return string.Join(' ', words);
    }
}
