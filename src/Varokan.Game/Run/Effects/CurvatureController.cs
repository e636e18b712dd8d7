using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Data;

namespace Varokan.Game.Run;

/// <summary>
/// Bends the drawn world through two global shader vectors, so that the straight street curves away
/// ahead; during a run it eases to another bend every 25 to 35 seconds.
/// </summary>
public partial class CurvatureController : Behaviour
{
    public const float SPEED_FACTOR = 200f;

    public float curveSpeed = 10f;
    public CurveTypes activeCurve;
    public List<CurveConfig> curveConfigs = new();
    public float maxWaitTime = 35f;
    public float minWaitTime = 25f;
    public bool staticCurve = true;
    public CurveConfig staticCurveConfig = new("Flat", Vector4.Zero, Vector4.Zero);

    private float waitTime;
    private float timer;
    private Vector4 nearCurve;
    private Vector4 farCurve;
    private readonly ShuffleData left = new();
    private readonly ShuffleData right = new();

    private CurveConfig Active => staticCurve || (int)activeCurve >= curveConfigs.Count ? staticCurveConfig : curveConfigs[(int)activeCurve];

    protected override void OnStart()
    {
        waitTime = GameRandom.Range(minWaitTime, maxWaitTime);
        // Each bag holds -1 and +1 three times: an inner bend turns outward and inward equally often.
        left.collection = [-1, 1, -1, 1, -1, 1];
        right.collection = [-1, 1, -1, 1, -1, 1];
        nearCurve.X = Active.nearCurve.X;
        nearCurve.Y = Active.nearCurve.Y;
        UpdateCurve();
    }

    // The street's heading that the bend is measured along; eased like the camera's swing after a turn.
    private Vector3 heading = Vector3.UnitZ;
    private float headingYaw;
    private const float HeadingEase = 6f;

    protected override void OnFrame()
    {
        UpdateHeading();
        if (GameManager.instance is not { _gamePaused: false, shouldPlayerRun: true, gameActive: true }) return;
        if (PlayerController.instance is not { Enabled: true } || staticCurve) return;
        UpdateCurve();
        timer += Time.DeltaTime;
        if (timer < waitTime) return;
        waitTime = GameRandom.Range(minWaitTime, maxWaitTime);
        timer = 0;
        activeCurve = NextCurve(activeCurve);
    }

    /// <summary>The next bend along the chain; an inner bend draws its direction from its bag.</summary>
    public CurveTypes NextCurve(CurveTypes from) => from switch
    {
        CurveTypes.RightTop => CurveTypes.RightBottom,
        CurveTypes.LeftTop => CurveTypes.LeftBottom,
        CurveTypes.RightBottom => (CurveTypes)(1 + ShuffleData.GetNextShuffledValue(right)),
        _ => (CurveTypes)(2 + ShuffleData.GetNextShuffledValue(left)),
    };

    private void UpdateHeading()
    {
        var generator = World.InfiniteObjectGenerator.instance;
        // When the world is turned to lie along a new street, the heading turns with it and then eases round.
        float yaw = generator?.worldYaw ?? 0f;
        if (yaw != headingYaw)
        {
            heading = Vector3.Transform(heading, Rotations.Euler(0, yaw - headingYaw, 0));
            headingYaw = yaw;
        }
        var street = generator?.moveDirection ?? Vector3.UnitZ;
        street.Y = 0;
        if (street.LengthSquared() < 1e-6f) street = Vector3.UnitZ;
        var eased = Vector3.Lerp(heading, Vector3.Normalize(street), Math.Clamp(Time.DeltaTime * HeadingEase, 0f, 1f));
        heading = eased.LengthSquared() < 1e-6f ? Vector3.Normalize(street) : Vector3.Normalize(eased);
        ShaderGlobals.SetVector(WorldBend.Heading, new Vector4(heading.X, 0, heading.Z, 0));
    }

    private void UpdateCurve()
    {
        var target = Active;
        float share = Time.DeltaTime * curveSpeed / SPEED_FACTOR;
        nearCurve.X += (target.nearCurve.X - nearCurve.X) * share;
        nearCurve.Y += (target.nearCurve.Y - nearCurve.Y) * share;
        farCurve = target.farCurve;
        ShaderGlobals.SetVector(WorldBend.NearCurve, nearCurve);
        ShaderGlobals.SetVector(WorldBend.FarCurve, farCurve);
    }
}
