using Varokan.Content.Characters.Rides;
using Varokan.Content.Kit.Figures;
using Varokan.Engine.Animation;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Content.Characters;

/// <summary>Turns a figure design into a runnable hero: the model, its animator, its collider and the run controls.</summary>
public static class PlayableHero
{
    public const string ModelName = "Model";
    private const float ColliderRadius = 0.32f;

    public static SceneObject Build(FigureDesign design)
    {
        var hero = new SceneObject(design.Name) { Layer = Layers.NameToLayer("Player"), Tag = "Player" };
        var figure = FigureBuilder.Build(FigureCostume.Undyed(design));
        figure.Root.Name = ModelName;
        figure.Root.Transform.SetParent(hero.Transform, false);
        // A fall keys the body flat; the run and idle clips do not key its turn, so the pose
        // starts from rest each step or the hero would run on lying down after a revive or restart.
        var animator = figure.Root.AddComponent<Animator>();
        animator.ResetsToRestPose = true;
        animator.Controller = HeroAnimator.Build(figure);

        var capsule = hero.AddComponent<CapsuleCollider>();
        capsule.Radius = ColliderRadius;
        capsule.Height = PlayerController.COLLIDER_HEIGHT_NORMAL;
        capsule.Center = PlayerController.COLLIDER_CENETR_NORMAL;
        capsule.IsTrigger = true;
        hero.AddComponent<Rigidbody>();

        hero.AddComponent<PlayerAnimation>().useStateAnimator = true;
        var run = hero.AddComponent<PlayerController>();
        // The blink after a revive hides the body below the animator's object, so that the run
        // cycle goes on while it blinks instead of starting over from standing each time it shows.
        run.internalMeshObject = figure[Joints.Body].SceneObject;
        run.forwardSpeeds = RunTuning.ForwardSpeeds();
        run.jumpHeight = RunTuning.JumpSpeed;
        run.jumpDownwardForce = RunTuning.Gravity;
        run.gravity = -RunTuning.Gravity;
        run.slideDuration = RunTuning.SlideSeconds;
        run.stumbleDuration = RunTuning.StumbleSeconds;
        run.stumbleSpeedDecrement = RunTuning.StumbleSlowdown;
        run.characterStrafeDamping = RunTuning.StrafeDamping;
        // Head-on hits end the run; side hits only stumble.
        run.maxCollisions = 1;
        run.slowRotationSpeed = 1.5f;
        run.fastRotationSpeed = 8f;
        run.restrictTurns = true;
        run.turnGracePeriod = 0.5f;
        run.simultaneousTurnPreventionTime = 0.3f;
        run.powerUpBoostSpeedIncrease = 8f;
        run.powerUpHeadStartSpeedIncrease = 25f;
        run.powerUpMegaHeadStartSpeedIncrease = 35f;
        HeroEffects.Attach(hero, figure, run);
        FigureCostume.Attach(hero.AddComponent<Game.Economy.GameCostume>(), figure, design);
        return hero;
    }
}
