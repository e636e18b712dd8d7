using System.Numerics;
using Varokan.Content.Scenes;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The tutorial arrow, as the trigger turns it, points where the player has to swipe.</summary>
public sealed class TutorialArrowTests
{
    [Theory]
    [InlineData(TutorialTrigger.UpAngle, 0f, 1f)]
    [InlineData(TutorialTrigger.DownAngle, 0f, -1f)]
    [InlineData(TutorialTrigger.LeftAngle, -1f, 0f)]
    [InlineData(TutorialTrigger.RightAngle, 1f, 0f)]
    public void The_turned_chevron_tips_towards_its_move(float angle, float x, float y)
    {
        // The tip is the outline point farthest from the arrow's centre.
        var tip = TutorialMarks.ChevronOutline[0];
        foreach (var p in TutorialMarks.ChevronOutline)
            if (p.LengthSquared() > tip.LengthSquared()) tip = p;

        var turned = Vector3.Transform(new Vector3(tip, 0), Rotations.Euler(0, 0, angle));

        Assert.Equal(x, MathF.Round(turned.X / tip.Length(), 3));
        Assert.Equal(y, MathF.Round(turned.Y / tip.Length(), 3));
    }
}
