using System.Globalization;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Social;

/// <summary>One row of a leaderboard: rank, picture, name and score, a medal for the top three.</summary>
public sealed class LeaderBoardProfile : Behaviour
{
    public const string UNREGISTERED_ENTRY = "-";

    public Label? nameLabel, scoreLabel, rankLabel;
    public TextureWidget? pic;

    /// <summary>The drawn avatar shown in place of a picture: a bot's own, or the default one.</summary>
    public Sprite? avatar;

    public string defaultAvatar = "";
    public Sprite? baseImage, highlightedImage, medalImage;
    public Color[] baseColorStlyes = [Color.White, Color.White, Color.White];
    public string[] medalSpriteName = ["", "", ""];
    public bool dontShowMedal;

    // A row drawn onto a hidden board wakes only when that board is first shown: by then it has
    // been styled, and its wake must not take back the medal and highlight it was given.
    private bool styled, highlighted;

    protected override void OnWake()
    {
        if (!highlighted) highlightedImage?.SceneObject.SetActive(false);
        if (!styled) medalImage?.SceneObject.SetActive(false);
    }

    public void InitializeProfile(FBUserData row)
    {
        if (nameLabel is not null) nameLabel.Text = row.name;
        if (scoreLabel is not null) scoreLabel.Text = row.score == 0 ? UNREGISTERED_ENTRY : row.score.ToString(CultureInfo.InvariantCulture);
        // A downloaded picture takes the place of the drawn avatar; a minor's own row shows neither.
        var picture = row.IsMinor ? null : row.profile_pic is { IsDestroyed: false } p ? p : null;
        if (pic is not null)
        {
            pic.Picture = picture;
            pic.SceneObject.SetActive(picture is not null);
        }
        if (avatar is not null)
        {
            avatar.SpriteName = row.botPicture.Length > 0 ? row.botPicture : defaultAvatar;
            avatar.SceneObject.SetActive(picture is null && (!row.IsMinor || row.botPicture.Length > 0));
        }
        dontShowMedal = row.rank == -1;
        if (rankLabel is not null) rankLabel.Text = dontShowMedal ? UNREGISTERED_ENTRY : row.rank.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Styles the row by its position: two alternating colours and medals for the top rows.</summary>
    public void SetStyle(int i)
    {
        styled = true;
        if (i > 4)
        {
            Tint(2);
            medalImage?.SceneObject.SetActive(false);
            return;
        }
        Tint(i % 2);
        bool medal = i >= 0 && i <= 2 && !dontShowMedal && i < medalSpriteName.Length;
        if (medalImage is null) return;
        if (medal) medalImage.SpriteName = medalSpriteName[i];
        medalImage.SceneObject.SetActive(medal);
    }

    private void Tint(int style)
    {
        if (baseImage is not null && style >= 0 && style < baseColorStlyes.Length) baseImage.Color = baseColorStlyes[style];
    }

    public void EnableHighlightedImage()
    {
        highlighted = true;
        highlightedImage?.SceneObject.SetActive(true);
    }
}
