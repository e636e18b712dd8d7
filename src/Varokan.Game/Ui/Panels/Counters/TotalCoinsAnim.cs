using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>
/// Runs a coin balance label up from <see cref="PrevCoins"/> to the balance at a steady speed, never
/// past it, each time the label shows; a balance already below <see cref="PrevCoins"/> is left as written.
/// A rich run's coins roll faster, so that the roll is over within <see cref="MostSeconds"/>, and the roll
/// ends on the balance as it is then, which a gift paid meanwhile has changed.
/// </summary>
public sealed class TotalCoinsAnim : Behaviour
{
    /// <summary>Set in each frame that the count moves.</summary>
    public static bool isAnimCompleted;

    public float score, scoreMultiplier, PrevCoins;

    /// <summary>A tenth of the coins counted per second.</summary>
    public float textBaseScoreIncreaseAnimationSpeed = 50f;

    /// <summary>The longest a roll lasts: the balance is what the player reads the end screen for.</summary>
    public const float MostSeconds = 0.75f;

    private float _count, _perSecond;
    private bool _rolling;

    private static float Balance(float fallback) => DataManager.instance?.GetTotalCoins() ?? fallback;

    protected override void OnStart()
    {
        score = DataManager.instance?.GetTotalCoins() ?? 0;
        Log.Info("textBaseScoreIncreaseAnimationSpeed = " + PanelText.Num((int)textBaseScoreIncreaseAnimationSpeed));
    }

    // The balance is read again on every show: the start step runs once, and a later run's end
    // screen would otherwise stop the count at the first run's balance.
    protected override void OnEnabled()
    {
        score = Balance(score);
        _count = PrevCoins;
        _rolling = _count <= score;
        _perSecond = MathF.Max(textBaseScoreIncreaseAnimationSpeed * 10f, (score - PrevCoins) / MostSeconds);
    }

    protected override void OnFrame()
    {
        if (!_rolling) return;
        score = Balance(score);
        _count += Varokan.Engine.Timing.Time.DeltaTime * _perSecond;
        if (GetComponent<Label>() is { } label) label.Text = PanelText.Num((int)MathF.Min(_count, score));
        isAnimCompleted = true;
        _rolling = _count < score;
    }
}
