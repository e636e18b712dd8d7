using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

/// <summary>Pins a rectangle of the age picker in place whatever its layout does.</summary>
public sealed class LockRect : Behaviour
{
    public static readonly Vector3 Place = new(100, -300, 0);

    public Transform? targetRC;

    protected override void OnFrame()
    {
        if (targetRC is not null && targetRC.LocalPosition.Y != Place.Y) targetRC.LocalPosition = Place;
    }
}
