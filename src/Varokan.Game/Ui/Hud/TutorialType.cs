namespace Varokan.Game.Ui;

/// <summary>The tutorial prompts of a first run; the numbers are scene data.</summary>
public enum TutorialType
{
    Jump = 0,
    Slide = 1,
    Strafe = 2,
    Attack = 3,
    Turn = 4,
    GoodLuck = 5,
}
