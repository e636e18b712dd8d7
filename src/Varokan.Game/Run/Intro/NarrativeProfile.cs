/*
 * Groups the scene objects, sounds and events of one intro variant as plain data; its working
 * step, ApplyTransformPairs, returns each paired object to its rest pose.
 */
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;

namespace Varokan.Game.Run;

/// <summary>One variant of the intro behind the menu: its objects, animator, effects and sounds.</summary>
public sealed class NarrativeProfile
{
    public string name = "";
    public SceneObject? rootObject;
    public SceneObject? opponent;
    public PlayerDummy? player;
    public Transform? cameraParent;
    public AnimatorController? runtimeAnimator;
    public SceneObject? loopableObjects;
    public SoundEffects voiceOver;
    public ClipPlayer?[] additionalAnimations = [];
    public SceneObject?[] vfx = [];
    public SoundEffects[] sfx = [];
    public TransformPair[] transformPairs = [];
    public Action?[] narrativeEvents = [];

    public void ApplyTransformPairs()
    {
        // Pairs run in array order, so when two name the same object the later one wins.
        foreach (var pair in transformPairs) pair.Apply();
    }

    public void PlayNarrativeClimax() { }
}
