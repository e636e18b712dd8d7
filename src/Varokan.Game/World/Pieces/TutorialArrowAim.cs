using Varokan.Game.Run;

namespace Varokan.Game.World;

/// <summary>
/// Where the tutorial arrow points after the hero bumped into a tutorial obstacle and was set back:
/// at the move of the last trigger passed, or, from an outer lane, back toward the lane to take.
/// </summary>
public static class TutorialArrowAim
{
    /// <param name="Angle">The arrow's turn about its own z axis; null keeps the turn it has.</param>
    public readonly record struct Aim(string Clip, float? Angle);

    private static readonly Aim ToLeft = new("Anim_Arrow_Left", TutorialTrigger.LeftAngle);
    private static readonly Aim ToRight = new("Anim_Arrow_Right", TutorialTrigger.RightAngle);

    /// <summary>
    /// The arrow for the object name of the last trigger passed (a copy's name too, as the triggers
    /// themselves read it) and the hero's lane; null leaves the arrow as it is.
    /// </summary>
    public static Aim? For(string triggerName, SlotPosition lane)
    {
        if (Names(triggerName, TutorialTrigger.Up)) return Sideways(lane) ?? new Aim("Anim_Arrow_Up", TutorialTrigger.UpAngle);
        if (Names(triggerName, TutorialTrigger.Down)) return Sideways(lane) ?? new Aim("Anim_Arrow_Down", TutorialTrigger.DownAngle);
        if (Names(triggerName, TutorialTrigger.Left)) return new Aim("Anim_Arrow_Left", null);
        if (Names(triggerName, TutorialTrigger.Right)) return lane == SlotPosition.Left ? ToRight : ToLeft;
        return null;
    }

    private static bool Names(string name, string step) => name.Contains(step, StringComparison.Ordinal);

    // From an outer lane the arrow first sends the hero back to the centre.
    private static Aim? Sideways(SlotPosition lane) => lane switch
    {
        SlotPosition.Right => ToLeft,
        SlotPosition.Left => ToRight,
        _ => null,
    };
}
