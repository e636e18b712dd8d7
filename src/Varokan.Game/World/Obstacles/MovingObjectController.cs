using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Obj = Varokan.Engine.Scenes.SceneObject;

namespace Varokan.Game.World;

/// <summary>Animates a running obstacle and holds it still while the game is paused.</summary>
public sealed class MovingObjectController : Behaviour
{
    public Animator? animator;
    public Transform? thisTransform;
    public Transform? playerTransform;
    public Obj? effectsParent;
    public ParticleEmitter[] alertEffects = [];
    public bool moving;

    protected override void OnStart()
    {
        thisTransform = Transform;
        playerTransform = PlayerController.instance?.Transform;
        moving = false;
        // The street switches a fresh copy on whole after its enable step, which would show the
        // alerts of a mover still waiting for the hero; a reused copy is switched on root last.
        effectsParent?.SetActive(false);
    }

    protected override void OnEnabled()
    {
        if (GameManager.instance is { } gm) gm.onPauseGame += onPauseGame;
        effectsParent?.SetActive(false);
    }

    protected override void OnDisabled()
    {
        if (GameManager.instance is { } gm) gm.onPauseGame -= onPauseGame;
    }

    public void PlayRunAnimation()
    {
        animator?.SetBool("Run", true);
        effectsParent?.SetActive(true);
    }

    public void onPauseGame(bool paused)
    {
        if (animator is not null) animator.Speed = paused ? 0 : 1;
        if (effectsParent is not { ActiveInHierarchy: true }) return;
        foreach (var e in alertEffects)
        {
            if (paused) e.Pause();
            else e.Play();
        }
    }
}
