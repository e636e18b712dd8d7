using System.Collections;
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Routines;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.World;

// The hits that do not hurt: on the hoverboard the board takes the blow, and in the tutorial the
// hero is set back to try the move again.
public partial class ObstacleObject
{
    private const float TutorialGoBackSeconds = 0.3f;

    // On the board, the shield and the speed boost carry the hero through everything.
    private static bool HoverboardIgnoresHits() =>
        PowerUpManager.instance?.activePowerUp is PowerUpTypes.Invincibility or PowerUpTypes.SpeedIncrease;

    // A hit on the board costs the board, not the run; the piece stays where it is.
    private static void BreakHoverboard()
    {
        PlayerController.instance?.ActivateHoverBoard(false);
        CameraController.instance?.shake();
        PowerUpManager.instance?.DeactivateSpecialPowerUp();
        InGameRightPanel.instance?.enablePowerUps();
    }

    private IEnumerator TutorialGoBack()
    {
        var gm = GameManager.instance;
        if (gm is not null) gm.goBackinTutorial = true;
        yield return Wait.Seconds(TutorialGoBackSeconds);
        if (gm is not null) gm.goBackinTutorial = false;
        ReaimTutorialArrow();
    }

    private static void ReaimTutorialArrow()
    {
        var lane = PlayerController.instance?.currentSlotPosition ?? SlotPosition.Center;
        if (TutorialArrowAim.For(TutorialTrigger.TriggerName, lane) is not { } aim) return;
        if (InfiniteObjectGenerator.instance?.TutorialArrow is not { } arrow) return;
        arrow.GetComponent<ClipPlayer>()?.Play(aim.Clip);
        if (aim.Angle is not { } angle) return;
        var turn = arrow.Transform.LocalEulerAngles;
        arrow.Transform.LocalEulerAngles = new Vector3(turn.X, turn.Y, angle);
    }
}
