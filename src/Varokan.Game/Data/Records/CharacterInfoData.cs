using Varokan.Game.Economy;

namespace Varokan.Game.Data;

/// <summary>The character table ("CharacterInfoData.txt").</summary>
public sealed class CharacterInfoData : JsonAsset
{
    /// <summary>Coins one character token is worth.</summary>
    public int CharTokenValueInGold = 10;

    public List<Character> CharacterInfoList = new();

    public override string FileName => "CharacterInfoData.txt";
}
