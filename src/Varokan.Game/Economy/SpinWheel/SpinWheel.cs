using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;

namespace Varokan.Game.Economy;

/// <summary>
/// The wheel: it draws its result by weight before it turns, then turns five rounds plus the slot's angle along a
/// curve that overshoots and settles on the slot.
/// </summary>
public sealed class SpinWheel : Behaviour
{
    public int[] probabilities = [];
    public Transform? spinDisc;
    public KeyedCurve rotCurve = new KeyedCurve().Add(0, 0);
    public float spinDuration = 5;
    public int spinRotation = 5;
    public int spinWheelSlots = 10;
    public Animator? animator;

    public bool spin;
    public float timer, rotZ, angularTarget;
    public int probabilitySum, pickedValue, baseProbability, rewardIndex;

    /// <summary>Raised with the slot index when the wheel stops.</summary>
    public static event Action<int>? OnSpinOver;

    public int CONVERTER => 360 / spinWheelSlots;

    public int CURVE_END => spinRotation * 360;

    public bool bIsSpinning => spin;

    public void InitializeSpinWheel(int[] weights) => probabilities = weights;

    public void Spin()
    {
        if (spin) return;
        rewardIndex = CalculateSpinRewardResult(probabilities, GameRandom.Range(0, Math.Max(1, Sum(probabilities))));
        SetAnimationCurve();
        spin = true;
        timer = 0;
    }

    private static int Sum(int[] weights)
    {
        int sum = 0;
        foreach (int w in weights) sum += Math.Max(0, w);
        return sum;
    }

    /// <summary>The slot a pick of 0 to the weights' sum − 1 lands on; slot 0 when none does.</summary>
    public static int CalculateSpinRewardResult(int[] weights, int pick)
    {
        if (weights.Length == 0 || pick < weights[0]) return 0;
        int sum = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            sum += Math.Max(0, weights[i]);
            if (sum > pick) return i;
        }
        return 0;
    }

    /// <summary>The keys that carry the wheel past its slot by half a slot at time 0.8 and back onto it at 1.</summary>
    public void SetAnimationCurve()
    {
        var first = rotCurve.Keys.Count > 0 ? rotCurve.Keys[0] : new Keyframe(0, 0);
        angularTarget = CURVE_END + 360 - CONVERTER * rewardIndex;
        int h = CONVERTER / 2;
        float x = angularTarget - h;
        var smooth = KeyedCurve.Smooth((first.Time, first.Value), (0.15f, 0.1f * x), (0.65f, x - 0.1f * x), (0.8f, angularTarget + h), (1f, angularTarget));
        rotCurve = new KeyedCurve();
        // The wheel comes to rest at the top of its overshoot before it settles back.
        for (int i = 0; i < smooth.Keys.Count; i++) rotCurve.Add(i == 3 ? smooth.Keys[i] with { InTangent = 0, OutTangent = 0 } : smooth.Keys[i]);
    }

    public void CalculatePositionToStop() => SetAnimationCurve();

    protected override void OnFrame()
    {
        if (!spin) return;
        animator?.SetBool("Spin", true);
        timer = MathF.Min(1, timer + Time.DeltaTime / spinDuration);
        rotZ = rotCurve.Evaluate(timer);
        if (spinDisc is not null) spinDisc.LocalRotation = Rotations.Euler(new System.Numerics.Vector3(0, 0, -rotZ));
        if (timer < 1) return;
        animator?.SetBool("Spin", false);
        spin = false;
        OnSpinOver?.Invoke(rewardIndex);
    }
}
