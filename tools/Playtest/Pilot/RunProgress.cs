using Varokan.Game.Run;

namespace Varokan.Playtest.Pilot;

/// <summary>
/// Watches that a run in play gets farther: a hero that stands still, or is sent back over the
/// same stretch again and again, has stuck.
/// </summary>
internal sealed class RunProgress
{
    private const int StepsPerSecond = 60;

    // A run in play that has not gone farther for this long has stuck.
    public const double StuckSeconds = 20;

    private float _farthest = float.NegativeInfinity;
    private int _still;

    /// <summary>The farthest any run went, in metres.</summary>
    public float Record { get; private set; }

    // What the run was doing when it stuck, for the report.
    private static string Describe(PlayerController hero)
    {
        var game = GameManager.instance;
        return $"speed {hero.forwardSpeed / Varokan.Engine.Scenes.World.StepSeconds:0.0} m/s, on ground {hero.onGround}, " +
            $"lane {hero.currentSlotPosition}, boss fight {game?.isBossFightActive}, running {game?.shouldPlayerRun}, revive up {game?.isReviveActive}, tutorial {game?.showTutorial}, " +
            $"screen {Varokan.Game.Ui.GUIManager.instance?.guiState}";
    }

    /// <summary>Called after each step; returns what stuck, or null.</summary>
    public string? Check()
    {
        if (!Autopilot.InRun() || PlayerController.instance is not { } hero)
        {
            _farthest = float.NegativeInfinity;
            _still = 0;
            return null;
        }
        float d = hero.totalMoveDistance;
        Record = MathF.Max(Record, d);
        if (d > _farthest)
        {
            _farthest = d;
            _still = 0;
            return null;
        }
        return ++_still > StuckSeconds * StepsPerSecond ? $"the run stopped advancing at {d:0} m ({Describe(hero)})" : null;
    }
}
