using System.Collections;
using Varokan.Engine.Animation;
using Varokan.Engine.Timing;

namespace Varokan.Game.Economy;

// The preview's moves: it shows off every piece put on, and stands at ease when the tab opens.
public partial class StoreViewCustomCharacter
{
    public const string anim_ShopIdle = "ShopIdle", anim_ShopPant = "ShopPant", anim_ShopShirt = "ShopShirt";
    public const string anim_ShopShoes1 = "ShopShoes1", anim_ShopShoes2 = "ShopShoes2", anim_ShopShoes3 = "ShopShoes3";

    /// <summary>The animator of the preview model shown now.</summary>
    public Animator? thisAnimator => preview?.GetComponent<Animator>();

    protected override void OnStart() => PlayWhenShown(anim_ShopIdle);

    /// <summary>The shoe move for a draw from 1 to 99: about a third each.</summary>
    public static string ShoeAnimation(int draw) => draw <= 32 ? anim_ShopShoes1 : draw <= 65 ? anim_ShopShoes2 : anim_ShopShoes3;

    private void PlayShoeAnimation() => PlayWhenShown(ShoeAnimation(CosmeticRandom.Range(1, 100)));

    // Only a preview on screen moves; a choice made while it is hidden just dresses it.
    private void PlayWhenShown(string flag)
    {
        if (IsActiveAndEnabled && thisAnimator is { } animator) StartRoutine(playOnce(animator, flag));
    }

    /// <summary>Raises a flag for one frame, which starts the move once.</summary>
    private static IEnumerator playOnce(Animator animator, string eventName)
    {
        animator.SetBool(eventName, true);
        yield return null;
        animator.SetBool(eventName, false);
    }
}
