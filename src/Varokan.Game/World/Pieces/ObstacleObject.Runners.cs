namespace Varokan.Game.World;

// How a touch by a runner other than the hero is judged, by the rules the hero's touches follow.
public partial class ObstacleObject
{
    /// <summary>
    /// Whether touching this piece would cost a runner a hit: not for a piece of no kind, a bar slid
    /// under, the lorry's roof ramp, a letter, a breakable box, or a piece already struck down.
    /// </summary>
    public bool HitsRunner(bool sliding) =>
        collideWithPlayer
        && m_obstacletype != ObstacleType.NONE
        && !(sliding && m_obstacletype is ObstacleType.SLIDE_ONLY or ObstacleType.JUMP_SLIDE)
        && Name != SlantedRoofName
        && !IsLetter
        && !Name.Contains(BreakableName, StringComparison.Ordinal);
}
