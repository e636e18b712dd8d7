using Varokan.Engine.Graphics;

namespace Varokan.Game.World;

// The letters of the daily word are obstacle pieces; touching one collects it.
public partial class ObstacleObject
{
    public bool IsLetter => Array.IndexOf(Progression.DailyWordPickup.LetterPieceNames, Name) >= 0;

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
}
