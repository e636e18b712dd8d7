/*
 * Holds the clips that the music fades, the looping effect and ClipFor read. A single slot is
 * handed over as it is, while an array mostly yields one random entry and an empty one yields
 * null. The attack and narrative arrays choose their entry by rules of their own.
 */
using Varokan.Engine.Audio;

namespace Varokan.Game.Ui;

// The clip slots, filled by the scene.
public partial class AudioManager
{
    public AudioClip? backgroundMusic_InGame;
    public AudioClip? backgroundMusic_Menu;
    public AudioClip? bossFightBG;
    public AudioClip? morvaniFlightMode;
    public AudioClip? Pause;
    public AudioClip? ganeshaDrum1;
    public AudioClip? ganeshaDrum2;
    /// <summary>
    /// Reached only through playloopableSoundEffects; HasOwnClip excludes it, so a one-shot call
    /// leaves the voice's clip unchanged.
    /// </summary>
    public AudioClip? Rocket_Expulsion;

    public AudioClip? powerUpCollection;
    public AudioClip? DoubleNan;
    public AudioClip? Crash;
    public AudioClip? TruckCrash;
    public AudioClip? BarrigadeCrash;
    public AudioClip? guiTap;
    public AudioClip? NanCollected;
    public AudioClip? ReviveUsed;
    public AudioClip? Stumble;
    public AudioClip?[] Jump_Sound = [];
    public AudioClip? TaxiHorn1;
    public AudioClip? TaxiHorn2;
    /// <summary>
    /// StopStoneRolling finds the voice to silence by comparing its clip with this slot.
    /// </summary>
    public AudioClip? stoneRolling;
    public AudioClip? CarMoving;
    public AudioClip? Shield;
    public AudioClip? NanMagnet;
    public AudioClip? SpeedBoost;
    public AudioClip? Boy_Accident;
    public AudioClip? OldMan_Shouting_Accident;
    public AudioClip? BirdSteal;
    public AudioClip? PigeonSound;
    public AudioClip? SlideSound;
    public AudioClip? checkPointSFX;
    public AudioClip? Claypot_break;
    public AudioClip?[] Pulnak_Laugh = [];
    public AudioClip?[] Vettro_Laugh = [];
    public AudioClip?[] Taunt = [];
    public AudioClip? Character_InitialDialogue;
    public AudioClip? SafeBox_Opening;
    public AudioClip? Collectable_Token;
    public AudioClip? Collectable_Magnet;
    public AudioClip? Collectable_Shield;
    public AudioClip? SafeBox;
    public AudioClip? DailyChallenge_Letter;
    public AudioClip? parachuteSound;
    public AudioClip? SpinWheelModeTransitionSound;
    public AudioClip? SpinWheelSound;
    public AudioClip? SpinButtonSound;
    /// <summary>
    /// Length matters: with exactly two entries, Kelvo plays the second on draws 90 to 99;
    /// otherwise the first plays.
    /// </summary>
    public AudioClip?[] dravmoorAttackSfx = [];
    public AudioClip? projectileSfx;
    public AudioClip?[] dravmoorHitSfx = [];
    public AudioClip?[] dravmoorReviveSfx = [];
    public AudioClip?[] varokanDeflectSfx = [];
    public AudioClip? dravmoorLaughterSfx;
    public AudioClip? portalEntrySfx;
    public AudioClip?[] flyAwaySfx = [];
    public AudioClip? enemyNarrativeVO;
    public AudioClip? enemyShockSfx;
    public AudioClip?[] stabbingSFX = [];
    public AudioClip? finalAttackSFX;
    /// <summary>
    /// Indexed by the caller's clipID, so order matters: with three clips, 0 to 2 select one and 3
    /// gives null.
    /// </summary>
    public AudioClip?[] narrativeSFX = [];
    public AudioClip? obstacleCollisionWater;
}
