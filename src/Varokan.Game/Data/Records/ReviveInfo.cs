using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Data;

/// <summary>One revive: its token price, whether a video pays it, and the bonus it may give.</summary>
public sealed class ReviveInfo
{
    public int TokensReq;
    public bool reviveByAd;
    public bool isBonusRewad;
    public List<PowerUpDataManager.eRewardType> eRwards = new();
}
