using Varokan.Engine.Scenes;

namespace Varokan.Content.Screens.MysteryBox;

/// <summary>
/// Places the box screen's parts for what it shows: the closed box stands in the middle of its card
/// with its prompt right under it; once open, the reward's picture takes the middle and its words and
/// the prompt go under it. The back arrow shows only while back can leave.
/// </summary>
public sealed class BoxScreenLayout : Behaviour
{
    public Game.Economy.MysteryBox? box;
    public SceneObject? chest, prompt, heading, back;
    public float closedChestY, openChestY, closedPromptY, openPromptY;

    protected override void OnEnabled() => Place();

    protected override void OnFrame() => Place();

    private void Place()
    {
        if (box is not null && back is not null && back.ActiveSelf != box.CanLeave) back.SetActive(box.CanLeave);
        bool open = heading is { ActiveSelf: true };
        Move(chest, open ? openChestY : closedChestY);
        Move(prompt, open ? openPromptY : closedPromptY);
    }

    private static void Move(SceneObject? part, float y)
    {
        if (part is not null && part.Transform.LocalPosition.Y != y) part.Transform.LocalPosition = part.Transform.LocalPosition with { Y = y };
    }
}
