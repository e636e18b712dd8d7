using System.Numerics;
using Varokan.Engine.Scenes;
using Time = Varokan.Engine.Timing.Time;

namespace Varokan.Game.World;

/// <summary>Turns a pickup's model and bobs it, so that it reads as something to collect.</summary>
public sealed class PickupSpin : Behaviour
{
    public float degreesPerSecond = 120f;
    public float bobHeight = 0.15f;
    public float bobSpeed = 3f;
    private Vector3 _rest;

    protected override void OnWake() => _rest = Transform.LocalPosition;

    protected override void OnFrame()
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = e with { Y = e.Y + degreesPerSecond * Time.DeltaTime };
        Transform.LocalPosition = _rest + new Vector3(0, bobHeight * MathF.Sin(Time.GameTime * bobSpeed), 0);
    }
}
