namespace Varokan.Content.Characters;

/// <summary>The pictures on the character tokens that lie on the street and come as rewards, by character.</summary>
public static class CharacterTokens
{
    public static string[] Textures =>
    [
        "Textures/Tokens/Morvani1Token",
        "Textures/Tokens/Morvani2Token",
        "Textures/Tokens/Morvani3Token",
        "Textures/Tokens/Morvani4Token",
        "Textures/Tokens/Morvani5Token",
    ];
}
