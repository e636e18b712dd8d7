using System.Collections;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Game.Progression;

// The achievements screen: one row a table entry, with its icon, texts and tick.
public partial class AchievementManager
{
    public const string IconChild = "ICON";
    public const string TickChild = "Tick";

    /// <summary>The screen's list; each child is one row, holding somewhere an "ICON" sprite and a "Tick".</summary>
    public SceneObject? achievementsGrid;

    /// <summary>The labels of each row, in the grid's order.</summary>
    public ActiveAchievementsDetails[] activeAchievementsUI = [];

    public sealed class ActiveAchievementsDetails
    {
        public Label? title, description;
        public Sprite? icon, tick;
        public bool IsCompleted;
    }

    // A row's icon and tick may sit inside its layout, at any depth.
    private static Transform? Part(Transform row, string name)
    {
        for (int i = 0; i < row.ChildCount; i++)
        {
            var child = row.GetChild(i);
            if (child.SceneObject.Name == name) return child;
            if (Part(child, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>Fills the rows once the screen has laid itself out; rows beyond the table are hidden.</summary>
    public IEnumerator FillAchievementUIDetails()
    {
        yield return null;
        yield return null;
        if (achievementsGrid is null) yield break;
        var rows = achievementsGrid.Transform;
        for (int i = 0; i < rows.ChildCount; i++)
        {
            var row = rows.GetChild(i).SceneObject;
            bool shown = i < achievements.Count;
            row.SetActive(shown);
            if (!shown) continue;
            var a = achievements[i];
            if (Part(row.Transform, IconChild)?.SceneObject.GetComponent<Sprite>() is { } icon) icon.SpriteName = a.icon;
            bool done = a.IsCompleted();
            Part(row.Transform, TickChild)?.SceneObject.SetActive(done);
            if (i >= activeAchievementsUI.Length) continue;
            var details = activeAchievementsUI[i];
            details.IsCompleted = done;
            PanelText.Set(details.title, Fix3dTextCS.hindiglyphchange(a.achievementName));
            PanelText.Set(details.description, Fix3dTextCS.hindiglyphchange(a.achievementDescription));
        }
        // Hidden rows shorten the list about its middle; once it has laid itself out again, its first
        // row goes back to the top of the view.
        yield return null;
        achievementsGrid.Transform.Parent?.SceneObject.GetComponent<ScrollView>()?.ResetPosition();
    }
}
