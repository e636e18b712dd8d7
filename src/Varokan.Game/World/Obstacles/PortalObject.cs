using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Obj = Varokan.Engine.Scenes.SceneObject;

namespace Varokan.Game.World;

/// <summary>The gate of the boss fight: the entry gate starts the fight as the hero passes it, the exit gate ends it.</summary>
public class PortalObject : ObstacleObject
{
    public Obj? sideObstacles;
    public StartNodeType portalType;
    public bool playerEntered;
    public bool dravmoorEntered;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (sideObstacles is not null) WorldObjectUtility.ActiveRecursively(sideObstacles.Transform, true);
        playerEntered = false;
        dravmoorEntered = false;
    }

    /// <summary>A gate stays until the hero has passed it.</summary>
    public override void deactivate()
    {
        if (playerEntered) base.deactivate();
    }

    // Its platform is recycled: the gate goes with it, passed or not, so no stray fight survives a
    // restart. A mere clear of the platform's pieces (a shield taking a hit) leaves an unpassed gate
    // standing, still tied to its platform, or the portal stretch would never be left.
    public override void collidableDeactivation()
    {
        if (!playerEntered && platformParent is { isRecycling: false } platform)
        {
            platform.onPlatformDeactivation -= collidableDeactivation;
            platform.onPlatformDeactivation += collidableDeactivation;
            return;
        }
        playerEntered = true;
        base.collidableDeactivation();
    }

    protected override void OnFrame()
    {
        var gm = GameManager.instance;
        if (gm is not { shouldPlayerRun: true }) return;
        float z = Transform.Position.Z;
        if (!playerEntered && PlayerController.instance is { } hero && hero.Transform.Position.Z - z > 0)
        {
            playerEntered = true;
            if (portalType == StartNodeType.PortalEntry) HeroEnters(gm);
            else if (portalType == StartNodeType.PortalExit) HeroLeaves(gm);
        }
        if (!dravmoorEntered && gm.enemy is { } boss && boss.Transform.Position.Z - z > 0)
        {
            dravmoorEntered = true;
            if (portalType == StartNodeType.PortalEntry) BossEnters(boss);
            else if (portalType == StartNodeType.PortalExit && TopLeftPanel.instance?.finisherFillBar is { } bar) bar.SceneObject.SetActive(false);
            sideObstacles?.SetActive(false);
        }
    }

    private const float MusicVolume = 0.3f;

    private static void HeroEnters(GameManager gm)
    {
        gm.isBossFightActive = true;
        PlayerController.instance?.ShowTransition();
        CameraController.instance?.SwitchMagicCamera(true);
        var audio = AudioManager.instance;
        if (DataManager.instance?.getMusicState() == true) audio?.playBackgroundMusic(true, audio.bossFightBG, MusicVolume);
        if (DataManager.instance?.getSFXState() == true)
        {
            if (gm.enemy?.enemyType == EnemyAIType.Saptri) audio?.playSoundEffect(SoundEffects.DravmoorLaughterSfx);
            audio?.playSoundEffect(SoundEffects.PortalEntrySfx);
        }
        gm.enemy?.BattleModeOn();
        gm.bossFightCount++;
        gm.bossFightEntryDistance = InfiniteObjectGenerator.instance?.CurrentMovingDistance ?? 0;
        TopLeftPanel.instance?.EnableBossfightExclusions(false);
        FirebaseAnalyticsManager.SendAnalyticsEvent_Boss_Fight_Start();
    }

    // The boss is through: the power-ups stop here, so none is running when the fight begins.
    private static void BossEnters(AIBrain boss)
    {
        InGameRightPanel.instance?.ForceDisableHoverBoard();
        PowerUpManager.instance?.StopPowerUps();
        PowerUpManager.instance?.StopSpecialPowerUps();
        boss.GoToCenterLane();
    }

    private static void HeroLeaves(GameManager gm)
    {
        if (InfiniteObjectGenerator.instance is { } g) g.portalOpen = false;
        gm.isBossFightActive = false;
        if (TopLeftPanel.instance is { } panel)
        {
            panel.isFinisherAttackActive = false;
            panel.EnableBossfightExclusions(true);
        }
        PlayerController.instance?.ShowTransition();
        CameraController.instance?.SwitchMagicCamera(false);
        InGameRightPanel.instance?.enablePowerUps();
        var audio = AudioManager.instance;
        if (DataManager.instance?.getMusicState() == true) audio?.playBackgroundMusic(true, audio.backgroundMusic_InGame, MusicVolume);
        FirebaseAnalyticsManager.SendAnalyticsEvent_Boss_Fight_End(FirebaseAnalyticsManager.A_BossFightStatus.Success);
    }
}
