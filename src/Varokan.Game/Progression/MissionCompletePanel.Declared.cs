using Varokan.Engine.Scenes;

namespace Varokan.Game.Progression;

// Declared ahead of its owner: the mission-complete screen that the dispatcher drives.
public partial class MissionCompletePanel : Behaviour
{
    public enum Source { INGAME, MAINMENU }
    public static Source _Source;
    public static MissionCompletePanel? instance; // TODO: published by the owner
    public bool popped;
    public void AdForMissionSkip() { } // TODO
    public void ClosePoppedUpState() { } // TODO
    public void SkipMission(int index, string cost) { } // TODO
    public void DisableADButton() { } // TODO
}
