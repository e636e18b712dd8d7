using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;

namespace Varokan.Game.Economy;

/// <summary>
/// Dresses a hero model in the saved costume when a run starts. An applied item that was never bought is
/// replaced by the free item of its kind, so that only paid clothes reach a run.
/// </summary>
public class GameCostume : Behaviour
{
    /// <summary>The shirt and pant model objects and the shoe object, when the model has separate ones.</summary>
    public SceneObject?[] Shirt_Type = [], Pant_Type = [], Shoe_Type = [];

    /// <summary>Paints the model: shirt model and material, pant model and material, shoe material.</summary>
    public Action<int, int, int, int, int>? Paint;

    protected override void OnEnabled() => SetCharacterCostume();

    public void SetCharacterCostume()
    {
        FallBackToFree(Costume.Kind.Shirt, Costume.ShirtNum, Costume.ShirtMatNum);
        FallBackToFree(Costume.Kind.Pant, Costume.PantNum, Costume.PantMatNum);
        FallBackToFree(Costume.Kind.Shoes, null, Costume.ShoeMatNum);
        int shirt = Prefs.GetInt(Costume.ShirtNum, 0), pant = Prefs.GetInt(Costume.PantNum, 0);
        Show(Shirt_Type, shirt);
        Show(Pant_Type, pant);
        Show(Shoe_Type, 0);
        Paint?.Invoke(shirt, Prefs.GetInt(Costume.ShirtMatNum, 0), pant, Prefs.GetInt(Costume.PantMatNum, 0), Prefs.GetInt(Costume.ShoeMatNum, 0));
    }

    private static void FallBackToFree(Costume.Kind kind, string? modelKey, string materialKey)
    {
        if (Costume.IsOwned(kind, Costume.Applied(kind))) return;
        if (modelKey is not null) Prefs.SetInt(modelKey, 0);
        Prefs.SetInt(materialKey, 0);
        Costume.SetApplied(kind, 0);
        Prefs.SetString(Costume.DescriptionKey(kind), "");
    }

    private static void Show(SceneObject?[] objects, int index)
    {
        for (int i = 0; i < objects.Length; i++) objects[i]?.SetActive(i == index);
    }
}
