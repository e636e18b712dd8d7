/*
 * Releases the textures of two reward lists held by one instance, which is created on first use;
 * the static method forwards to it.
 */
namespace Varokan.Game.Plugins;

/// <summary>What remains of the reward inbox: only the release of its pictures; nothing fills its lists.</summary>
public sealed class Inbox
{
    private static Inbox? _instance;

    public readonly Timer serverTime = new();
    /// <summary>
    /// Both paths are built once, when the instance is created, so a later change of the data
    /// folder does not reach them.
    /// </summary>
    public readonly string filePathServerResponse = QVAppManager.GetQVPluginsDataFolderPath() + "/InboxSystem/" + "ServerInboxResponse.qv";
    public readonly string filePathLocalInbox = QVAppManager.GetQVPluginsDataFolderPath() + "/InboxSystem/" + "LocalDeveloperRelatedData.qv";
    public List<Reward>? serverRewardsList;
    public List<Reward>? localRewardList;

    public static Inbox Instance => _instance ??= new Inbox();

    public static void DestroyRewardListImages() => Instance.DestroyAllImagesrelatedToInbox();

    public void DestroyAllImagesrelatedToInbox()
    {
        // Null lists and null entries are skipped. The rewards stay in their lists with both
        // picture fields set to null.
        foreach (var list in new[] { serverRewardsList, localRewardList })
            if (list is not null)
                foreach (var reward in list) reward?.DestroyTextures();
        Debug.Log("InbosSystem.DestroyRewardListImages->>Successfully Deleted Reward Images from Reward List");
    }
}
