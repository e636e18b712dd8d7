using Varokan.Engine.Scenes;

namespace Varokan.Game.Economy;

// Declared ahead of its owner: the free box on the main menu.
public partial class MysteryBoxTimer : Behaviour
{
    public static MysteryBoxTimer? instance;
    public static int m_mysteryboxSource;
    public static string TotalTimeRemaining() => "0:00:00"; // TODO
    public void OnClickTimerMysteryBox() { } // TODO
}
