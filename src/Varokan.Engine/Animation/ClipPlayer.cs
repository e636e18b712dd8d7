using Varokan.Engine.Scenes;

#pragma warning disable CS0067 // TODO: events are raised once the bodies land

namespace Varokan.Engine.Animation;

/// <summary>
/// Plays clips by name on its object and the object's descendants, with cross-fades, layers
/// (a higher layer overrides lower ones while it plays) and per-clip speed and wrap. Advances by
/// game time in its frame step; clip events fire as their times are passed, headless too.
/// </summary>
public sealed class ClipPlayer : Behaviour
{
    /// <summary>Played when the component is enabled, when set.</summary>
    public string? DefaultClip { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Raised for each clip event passed, with its name, after the event's own handler.</summary>
    public event Action<string>? EventFired;

    public ClipState AddClip(AnimationClip clip, string? name = null) => throw new NotImplementedException(); // TODO

    /// <summary>The state of a clip by name, or null.</summary>
    public ClipState? this[string name] => throw new NotImplementedException(); // TODO

    public IReadOnlyList<ClipState> States => throw new NotImplementedException(); // TODO

    /// <summary>Plays a clip from the start at full weight, stopping the others of its layer (or all).</summary>
    public bool Play(string name, PlayMode mode = PlayMode.StopSameLayer) => throw new NotImplementedException(); // TODO

    /// <summary>Fades a clip in over <paramref name="fadeSeconds"/> while the others of its layer (or all) fade out.</summary>
    public void CrossFade(string name, float fadeSeconds = 0.3f, PlayMode mode = PlayMode.StopSameLayer) => throw new NotImplementedException(); // TODO

    public void Stop() => throw new NotImplementedException(); // TODO

    public void Stop(string name) => throw new NotImplementedException(); // TODO

    public bool IsPlaying(string name) => throw new NotImplementedException(); // TODO

    /// <summary>True while any clip plays.</summary>
    public bool IsPlayingAny => throw new NotImplementedException(); // TODO

    /// <summary>Advances every playing clip by <paramref name="seconds"/>; the frame step calls it with game time.</summary>
    public void Advance(float seconds) => throw new NotImplementedException(); // TODO

    protected internal override void OnEnabled() => throw new NotImplementedException(); // TODO

    protected internal override void OnFrame() => throw new NotImplementedException(); // TODO
}

public enum PlayMode
{
    StopSameLayer,
    StopAll,
}
