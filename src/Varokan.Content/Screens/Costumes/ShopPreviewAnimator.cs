using Varokan.Content.Kit.Figures;
using Varokan.Engine.Animation;
using Varokan.Game.Economy;
using static Varokan.Content.Kit.Figures.Joints;
using static Varokan.Engine.Animation.AnimatorCondition;

namespace Varokan.Content.Screens.Costumes;

/// <summary>
/// The clothes preview's moves: it stands at ease, and shows off each piece the player puts on (a tug at
/// the shirt, a step to show the pants, one of three ways of showing the shoes), then settles again.
/// </summary>
public static class ShopPreviewAnimator
{
    private const float ShowSeconds = 1.1f;
    private const float BlendSeconds = 0.12f;
    private const float BackToIdleAt = 0.92f;

    public static AnimatorController Build(Figure f)
    {
        string[] flags =
        [
            StoreViewCustomCharacter.anim_ShopIdle, StoreViewCustomCharacter.anim_ShopShirt, StoreViewCustomCharacter.anim_ShopPant,
            StoreViewCustomCharacter.anim_ShopShoes1, StoreViewCustomCharacter.anim_ShopShoes2, StoreViewCustomCharacter.anim_ShopShoes3,
        ];
        var c = new AnimatorController("ShopPreview") { EntryState = StoreViewCustomCharacter.anim_ShopIdle };
        foreach (var flag in flags) c.Bool(flag);

        c.State(StoreViewCustomCharacter.anim_ShopIdle, FigureClips.Idle(f).Loop().Build());
        AddShow(c, StoreViewCustomCharacter.anim_ShopShirt, ShirtTug(f));
        AddShow(c, StoreViewCustomCharacter.anim_ShopPant, PantStep(f));
        AddShow(c, StoreViewCustomCharacter.anim_ShopShoes1, ShoeLift(f, "shop_shoes_1", left: true));
        AddShow(c, StoreViewCustomCharacter.anim_ShopShoes2, ShoeLift(f, "shop_shoes_2", left: false));
        AddShow(c, StoreViewCustomCharacter.anim_ShopShoes3, ShoeHop(f));
        c.Transition(null, StoreViewCustomCharacter.anim_ShopIdle, BlendSeconds, null, If(StoreViewCustomCharacter.anim_ShopIdle));
        return c;
    }

    private static void AddShow(AnimatorController c, string flag, AnimationClip clip) =>
        c.State(flag, clip, loop: false)
            .Transition(null, flag, BlendSeconds, null, If(flag))
            .Transition(flag, StoreViewCustomCharacter.anim_ShopIdle, BlendSeconds * 2, BackToIdleAt);

    private static Pose Stand() =>
        new Pose().Turn(UpperArmL, 4, 0, -7).Turn(UpperArmR, 4, 0, 7).Turn(LowerArmL, -10).Turn(LowerArmR, -10);

    // Looks down at the new shirt and pulls its front straight with both hands.
    private static AnimationClip ShirtTug(Figure f)
    {
        var look = Stand().Turn(Neck, 14).Turn(Head, 12)
            .Turn(UpperArmL, -40, 0, -12).Turn(LowerArmL, -70).Turn(UpperArmR, -40, 0, 12).Turn(LowerArmR, -70);
        var tug = look.Turn(UpperArmL, -28, 0, -16).Turn(UpperArmR, -28, 0, 16).Move(Body, 0, -0.01f * f.Height, 0);
        var proud = Stand().Turn(Spine, -6).Turn(Head, -6).Scale(Chest, 1.04f, 1.02f, 1.04f);
        return new ClipBuilder(f, "shop_shirt", ShowSeconds)
            .Key(0f, Stand()).Key(0.2f, look).Key(0.4f, tug).Key(0.55f, look).Key(0.8f, proud).Key(1f, Stand()).Build();
    }

    // A step forward to show the new pants, hands on the hips.
    private static AnimationClip PantStep(Figure f)
    {
        var step = Stand().Turn(UpperLegL, -22).Turn(LowerLegL, 8).Turn(UpperLegR, 8).Turn(Neck, 16).Turn(Head, 10)
            .Turn(UpperArmL, 10, 0, -38).Turn(LowerArmL, -95).Turn(UpperArmR, 10, 0, 38).Turn(LowerArmR, -95);
        return new ClipBuilder(f, "shop_pant", ShowSeconds)
            .Key(0f, Stand()).Key(0.3f, step).Key(0.7f, step).Key(1f, Stand()).Build();
    }

    // Raises one foot behind and looks back at the shoe.
    private static AnimationClip ShoeLift(Figure f, string name, bool left)
    {
        var lift = Stand().Turn(UpperLegL, 12).Turn(LowerLegL, 85).Turn(ShoeL, 20).Turn(Head, 10, 28).Turn(Chest, 0, 10)
            .Turn(UpperArmR, 4, 0, 24);
        if (!left) lift = lift.Mirrored();
        return new ClipBuilder(f, name, ShowSeconds)
            .Key(0f, Stand()).Key(0.3f, lift).Key(0.7f, lift).Key(1f, Stand()).Build();
    }

    // A small hop from foot to foot to try the new shoes.
    private static AnimationClip ShoeHop(Figure f)
    {
        float h = f.Height;
        var up = Stand().Move(Body, 0, 0.05f * h, 0).Turn(UpperLegR, -20).Turn(LowerLegR, 40).Turn(Neck, 14);
        var down = Stand().Move(Body, 0, -0.015f * h, 0).Turn(UpperLegL, -12).Turn(LowerLegL, 20).Turn(UpperLegR, -12).Turn(LowerLegR, 20);
        return new ClipBuilder(f, "shop_shoes_3", ShowSeconds)
            .Key(0f, Stand()).Key(0.2f, up).Key(0.38f, down).Key(0.58f, up.Mirrored()).Key(0.76f, down).Key(1f, Stand()).Build();
    }
}
