using Varokan.Game.AdsAnalytics;

namespace Varokan.Playtest.Tour;

// The two more-games screens, opened as the menu's buttons open them; the carousel turned by its arrow.
internal sealed partial class TourGuide
{
    private void VisitMoreGames()
    {
        Visit("MoreGames-Classic", () => OpenMoreGames(m => m.ShowMoreGames()), home: false, settle: 1);
        Visit("MoreGames-Classic-Next", () => Press("Button.MoreGamesRight"), settle: 1);
        Visit("MoreGames-New", () => OpenMoreGames(m => m.ShowMoreGamesNew()), settle: 1);
    }

    // The first launch's menu shows only its Play button, so the screens are opened the way their buttons do.
    private string? OpenMoreGames(Action<QVMoreGameManger> open)
    {
        if (!RunUntil(() => QVMoreGameManger.Instance is { bIsMoreGameInitilized: true })) return "the promoted games never finished loading";
        open(QVMoreGameManger.Instance!);
        return null;
    }
}
