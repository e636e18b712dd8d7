using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Game.Ui;

/// <summary>
/// Puts the first run's next move into words beside the tutorial arrow: whenever the arrow shows or
/// turns, the HUD hint names the swipe and the keys for it, and it goes when the arrow goes.
/// </summary>
public sealed class TutorialHint : Behaviour
{
    private TutorialType? _shown;

    protected override void OnLateFrame()
    {
        var wanted = Wanted();
        if (wanted == _shown) return;
        _shown = wanted;
        var gui = GUIManager.instance;
        if (gui is null) return;
        if (wanted is { } move) gui.showTutorial(true, move);
        else gui.showTutorial(false, TutorialType.GoodLuck);
    }

    // The arrow's turn about z tells the move: 180 up, 0 down, a quarter turn either way sideways.
    private static TutorialType? Wanted()
    {
        if (GameManager.instance is not { showTutorial: true, gameActive: true }) return null;
        if (InfiniteObjectGenerator.instance?.TutorialArrow is not { ActiveInHierarchy: true } arrow) return null;
        return MoveFor(arrow.Transform.LocalEulerAngles.Z);
    }

    /// <summary>The tutorial move an arrow turned by <paramref name="degrees"/> about z asks for.</summary>
    public static TutorialType MoveFor(float degrees)
    {
        float d = ((degrees % 360f) + 360f) % 360f;
        if (d > 135f && d < 225f) return TutorialType.Jump;
        if (d < 45f || d > 315f) return TutorialType.Slide;
        return TutorialType.Turn;
    }
}
