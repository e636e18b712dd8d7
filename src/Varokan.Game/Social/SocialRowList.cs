using System.Collections;
using System.Globalization;
using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Social;

/// <summary>
/// A list of rows parsed from the older social replies (the weekly challenge's players and
/// winners, the older friends and global lists): one row per entry, 300 units apart, with name,
/// score, rank and picture.
/// </summary>
public abstract class SocialRowList : Behaviour
{
    public const float RowSpacing = 300f;

    public SceneObject[] Achievements = [];
    public Template? Achievement;
    public Label? NameLabel, SerielNumberLabel, Score;

    protected abstract Dictionary<int, SceneObject> Rows { get; }

    /// <summary>Builds the rows; the week text is given for winner rows only.</summary>
    protected void ShowList(int count, string[] names, long[] scores, int[] ranks, Func<int, string>? week, Texture?[] pictures)
    {
        count = Math.Clamp(count, 0, FacebookUserData.Slots);
        Achievements = new SceneObject[count];
        if (Achievement is null) return;
        for (int k = 0; k < count; k++)
        {
            var row = SceneObject.Instantiate(Achievement, Transform);
            row.Transform.LocalScale = Transform.LocalScale;
            row.Transform.LocalPosition = new Vector3(0, -RowSpacing * k, 0);
            SetText(row, "FriendName", names[k] ?? "");
            SetText(row, "Score", scores[k].ToString(CultureInfo.InvariantCulture));
            SetText(row, "Serial Number", ranks[k].ToString(CultureInfo.InvariantCulture));
            if (week is not null) SetText(row, "Week", week(k));
            Achievements[k] = row;
            Rows[k] = row;
        }
        StartRoutine(ShowPictures(count, pictures));
    }

    // A row whose download failed keeps the drawn placeholder behind its empty "Texture".
    private IEnumerator ShowPictures(int count, Texture?[] pictures)
    {
        for (int i = 0; i < count && i < pictures.Length; i++)
            if (Rows.TryGetValue(i, out var row)) ShowPicture(row, pictures[i]);
        yield return null;
    }

    /// <summary>Shows a downloaded picture in a row's "Texture", hiding the row's "Placeholder" while it shows.</summary>
    public static void ShowPicture(SceneObject row, Texture? picture)
    {
        if (row.IsDestroyed) return;
        var shown = picture is { IsDestroyed: false } ? picture : null;
        if (row.Transform.Find("Texture")?.SceneObject.GetComponent<TextureWidget>() is { } texture) texture.Picture = shown;
        row.Transform.Find("Placeholder")?.SceneObject.SetActive(shown is null);
    }

    private static void SetText(SceneObject row, string child, string text)
    {
        if (row.Transform.Find(child)?.SceneObject.GetComponent<Label>() is { } label) label.Text = text;
    }

    /// <summary>Destroys the rows under keys 0 to count - 1 and forgets them.</summary>
    public static void DestroyRows(Dictionary<int, SceneObject> rows)
    {
        foreach (var row in rows.Values) SceneObject.Destroy(row);
        rows.Clear();
    }
}
