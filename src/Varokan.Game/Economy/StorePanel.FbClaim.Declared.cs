namespace Varokan.Game.Economy;

// Declared ahead of its owner: whether the Facebook login reward was claimed (preference "FbClaim").
public partial class StorePanel
{
    public static bool IsFBClaimed => Varokan.Engine.Storage.Prefs.GetInt("FbClaim", 0) == 1; // TODO: the owner's reading
}
