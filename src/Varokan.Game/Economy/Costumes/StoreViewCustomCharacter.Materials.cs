using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Engine.Storage;
using Kind = Varokan.Game.Economy.Costume.Kind;

namespace Varokan.Game.Economy;

// The clothes' materials: the preview paints from the arrays by the saved numbers, and the materials of the
// applied costume are shared with every hero model, which wears them in a run.
public partial class StoreViewCustomCharacter
{
    /// <summary>
    /// The materials by saved material number: 13 shirts, 11 pants, 4 shoes. A null entry (the free piece's)
    /// keeps the model's own colours.
    /// </summary>
    public Material?[] _Shirtmaterials = [], _Pantmaterials = [], _Shoematerials = [];

    /// <summary>The materials of the applied costume, shared with <see cref="GameCostume"/>.</summary>
    public static Material? Mat_Shirt, Mat_Pant, Mat_Shoe;

    /// <summary>Takes the shared materials from the saved material numbers.</summary>
    public void SetMatFirstTime()
    {
        Mat_Shirt = Look(_Shirtmaterials, Costume.ShirtMatNum);
        Mat_Pant = Look(_Pantmaterials, Costume.PantMatNum);
        Mat_Shoe = Look(_Shoematerials, Costume.ShoeMatNum);
    }

    /// <summary>Sets the shared material of one kind.</summary>
    public static void SetSharedMaterial(Kind kind, Material? material)
    {
        switch (kind)
        {
            case Kind.Shirt: Mat_Shirt = material; break;
            case Kind.Pant: Mat_Pant = material; break;
            default: Mat_Shoe = material; break;
        }
    }

    /// <summary>
    /// One frame after the tab opens: the shared materials are taken again from the saved numbers and the
    /// preview puts on the saved pants, shirt and shoes, showing each off.
    /// </summary>
    public IEnumerator Set12()
    {
        yield return null;
        SetMatFirstTime();
        SetCharacterPant(Prefs.GetInt(Costume.PantNum, 0));
        SetCharacterShirt(Prefs.GetInt(Costume.ShirtNum, 0));
        SetCharacterShoe(Prefs.GetInt(Costume.ShoeMatNum, 0));
    }

    // A saved number outside the array (an older or damaged profile) is worn as the free piece.
    private static Material? Look(Material?[] materials, string numberKey)
    {
        int number = Prefs.GetInt(numberKey, 0);
        return number >= 0 && number < materials.Length ? materials[number] : null;
    }
}
