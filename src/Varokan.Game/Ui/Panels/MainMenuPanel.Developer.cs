using System.Globalization;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Widgets;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// Two developer inputs that tune the swipe thresholds of the running game; kept off in shipped scenes.
public partial class MainMenuPanel
{
    public TextField? SwipeDistanceXInput, SwipeDistanceYInput;

    public void MySubmitSwipeDistnaceX()
    {
        if (Submitted(SwipeDistanceXInput, "MySubmitSwipeDistnaceX") is int x) InputController.swipeDistance_x = x;
    }

    public void MySubmitSwipeDistnaceY()
    {
        if (Submitted(SwipeDistanceYInput, "MySubmitSwipeDistnaceY") is int y) InputController.swipeDistance_y = y;
    }

    // Logs what was typed and clears the input; text that is not a whole number keeps the threshold as it was.
    private static int? Submitted(TextField? input, string name)
    {
        if (input is null) return null;
        string typed = input.Text;
        Log.Info("I typed " + name + ": " + typed);
        input.Text = "";
        return int.TryParse(typed.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;
    }
}
