using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Kind = Varokan.Game.Economy.Costume.Kind;

namespace Varokan.Game.Economy;

/// <summary>
/// Dresses a hero model in the saved costume when a run starts. An applied item that was never bought is
/// replaced by the free item of its kind, so that only paid clothes reach a run.
/// </summary>
public class GameCostume : Behaviour
{
    /// <summary>The shirt and pant model objects and the shoe object, when the model has separate ones.</summary>
    public SceneObject?[] Shirt_Type = [], Pant_Type = [], Shoe_Type = [];

    /// <summary>
    /// Paints the model: shirt model and material, pant model and material, shoe material. A null material
    /// is the free piece, which keeps the model's own colours.
    /// </summary>
    public Action<int, Material?, int, Material?, Material?>? Paint;

    // A figure on show (the menu's hero, the hero cards) changes clothes as soon as they are bought.
    protected override void OnEnabled()
    {
        SetCharacterCostume();
        Costume.Changed += SetCharacterCostume;
    }

    protected override void OnDisabled() => Costume.Changed -= SetCharacterCostume;

    public void SetCharacterCostume()
    {
        FallBackToFree(Kind.Shirt, Costume.ShirtNum, Costume.ShirtMatNum);
        FallBackToFree(Kind.Pant, Costume.PantNum, Costume.PantMatNum);
        FallBackToFree(Kind.Shoes, null, Costume.ShoeMatNum);
        // The shared materials follow the saved numbers, so that the hero wears what was bought even when the
        // clothes tab has not been opened since the game started.
        StoreViewCustomCharacter.instance?.SetMatFirstTime();
        int shirt = Prefs.GetInt(Costume.ShirtNum, 0), pant = Prefs.GetInt(Costume.PantNum, 0);
        Show(Shirt_Type, shirt);
        Show(Pant_Type, pant);
        Show(Shoe_Type, 0);
        Paint?.Invoke(shirt, StoreViewCustomCharacter.Mat_Shirt, pant, StoreViewCustomCharacter.Mat_Pant, StoreViewCustomCharacter.Mat_Shoe);
    }

    private static void FallBackToFree(Kind kind, string? modelKey, string materialKey)
    {
        if (Costume.IsOwned(kind, Costume.Applied(kind))) return;
        if (modelKey is not null) Prefs.SetInt(modelKey, 0);
        Prefs.SetInt(materialKey, 0);
        Costume.SetApplied(kind, 0);
        Prefs.SetString(Costume.DescriptionKey(kind), "");
        // The free piece has no material of its own.
        StoreViewCustomCharacter.SetSharedMaterial(kind, null);
    }

    private static void Show(SceneObject?[] objects, int index)
    {
        for (int i = 0; i < objects.Length; i++) objects[i]?.SetActive(i == index);
    }
}
