using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Game.Economy;

// What follows a change of the selected character: the intro, the hero model and the linked power-up's frequency.
public partial class CharacterManager
{
    public void RespawnSelected()
    {
        NarrativeManager.instance?.InitializeNarrative();
        GameManager.instance?.UpdateActiveCharacter();
        var selected = CurrentSelChar;
        InfiniteObjectManager.instance?.SetPowerupFrequency(GetLinkedPowerup(selected), GetPowerupFrequency(selected));
    }
}
