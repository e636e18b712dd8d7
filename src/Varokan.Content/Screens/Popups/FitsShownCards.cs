using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Content.Screens.Popups;

/// <summary>
/// Keeps a holder of card sections as tall as the cards that show in its shown section, the first
/// card at its top edge, so that the card around it ends under the last one: a section of one card,
/// or one with a card hidden, leaves no empty room under it.
/// </summary>
public sealed class FitsShownCards : Behaviour
{
    public Widget? holder;
    public SceneObject?[] sections = [];
    public float cardHeight, cardGap;

    protected override void OnEnabled() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        if (holder is null) return;
        int shown = 0;
        foreach (var section in sections)
        {
            if (section is not { ActiveSelf: true }) continue;
            for (int i = 0; i < section.Transform.ChildCount; i++)
                if (section.Transform.GetChild(i).SceneObject.ActiveSelf) shown++;
        }
        float height = Math.Max(1, shown) * (cardHeight + cardGap) - cardGap;
        if (holder.Size.Y == height) return;
        holder.Size = holder.Size with { Y = height };
        foreach (var section in sections)
            if (section is not null)
                section.Transform.LocalPosition = section.Transform.LocalPosition with { Y = height / 2 - cardHeight / 2 };
    }
}
