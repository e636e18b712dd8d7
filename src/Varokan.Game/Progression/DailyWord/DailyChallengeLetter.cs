using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Game.World;

namespace Varokan.Game.Progression;

/// <summary>
/// A letter of the daily word laid on the street; touching it collects the letter and destroys the
/// piece, so it belongs on pieces made for it, never on pooled ones.
/// </summary>
public class DailyChallengeLetter : CollidableObject
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Array.IndexOf(DailyWordPickup.LetterPieceNames, SceneObject.Name) < 0) return;
        int position = CollectLetters();
        if (position >= 0) DailyWordPickup.Collected(position);
        Varokan.Engine.Scenes.SceneObject.Destroy(SceneObject);
    }

    /// <summary>The word position this letter fills, or −1 when every position of it is already filled.</summary>
    public int CollectLetters() =>
        DailyWordPickup.FillFirstOpen(DailyWordPickup.LetterOf(SceneObject.GetComponentInChildren<MeshRenderer>()?.Mesh));
}
