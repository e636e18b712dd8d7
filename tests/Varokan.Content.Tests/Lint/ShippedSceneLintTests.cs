using System.Globalization;
using Varokan.Content.Tests.Scenes;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Widgets;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// Walks all the shipped game can show (see <see cref="ShippedObjects"/>), the screens and popups made
/// by name included, for faults no single screen test would meet: meshes that are holes or stand-ins
/// on a player's screen, and animator graphs with a clip event that can never fire.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class ShippedSceneLintTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    /// <summary>
    /// A mesh that draws nothing, has broken indices or a vertex that is not a number (its bounds then
    /// cull it away), lacks a material or is a flat grey box.
    /// </summary>
    [Fact]
    public void Every_mesh_of_the_scene_and_its_templates_draws_with_a_material_and_none_is_a_grey_box_or_broken()
    {
        Assert.True(launch.ReachMenu(tutorial: true), "The menu never showed");

        var roots = ShippedObjects.Roots(launch, out int templates, named: true);
        var faults = new List<string>();
        int renderers = 0;
        foreach (var (root, where) in roots)
            foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                renderers++;
                if (Fault(renderer) is { } fault) faults.Add($"{where}/{renderer.SceneObject.Name}: {fault}");
            }

        Assert.True(templates > 20, $"only {templates} templates found, {renderers} meshes");
        Assert.True(renderers > 200, $"only {renderers} meshes found");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// A clip's event only fires while its state plays. A state that always moves on at an exit time
    /// leaves before any event set later in its clip, so that event (the boss's "run on" at the end of
    /// getting up, say) would never fire and what it starts would never happen.
    /// </summary>
    [Fact]
    public void No_clip_event_lies_past_the_exit_time_at_which_its_state_always_moves_on()
    {
        Assert.True(launch.ReachMenu(tutorial: true), "The menu never showed");

        var faults = new List<string>();
        var controllers = new HashSet<AnimatorController>(ReferenceEqualityComparer.Instance);
        int events = 0;
        foreach (var (root, where) in ShippedObjects.Roots(launch, out _, named: true))
            foreach (var animator in root.GetComponentsInChildren<Animator>(includeInactive: true))
            {
                if (animator.Controller is not { } controller || !controllers.Add(controller)) continue;
                foreach (var state in controller.States)
                {
                    if (state.Clip is not { Length: > 0 } clip) continue;
                    events += clip.Events.Count;
                    foreach (var exit in controller.Transitions)
                    {
                        if (exit.From != state.Name || exit.ExitTime is not { } at || exit.Conditions.Length > 0) continue;
                        foreach (var e in clip.Events)
                            if (e.Time > at * clip.Length)
                                faults.Add(string.Create(CultureInfo.InvariantCulture,
                                    $"{where}/{animator.SceneObject.Name}: state \"{state.Name}\" leaves for \"{exit.To}\" at {at:0.##} of its clip, before its event \"{e.Name}\" at {e.Time / clip.Length:0.##}"));
                    }
                }
            }

        Assert.True(controllers.Count > 3 && events > 3, $"only {controllers.Count} animator graphs with {events} clip events found");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// The developers' cheat keys (Space adds a mystery box, C spells the daily word) must not ship:
    /// on the desktop Space and the arrows are the player's own keys.
    /// </summary>
    [Fact]
    public void No_shipped_scene_or_template_carries_a_debug_cheat()
    {
        Assert.True(launch.ReachMenu(tutorial: true), "The menu never showed");

        var cheats = new List<string>();
        var roots = ShippedObjects.Roots(launch, out int templates, named: true);
        foreach (var (root, where) in roots)
        {
            foreach (var c in root.GetComponentsInChildren<Varokan.Game.Run.HyperCheat>(includeInactive: true)) cheats.Add($"{where}/{c.SceneObject.Name}");
            foreach (var c in root.GetComponentsInChildren<Varokan.Game.Run.ItemPartCheat>(includeInactive: true)) cheats.Add($"{where}/{c.SceneObject.Name}");
        }

        Assert.True(templates > 20, $"only {templates} templates found");
        Assert.True(cheats.Count == 0, "cheats ship on: " + string.Join(", ", cheats));
    }

    /// <summary>
    /// A row wider than the list that scrolls it is cut at both sides by the list's edges: its rounded
    /// corners and outline go, and the card reads as a flat strip.
    /// </summary>
    [Fact]
    public void Every_row_of_a_scrolling_list_is_no_wider_than_the_list()
    {
        Assert.True(launch.ReachMenu(tutorial: true), "The menu never showed");

        var faults = new List<string>();
        int lists = 0;
        foreach (var (root, where) in ShippedObjects.Roots(launch, out _, named: true))
            foreach (var view in root.GetComponentsInChildren<ScrollView>(includeInactive: true))
            {
                if (view.Movement != ScrollMovement.Vertical || view.Content is not { } content) continue;
                lists++;
                for (int i = 0; i < content.ChildCount; i++)
                {
                    var row = content.GetChild(i).SceneObject;
                    if (row.GetComponent<Widget>() is { } widget && widget.Size.X > view.Size.X + 0.5f)
                        faults.Add($"{where}/{view.SceneObject.Transform.Parent?.SceneObject.Name}/{view.SceneObject.Name}: {row.Name} is {widget.Size.X:0} wide in a list {view.Size.X:0} wide");
                }
            }

        Assert.True(lists > 5, $"only {lists} scrolling lists found");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// A screen's or a popup's title is drawn on the kit's title ribbon (or on a card): a title standing bare on the
    /// dimmed scene, its indigo outline lost against the dim, reads as a plain caption beside the other screens' headings.
    /// </summary>
    [Fact]
    public void Every_title_of_a_screen_or_popup_stands_on_a_ribbon_or_a_card()
    {
        Assert.True(launch.ReachMenu(tutorial: true), "The menu never showed");

        var theme = Varokan.Content.Kit.Screens.Theme.Current;
        var faults = new List<string>();
        int titles = 0;
        foreach (var (root, where) in ShippedObjects.Roots(launch, out _, named: true))
            foreach (var label in root.GetComponentsInChildren<Label>(includeInactive: true))
            {
                if (label.Font != theme.HeadingFont || label.FontSize != theme.TitleSize || label.Outline is null || label.OutlineWidth != theme.HeadingOutline) continue;
                titles++;
                if (!OnBacking(label.Transform))
                    faults.Add($"{where}/{label.Transform.Parent?.SceneObject.Name}/{label.SceneObject.Name}: \"{label.Text}\" stands bare on the screen");
            }

        Assert.True(titles > 20, $"only {titles} titles found");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    // Whether a widget lies on a ribbon or a card: some holder above it has a background drawn behind its parts.
    private static bool OnBacking(Varokan.Engine.Scenes.Transform widget)
    {
        for (var t = widget.Parent; t is not null; t = t.Parent)
            if (t.Find("Background")?.SceneObject.GetComponent<Sprite>() is not null) return true;
        return false;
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
