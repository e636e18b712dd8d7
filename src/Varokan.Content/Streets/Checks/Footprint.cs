namespace Varokan.Content.Streets.Checks;

/// <summary>What occupies one lane over a stretch of street, in street depth.</summary>
public readonly record struct Footprint(int Lane, float From, float To, Footprint.Kinds Kind, float Top)
{
    public enum Kinds { Jump, Slide, Block, Ramp, Roof }

    public bool Covers(int lane, float z) => lane == Lane && z >= From && z <= To;
}
