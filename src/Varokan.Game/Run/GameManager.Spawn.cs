/*
 * Puts the hero and the chaser into the scene from their templates and keeps the references the
 * rest of the class works with. SpawnCharacter replaces the hero only when the selection differs
 * from activeCharacter, so showStore can call it at each closing.
 */
using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.Economy;

namespace Varokan.Game.Run;

// Creating the hero for the selected character, and the chaser behind him.
public partial class GameManager
{
    public static readonly Vector3 HeroSpawnPosition = new(0f, -0.88f, 10.5f);

    public void SpawnCharacter()
    {
        int selected = (int)CharacterManager.CurrentSelChar;
        if (selected == activeCharacter) return;
        if (character is not null) SceneObject.Destroy(character);
        activeCharacter = selected;
        var template = CharacterManager.instance?.GetSelectedCharacter();
        if (template is null) return;
        character = SceneObject.Instantiate(template, HeroSpawnPosition, Quaternion.Identity);
        isCoinMagnetActivated = false;
        // Fetched again once the new hero exists, then set up with its magnet off.
        playerController = PlayerController.instance;
        if (playerController is not null)
        {
            playerController.coinMagnetTrigger?.SetActive(false);
            playerController.init();
            playerController.RegisterPauseEvent();
            playerController.EnableDisablePlayer(false);
            playerController.Enabled = true;
        }
        // Raised last, so listeners find character and playerController already set.
        onPlayerSpawn?.Invoke();
    }

    public void UpdateActiveCharacter() => SpawnCharacter();

    public void spawnChaseObject()
    {
        var template = dataManager?.getChaseObjectPrefab();
        if (template is not null)
        {
            var chaser = SceneObject.Instantiate(template);
            chaseController = chaser.GetComponent<ChaseController>();
        }
        if (EnableChaseObject || chaseController is null) return;
        // Hidden, the chaser still keeps its distance, so the rules of a hit stay the same.
        var t = chaseController.SceneObject.Transform;
        // Only the direct children are switched off; the chaser object itself stays active.
        for (int i = 0; i < t.ChildCount; i++) t.GetChild(i).SceneObject.SetActive(false);
    }

    public void showStore(bool show)
    {
        // Swaps the hero before the next line, so that the newly chosen one is shown.
        if (!show) SpawnCharacter();
        character?.SetActive(!show);
    }
}
