using System.Text;

namespace Varokan.Game.Ui;

/// <summary>
/// Prepares Arabic-script text for a text layer that draws characters left to right in stored
/// order: each letter takes its joined form (with the lam-alef ligatures), vowel marks may be
/// dropped, Latin digits may become Arabic-Indic ones, and right-to-left runs are reversed for
/// display while Latin words and numbers inside them keep reading left to right. Text without
/// Arabic letters (English, Hindi) only has its digits changed, and only when asked.
/// </summary>
public static class ArabicFixer
{
    private const char Lam = '\u0644';
    private const char ArabicIndicZero = '\u0660';

    private enum Joining : byte
    {
        None,
        Right, // joins only to the letter before it (alef, dal, ra, waw...)
        Dual,
    }

    // Presentation forms per letter: isolated, final, initial, medial (right-joining letters have two).
    private static readonly Dictionary<char, char[]> Forms = BuildForms();

    // Lam followed by one of these alefs fuses into one sign: isolated and final form.
    private static readonly Dictionary<char, (char Isolated, char Final)> LamAlef = new()
    {
        ['\u0622'] = ('\uFEF5', '\uFEF6'),
        ['\u0623'] = ('\uFEF7', '\uFEF8'),
        ['\u0625'] = ('\uFEF9', '\uFEFA'),
        ['\u0627'] = ('\uFEFB', '\uFEFC'),
    };

    private static readonly Dictionary<char, char> Mirrored = new()
    {
        ['('] = ')',
        [')'] = '(',
        ['['] = ']',
        [']'] = '[',
        ['{'] = '}',
        ['}'] = '{',
        ['<'] = '>',
        ['>'] = '<',
        ['\u00AB'] = '\u00BB',
        ['\u00BB'] = '\u00AB',
    };

    public static string Fix(string text, bool showTashkeel, bool useHinduNumbers)
    {
        if (string.IsNullOrEmpty(text)) return text;
        if (useHinduNumbers) text = ToArabicIndicDigits(text);
        if (!HasArabicLetters(text)) return text;
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++) lines[i] = FixLine(lines[i], showTashkeel);
        return string.Join('\n', lines);
    }

    private static string FixLine(string line, bool showTashkeel)
    {
        if (!HasArabicLetters(line)) return line;
        return Reorder(Shape(line, showTashkeel));
    }

    /// <summary>Replaces letters by their joined forms, in stored (logical) order.</summary>
    private static string Shape(string text, bool showTashkeel)
    {
        var letters = new List<char>(text.Length);
        foreach (char c in text)
            if (showTashkeel || !IsMark(c)) letters.Add(c);

        var shaped = new StringBuilder(letters.Count);
        for (int i = 0; i < letters.Count; i++)
        {
            char c = letters[i];
            if (!Forms.TryGetValue(c, out var forms))
            {
                shaped.Append(c);
                continue;
            }
            bool joinsBefore = JoinTypeBefore(letters, i) == Joining.Dual;
            int next = NextLetter(letters, i);
            if (c == Lam && next >= 0 && LamAlef.TryGetValue(letters[next], out var fused))
            {
                shaped.Append(joinsBefore ? fused.Final : fused.Isolated);
                // Marks between lam and alef stay with the fused sign; the alef itself is used up.
                for (int m = i + 1; m < next; m++) shaped.Append(letters[m]);
                i = next;
                continue;
            }
            bool joinsAfter = forms.Length == 4 && next >= 0 && TypeOf(letters[next]) != Joining.None;
            shaped.Append((joinsBefore, joinsAfter) switch
            {
                (true, true) => forms[3],
                (false, true) => forms[2],
                (true, false) => forms[1],
                _ => forms[0],
            });
        }
        return shaped.ToString();
    }

    // How the nearest letter before i joins forward (after a lam-alef this is its alef: not at all).
    private static Joining JoinTypeBefore(List<char> letters, int i)
    {
        for (int p = i - 1; p >= 0; p--)
            if (!IsMark(letters[p])) return TypeOf(letters[p]);
        return Joining.None;
    }

    private static int NextLetter(List<char> letters, int i)
    {
        for (int n = i + 1; n < letters.Count; n++)
            if (!IsMark(letters[n])) return n;
        return -1;
    }

    private static Joining TypeOf(char c)
    {
        if (c == '\u0640') return Joining.Dual; // the stretching stroke joins both ways
        if (!Forms.TryGetValue(c, out var forms)) return Joining.None;
        return forms.Length switch
        {
            4 => Joining.Dual,
            2 => Joining.Right,
            _ => Joining.None,
        };
    }

    private enum Direction : byte
    {
        Neutral,
        RightToLeft,
        LeftToRight,
        Number,
    }

    /// <summary>
    /// Puts one line into display order with two embedding levels: the line reads right to left when
    /// its first strong letter is Arabic; Latin words and numbers are runs that read left to right.
    /// </summary>
    private static string Reorder(string line)
    {
        var clusters = Clusters(line);
        var kinds = new Direction[clusters.Count];
        for (int i = 0; i < clusters.Count; i++) kinds[i] = Classify(clusters[i][0]);
        JoinNumberSeparators(clusters, kinds);

        bool rightToLeft = FirstStrongIsArabic(kinds);
        int baseLevel = rightToLeft ? 1 : 0;
        var levels = new int[clusters.Count];
        Direction lastStrong = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        for (int i = 0; i < clusters.Count; i++)
        {
            switch (kinds[i])
            {
                case Direction.RightToLeft:
                    levels[i] = 1;
                    lastStrong = Direction.RightToLeft;
                    break;
                case Direction.LeftToRight:
                    levels[i] = rightToLeft ? 2 : 0;
                    lastStrong = Direction.LeftToRight;
                    break;
                case Direction.Number:
                    // A number reads left to right, one level above the text around it.
                    levels[i] = rightToLeft || lastStrong == Direction.RightToLeft ? 2 : 0;
                    break;
            }
        }
        for (int i = 0; i < clusters.Count; i++)
        {
            if (kinds[i] != Direction.Neutral) continue;
            int end = i;
            while (end < clusters.Count && kinds[end] == Direction.Neutral) end++;
            var before = i > 0 ? Side(kinds[i - 1]) : Direction.Neutral;
            var after = end < clusters.Count ? Side(kinds[end]) : Direction.Neutral;
            // Neutrals between two runs of one direction take it; otherwise the line's own.
            int level = before == after && before == Direction.LeftToRight ? (rightToLeft ? 2 : 0)
                : before == after && before == Direction.RightToLeft ? 1
                : baseLevel;
            for (int k = i; k < end; k++) levels[k] = level;
            i = end - 1;
        }

        int highest = 0;
        foreach (int l in levels) highest = Math.Max(highest, l);
        for (int level = highest; level >= 1; level--) ReverseRunsAtOrAbove(clusters, levels, level);

        var display = new StringBuilder(line.Length);
        for (int i = 0; i < clusters.Count; i++)
        {
            var cluster = clusters[i];
            if (levels[i] % 2 == 1 && cluster.Length == 1 && Mirrored.TryGetValue(cluster[0], out var mirror)) display.Append(mirror);
            else display.Append(cluster);
        }
        return display.ToString();
    }

    // For neutral resolution a number counts with the Arabic text around it.
    private static Direction Side(Direction kind) => kind == Direction.Number ? Direction.RightToLeft : kind;

    private static bool FirstStrongIsArabic(Direction[] kinds)
    {
        foreach (var kind in kinds)
        {
            if (kind == Direction.RightToLeft) return true;
            if (kind == Direction.LeftToRight) return false;
        }
        return true;
    }

    // "12:30", "3.5" and "1,000" stay one number.
    private static void JoinNumberSeparators(List<string> clusters, Direction[] kinds)
    {
        for (int i = 1; i + 1 < clusters.Count; i++)
        {
            char c = clusters[i][0];
            if (kinds[i] == Direction.Neutral && c is '.' or ',' or ':' or '/' or '\u066B' or '\u066C'
                && kinds[i - 1] == Direction.Number && kinds[i + 1] == Direction.Number)
                kinds[i] = Direction.Number;
        }
    }

    private static void ReverseRunsAtOrAbove(List<string> clusters, int[] levels, int level)
    {
        for (int i = 0; i < clusters.Count; i++)
        {
            if (levels[i] < level) continue;
            int end = i;
            while (end < clusters.Count && levels[end] >= level) end++;
            clusters.Reverse(i, end - i);
            Array.Reverse(levels, i, end - i);
            i = end - 1;
        }
    }

    // A base character with the marks that follow it, so that marks stay after their letter.
    private static List<string> Clusters(string line)
    {
        var clusters = new List<string>(line.Length);
        int start = 0;
        for (int i = 1; i <= line.Length; i++)
        {
            if (i < line.Length && (IsMark(line[i]) || char.IsLowSurrogate(line[i]))) continue;
            clusters.Add(line[start..i]);
            start = i;
        }
        return clusters;
    }

    private static Direction Classify(char c)
    {
        if (char.IsDigit(c)) return Direction.Number;
        if (IsArabicScript(c)) return Direction.RightToLeft;
        if (char.IsLetter(c) || char.IsHighSurrogate(c)) return Direction.LeftToRight;
        return Direction.Neutral;
    }

    private static bool IsArabicScript(char c) =>
        c is >= '\u0600' and <= '\u06FF' or >= '\u0750' and <= '\u077F' or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';

    private static bool HasArabicLetters(string text)
    {
        foreach (char c in text)
            if (IsArabicScript(c) && !char.IsDigit(c)) return true;
        return false;
    }

    // The short vowels, doubling and silence signs, and the dagger alef.
    private static bool IsMark(char c) => c is >= '\u064B' and <= '\u0652' or '\u0670';

    private static string ToArabicIndicDigits(string text)
    {
        var units = text.ToCharArray();
        for (int i = 0; i < units.Length; i++)
            if (units[i] is >= '0' and <= '9') units[i] = (char)(ArabicIndicZero + (units[i] - '0'));
        return new string(units);
    }

    private static Dictionary<char, char[]> BuildForms()
    {
        var forms = new Dictionary<char, char[]> { ['\u0621'] = ['\uFE80'] };
        // From alef with madda to ghain, then feh to yeh, the forms follow one another in the block:
        // two for a right-joining letter, four for a dual-joining one.
        const string firstRun = "RRRRDRDRDDDDDRRRRDDDDDDDD"; // U+0622..U+063A
        const string secondRun = "DDDDDDDRRD"; // U+0641..U+064A
        char next = '\uFE81';
        next = AddRun(forms, '\u0622', firstRun, next);
        AddRun(forms, '\u0641', secondRun, next);
        // Letters of Persian and Kurdish writing, from the other presentation block.
        forms['\u067E'] = ['\uFB56', '\uFB57', '\uFB58', '\uFB59'];
        forms['\u0686'] = ['\uFB7A', '\uFB7B', '\uFB7C', '\uFB7D'];
        forms['\u0698'] = ['\uFB8A', '\uFB8B'];
        forms['\u06A9'] = ['\uFB8E', '\uFB8F', '\uFB90', '\uFB91'];
        forms['\u06AF'] = ['\uFB92', '\uFB93', '\uFB94', '\uFB95'];
        forms['\u06CC'] = ['\uFBFC', '\uFBFD', '\uFBFE', '\uFBFF'];
        return forms;
    }

    private static char AddRun(Dictionary<char, char[]> forms, char first, string types, char next)
    {
        for (int i = 0; i < types.Length; i++)
        {
            int count = types[i] == 'D' ? 4 : 2;
            var set = new char[count];
            for (int k = 0; k < count; k++) set[k] = next++;
            forms[(char)(first + i)] = set;
        }
        return next;
    }
}
