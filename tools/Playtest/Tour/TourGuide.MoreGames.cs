namespace Varokan.Playtest.Tour;

// The two more-games screens, opened from the menu's buttons; the carousel turned by its arrow.
internal sealed partial class TourGuide
{
    private void VisitMoreGames()
    {
        Visit("MoreGames-Classic", () => Press("Button.MENU_MORE_GAMES"), home: false, settle: 1);
        Visit("MoreGames-Classic-Next", () => Press("Button.MoreGamesRight"), settle: 1);
        Visit("MoreGames-New", () => Press("Button.MENU_NEW_GAMES"), settle: 1);
    }
}
