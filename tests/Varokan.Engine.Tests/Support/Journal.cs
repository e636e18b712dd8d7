namespace Varokan.Engine.Tests.Support;

/// <summary>The steps that probes took, in order, as "name:Step" lines.</summary>
public static class Journal
{
    public static List<string> Lines { get; } = new();

    public static void Clear() => Lines.Clear();

    public static void Add(string line) => Lines.Add(line);

    /// <summary>The lines that mention <paramref name="name"/>, without it.</summary>
    public static List<string> Of(string name)
    {
        var result = new List<string>();
        foreach (var l in Lines)
            if (l.StartsWith(name + ":", StringComparison.Ordinal)) result.Add(l[(name.Length + 1)..]);
        return result;
    }
}
