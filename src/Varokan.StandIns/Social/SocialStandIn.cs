namespace Varokan.StandIns.Social;

/// <summary>Puts the local social network and games service in place of the phone's SDKs.</summary>
public static class SocialStandIn
{
    public static (LocalFacebook Facebook, LocalPlayGames PlayGames) Install(string dataFolder) =>
        (new LocalFacebook(dataFolder).Install(), new LocalPlayGames(dataFolder).Install());
}
