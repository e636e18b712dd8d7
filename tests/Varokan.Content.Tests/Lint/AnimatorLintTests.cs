using System.Globalization;
using Varokan.Content.Tests.Scenes;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Animation;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// A clip's event only fires while its state plays. A state that always moves on at an exit time
/// leaves before any event set later in its clip, so that event (the boss's "run on" at the end of
/// getting up, say) would never fire and what it starts would never happen.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class AnimatorLintTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void No_clip_event_lies_past_the_exit_time_at_which_its_state_always_moves_on()
    {
        Assert.True(launch.ReachMenu(tutorial: true), "The menu never showed");

        var faults = new List<string>();
        var controllers = new HashSet<AnimatorController>(ReferenceEqualityComparer.Instance);
        int events = 0;
        foreach (var (root, where) in ShippedObjects.Roots(launch, out _))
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
}
