namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the special power-ups that booster buttons start.
public enum SpecialPowerUpType
{
    HoverBoard = 0, HeadStart = 1, MegaHeadStart = 2, // TODO: the owner's numbering
}
