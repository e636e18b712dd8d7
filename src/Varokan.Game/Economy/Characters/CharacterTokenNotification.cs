/*
 * Fills a popup with the name, picture and token progress of one character each time it is
 * enabled. CollectedCharToken has to be set before that, since OnEnabled goes straight to
 * UpdateNotification, which looks up the character's row in CharacterManager. Labels, bar and
 * pictures that are not assigned are skipped.
 */
using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Economy;

/// <summary>The short in-run popup that tells how far a collected token brought its character.</summary>
public partial class CharacterTokenNotification : PopUpBase
{
    public static CharacterType CollectedCharToken = CharacterType.NONE;

    public Label? title, titleDesc, progressLabel;
    public ProgressBar? progress;

    /// <summary>One picture per character, in character order.</summary>
    public SceneObject?[] characterImages = [];

    protected override void OnEnabled() => UpdateNotification();

    public void UpdateNotification()
    {
        SetCharImage();
        var type = CollectedCharToken;
        string name = CharacterManager.GetCharacterName(type);
        if (title is not null) title.Text = name;
        var row = CharacterManager.instance?.GetCharacterData(type);
        // Without a row, as for NONE, only the name and picture have been updated.
        if (row is null) return;
        string required = StorePanel.Number(row.ReqCharToken);
        if (row.bIsUnlocked)
        {
            if (titleDesc is not null) titleDesc.Text = "CHARACTER UNLOCKED";
            if (progress is not null) progress.Value = 1;
            if (progressLabel is not null) progressLabel.Text = required + "/" + required;
            return;
        }
        int collected = Math.Min(row.CollectedTokens, row.ReqCharToken);
        if (titleDesc is not null)
            titleDesc.Text = string.Format(CultureInfo.InvariantCulture, Globals.GetText("Characters_To_Unlock"), row.ReqCharToken - collected, name);
        // With 12 of 30 tokens the bar stands at 0.4 and the text above names 18 left; the check
        // avoids dividing by a required count of 0.
        if (progress is not null) progress.Value = row.ReqCharToken > 0 ? (float)collected / row.ReqCharToken : 1;
        if (progressLabel is not null) progressLabel.Text = StorePanel.Number(collected) + "/" + required;
    }

    public void SetCharImage()
    {
        // NONE is -1 and matches no index, so it hides all the pictures.
        for (int i = 0; i < characterImages.Length; i++) characterImages[i]?.SetActive(i == (int)CollectedCharToken);
    }
}
