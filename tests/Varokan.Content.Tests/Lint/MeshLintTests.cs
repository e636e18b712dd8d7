using System.Collections;
using System.Reflection;
using Varokan.Content.Tests.Scenes;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Graphics;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// Walks every mesh the shipped game can show: the main scene as it stands at the menu, and every
/// template a component of it holds (streets, pickups, figures, effects), followed into the
/// templates their own copies hold. A mesh that draws nothing, has broken indices or a vertex that
/// is not a number (its bounds then cull it away), lacks a material or is a flat grey box is a hole
/// or a stand-in on a player's screen.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class MeshLintTests : IDisposable
{
    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void Every_mesh_of_the_scene_and_its_templates_draws_with_a_material_and_none_is_a_grey_box_or_broken()
    {
        Assert.True(launch.ReachMenu(tutorial: true), "The menu never showed");

        var objects = new Queue<(SceneObject Root, string Where)>();
        foreach (var root in SceneManager.ActiveScene!.RootObjects) objects.Enqueue((root, "scene"));
        foreach (var root in launch.Host.World.PersistentObjects) objects.Enqueue((root, "scene"));
        var walked = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
        var templates = new HashSet<Template>(ReferenceEqualityComparer.Instance);
        var faults = new List<string>();
        int renderers = 0;

        while (objects.Count > 0)
        {
            var (root, where) = objects.Dequeue();
            if (!walked.Add(root)) continue;
            foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                renderers++;
                if (Fault(renderer) is { } fault) faults.Add($"{where}/{renderer.SceneObject.Name}: {fault}");
            }
            foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
                foreach (var template in TemplatesOf(component))
                    if (templates.Add(template)) objects.Enqueue((template.Prototype, template.Name));
        }

        Assert.True(templates.Count > 20, $"only {templates.Count} templates found, {renderers} meshes");
        Assert.True(renderers > 200, $"only {renderers} meshes found");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    private static IEnumerable<Template> TemplatesOf(Component component)
    {
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(component);
                if (value is Template one) yield return one;
                else if (value is IEnumerable many and not string)
                    foreach (var item in many)
                        if (item is Template t) yield return t;
            }
    }

    private static string? Fault(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { } mesh) return "no mesh";
        if (renderer.Material is null) return $"mesh \"{mesh.Name}\" has no material";
        if (mesh.TriangleCount == 0) return $"mesh \"{mesh.Name}\" has no triangles";
        foreach (var index in mesh.Indices)
            if (index >= mesh.Vertices.Length) return $"mesh \"{mesh.Name}\" indexes past its {mesh.Vertices.Length} vertices";
        foreach (var v in mesh.Vertices)
            if (!float.IsFinite(v.X) || !float.IsFinite(v.Y) || !float.IsFinite(v.Z)) return $"mesh \"{mesh.Name}\" has a vertex at {v}";
        if (mesh.Colors.Length is not 0 && mesh.Colors.Length != mesh.Vertices.Length) return $"mesh \"{mesh.Name}\" has {mesh.Colors.Length} colours for {mesh.Vertices.Length} vertices";
        if (mesh.Name.Contains("placeholder", StringComparison.OrdinalIgnoreCase) || mesh.Name.Contains("TODO", StringComparison.Ordinal))
            return $"mesh \"{mesh.Name}\" is a stand-in";
        if (mesh.TriangleCount == 12 && IsOneGrey(mesh.Colors)) return $"mesh \"{mesh.Name}\" is a plain grey box";
        return null;
    }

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
