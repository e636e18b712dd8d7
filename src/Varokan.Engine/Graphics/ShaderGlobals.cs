using System.Numerics;

namespace Varokan.Engine.Graphics;

/// <summary>Values every shader can read, such as the world's bend and the haze colour.</summary>
public static class ShaderGlobals
{
    private static readonly Dictionary<string, Vector4> Values = new();

    public static void SetFloat(string name, float value) => Values[name] = new Vector4(value, 0, 0, 0);
    public static void SetVector(string name, Vector4 value) => Values[name] = value;
    public static void SetColor(string name, Color c) => Values[name] = new Vector4(c.R, c.G, c.B, c.A);
    public static float GetFloat(string name) => Values.TryGetValue(name, out var v) ? v.X : 0f;
    public static Vector4 GetVector(string name) => Values.GetValueOrDefault(name);
    public static IReadOnlyDictionary<string, Vector4> All => Values;

    /// <summary>The global shader level the game selects (higher is richer).</summary>
    public static int MaximumLod { get; set; } = 600;

    private static readonly HashSet<string> Keywords = new(StringComparer.Ordinal);

    /// <summary>Switches a global shader keyword on; shaders may branch on it.</summary>
    public static void EnableKeyword(string keyword) => Keywords.Add(keyword);

    public static void DisableKeyword(string keyword) => Keywords.Remove(keyword);

    public static bool IsKeywordEnabled(string keyword) => Keywords.Contains(keyword);
}
