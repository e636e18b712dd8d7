/*
 * Gives each festival an explicit number, so reordering the names does not change their values.
 */
namespace Varokan.Game.Data;

/// <summary>The festival running now.</summary>
public enum Festival
{
    None = 0,
    IndependenceDay = 1,
    Janmasthami = 2,
    Ganesha = 3,
    Santa = 4,
    RepublicDay = 5,
    ValentinesDay = 6,
}
