using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

// The tutorial prompts of a first run.
public partial class GUIManager
{
    public SceneObject? tutorialPanel, placeholderTutorialPanel;
    public Label? tutorialLabel;

    public void showTutorial(bool show, TutorialType tutorial)
    {
        Switch(tutorialPanel, show);
        if (show && tutorialLabel is not null && TutorialPrompt(tutorial) is { } text) tutorialLabel.Text = text;
    }

    // The desktop build names the keys beside the swipes.
    public static string? TutorialPrompt(TutorialType tutorial) => tutorial switch
    {
        TutorialType.Jump => "Swipe up to jump (Up / W)",
        TutorialType.Slide => "Swipe down to slide (Down / S)",
        TutorialType.Strafe => "Tilt to turn",
        TutorialType.Attack => "Tap to attack",
        TutorialType.Turn => "Swipe left or right\nto turn (Left / Right, A / D)",
        TutorialType.GoodLuck => "Good luck!",
        _ => null,
    };

    public void TogglePlaceholderTutorial(bool flag) => Switch(placeholderTutorialPanel, flag);

    public void gameOver()
    {
        if (tutorialPanel is { ActiveSelf: true }) Switch(tutorialPanel, false);
    }

    /// <summary>Switches the given components on after some game time.</summary>
    public IEnumerator enableComponents(float length, Behaviour[] components)
    {
        yield return Wait.Seconds(length);
        foreach (var component in components) component.Enabled = true;
    }
}
