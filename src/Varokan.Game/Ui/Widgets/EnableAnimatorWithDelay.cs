using System.Collections;
using Varokan.Engine.Animation;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

/// <summary>Starts its object's animator at the end of the frame it is shown in, so the layout is done first.</summary>
public sealed class EnableAnimatorWithDelay : Behaviour
{
    protected override void OnEnabled() => StartRoutine(EnableLater());

    protected override void OnDisabled()
    {
        if (GetComponent<Animator>() is { } a) a.Enabled = false;
    }

    private IEnumerator EnableLater()
    {
        yield return Wait.EndOfFrame;
        if (GetComponent<Animator>() is { } a) a.Enabled = true;
    }
}
