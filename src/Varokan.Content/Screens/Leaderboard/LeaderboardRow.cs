/*
 * Builds the object tree that leaderboards use for one row, and holds its sizes, sprite names and
 * colours. Build lays the strip, rank, medal, portrait, name and score out around the row's
 * centre, then hands those widgets to a LeaderBoardProfile on the same object. Template wraps
 * Build, and both the rankings screen and the end screen's friends list take their rows from it,
 * so a change here shows in both.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Social;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.Leaderboard;

/// <summary>The row template of every board: rank or medal, picture, first name and score on a tinted strip.</summary>
public static class LeaderboardRow
{
    /// <summary>
    /// The friends list of the end screen divides its own width by this to scale its rows.
    /// </summary>
    public const float Width = 880;
    public const float Height = 112;
    public const string GoldSprite = "medal_gold";
    public const string SilverSprite = "medal_silver";
    public const string BronzeSprite = "medal_bronze";
    public const string DefaultAvatarSprite = "avatar_default";

    /// <summary>The strip colours: two alternating ones for the top five rows, one for the rest.</summary>
    public static readonly Color[] Styles = [Palette.Cream, Palette.Shade(Palette.Cream, 0.12f), Color.Hex("#EFE6D2")];

    /// <summary>
    /// Static fields initialise in textual order, so Styles, which Build reads, is set before this
    /// one.
    /// </summary>
    public static readonly Template Template = new("LeaderboardRow", Build);

    private static SceneObject Build()
    {
        var theme = Theme.Current;
        var row = new SceneObject("LeaderboardRow");
        row.AddComponent<Widget>().Size = new Vector2(Width, Height);
        // The strip is 104 high in a row of 112, which leaves 4 free above and below. The
        // highlight is 892 by 116, so it shows as an even rim of 6 around the strip.
        var strip = Sliced(PillSprite, new Vector2(Width, Height - 8), Styles[0]);
        strip.Name = "Strip";
        Add(row, strip);
        var highlight = Sliced(PillSprite, new Vector2(Width + 12, Height + 4), Palette.Marigold.WithAlpha(0.55f));
        highlight.Name = "Highlight";
        AddBehind(row, highlight);

        var rank = Text(UiText.Literal("-"), theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(110, Height - 20));
        At(rank, -Width / 2 + 70);
        Add(row, rank);
        // Shares the rank's place at x = -370; Build hides neither of them.
        var medal = Icon(GoldSprite, 92);
        medal.Name = "Medal";
        At(medal, -Width / 2 + 70);
        Add(row, medal);
        var avatar = Icon(DefaultAvatarSprite, 88);
        avatar.Name = "Avatar";
        At(avatar, -Width / 2 + 180);
        Add(row, avatar);
        // Added after the avatar at the same place and size, so a loaded picture covers the
        // default portrait.
        var picture = new SceneObject("Picture");
        picture.AddComponent<TextureWidget>().Size = new Vector2(88, 88);
        At(picture, -Width / 2 + 180);
        Add(row, picture);
        var name = Text(UiText.Literal(""), theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(380, Height - 20));
        name.GetComponent<Label>()!.Align = TextAlign.Left;
        // The box spans -200 to 180, between the portrait's edge at -216 and the score's at 190.
        At(name, -Width / 2 + 430);
        Add(row, name);
        var score = Text(UiText.Literal("-"), theme.HeadingFont, theme.BodySize, Palette.DeepTerracotta, new Vector2(220, Height - 20));
        score.GetComponent<Label>()!.Align = TextAlign.Right;
        At(score, Width / 2 - 140);
        Add(row, score);

        var profile = row.AddComponent<LeaderBoardProfile>();
        profile.nameLabel = name.GetComponent<Label>();
        profile.scoreLabel = score.GetComponent<Label>();
        profile.rankLabel = rank.GetComponent<Label>();
        profile.pic = picture.GetComponent<TextureWidget>();
        profile.avatar = avatar.GetComponent<Sprite>();
        profile.defaultAvatar = DefaultAvatarSprite;
        profile.baseImage = strip.GetComponent<Sprite>();
        profile.highlightedImage = highlight.GetComponent<Sprite>();
        profile.medalImage = medal.GetComponent<Sprite>();
        profile.baseColorStlyes = Styles;
        profile.medalSpriteName = [GoldSprite, SilverSprite, BronzeSprite];
        return row;
    }

    private static void At(SceneObject o, float x) => o.Transform.LocalPosition = new Vector3(x, 0, 0);
}
