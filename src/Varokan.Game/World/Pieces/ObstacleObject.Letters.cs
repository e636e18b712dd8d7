using System.Collections;
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Routines;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.World;

// The letters of the daily word are obstacle pieces; touching one collects it. Also what a hit
// does on the hoverboard and in the tutorial.
public partial class ObstacleObject
{
    private const float TutorialGoBackSeconds = 0.3f;

    public bool IsLetter => Array.IndexOf(Progression.DailyWordPickup.LetterPieceNames, Name) >= 0;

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

    private void PickUpLetter()
    {
        int i = CollectLetters();
        if (i >= 0) Progression.DailyWordPickup.Collected(i);
        deactivate();
    }

    /// <summary>
    /// Fills the first empty box of this letter in the day's word and returns its position; −1
    /// when the word has no empty box for it, so that nothing is appended for a letter it lacks.
    /// </summary>
    public int CollectLetters() =>
        Progression.DailyWordPickup.FillFirstOpen(Progression.DailyWordPickup.LetterOf(SceneObject.GetComponentInChildren<MeshRenderer>()?.Mesh));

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
