using Varokan.Game.Run;

namespace Varokan.Content.Characters;

/// <summary>How the hero runs: speeds over the distance, jump, gravity, slide and stumble.</summary>
public static class RunTuning
{
    public const float StartSpeed = 17f;
    public const float TopSpeed = 23f;

    /// <summary>Launch speed of a jump: about 1.8 units of height and 0.7 s in the air at gravity 30.</summary>
    public const float JumpSpeed = 10.5f;

    public const float Gravity = 30f;
    public const float SlideSeconds = 0.75f;
    public const float StumbleSeconds = 1.2f;
    public const float StumbleSlowdown = 3f;
    public const float StrafeDamping = 0.08f;

    /// <summary>
    /// The forward speed by distance. The first piece starts below 0 and covers the tutorial, which
    /// winds the hero back; the pieces meet end to end, and the last one stays open.
    /// </summary>
    public static DistanceValueList ForwardSpeeds() => new()
    {
        values =
        [
            new DistanceValue(-2000, StartSpeed, 1000, StartSpeed, true),
            new DistanceValue(1000, StartSpeed, 4000, 20f, true),
            new DistanceValue(4000, 20f, 10000, TopSpeed, true),
            new DistanceValue(10000, TopSpeed, 10000, TopSpeed, false),
        ],
    };
}
