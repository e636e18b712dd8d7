namespace Varokan.Game.Economy;

/// <summary>The shirt models of the preview and the hero.</summary>
public enum _Shirts { Default_Shirt, T_Shirt, Half_Shirt, Banyan, Jacket, Tradtional_Shirt }

/// <summary>The shirt colourings, three per model.</summary>
public enum _ShirtColor
{
    Default_Shirt_1, Default_Shirt_2, Default_Shirt_3, T_Shirt_1, T_Shirt_2, T_Shirt_3, Half_Shirt_1, Half_Shirt_2, Half_Shirt_3,
    Banyan_1, Banyan_2, Banyan_3, Jacket_1, Jacket_2, Jacket_3, Shirt_1, Shirt_2, Shirt_3,
}

/// <summary>The shirts a player can own, by the number saved for them.</summary>
public enum _ShirtID { ID1, ID2, ID3, ID4, ID5, ID6, ID7, ID8, ID9, ID10, ID11, ID12, ID13 }

/// <summary>A shirt of the clothes tab: its model and colouring decide what the preview puts on.</summary>
public sealed class ShirtSelect : CostumeItem
{
    public _Shirts Shirt_Type;
    public _ShirtColor Shirt_Color;
    public _ShirtID Shirt_ID;

    /// <summary>The saved description of the shirt; its colouring names it.</summary>
    public string shirtDes = "";

    /// <summary>Sets the shirt this item stands for, and the model, material and description that come with it.</summary>
    public void Configure(_Shirts type, _ShirtColor colour, _ShirtID shirtId)
    {
        (Shirt_Type, Shirt_Color, Shirt_ID) = (type, colour, shirtId);
        kind = Costume.Kind.Shirt;
        id = (int)shirtId;
        model = CostumeTables.ShirtModel(type);
        if (CostumeTables.ShirtLook(colour) is { } look) (material, shirtDes) = look;
        description = shirtDes;
    }

    /// <summary>This shirt's price; -1 for an id the price list has no place for.</summary>
    public int GetShirtsPrice() => id > 12 ? -1 : GetShirtPrice(id);

    /// <summary>The price of a shirt by id: 0 for the free one.</summary>
    public static int GetShirtPrice(int id) => Costume.Price(Costume.Kind.Shirt, id);
}
