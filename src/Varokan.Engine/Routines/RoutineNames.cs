namespace Varokan.Engine.Routines;

/// <summary>
/// Names routines by the iterator method that made them. The compiler names an iterator's class
/// "&lt;Method&gt;d__N" (a local function's "&lt;&lt;Outer&gt;g__Local|0_0&gt;d"); the name is cut out once per class.
/// </summary>
internal static class RoutineNames
{
    private static readonly Dictionary<Type, string> Cache = new();

    public static string Of(object iterator)
    {
        var type = iterator.GetType();
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var name)) return name;
            name = FromTypeName(type.Name);
            Cache[type] = name;
            return name;
        }
    }

    internal static string FromTypeName(string typeName)
    {
        // A local function's iterator: "<<Outer>g__Local|4_0>d".
        int local = typeName.IndexOf(">g__", StringComparison.Ordinal);
        if (local >= 0)
        {
            int end = typeName.IndexOf('|', local);
            if (end > local + 4) return typeName.Substring(local + 4, end - local - 4);
        }
        int open = typeName.IndexOf('<');
        int close = open < 0 ? -1 : typeName.IndexOf('>', open + 1);
        return close > open + 1 ? typeName.Substring(open + 1, close - open - 1) : typeName;
    }
}
