using System.Numerics;

namespace Varokan.Engine.Physics;

/// <summary>Result of a cast.</summary>
public struct RaycastHit
{
    public Collider Collider;
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
}

/// <summary>Queries against the colliders of the running world.</summary>
public static class PhysicsQuery
{
    /// <summary>All layers.</summary>
    public const int AllLayers = ~0;

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool hitTriggers = false) => throw new NotImplementedException(); // TODO

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance,
        int layerMask = AllLayers, bool hitTriggers = false) => throw new NotImplementedException(); // TODO

    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, float maxDistance,
        int layerMask = AllLayers, bool hitTriggers = false) => throw new NotImplementedException(); // TODO

    /// <summary>Colliders overlapping a sphere; fills <paramref name="results"/> and returns the count.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = AllLayers) =>
        throw new NotImplementedException(); // TODO
}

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
