namespace Varokan.Game.Ui;

// Declared ahead of its owner: whether the player said they are under age.
public static partial class AgeGateManager
{
    public static bool IsMinor; // TODO: read from the age gate's answer
}
