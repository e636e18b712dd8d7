using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>Counts the end screen's score up from 0 in one second each time the screen shows, then switches itself off.</summary>
public sealed class ScoreAnimation : Behaviour
{
    public const float CountSeconds = 1f;

    /// <summary>Set once any score count has run to its end.</summary>
    public static bool isAnimCompleted;

    /// <summary>The score as the start step found it; nothing counts while it is 0.</summary>
    public int score;
    public float AnimSpeed, scoreMultiplier;
    public float textBaseScoreIncreaseAnimationSpeed = 250f;

    private static int Value => DataManager.instance?.getScore(false) ?? 0;

    private Label? Label => GetComponent<Label>();
    private Tween? Pulse => GetComponent<TweenScale>();

    protected override void OnStart() => score = Value;

    protected override void OnEnabled()
    {
        AnimSpeed = 0f;
        scoreMultiplier = 0f;
        if (Label is { } label) label.Text = "0";
    }

    protected override void OnFrame()
    {
        if (AnimSpeed <= CountSeconds && score > 0)
        {
            if (Pulse is { } pulse) pulse.Enabled = true;
            AnimSpeed += Varokan.Engine.Timing.Time.DeltaTime;
            float t = Math.Clamp(AnimSpeed / CountSeconds, 0f, 1f);
            if (Label is { } label) label.Text = PanelText.Num((int)MathF.Abs(Value * t));
            return;
        }
        if (Pulse is { } tween)
        {
            tween.ResetToStart();
            tween.Enabled = false;
        }
        isAnimCompleted = true;
        if (Label is { } shown) shown.Text = PanelText.Num(Value);
        Transform.LocalScale = Vector3.One;
        Enabled = false;
    }
}
