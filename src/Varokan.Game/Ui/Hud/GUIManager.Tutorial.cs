/*
 * Shows and hides the prompts that teach the moves. TutorialHint calls showTutorial when the
 * wanted move changes, and the text comes from TutorialPrompt, which pairs a language key with an
 * English wording. gameOver takes down a prompt that is still up when the run ends.
 */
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

    /// <summary>
    /// The tutorial argument matters only when showing, so TutorialHint passes GoodLuck merely to
    /// fill it when hiding. A type without a prompt leaves the label's previous text in place.
    /// </summary>
    public void showTutorial(bool show, TutorialType tutorial)
    {
        Switch(tutorialPanel, show);
        if (show && tutorialLabel is not null && TutorialPrompt(tutorial) is { } text) tutorialLabel.Text = text;
    }

    // The desktop build names the keys beside the swipes.
    public static string? TutorialPrompt(TutorialType tutorial) => tutorial switch
    {
        TutorialType.Jump => PanelText.Say("TUTORIAL_JUMP", "Swipe up to jump (Up / W)"),
        TutorialType.Slide => PanelText.Say("TUTORIAL_SLIDE", "Swipe down to slide (Down / S)"),
        TutorialType.Strafe => PanelText.Say("TUTORIAL_STRAFE", "Tilt to turn"),
        TutorialType.Attack => PanelText.Say("TUTORIAL_ATTACK", "Tap to attack"),
        TutorialType.Turn => PanelText.Say("TUTORIAL_TURN", "Swipe left or right\nto turn (Left / Right, A / D)"),
        TutorialType.GoodLuck => PanelText.Say("TUTORIAL_GOOD_LUCK", "Good luck!"),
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
        // The array is read after the wait, so entries replaced in the meantime are the ones
        // switched on.
        yield return Wait.Seconds(length);
        foreach (var component in components) component.Enabled = true;
    }
}
