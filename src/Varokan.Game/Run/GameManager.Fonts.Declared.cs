namespace Varokan.Game.Run;

// Declared ahead of its owner: the social screens point the label fonts at the right-to-left
// font while they show, and back at the language's fonts when they close.
public partial class GameManager
{
    public void SetArabicFont() { } // TODO: point the three reference fonts at the right-to-left font

    public void RestoreLanguageFonts() { } // TODO: the game's three fonts, or the right-to-left font in Arabic
}
