/*
 * Presses and releases of the widget each start a routine that moves the material colours between
 * startColor and endColor over colorDuration seconds. Both routines advance once a frame through
 * BlendStep and write to the same materials, so OnPress stops both before it starts one. The
 * animator is switched off while the button is held.
 */
using System.Collections;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>Blends the colour of 3D parts of a button towards a pressed colour while it is held.</summary>
public sealed class PanelInputColorChange : Behaviour
{
    /// <summary>
    /// Both names must equal the names of the iterator methods below, because the routines are
    /// stopped by name.
    /// </summary>
    public const string PressRoutine = "DelayedColorChange";
    public const string ReleaseRoutine = "DelayedColorChange1";

    public MeshRenderer[] inputTarget = Array.Empty<MeshRenderer>();
    public Animator? animator;
    public float colorDuration = 0.1f;
    public Color startColor = Color.White, endColor = Color.White;

    private Widget? _widget;

    protected override void OnWake()
    {
        _widget = GetComponent<Widget>();
        if (_widget is not null) _widget.OnPress += OnPress;
    }

    protected override void OnDestroyed()
    {
        if (_widget is not null) _widget.OnPress -= OnPress;
    }

    protected override void OnEnabled()
    {
        // A button disabled while held comes back in its start colour with its animator running.
        SetColor(startColor);
        if (animator is not null) animator.Enabled = true;
    }

    public void OnPress(bool press)
    {
        // A quick release would otherwise leave two routines writing opposite blends in the same
        // frame.
        StopRoutine(PressRoutine);
        StopRoutine(ReleaseRoutine);
        if (press) StartRoutine(DelayedColorChange());
        else StartRoutine(DelayedColorChange1());
        if (animator is not null) animator.Enabled = !press;
    }

    // Both blends are iterators of their own, so that stopping one by name stops only that one.
    private IEnumerator DelayedColorChange()
    {
        // A duration of 0 runs no step, so the colour stays and BlendStep never divides by zero.
        for (float t = 0; t < colorDuration;)
        {
            t = BlendStep(startColor, endColor, t);
            yield return null;
        }
    }

    private IEnumerator DelayedColorChange1()
    {
        for (float t = 0; t < colorDuration;)
        {
            t = BlendStep(endColor, startColor, t);
            yield return null;
        }
    }

    private float BlendStep(Color from, Color to, float t)
    {
        t += Time.DeltaTime;
        // The cap makes the last step land on the target colour: 0.12 s into a 0.1 s blend gives
        // 1, not 1.2.
        SetColor(Color.Lerp(from, to, MathF.Min(1f, t / colorDuration)));
        return t;
    }

    private void SetColor(Color c)
    {
        foreach (var r in inputTarget)
            if (r.Material is { } m) m.Color = c;
    }
}
