using Varokan.Engine.Scenes;

namespace Varokan.Game.Economy;

// Declared ahead of its owner: the selected character and its hero template.
public partial class CharacterManager : Behaviour
{
    public static CharacterManager? instance;

    /// <summary>The hero templates, indexed by character.</summary>
    public Template?[] characterTemplates = [];

    public static CharacterType CurrentSelChar => CharacterType.CHARACTER_1; // TODO: the saved selection

    protected override void OnWake() => instance = this;

    public Template? GetSelectedCharacter()
    {
        int i = (int)CurrentSelChar;
        return i >= 0 && i < characterTemplates.Length ? characterTemplates[i] : null; // TODO
    }
}
