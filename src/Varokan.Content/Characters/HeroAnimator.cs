/*
 * Builds the controller that picks which figure clip plays while the hero runs, from parameters,
 * states and transitions joined by name. Build declares the parameters, makes one state per move
 * from FigureClips, links them, and then lets HeroFightMoves add the boss-fight states to the same
 * controller. A misspelt name would break the link between a parameter, a state and a transition,
 * since they are plain strings.
 */
using Varokan.Content.Kit.Figures;
using Varokan.Engine.Animation;
using static Varokan.Engine.Animation.AnimatorCondition;

namespace Varokan.Content.Characters;

/// <summary>The runner's state machine, driven by the parameter names the run code sets.</summary>
public static class HeroAnimator
{
    public static AnimatorController Build(Figure f)
    {
        var c = new AnimatorController("Runner") { EntryState = "Idle" };
        // Both slide flags lead to the one Slide state, so either variant plays the same clip.
        foreach (var b in new[] { "RunSlide1", "RunSlide2", "RunJump1", "RunJump2", "RunLeftStrafe", "RunRightStrafe", "OnGround",
                     "BackwardDeath", "WaterDrop", "HoldonCatch", "Fly", "OnSkateBoard", "bTurnFront", "PeepExit", "FlyLeftStrafe", "FlyRightStrafe" })
            c.Bool(b);
        // FinisherAttack is declared here, but the transition that reads it is added by
        // HeroFightMoves.
        foreach (var t in new[] { "Jump", "PlayHighStunt", "PlayLowStunt", "Reset", "OnSpotDeath", "FinisherAttack", "MatkiCrash", "TurnToCamera" })
            c.Trigger(t);
        c.Float("Speed").Float("JumpVariation").Float("HighStunt").Float("LowStunt").Int("BikeMode");

        // The three deaths share the Crash clip but keep their own states, so each can be entered
        // by its own parameter.
        c.State("Idle", FigureClips.Idle(f).Loop().Build())
            .State("Run", FigureClips.Run(f).Build())
            .State("Jump", FigureClips.Jump(f).Build(), loop: false)
            .State("Land", FigureClips.Land(f).Build(), loop: false)
            .State("Slide", FigureClips.Slide(f).Build(), loop: false)
            .State("RunLeftStrafe", FigureClips.LaneChange(f, left: true).Build(), loop: false)
            .State("RunRightStrafe", FigureClips.LaneChange(f, left: false).Build(), loop: false)
            .State("BackwardDeath", FigureClips.Crash(f).Build(), loop: false)
            .State("WaterDrop", FigureClips.Crash(f).Build(), loop: false)
            .State("OnSpotDeath", FigureClips.Crash(f).Build(), loop: false);

        // A null source names no starting state, so these moves can cut in from whatever is
        // playing. The death states have no exit of their own: they hold until such a move fires,
        // normally Reset to Idle, from where Speed above 0.5 leads to Run. Strafes start from Run
        // alone. Jump needs both OnGround and the 0.4 exit point, so a ground flag still set at
        // take-off does not end it at once.
        c.Transition(null, "BackwardDeath", 0.05f, null, If("BackwardDeath"))
            .Transition(null, "WaterDrop", 0.05f, null, If("WaterDrop"))
            .Transition(null, "OnSpotDeath", 0.05f, null, If("OnSpotDeath"))
            .Transition(null, "Idle", 0.15f, null, If("Reset"))
            .Transition(null, "Jump", 0.06f, null, If("Jump"))
            .Transition(null, "Jump", 0.06f, null, If("PlayHighStunt"))
            .Transition(null, "Jump", 0.06f, null, If("PlayLowStunt"))
            .Transition(null, "Slide", 0.06f, null, If("RunSlide1"))
            .Transition(null, "Slide", 0.06f, null, If("RunSlide2"))
            .Transition("Idle", "Run", 0.15f, null, Greater("Speed", 0.5f))
            .Transition("Run", "RunLeftStrafe", 0.05f, null, If("RunLeftStrafe"))
            .Transition("Run", "RunRightStrafe", 0.05f, null, If("RunRightStrafe"))
            .Transition("RunLeftStrafe", "Run", 0.1f, 0.9f)
            .Transition("RunRightStrafe", "Run", 0.1f, 0.9f)
            .Transition("Jump", "Land", 0.05f, 0.4f, If("OnGround"))
            .Transition("Land", "Run", 0.1f, 0.8f)
            .Transition("Slide", "Run", 0.12f, 0.95f);
        // The fight states return to "Run", so that state name must stay as it is above.
        HeroFightMoves.Add(c, f);
        return c;
    }
}
