/*
 * Holds a scenery template's size data and switches its festival decorations. Waking hides the
 * flags, and each enabling starts a delayed routine that sets flags and decorations from the
 * active festival, so a reused piece follows the festival of the moment.
 */
using System.Collections;
using System.Numerics;
using Varokan.Engine.Routines;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Obj = Varokan.Engine.Scenes.SceneObject;

namespace Varokan.Game.World;

/// <summary>A scenery piece beside the track; shows the decorations of the festival that is on.</summary>
public class SceneryObject : InfiniteObject
{
    private const float DecorationDelay = 0.2f;

    public Vector3 overrideSize;
    public bool independenceDayOn, janmashtamiOn;
    public bool sectionTransition;
    public Obj[] flags = [];
    public Obj[] janmashtamiDecorations = [];
    public Vector3 centerOffset;

    public override void init()
    {
        base.init();
        objectType = ObjectType.Scene;
    }

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var f in flags) f.SetActive(false);
    }

    protected override void OnEnabled()
    {
        // Stopping the earlier run first leaves one routine per piece when it is enabled again
        // within the delay.
        StopRoutine(nameof(ControlDecorations));
        StartRoutine(ControlDecorations());
    }

    private IEnumerator ControlDecorations()
    {
        yield return Wait.Seconds(DecorationDelay);
        // Without a game manager the festival counts as None, which switches both sets off.
        var festival = GameManager.instance?.activeFestival ?? Festival.None;
        bool flagsOn = festival is Festival.IndependenceDay or Festival.RepublicDay;
        foreach (var f in flags) f.SetActive(flagsOn);
        foreach (var d in janmashtamiDecorations) d.SetActive(festival == Festival.Janmasthami);
    }
}
