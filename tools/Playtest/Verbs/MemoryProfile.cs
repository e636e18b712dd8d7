using System.Globalization;
using Varokan.Content.Sounds;
using Varokan.Desktop.Hosting;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Playtest.Verbs;

/// <summary>
/// Where the game's memory goes, as "memory_NAME_mb: value" lines: the process's resident memory by
/// kind of mapping, the managed heap, the window's atlas pages, pictures and GPU meshes, the meshes
/// the scene's renderers hold and the rendered sound clips.
/// </summary>
internal static class MemoryProfile
{
    private const double Megabyte = 1024.0 * 1024.0;

    public static void Print(GameHost host)
    {
        var maps = Mappings.Read();
        Line("memory_peak_rss_mb", Status("VmHWM") * 1024);
        Line("memory_rss_mb", maps.Total);
        Line("memory_libraries_mb", maps.Files);
        Line("memory_jit_code_mb", maps.Jit);
        Line("memory_anonymous_mb", maps.Anonymous);

        // Describes the heap as the last collection left it, not as it is now.
        var gc = GC.GetGCMemoryInfo();
        Line("memory_gc_committed_mb", gc.TotalCommittedBytes);
        Line("memory_gc_heap_mb", gc.HeapSizeBytes);
        // Index 3 is the large object heap, after generations 0 to 2.
        Line("memory_gc_large_objects_mb", gc.GenerationInfo[3].SizeAfterBytes);
        // Forces a full collection, so it comes after the readings above, which it would otherwise
        // change.
        Line("memory_gc_live_mb", GC.GetTotalMemory(forceFullCollection: true));

        var held = host.Holdings;
        Line("memory_sprite_pages_mb", held.SpritePageBytes, held.SpritePages);
        Line("memory_glyph_pages_mb", held.GlyphPageBytes, held.GlyphPages);
        Line("memory_pictures_mb", held.PictureBytes, held.Pictures);
        Line("memory_gpu_meshes_mb", held.GpuMeshBytes, held.GpuMeshes);

        var meshes = SceneMeshes(host.World);
        Line("memory_scene_meshes_mb", meshes.Bytes, meshes.Distinct);
        Line("memory_mesh_copies_mb", meshes.CopyBytes, meshes.Copies);
        foreach (var (name, copies) in meshes.MostCopied) Console.WriteLine($"  copied mesh: {name} x{copies}");

        long samples = 0;
        var clips = GameAudio.RenderedClips;
        foreach (var clip in clips) samples += clip.SampleCount;
        Line("memory_sound_clips_mb", sizeof(short) * samples, clips.Count);
    }

    private static void Line(string name, double bytes, int? count = null)
    {
        // At most one decimal, with a point in any locale: 1,572,864 bytes with a count of 3 print
        // as "1.5 (3)", and 40,000 bytes as "0".
        string value = (bytes / Megabyte).ToString("0.#", CultureInfo.InvariantCulture);
        Console.WriteLine(count is { } n ? $"{name}: {value} ({n})" : $"{name}: {value}");
    }

    // A field of /proc/self/status in kB.
    private static long Status(string field)
    {
        // From "VmHWM:   512000 kB" this cuts the name and colon, trims, and takes 512000 from
        // before the space. A field that is not listed gives 0.
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith(field + ":", StringComparison.Ordinal))
                return long.Parse(line.AsSpan(field.Length + 1).Trim().ToString().Split(' ')[0], CultureInfo.InvariantCulture);
        return 0;
    }

    /// <summary>
    /// The renderers' meshes: how many distinct ones and their bytes, and the copies, meshes of the
    /// same name held apart by different objects, which could have shared one.
    /// </summary>
    private static (int Distinct, long Bytes, int Copies, long CopyBytes, List<(string, int)> MostCopied) SceneMeshes(World world)
    {
        var renderers = new List<MeshRenderer>();
        // Compares by reference, so a mesh shared by many renderers counts once, while two equal
        // meshes built apart count as two.
        var seen = new HashSet<Mesh>(ReferenceEqualityComparer.Instance);
        var byName = new Dictionary<string, int>(StringComparer.Ordinal);
        var roots = new List<SceneObject>(world.PersistentObjects);
        if (world.ActiveScene is { } scene) roots.AddRange(scene.RootObjects);
        long bytes = 0, copyBytes = 0;
        int copies = 0;
        foreach (var root in roots)
        {
            renderers.Clear();
            root.GetComponentsInChildren(renderers, includeInactive: true);
            foreach (var r in renderers)
            {
                if (r.Mesh is not { } mesh || !seen.Add(mesh)) continue;
                long size = MeshBytes(mesh);
                bytes += size;
                int count = byName.GetValueOrDefault(mesh.Name) + 1;
                byName[mesh.Name] = count;
                // The first mesh of a name is the one that could be shared; later ones are copies.
                // Three meshes of one name add 2 copies and the bytes of the second and third.
                if (count > 1)
                {
                    copies++;
                    copyBytes += size;
                }
            }
        }
        // The number beside a name includes its first mesh, so x3 stands for 2 copies.
        var most = byName.Where(p => p.Value > 1).OrderByDescending(p => p.Value).Take(8).Select(p => (p.Key, p.Value)).ToList();
        return (seen.Count, bytes, copies, copyBytes, most);
    }

    /// <summary>
    /// Adds each array's length times its bytes per element, in long arithmetic: 100 vertices with
    /// normals, colours and UVs, and 300 indices, make 1200 + 1200 + 400 + 800 + 600 = 4200 bytes.
    /// </summary>
    private static long MeshBytes(Mesh m) =>
        12L * m.Vertices.Length + 12L * m.Normals.Length + 4L * m.Colors.Length + 8L * m.Uv.Length + 2L * m.Indices.Length;

    /// <summary>Resident memory by kind of mapping, in bytes, from /proc/self/smaps.</summary>
    private readonly record struct Mappings(long Total, long Files, long Jit, long Anonymous)
    {
        public static Mappings Read()
        {
            long total = 0, files = 0, jit = 0, anonymous = 0;
            string kind = "";
            foreach (var line in File.ReadLines("/proc/self/smaps"))
            {
                // A mapping opens with its address range. The hyphen is needed as well as the hex
                // digit, since a field such as "Anonymous:" also begins with one.
                if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                {
                    // The limit of 6 keeps a path with spaces whole in the last part.
                    var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                    string path = parts.Length > 5 ? parts[5].Trim() : "";
                    // The JIT's mapping also starts with a slash, so it is tested before the
                    // files. Names such as [heap], and no name, fall to anonymous.
                    kind = path.StartsWith("/memfd:doublemapper", StringComparison.Ordinal) ? "jit"
                        : path.StartsWith('/') ? "file" : "anonymous";
                    continue;
                }
                // Belongs to the mapping whose header came last, so it is added to that kind.
                if (!line.StartsWith("Rss:", StringComparison.Ordinal)) continue;
                long kb = long.Parse(line.AsSpan(4).Trim().ToString().Split(' ')[0], CultureInfo.InvariantCulture);
                total += kb;
                if (kind == "jit") jit += kb;
                else if (kind == "file") files += kb;
                else anonymous += kb;
            }
            return new Mappings(total * 1024, files * 1024, jit * 1024, anonymous * 1024);
        }
    }
}
