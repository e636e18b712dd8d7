namespace Varokan.Engine.Physics;

/// <summary>Layer names and which layer pairs raise triggers. Content declares both at start-up.</summary>
public static class Layers
{
    private static readonly string[] Names = new string[32];
    private static readonly bool[,] Meets = new bool[32, 32];

    public static void Define(int layer, string name) => Names[layer] = name;

    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    public static string LayerToName(int layer) => Names[layer] ?? "";

    public static int Mask(params string[] names)
    {
        int mask = 0;
        foreach (var n in names)
        {
            int l = NameToLayer(n);
            if (l >= 0) mask |= 1 << l;
        }
        return mask;
    }

    /// <summary>Lets triggers fire between two layers (both ways).</summary>
    public static void SetTriggerPair(int a, int b, bool meet)
    {
        Meets[a, b] = meet;
        Meets[b, a] = meet;
    }

    public static bool TriggersBetween(int a, int b) => Meets[a, b];
}
