/*
 * Brings the shipped game up to its menu, gathers the scene's roots and the templates reachable
 * from them, and checks each mesh renderer below those roots. The launch must reach the menu
 * before the roots are gathered, since they are read from the live scene. Each renderer yields at
 * most one fault, and the faults are reported together at the end, so one run shows them all.
 */
using Varokan.Content.Tests.Scenes;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Graphics;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// Walks every mesh the shipped game can show (see <see cref="ShippedObjects"/>). A mesh that draws
/// nothing, has broken indices or a vertex that is not a number (its bounds then cull it away),
/// lacks a material or is a flat grey box is a hole or a stand-in on a player's screen.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class MeshLintTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void Every_mesh_of_the_scene_and_its_templates_draws_with_a_material_and_none_is_a_grey_box_or_broken()
    {
        Assert.True(launch.ReachMenu(tutorial: true), "The menu never showed");

        var roots = ShippedObjects.Roots(launch, out int templates);
        var faults = new List<string>();
        int renderers = 0;
        foreach (var (root, where) in roots)
            foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                renderers++;
                if (Fault(renderer) is { } fault) faults.Add($"{where}/{renderer.SceneObject.Name}: {fault}");
            }

        // These floors keep the test from passing on a nearly empty walk: 20 templates fail, 21
        // pass.
        Assert.True(templates > 20, $"only {templates} templates found, {renderers} meshes");
        Assert.True(renderers > 200, $"only {renderers} meshes found");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// Returns the first fault found, or null; the null checks come first because later ones read
    /// the mesh.
    /// </summary>
    private static string? Fault(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { } mesh) return "no mesh";
        if (renderer.Material is null) return $"mesh \"{mesh.Name}\" has no material";
        if (mesh.TriangleCount == 0) return $"mesh \"{mesh.Name}\" has no triangles";
        // An index equal to the length is already out: with 24 vertices the last valid one is 23.
        foreach (var index in mesh.Indices)
            if (index >= mesh.Vertices.Length) return $"mesh \"{mesh.Name}\" indexes past its {mesh.Vertices.Length} vertices";
        foreach (var v in mesh.Vertices)
            if (!float.IsFinite(v.X) || !float.IsFinite(v.Y) || !float.IsFinite(v.Z)) return $"mesh \"{mesh.Name}\" has a vertex at {v}";
        if (mesh.Colors.Length is not 0 && mesh.Colors.Length != mesh.Vertices.Length) return $"mesh \"{mesh.Name}\" has {mesh.Colors.Length} colours for {mesh.Vertices.Length} vertices";
        if (mesh.Name.Contains("placeholder", StringComparison.OrdinalIgnoreCase) || mesh.Name.Contains("TODO", StringComparison.Ordinal))
            return $"mesh \"{mesh.Name}\" is a stand-in";
        // Twelve triangles are a box's six faces at two each.
        if (mesh.TriangleCount == 12 && IsOneGrey(mesh.Colors)) return $"mesh \"{mesh.Name}\" is a plain grey box";
        return null;
    }

    /// <summary>
    /// No colours counts as grey, so an uncoloured 12-triangle mesh is reported whatever its
    /// material. Alpha is ignored, and pure white or black passes as grey too.
    /// </summary>
    private static bool IsOneGrey(Color32[] colours)
    {
        if (colours.Length == 0) return true;
        var first = colours[0];
        if (first.R != first.G || first.G != first.B) return false;
        foreach (var c in colours)
            if (c.R != first.R || c.G != first.G || c.B != first.B) return false;
        return true;
    }
}
