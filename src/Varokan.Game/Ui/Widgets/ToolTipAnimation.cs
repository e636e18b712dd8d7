/*
 * Each enabling starts a wait of the set time, after which the object deactivates itself.
 */
using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

/// <summary>A tooltip that hides itself a moment after it is shown.</summary>
public sealed class ToolTipAnimation : Behaviour
{
    public const string RoutineName = "StartAnimation";

    public float time = 2f;

    protected override void OnEnabled() => StartRoutine(StartAnimation());

    /// <summary>
    /// Without this stop, a tooltip hidden early and shown again could be cut short by the earlier
    /// wait.
    /// </summary>
    protected override void OnDisabled() => StopRoutine(RoutineName);

    private IEnumerator StartAnimation()
    {
        yield return Wait.Seconds(time);
        SceneObject.SetActive(false);
    }
}
