/*
 * Reads queued swipes and a single finger each frame of an active run and passes the resulting
 * move to PlayerController. startGame takes the hero reference, without which OnFrame returns at
 * once, and gameOver disables the component until the next startGame. A finger's movement goes
 * from ReadTouch through Swipe to Act; touchStarted and acceptInput are shared along that path so
 * that one touch yields at most one swipe. Queued swipes skip those two gates and go straight to
 * Act.
 */
using System.Numerics;
using Varokan.Engine.Input;
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>
/// Turns one-finger swipes into the hero's moves in a run: up jumps, down slides, sideways changes
/// lane or turns at a junction, and a tap throws the weapon. Queued swipes (from keys) act one a frame.
/// </summary>
public partial class InputController : Behaviour
{
    public const int HorizontalAngleLimit = 46;
    private const float SwipeWidthShare = 0.023f;
    private const float SwipeHeightShare = 0.012f;
    private const float MinSwipeX = 10f;
    private const float MinSwipeY = 9f;
    private const float TapRadiusSquared = 100f;

    public static InputController? instance;

    public bool swipeToChangeSlots;
    public Vector2 swipeDistance;
    public Vector2 touchStartPosition;
    public bool touchStarted;
    public bool acceptInput = true;
    public PlayerController? playerController;
    public float accelerometerRightSlotValue = 0.25f;
    public float accelerometerSensitivity = 0.1f;
    public float swipeSensitivty = 1f;

    protected override void OnWake()
    {
        instance = this;
        // Each threshold is a share of the screen with a floor in pixels: 1080 x 1920 gives 24.84
        // by 23.04, while 320 x 480 works out at 7.36 by 5.76 and is raised to 10 by 9.
        swipeDistance = SwipeDistanceFor(Screen.Width, Screen.Height);
    }

    /// <summary>The finger travel a swipe needs, in pixels, on a screen of this size.</summary>
    public static Vector2 SwipeDistanceFor(float width, float height) =>
        new(MathF.Max(width * SwipeWidthShare, MinSwipeX), MathF.Max(height * SwipeHeightShare, MinSwipeY));

    /// <summary>
    /// Swipe passes whole degrees, so 45.9 arrives as 45 and still counts as sideways, as does an
    /// exact diagonal.
    /// </summary>
    public static bool IsHorizontal(float angle) => angle < HorizontalAngleLimit;

    public void startGame()
    {
        playerController = PlayerController.instance;
        touchStartPosition = Vector2.Zero;
        Enabled = true;
        acceptInput = true;
        // Keys pressed before the run went ahead are not played into it.
        Input.Swipes.TryTake(out _);
    }

    public void gameOver() => Enabled = false;

    protected override void OnFrame()
    {
        var game = GameManager.instance;
        // The null test on playerController is what lets Act use it unchecked. Swipes queued while
        // this returns early stay in the queue.
        if (game is null || game.bDisableControlsAfterCollision || !game.gameActive || playerController is null) return;
        if (Input.Swipes.TryTake(out var queued)) Act(queued);
        if (Input.TouchCount == 1) ReadTouch(Input.GetTouch(0));
    }

    private void ReadTouch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                touchStarted = true;
                touchStartPosition = touch.ScreenPosition;
                break;
            // A swipe that has acted clears touchStarted, so further movement of the same finger
            // is ignored until a new touch begins.
            case TouchPhase.Moved when acceptInput && touchStarted:
                Swipe(touch.ScreenPosition - touchStartPosition);
                break;
            case TouchPhase.Stationary:
                acceptInput = true;
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                // Squared distances avoid a square root: 100 means the finger was lifted less than
                // 10 pixels from where it landed.
                if (Vector2.DistanceSquared(touch.ScreenPosition, touchStartPosition) < TapRadiusSquared && acceptInput)
                {
                    if (GameManager.instance?.WeaponObject is not null) WeaponHandler.instance?.ThrowObject();
                    touchStarted = false;
                }
                acceptInput = true;
                break;
        }
    }

    private void Swipe(Vector2 d)
    {
        // Absolute values fold all four directions into 0 to 90 degrees, 0 being level; the signs
        // of d pick the side later.
        int angle = (int)(MathF.Atan2(MathF.Abs(d.Y), MathF.Abs(d.X)) * (180f / MathF.PI));
        if (!IsHorizontal(angle))
        {
            if (MathF.Abs(d.Y) <= swipeDistance.Y) return;
            Act(d.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down);
            touchStarted = false;
            return;
        }
        if (MathF.Abs(d.X) <= swipeDistance.X) return;
        Act(d.X > 0 ? SwipeDirection.Right : SwipeDirection.Left);
        touchStarted = false;
        // Keeps the lift that ends a sideways swipe from also counting as a tap, unless the finger
        // rested in between, which sets acceptInput again.
        acceptInput = false;
    }

    private void Act(SwipeDirection direction)
    {
        var hero = playerController!;
        switch (direction)
        {
            case SwipeDirection.Up: hero.jump(false); break;
            case SwipeDirection.Down: hero.slide(); break;
            default:
                bool right = direction == SwipeDirection.Right;
                if (!swipeToChangeSlots || hero.abovePlatform(true)) hero.turn(right, true);
                else hero.changeSlots(right);
                break;
        }
    }

    /// <summary>A tilt-to-lane rule kept for devices that steer by tilting.</summary>
    public void checkSlotPosition(float tiltValue)
    {
        if (playerController is not { } hero) return;
        // With the defaults a lane is left at a tilt beyond 0.25 but the centre is regained only
        // within 0.15; the gap stops a tilt near one limit from flipping lanes back and forth.
        float back = accelerometerRightSlotValue - accelerometerSensitivity;
        switch (hero.currentSlotPosition)
        {
            case SlotPosition.Center when tiltValue < -accelerometerRightSlotValue: hero.changeSlots(SlotPosition.Left, true); break;
            case SlotPosition.Center when tiltValue > accelerometerRightSlotValue: hero.changeSlots(SlotPosition.Right, true); break;
            case SlotPosition.Right when tiltValue < back: hero.changeSlots(SlotPosition.Center, true); break;
            case SlotPosition.Left when tiltValue > -back: hero.changeSlots(SlotPosition.Center, true); break;
        }
    }
}
