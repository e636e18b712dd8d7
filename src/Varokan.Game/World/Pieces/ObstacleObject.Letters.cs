using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Engine.Routines;
using Varokan.Game.Data;
using Varokan.Game.Run;

namespace Varokan.Game.World;

// The letters of the daily word are obstacle pieces; touching one collects it.
public partial class ObstacleObject
{
    private const float TutorialGoBackSeconds = 0.3f;

    public bool IsLetter => Array.IndexOf(Progression.DailyWordPickup.LetterPieceNames, Name) >= 0;

    private static bool HoverboardIgnoresHits() =>
        // TODO: true while the running power-up is Invincibility or SpeedIncrease (the power-up manager).
        false;

    private void BreakHoverboard()
    {
        // TODO: the hoverboard ends instead of hurting (hero, camera shake, power-up manager, in-run panel).
        var player = PlayerController.instance;
        if (player is not null) player.IsHoverboardActive = false;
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
        // TODO: re-aim the tutorial arrow by the last trigger passed and the hero's lane (tutorial owner).
    }
}
