/*
 * Holds the widget references of one hero card for SpecialPowerUpPanel to fill, show and hide; any
 * may be null, so test before use.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.VillainsPowerups;

/// <summary>One character's card on the characters tab.</summary>
public sealed class CharactersUI : Behaviour
{
    public Label? displayName, description, progressLabel, powerupDesc;
    public Sprite? selected, locked, background, greyedImage, image, powerupImage;
    public ProgressBar? progress;
    public SceneObject? notification, characterProfileHolder, comingSoonPatch, gridObject, avatar;
}
