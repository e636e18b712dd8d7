using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Kind = Varokan.Game.Economy.Costume.Kind;

namespace Varokan.Game.Economy;

// The clothes tab's feedback around the preview: each kind's tab wears the piece put on, with its price while it is
// not bought, and the name of the piece chosen last shows on the preview.
public partial class StoreViewCustomCharacter
{
    private const float PunchScale = 1.2f, PunchSeconds = 0.6f;

    /// <summary>Per kind, in <see cref="Kind"/> order: the tab's picture of the piece put on.</summary>
    public Sprite?[] tabPictures = [];

    /// <summary>Per kind: the tab's price tag ("Tag") and its text ("TagLabel").</summary>
    public SceneObject?[] tabTags = [];
    public Label?[] tabTagLabels = [];

    /// <summary>The plate on the preview with the name of the piece chosen last.</summary>
    public SceneObject? itemNamePlate;
    public Label? itemNameLabel;

    private readonly List<CostumeItem> _allItems = new();

    /// <summary>The tab of the item's kind shows its price while the item is not owned and has one.</summary>
    public void UpdateTag(CostumeItem item) => UpdateTag(item.kind, item.id);

    private void UpdateTag(Kind kind, int id)
    {
        int k = (int)kind;
        bool priced = !Costume.IsOwned(kind, id) && Costume.PriceRow(kind, id) > 0;
        if (k < tabTags.Length) tabTags[k]?.SetActive(priced);
        if (k < tabTagLabels.Length && tabTagLabels[k] is { } label && priced) label.Text = StorePanel.Number(Costume.Price(kind, id));
    }

    private void HideTags()
    {
        foreach (var tag in tabTags) tag?.SetActive(false);
    }

    /// <summary>The item's kind's tab takes the item's picture.</summary>
    public void ShowOnTab(CostumeItem item)
    {
        int k = (int)item.kind;
        if (k >= tabPictures.Length || tabPictures[k] is not { } picture || item.picture is not { } own) return;
        picture.SpriteName = own.SpriteName;
        picture.Color = own.Color;
    }

    /// <summary>
    /// The tabs as the tab opens: each wears its applied piece (shoes only once bought), and a piece left on
    /// unbought on an earlier visit shows its price again, as it is still counted in the total.
    /// </summary>
    private void RefreshTabs()
    {
        HideTags();
        _allItems.Clear();
        foreach (var grid in grids)
            grid?.SceneObject.GetComponentsInChildren(_allItems, includeInactive: true);
        foreach (var item in _allItems)
            if (item.IsApplied && (item.kind != Kind.Shoes || item.IsOwned)) ShowOnTab(item);
        foreach (var kind in Enum.GetValues<Kind>()) UpdateTag(kind, Costume.Applied(kind));
        itemNamePlate?.SetActive(false);
    }

    private void ShowName(CostumeItem item)
    {
        string name = PanelText.Say(item.nameId, "");
        if (itemNameLabel is not null) itemNameLabel.Text = name;
        itemNamePlate?.SetActive(name.Length > 0);
    }

    // The chosen item pops: it grows a fifth and springs back.
    private static void Punch(CostumeItem item)
    {
        item.Transform.LocalScale = Vector3.One;
        var tween = TweenScale.Begin(item.SceneObject, PunchSeconds, new Vector3(PunchScale, PunchScale, 1));
        tween.Easing = Easing.Punch;
    }
}
