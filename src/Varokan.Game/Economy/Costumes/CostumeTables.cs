/*
 * Turns the shirt and pant types and colourings into the numbers the costume is saved and drawn
 * by. ShirtSelect.Configure and PantSelect.Configure look them up when an item is set up, and
 * Choose later saves the item's model and material. The saved numbers then index the model objects
 * in GameCostume and the material arrays in StoreViewCustomCharacter, so a changed number alters
 * what existing saves show. The lookups keep no state.
 */
namespace Varokan.Game.Economy;

/// <summary>
/// Which of a figure's shirt and pant objects each model is, and which material and saved description each
/// colouring gives. A colouring with no entry leaves the material and description as they were.
/// </summary>
public static class CostumeTables
{
    /// <summary>
    /// The numbers do not follow the enum order, so a cast cannot replace the switch: T_Shirt is
    /// enum value 1 but model 2, and Half_Shirt is 2 but model 1. An unlisted type gets the default
    /// model 0.
    /// </summary>
    public static int ShirtModel(_Shirts type) => type switch
    {
        _Shirts.T_Shirt => 2,
        _Shirts.Half_Shirt => 1,
        _Shirts.Banyan => 4,
        _Shirts.Jacket => 3,
        _Shirts.Tradtional_Shirt => 5,
        _ => 0,
    };

    /// <summary>
    /// Here too the order differs from the enum: Half_Pant is value 1 but model 3.
    /// </summary>
    public static int PantModel(_Pants type) => type switch
    {
        _Pants.Half_Pant => 3,
        _Pants.Nappy => 4,
        _Pants.Traditional_Pant => 1,
        _Pants.Three_Forth => 2,
        _ => 0,
    };

    /// <summary>
    /// Null makes Configure keep both values, as for T_Shirt_1 or Half_Shirt_2.
    /// </summary>
    public static (int Material, string Description)? ShirtLook(_ShirtColor colour) => colour switch
    {
        _ShirtColor.Default_Shirt_1 => (0, "Default_Shirt_Blue"),
        _ShirtColor.Default_Shirt_2 => (1, "Default_Shirt_Yellow"),
        _ShirtColor.Default_Shirt_3 => (2, "Default_Shirt_red"),
        _ShirtColor.Half_Shirt_1 => (3, "Half_Shirt_Blue"),
        _ShirtColor.Half_Shirt_3 => (4, "Half_Shirt_Yellow_White"),
        _ShirtColor.T_Shirt_2 => (5, "T_Shirt_Orange_White"),
        _ShirtColor.T_Shirt_3 => (6, "T_Shirt_Blue_White_Checks"),
        _ShirtColor.Jacket_1 => (7, "Jacket_Orange"),
        _ShirtColor.Jacket_2 => (8, "Jacket_Blue_Jeans"),
        _ShirtColor.Jacket_3 => (9, "Jacket_Blue"),
        _ShirtColor.Banyan_3 => (10, "Banian_Blue"),
        _ShirtColor.Shirt_1 => (11, "TraditionalShirt_Green"),
        _ShirtColor.Shirt_2 => (12, "TraditionalShirt_Blue"),
        _ => null,
    };

    /// <summary>
    /// Material 0 is a real result, distinct from null. Nappy_1 gives 9 here but null from
    /// PantDescription, so the two are looked up separately.
    /// </summary>
    public static int? PantMaterial(_PantColor colour) => colour switch
    {
        _PantColor.Default_Pant_1 => 0,
        _PantColor.Default_Pant_2 => 1,
        _PantColor.Default_Pant_3 => 2,
        _PantColor.TraditionaPant_1 => 3,
        _PantColor.Three_Forth_1 => 4,
        _PantColor.Three_Forth_2 => 5,
        _PantColor.Three_Forth_3 => 6,
        _PantColor.Half_Pant_1 => 7,
        _PantColor.Half_Pant_2 => 8,
        _PantColor.Nappy_1 => 9,
        _PantColor.Nappy_2 => 10,
        _ => null,
    };

    // The two loincloth colourings have a material but keep the item's own description.
    public static string? PantDescription(_PantColor colour) => colour switch
    {
        _PantColor.Default_Pant_1 => "Default_Pant_DarkBlue",
        _PantColor.Default_Pant_2 => "Default_Pant_Green",
        _PantColor.Default_Pant_3 => "Default_Pant_LightBlue",
        _PantColor.TraditionaPant_1 => "Full_Pant_Green",
        _PantColor.Three_Forth_1 => "ThreeFourth_Blue_Jeans",
        _PantColor.Three_Forth_2 => "ThreeFourth_Green",
        _PantColor.Three_Forth_3 => "ThreeFourth_Cream",
        _PantColor.Half_Pant_1 => "HalfPant_Red",
        _PantColor.Half_Pant_2 => "HalfPant_Yellow",
        _ => null,
    };
}
