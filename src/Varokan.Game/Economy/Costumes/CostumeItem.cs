using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Kind = Varokan.Game.Economy.Costume.Kind;

namespace Varokan.Game.Economy;

/// <summary>One item of the clothes tab: its kind and id, the model and material it shows, and its marks.</summary>
public class CostumeItem : Behaviour
{
    public Kind kind;
    public int id, model, material;
    /// <summary>The saved description of the piece, and the label id of the name a player reads.</summary>
    public string description = "", nameId = "";

    /// <summary>The piece's picture, which its kind's tab takes while it is applied.</summary>
    public Sprite? picture;

    /// <summary>The owned mark, the applied mark and the price.</summary>
    public SceneObject? Tick, Glow;
    public Label? PriceLabel;

    public bool IsApplied => Costume.Applied(kind) == id;

    public bool IsOwned => Costume.IsOwned(kind, id);

    protected override void OnEnabled() => Refresh();

    public void OnClick() => StoreViewCustomCharacter.instance?.Choose(this);

    public void Refresh()
    {
        Tick?.SetActive(IsOwned);
        Glow?.SetActive(IsApplied);
        // Shoes put on but not bought leave the shoes tab as it was; shirts and pants show on their tab at once.
        if (IsApplied && (kind != Kind.Shoes || IsOwned)) StoreViewCustomCharacter.instance?.ShowOnTab(this);
        if (PriceLabel is null) return;
        PriceLabel.SceneObject.SetActive(!IsOwned);
        PriceLabel.Text = StorePanel.Number(Costume.Price(kind, id));
    }
}
