/*
 * Adds a scale tween to the base button, which still sends the click message and whose widget
 * handlers call the overrides here. scaleActive is true from a press until its release or a
 * cancelling drag.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

/// <summary>A panel button that swells while held and settles back on release or a cancelling drag.</summary>
public sealed class PanelInputButtonScale : PanelInputButton
{
    public const float DragCancelSeconds = 0.25f;

    public Transform? scaleTarget;
    public float scaleTime = 0.1f;
    public Vector3 scale = new(1.1f);
    public bool dragCancel;
    public bool scaleActive;
    public Vector3 scaleInit;

    protected override void OnWake()
    {
        // The base call subscribes to the widget; without it no press or drag would arrive.
        base.OnWake();
        scaleInit = (scaleTarget ?? Transform).LocalScale;
    }

    public override void OnPress(bool press)
    {
        if (scaleTarget is null) return;
        TweenScale.Begin(scaleTarget.SceneObject, scaleTime, press ? scale : scaleInit);
        scaleActive = press;
    }

    protected override void OnDrag()
    {
        // Clearing scaleActive below makes further drags of the same press stop here, so the
        // settling tween is not restarted.
        if (!dragCancel || !scaleActive || scaleTarget is null) return;
        TweenScale.Begin(scaleTarget.SceneObject, DragCancelSeconds, scaleInit);
        scaleActive = false;
    }
}
