using System.Text.RegularExpressions;
using Raylib_cs;

namespace Varokan.Desktop.Rendering;

/// <summary>
/// Loads our GLSL programs from the shader folder next to the program, at run time. Raylib
/// reports a shader that fails to compile only as id 0, so every load is checked here.
/// </summary>
internal sealed partial class ShaderLibrary : IDisposable
{
    private readonly string _folder;
    private readonly List<Shader> _loaded = new();

    public ShaderLibrary(string folder)
    {
        _folder = folder;
        World = Load("world.vert", "world.frag");
        WorldInstanced = Load("world.vert", "world.frag", "INSTANCED");
        unsafe
        {
            // Raylib feeds the placements of instanced draws to the attribute in the model matrix's slot.
            WorldInstanced.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(WorldInstanced, "instanceTransform");
        }
        Shadow = Load("world.vert", "shadow.frag");
        Sky = Load("screen.vert", "sky.frag");
        Bloom = Load("screen.vert", "bloom.frag");
        Particle = Load("particle.vert", "particle.frag");
    }

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Shaders");

    public Shader World { get; }

    /// <summary>The world shader for many copies of one mesh in one draw.</summary>
    public Shader WorldInstanced { get; }
    public Shader Shadow { get; }
    public Shader Sky { get; }
    public Shader Bloom { get; }
    public Shader Particle { get; }

    public void Dispose()
    {
        foreach (var s in _loaded) Raylib.UnloadShader(s);
        _loaded.Clear();
    }

    private Shader Load(string vertex, string fragment, string? define = null)
    {
        var vertexCode = Read(vertex);
        if (define is not null) vertexCode = VersionLine().Replace(vertexCode, m => $"{m.Value}\n#define {define}", 1);
        var shader = Raylib.LoadShaderFromMemory(vertexCode, Read(fragment));
        if (shader.Id == 0)
            throw new GraphicsUnavailableException($"OpenGL could not build the shaders {vertex} and {fragment} (GLSL 3.30 is needed).");
        _loaded.Add(shader);
        return shader;
    }

    /// <summary>Reads a shader file, replacing each <c>#include "file"</c> line with that file.</summary>
    internal string Read(string file)
    {
        var text = File.ReadAllText(Path.Combine(_folder, file));
        return IncludeLine().Replace(text, m => Read(m.Groups[1].Value));
    }

    [GeneratedRegex("^#version .*$", RegexOptions.Multiline)]
    private static partial Regex VersionLine();

    [GeneratedRegex("^#include \"([^\"]+)\"\\s*$", RegexOptions.Multiline)]
    private static partial Regex IncludeLine();
}
