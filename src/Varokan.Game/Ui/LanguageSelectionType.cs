namespace Varokan.Game.Ui;

/// <summary>The interface language saved in the profile.</summary>
public enum LanguageSelectionType
{
    English = 0,
    Arabic = 1,
    Kurdish = 2,
}
