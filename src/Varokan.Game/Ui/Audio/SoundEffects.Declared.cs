namespace Varokan.Game.Ui;

// Declared ahead of its owner: the effect slots that buttons play.
public enum SoundEffects
{
    ButtonPress, ButtonBack, SpeedBoost, Rocket_Expulsion, SpinWheelModeTransitionSound, // TODO: the owner's full numbering
}
