/*
 * Copies a reference transform's position, rotation and scale onto an object that has been moved.
 */
using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>The rest pose of one object the intro animation moves.</summary>
public sealed class TransformPair
{
    public string name = "";
    public Transform? objectToApply;
    public Transform? defaultTransform;

    public void Apply()
    {
        // A half-filled pair is skipped whole, leaving its object untouched.
        if (objectToApply is null || defaultTransform is null) return;
        objectToApply.Position = defaultTransform.Position;
        objectToApply.Rotation = defaultTransform.Rotation;
        objectToApply.LocalScale = defaultTransform.LocalScale;
    }
}
