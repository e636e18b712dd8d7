using Varokan.Engine.Scenes;

#pragma warning disable CS0067 // TODO: events are raised once the bodies land

namespace Varokan.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: parameters set by game code pick the
/// transitions, the current state's clip poses the model, cross-fading on each change. Advances
/// by game time times <see cref="Speed"/>. Re-activating the object restarts the graph at its
/// entry state with the parameters at their defaults.
/// </summary>
public sealed class Animator : Behaviour
{
    public AnimatorController? Controller { get; set; }

    /// <summary>Playback speed of the whole graph; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Raised for each clip event passed, with its name, after the event's own handler.</summary>
    public event Action<string>? EventFired;

    /// <summary>The state now playing (the destination while a cross-fade runs).</summary>
    public string CurrentStateName => throw new NotImplementedException(); // TODO

    /// <summary>Seconds-into-state over clip length; above 1 once a non-looping clip has ended.</summary>
    public float CurrentStateNormalizedTime => throw new NotImplementedException(); // TODO

    public bool IsInTransition => throw new NotImplementedException(); // TODO

    public bool IsInState(string name) => CurrentStateName == name;

    public void SetBool(string name, bool value) => throw new NotImplementedException(); // TODO

    public bool GetBool(string name) => throw new NotImplementedException(); // TODO

    public void SetFloat(string name, float value) => throw new NotImplementedException(); // TODO

    public float GetFloat(string name) => throw new NotImplementedException(); // TODO

    public void SetInteger(string name, int value) => throw new NotImplementedException(); // TODO

    public int GetInteger(string name) => throw new NotImplementedException(); // TODO

    /// <summary>Sets a trigger: it stays set until a transition uses it or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => throw new NotImplementedException(); // TODO

    public void ResetTrigger(string name) => throw new NotImplementedException(); // TODO

    /// <summary>Jumps to a state at once, at <paramref name="normalizedTime"/>.</summary>
    public void Play(string state, float normalizedTime = 0f) => throw new NotImplementedException(); // TODO

    /// <summary>Cross-fades to a state over <paramref name="seconds"/>.</summary>
    public void CrossFade(string state, float seconds) => throw new NotImplementedException(); // TODO

    /// <summary>Runs the graph for <paramref name="seconds"/> (before <see cref="Speed"/>); the frame step calls it with game time.</summary>
    public void Advance(float seconds) => throw new NotImplementedException(); // TODO

    protected internal override void OnEnabled() => throw new NotImplementedException(); // TODO

    protected internal override void OnFrame() => throw new NotImplementedException(); // TODO
}
