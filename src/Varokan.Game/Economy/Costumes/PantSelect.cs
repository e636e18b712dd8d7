namespace Varokan.Game.Economy;

/// <summary>The pant models of the preview and the hero.</summary>
public enum _Pants { Default_Pant, Half_Pant, Nappy, Traditional_Pant, Three_Forth }

/// <summary>The pant colourings, three per model.</summary>
public enum _PantColor
{
    Default_Pant_1, Default_Pant_2, Default_Pant_3, Half_Pant_1, Half_Pant_2, Half_Pant_3, Nappy_1, Nappy_2, Nappy_3,
    TraditionaPant_1, TraditionaPant_2, TraditionaPant_3, Three_Forth_1, Three_Forth_2, Three_Forth_3,
}

/// <summary>The pants a player can own, by the number saved for them.</summary>
public enum _PantID { ID1, ID2, ID3, ID4, ID5, ID6, ID7, ID8, ID9, ID10, ID11, ID12 }

/// <summary>A pair of pants of the clothes tab: its model and colouring decide what the preview puts on.</summary>
public sealed class PantSelect : CostumeItem
{
    public _Pants Pant_Type;
    public _PantColor Pant_Color;
    public _PantID Pant_ID;

    /// <summary>The saved description of the pants; its colouring names it.</summary>
    public string pantDes = "";

    /// <summary>Sets the pants this item stands for, and the model, material and description that come with them.</summary>
    public void Configure(_Pants type, _PantColor colour, _PantID pantId)
    {
        (Pant_Type, Pant_Color, Pant_ID) = (type, colour, pantId);
        kind = Costume.Kind.Pant;
        id = (int)pantId;
        model = CostumeTables.PantModel(type);
        if (CostumeTables.PantMaterial(colour) is { } m) material = m;
        if (CostumeTables.PantDescription(colour) is { } des) pantDes = des;
        description = pantDes;
    }

    /// <summary>The price of pants by id: 0 for the free ones and for ids the price list has no row for.</summary>
    public static int GetPantPrice(int id) => Costume.Price(Costume.Kind.Pant, id);
}
