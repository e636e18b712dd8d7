using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>
/// Runs a coin balance label up from <see cref="PrevCoins"/> to the balance at a steady speed, never
/// past it, each time the label shows; a balance already below <see cref="PrevCoins"/> is left as written.
/// </summary>
public sealed class TotalCoinsAnim : Behaviour
{
    /// <summary>Set in each frame that the count moves.</summary>
    public static bool isAnimCompleted;

    public float score, scoreMultiplier, PrevCoins;

    /// <summary>A tenth of the coins counted per second.</summary>
    public float textBaseScoreIncreaseAnimationSpeed = 50f;

    private float _count;

    protected override void OnStart()
    {
        score = DataManager.instance?.GetTotalCoins() ?? 0;
        Log.Info("textBaseScoreIncreaseAnimationSpeed = " + PanelText.Num((int)textBaseScoreIncreaseAnimationSpeed));
    }

    // The balance is read again on every show: the start step runs once, and a later run's end
    // screen would otherwise stop the count at the first run's balance.
    protected override void OnEnabled()
    {
        score = DataManager.instance?.GetTotalCoins() ?? score;
        _count = PrevCoins;
    }

    protected override void OnFrame()
    {
        if (_count > score) return;
        _count += Varokan.Engine.Timing.Time.DeltaTime * textBaseScoreIncreaseAnimationSpeed * 10f;
        if (GetComponent<Label>() is { } label) label.Text = PanelText.Num((int)MathF.Min(_count, score));
        isAnimCompleted = true;
    }
}
