using Varokan.Engine.Scenes;

namespace Varokan.Game.VillainsPowerups;

/// <summary>The villains the menu intro can show; the active one is brought out on wake and starts running when the intro hands over.</summary>
public partial class AIManager : Behaviour
{
    public AIBrain?[] opponents = [];
    public int lastOpponent;

    private int _activeOpponent;

    public int ActiveOpponent
    {
        get => _activeOpponent;
        set
        {
            lastOpponent = _activeOpponent;
            _activeOpponent = value;
        }
    }

    protected override void OnWake() => GetActiveAI()?.SceneObject.SetActive(true);

    /// <summary>The active villain; null when the index names none.</summary>
    public AIBrain? GetActiveAI() =>
        _activeOpponent >= 0 && _activeOpponent < opponents.Length ? opponents[_activeOpponent] : null;
}
