using System.Collections;
using Varokan.Engine.Animation;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.VillainsPowerups;

/// <summary>A henchman on the street who readies a spell as the hero nears and casts it, with a laugh, once he is close.</summary>
public sealed class GruntController : Behaviour
{
    public enum GruntType { Vettro = 0, Pulnak = 1, ChineseBusinessMan = 2, ArabSheikh = 3 }

    /// <summary>Reach, as a square distance, inside which a readied grunt casts.</summary>
    public float startMoveSquaredDistance = 100f;

    /// <summary>How many seconds of the hero's running the grunt sees him coming from, as a square distance per speed.</summary>
    private const float NoticeFactor = 100f;

    public Animator? animator;
    public bool moving, attacked;
    public GruntType gruntType;

    private GameManager? _subscribedTo;

    protected override void OnWake() => animator ??= SceneObject.GetComponentInChildren<Animator>(true);

    protected override void OnStart() => moving = attacked = false;

    protected override void OnEnabled()
    {
        attacked = false;
        if (_subscribedTo is null && GameManager.instance is { } game)
        {
            game.onPauseGame += Paused;
            _subscribedTo = game;
        }
    }

    protected override void OnDisabled()
    {
        if (_subscribedTo is null) return;
        _subscribedTo.onPauseGame -= Paused;
        _subscribedTo = null;
    }

    private void Paused(bool paused)
    {
        if (animator is not null) animator.Speed = paused ? 0f : 1f;
    }

    protected override void OnFrame()
    {
        if (GameManager.instance is not { gameActive: true } || PlayerController.instance is not { } hero) return;
        var d = Transform.Position - hero.Transform.Position;
        if (d.LengthSquared() == 0 || System.Numerics.Vector3.Dot(System.Numerics.Vector3.Normalize(d), hero.Transform.Forward) <= 0) return;
        float squared = d.LengthSquared();
        if (squared < startMoveSquaredDistance && moving && attacked)
        {
            moving = false;
            Laugh();
            animator?.SetTrigger("CastSpell");
        }
        else if (squared < NoticeFactor * hero.forwardSpeeds.getValue(hero.totalMoveDistance) && !moving && !attacked)
        {
            moving = true;
            StartRoutine(InitiateAttack());
        }
    }

    private IEnumerator InitiateAttack()
    {
        attacked = true;
        yield return Wait.EndOfFrame;
    }

    private void Laugh()
    {
        if (DataManager.instance?.getSFXState() != true || !AudioManager._playSound) return;
        var laugh = gruntType is GruntType.Pulnak or GruntType.ChineseBusinessMan ? SoundEffects.Pulnak_Laugh : SoundEffects.Vettro_Laugh;
        AudioManager.instance?.playSoundEffect(laugh);
    }
}
