using Varokan.Engine.Scenes;
using Varokan.Game.Data;

namespace Varokan.Content.Data;

/// <summary>The main scene's save-data object: the profile door, its reward tables and the old store tables.</summary>
public static class SaveDataObjects
{
    /// <summary>Runs before every other component, which read the profile while waking.</summary>
    public const int DataManagerOrder = -1000;

    public static SceneObject Build()
    {
        ExecutionOrder.Set<DataManager>(DataManagerOrder);
        ExecutionOrder.Set<StaticData>(DataManagerOrder);
        var holder = new SceneObject("DataManager");
        PowerUpTables.Fill(holder.AddComponent<StaticData>());
        holder.AddComponent<DataManager>().m_datahandler = RewardTables.Build();
        return holder;
    }
}
