using System.Numerics;
using Raylib_cs;
using EngineColor = Varokan.Engine.Graphics.Color;

namespace Varokan.Desktop.Rendering;

/// <summary>Sets uniforms by name; a name the shader does not use is skipped, as GLSL drops unused uniforms.</summary>
internal static class ShaderExtensions
{
    // Looking a location up marshals the name, so each is asked of OpenGL once.
    private static readonly Dictionary<(uint, string), int> Locations = new();

    public static int Location(this Shader s, string name)
    {
        if (!Locations.TryGetValue((s.Id, name), out int loc))
        {
            loc = Raylib.GetShaderLocation(s, name);
            Locations[(s.Id, name)] = loc;
        }
        return loc;
    }

    public static void Set(this Shader s, string name, float v) => Set(s, name, v, ShaderUniformDataType.Float);
    public static void Set(this Shader s, string name, int v) => Set(s, name, v, ShaderUniformDataType.Int);
    public static void Set(this Shader s, string name, Vector2 v) => Set(s, name, v, ShaderUniformDataType.Vec2);
    public static void Set(this Shader s, string name, Vector3 v) => Set(s, name, v, ShaderUniformDataType.Vec3);
    public static void Set(this Shader s, string name, Vector4 v) => Set(s, name, v, ShaderUniformDataType.Vec4);
    public static void Set(this Shader s, string name, EngineColor c) => Set(s, name, new Vector3(c.R, c.G, c.B));

    /// <summary>Sets a row-vector engine matrix as GLSL reads it.</summary>
    public static void Set(this Shader s, string name, Matrix4x4 m)
    {
        int loc = s.Location(name);
        if (loc >= 0) Raylib.SetShaderValueMatrix(s, loc, ClipSpace.ToRaylib(m));
    }

    private static void Set<T>(Shader s, string name, T value, ShaderUniformDataType type) where T : unmanaged
    {
        int loc = s.Location(name);
        if (loc >= 0) Raylib.SetShaderValue(s, loc, value, type);
    }
}
