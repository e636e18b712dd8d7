using Varokan.Engine.Audio;
using Varokan.Engine.Timing;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Ui;

// One-shot effects on the pool of four voices, and the one looping effect.
public partial class AudioManager
{
    public const float VoiceLineGapSeconds = 6f;
    private const float LowestJumpPitch = 0.85f;
    private const int RareAttackChance = 89; // a draw from 0 to 99 above this: one time in ten

    /// <summary>Open while a villain may speak; a voice line closes it for a few seconds.</summary>
    public static bool _playSound = true;

    /// <summary>
    /// Plays an effect on the first free pooled voice. With all four busy the effect is dropped,
    /// so a burst of pickups never cuts a crash short.
    /// </summary>
    public void playSoundEffect(SoundEffects soundEffect, int clipID = 0)
    {
        var voice = FreeVoice();
        if (voice is null) return;
        voice.Loop = false;
        voice.Pitch = 1f;
        if (!EffectsOn) return;
        // An effect without a clip of its own replays whatever the voice holds; an empty slot plays silence.
        if (HasOwnClip(soundEffect)) voice.Clip = ClipFor(soundEffect, clipID);
        if (soundEffect == SoundEffects.Jump_Sound) voice.Pitch = CosmeticRandom.Range(LowestJumpPitch, 1f);
        if (soundEffect is SoundEffects.Pulnak_Laugh or SoundEffects.Vettro_Laugh or SoundEffects.Dravmoor_Taunt && _playSound)
        {
            _playSound = false;
            Invoke(CheckforVO_Delay, VoiceLineGapSeconds);
        }
        voice.Play();
    }

    public void CheckforVO_Delay() => _playSound = true;

    /// <summary>Silences the rolling stone of the mission screen when the player leaves it.</summary>
    public void StopStoneRolling()
    {
        foreach (var voice in soundEffectsAudio)
        {
            if (voice is not null && voice.Clip == stoneRolling && voice.IsPlaying) voice.Stop();
        }
    }

    public void playloopableSoundEffects(bool play, SoundEffects soundEffect)
    {
        if (!EffectsOn || soundEffectsLoopAudio is not { } loop) return;
        loop.Volume = 1f;
        if (soundEffect == SoundEffects.Rocket_Expulsion) loop.Clip = Rocket_Expulsion;
        if (!play)
        {
            loop.Stop();
            return;
        }
        loop.Loop = true;
        loop.Play();
    }

    public static bool HasOwnClip(SoundEffects effect) => effect is not (SoundEffects.ObstacleCollisionSoundEffect or SoundEffects.CoinSoundEffect
        or SoundEffects.GUITapSoundEffect or SoundEffects.TaxiCrash or SoundEffects.NanSpent or SoundEffects.PurchaseUnsucessful
        or SoundEffects.backgroundMusic_inGame or SoundEffects.backgroundMusic_Menu or SoundEffects.Rocket_Expulsion
        or SoundEffects.MorvaniFlightMode or SoundEffects.SpinWheelAmbienceSound);

    private Voice? FreeVoice()
    {
        foreach (var voice in soundEffectsAudio)
        {
            if (voice is { IsPlaying: false }) return voice;
        }
        return null;
    }

    /// <summary>The clip an effect plays; null for the effects that have none of their own.</summary>
    public AudioClip? ClipFor(SoundEffects effect, int clipID = 0) => effect switch
    {
        SoundEffects.PowerUpSoundEffect => powerUpCollection,
        SoundEffects.DoubleNan => DoubleNan,
        SoundEffects.Crash => Crash,
        SoundEffects.TruckCrash => TruckCrash,
        SoundEffects.BarrigadeCrash => BarrigadeCrash,
        SoundEffects.ButtonBack or SoundEffects.ButtonPress => guiTap,
        SoundEffects.NanCollected => NanCollected,
        SoundEffects.ReviveUsed => ReviveUsed,
        SoundEffects.Stumble => Stumble,
        SoundEffects.Jump_Sound => AnyOf(Jump_Sound),
        SoundEffects.TaxiHorn1 => TaxiHorn1,
        SoundEffects.TaxiHorn2 => TaxiHorn2,
        SoundEffects.StoneRolling => stoneRolling,
        SoundEffects.CarMoving => CarMoving,
        SoundEffects.Shield => Shield,
        SoundEffects.NanMagnet => NanMagnet,
        SoundEffects.SpeedBoost => SpeedBoost,
        SoundEffects.CarCrash => Boy_Accident,
        SoundEffects.Oldman_accident => OldMan_Shouting_Accident,
        SoundEffects.Pause => Pause,
        SoundEffects.BirdStealSound => BirdSteal,
        SoundEffects.PigeonSound => PigeonSound,
        SoundEffects.SlideSound => SlideSound,
        SoundEffects.CheckPointSFX => checkPointSFX,
        SoundEffects.Claypot_break => Claypot_break,
        SoundEffects.Pulnak_Laugh => AnyOf(Pulnak_Laugh),
        SoundEffects.Vettro_Laugh => AnyOf(Vettro_Laugh),
        SoundEffects.Dravmoor_Taunt => AnyOf(Taunt),
        SoundEffects.Character_InitialDialogue => Character_InitialDialogue,
        SoundEffects.SafeBox_Opening => SafeBox_Opening,
        SoundEffects.Collectable_Token => Collectable_Token,
        SoundEffects.Collectable_Magnet => Collectable_Magnet,
        SoundEffects.Collectable_Shield => Collectable_Shield,
        SoundEffects.SafeBox => SafeBox,
        SoundEffects.Letters => DailyChallenge_Letter,
        SoundEffects.Parachute => parachuteSound,
        SoundEffects.SpinWheelModeTransitionSound => SpinWheelModeTransitionSound,
        SoundEffects.SpinWheelSound => SpinWheelSound,
        SoundEffects.SpinButtonSound => SpinButtonSound,
        SoundEffects.DravmoorAttackSfx => AttackClip(),
        SoundEffects.ProjectileSfx => projectileSfx,
        SoundEffects.DravmoorHitSfx => AnyOf(dravmoorHitSfx),
        SoundEffects.DravmoorReviveSfx => AnyOf(dravmoorReviveSfx),
        SoundEffects.VarokanDeflectSfx => AnyOf(varokanDeflectSfx),
        SoundEffects.DravmoorLaughterSfx => dravmoorLaughterSfx,
        SoundEffects.PortalEntrySfx => portalEntrySfx,
        SoundEffects.FlyAwaySfx => AnyOf(flyAwaySfx),
        SoundEffects.EnemyNarrativeVO => enemyNarrativeVO,
        SoundEffects.EnemyShockSfx => enemyShockSfx,
        SoundEffects.StabbingSFX => AnyOf(stabbingSFX),
        SoundEffects.FinalAttackSFX => finalAttackSFX,
        SoundEffects.NarrativeSFX => clipID >= 0 && clipID < narrativeSFX.Length ? narrativeSFX[clipID] : null,
        SoundEffects.obstacleCollisionWater => obstacleCollisionWater,
        _ => null,
    };

    // Which line or hit plays is cosmetic, so it draws from the cosmetic source.
    private static AudioClip? AnyOf(AudioClip?[] clips) => clips.Length == 0 ? null : clips[CosmeticRandom.Range(0, clips.Length)];

    // Kelvo has a second, rarer attack cry when the scene gives one.
    private AudioClip? AttackClip()
    {
        if (dravmoorAttackSfx.Length == 0) return null;
        bool rare = dravmoorAttackSfx.Length == 2 && GameManager.instance?.enemy?.enemyType == EnemyAIType.Kelvo
            && CosmeticRandom.Range(0, 100) > RareAttackChance;
        return dravmoorAttackSfx[rare ? 1 : 0];
    }
}
