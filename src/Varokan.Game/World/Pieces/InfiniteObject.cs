/*
 * Gives a world piece its life in a pool: it is switched on, placed with orient, possibly chained
 * to a neighbour, and later deactivated back under startParent. The local position and rotation it
 * has at init or on wake are kept as its template offset, and both orient overloads add that
 * offset, turned by yaw, to the place they are given. Switching works in one of two ways chosen by
 * optimizeDeactivation: toggling cached renderers, colliders and this behaviour, or handing the
 * hierarchy to WorldObjectUtility.
 */
using System.Numerics;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Obj = Varokan.Engine.Scenes.SceneObject;

namespace Varokan.Game.World;

/// <summary>The base of every pooled world piece: placement, lane chaining, and switching on and off.</summary>
public class InfiniteObject : Behaviour
{
    public List<int> sections = new();
    public HashSet<int> sectionList = new();
    public ObjectType objectType;
    public Vector3 startPosition;
    public Quaternion startRotation = Quaternion.Identity;
    public Transform? startParent;
    public int localIndex;
    public InfiniteObject? infiniteObjectParent;
    public bool optimizeDeactivation;
    public MeshRenderer[] childRenderers = [];
    public Collider[] childColliders = [];
    public bool destroyOnDeactivation;
    public Obj thisSceneObject => SceneObject;
    public Transform thisTransform => Transform;

    /// <summary>Runs once on the template when the pools are built.</summary>
    public virtual void init()
    {
        sectionList = new HashSet<int>(sections);
        startPosition = Transform.LocalPosition;
        startRotation = Transform.LocalRotation;
    }

    protected override void OnWake()
    {
        // The parts are gathered once, so a renderer or collider added after waking is not
        // switched by SwitchParts.
        if (optimizeDeactivation)
        {
            childRenderers = SceneObject.GetComponentsInChildren<MeshRenderer>(true).ToArray();
            childColliders = SceneObject.GetComponentsInChildren<Collider>(true).ToArray();
        }
        startPosition = Transform.LocalPosition;
        startRotation = Transform.LocalRotation;
        destroyOnDeactivation = false;
    }

    public virtual void setParent(Transform parent)
    {
        try
        {
            Transform.SetParent(parent);
            startParent = parent;
        }
        catch (InvalidOperationException)
        {
            Log.Error("setParent:" + Transform.SceneObject.Name);
        }
    }

    /// <summary>Places the piece at <paramref name="position"/>, its template offset turned by the rotation's yaw.</summary>
    public virtual void orient(Vector3 position, Quaternion rotation)
    {
        float yaw = Rotations.ToEuler(rotation).Y;
        Transform.Position = position + TurnedStart(yaw);
        ApplyRotation(yaw);
    }

    public virtual void orient(PlatformObject platform, Vector3 position, Quaternion rotation)
    {
        Transform.SetParent(platform.Transform);
        float yaw = Rotations.ToEuler(rotation).Y;
        // The sum is a world point, so it is converted to the platform's space; the piece is
        // already the platform's child, and LocalPosition is measured from there.
        Transform.LocalPosition = platform.Transform.InverseTransformPoint(position + TurnedStart(yaw));
        ApplyRotation(yaw);
    }

    private Vector3 TurnedStart(float yawDegrees)
    {
        // Degrees become radians for a turn about the vertical axis that leaves height alone: an
        // offset of (1, 0, 0) at yaw 90 becomes about (0, 0, -1).
        float a = yawDegrees * 0.0174533f;
        float sx = startPosition.X, sz = startPosition.Z;
        return new Vector3(sx * MathF.Cos(a) + sz * MathF.Sin(a), startPosition.Y, sz * MathF.Cos(a) - sx * MathF.Sin(a));
    }

    /// <summary>
    /// Only yaw is taken from the caller's rotation; the template's own rotation is applied first,
    /// so a tilted model stays tilted as it turns.
    /// </summary>
    private void ApplyRotation(float yawDegrees) =>
        Transform.Rotation = Rotations.Euler(0, yawDegrees, 0) * startRotation;

    public virtual void activate()
    {
        if (optimizeDeactivation) SwitchParts(true);
        else WorldObjectUtility.ActiveRecursively(Transform, true);
    }

    public virtual void deactivate()
    {
        if (destroyOnDeactivation)
        {
            Obj.Destroy(SceneObject);
            return;
        }
        if (startParent is not null) Transform.SetParent(startParent);
        infiniteObjectParent = null;
        if (optimizeDeactivation) SwitchParts(false);
        else WorldObjectUtility.ActiveRecursively(Transform, false);
    }

    private void SwitchParts(bool on)
    {
        foreach (var r in childRenderers) r.Enabled = on;
        foreach (var c in childColliders) c.Enabled = on;
        Enabled = on;
    }

    /// <summary>
    /// SwitchParts sets the renderers alike and leaves the scene object active, so the first
    /// renderer answers for the piece.
    /// </summary>
    public bool isActive() =>
        optimizeDeactivation ? childRenderers.Length > 0 && childRenderers[0].Enabled : SceneObject.ActiveSelf;

    /// <summary>
    /// An empty set means no restriction. Sections 2 and 5 allow 5 and refuse 3; init fills the
    /// set, so later edits to sections do not count until it runs again.
    /// </summary>
    public virtual bool canSpawnInSection(int section) => sectionList.Count == 0 || sectionList.Contains(section);

    public ObjectType getObjectType() => objectType;

    public Obj getSceneObject() => SceneObject;

    public Transform getTransform() => Transform;

    public void setLocalIndex(int index) => localIndex = index;

    public int getLocalIndex() => localIndex;

    public Vector3 getStartPosition() => startPosition;

    public void setStartParent(Transform parent) => startParent = parent;

    /// <summary>Chains this piece below the next newer piece of its lane, so that moving the newest moves all.</summary>
    public void setInfiniteObjectParent(InfiniteObject parentObject)
    {
        // startParent is left alone, so deactivate can still take the piece out of the chain and
        // return it there.
        infiniteObjectParent = parentObject;
        Transform.SetParent(parentObject.Transform);
    }

    public InfiniteObject? getInfiniteObjectParent() => infiniteObjectParent;

    /// <summary>
    /// OnWake clears this flag, so it has to be set on a piece that is already awake.
    /// </summary>
    public void enableDestroyOnDeactivation() => destroyOnDeactivation = true;
}
