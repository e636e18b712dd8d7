using System.Collections;
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>
/// Counts a label from 0 up to a run's value in one second while its scale tween pulses, then
/// shows the exact value and switches itself off; the caller switches it on before each start.
/// </summary>
public abstract class RollingCountAnimation : Behaviour
{
    public const float CountSeconds = 1f;

    /// <summary>The value as the start step found it; nothing counts while it is 0.</summary>
    public int score;
    public float scoreMultiplier;
    public float animationTime;

    /// <summary>The value counted to, read anew each frame.</summary>
    protected abstract int Value { get; }

    private Label? Label => GetComponent<Label>();
    private Tween? Pulse => GetComponent<TweenScale>();

    protected override void OnStart() => score = Value;

    protected override void OnEnabled()
    {
        scoreMultiplier = 0f;
        animationTime = 0f;
    }

    /// <summary>Counts from 0 to the value as it is now, which a doubled reward has just changed.</summary>
    public void StartAnimation()
    {
        score = Value;
        StopRoutine(nameof(Count));
        StartRoutine(Count());
    }

    private IEnumerator Count()
    {
        if (Pulse is { } pulse) pulse.Enabled = true;
        while (animationTime <= CountSeconds && score > 0)
        {
            animationTime += Varokan.Engine.Timing.Time.DeltaTime;
            float t = Math.Clamp(animationTime / CountSeconds, 0f, 1f);
            if (Label is { } label) label.Text = PanelText.Num((int)MathF.Abs(Value * t));
            yield return null;
        }
        if (Pulse is { } tween)
        {
            tween.ResetToStart();
            tween.Enabled = false;
        }
        if (Label is { } shown) shown.Text = PanelText.Num(Value);
        Transform.LocalScale = Vector3.One;
        Enabled = false;
    }
}
