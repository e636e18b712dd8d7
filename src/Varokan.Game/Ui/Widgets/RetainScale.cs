using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

/// <summary>Keeps its object at one scale whatever its parents' tweens do.</summary>
public sealed class RetainScale : Behaviour
{
    public Vector3 scaleToRetain = Vector3.One;

    protected override void OnLateFrame() => Transform.LocalScale = scaleToRetain;
}
