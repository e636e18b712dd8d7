using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Engine.Routines;
using Varokan.Game.Data;
using Varokan.Game.Run;

namespace Varokan.Game.World;

// The letters of the daily word are obstacle pieces; touching one collects it.
public partial class ObstacleObject
{
    // The letter a mesh shows is this character of its name ("LTR_PU_alphabets_A…").
    private const int LetterPositionInMeshName = 17;
    private const float TutorialGoBackSeconds = 0.3f;

    private static readonly string[] LetterNames =
    [
        "21_Letter1(Clone)", "21_Letter2(Clone)", "21_Letter3(Clone)",
        "21_Letter4(Clone)", "21_Letter5(Clone)", "21_Letter6(Clone)",
    ];

    public bool IsLetter => Array.IndexOf(LetterNames, Name) >= 0;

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
        // TODO: the daily-word notification and the letter sound (HUD and audio owners).
        var dm = DataManager.instance;
        var gm = GameManager.instance;
        int i = CollectLetters();
        string word = gm?.GetDailyChallengeWord() ?? "";
        if (dm is not null && i >= 0 && i < word.Length)
            dm.SetActiveDailyChallengePickedUpWord(dm.GetActiveDailyChallengePickedUpWord() + word[i]);
        deactivate();
    }

    /// <summary>
    /// Fills the first empty box of this letter in the day's word and returns its position; −1
    /// when the word has no empty box for it, so that nothing is appended for a letter it lacks.
    /// </summary>
    public int CollectLetters()
    {
        var generator = InfiniteObjectGenerator.instance;
        string word = GameManager.instance?.GetDailyChallengeWord() ?? "";
        char shown = ShownLetter();
        if (generator is null || shown == '\0') return -1;
        for (int i = 0; i < word.Length && i < generator.isLetterBoxFilled.Length; i++)
        {
            if (word[i] != shown || generator.isLetterBoxFilled[i]) continue;
            var dm = DataManager.instance;
            dm?.SetDailyLettersCount(dm.GetDailyLettersCount() + 1);
            generator.isLetterBoxFilled[i] = true;
            return i;
        }
        return -1;
    }

    private char ShownLetter()
    {
        var mesh = SceneObject.GetComponentInChildren<MeshRenderer>()?.Mesh;
        return mesh is not null && mesh.Name.Length > LetterPositionInMeshName ? mesh.Name[LetterPositionInMeshName] : '\0';
    }

    private IEnumerator TutorialGoBack()
    {
        var gm = GameManager.instance;
        if (gm is not null) gm.goBackinTutorial = true;
        yield return Wait.Seconds(TutorialGoBackSeconds);
        if (gm is not null) gm.goBackinTutorial = false;
        // TODO: re-aim the tutorial arrow by the last trigger passed and the hero's lane (tutorial owner).
    }
}
