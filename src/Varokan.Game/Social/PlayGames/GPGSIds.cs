namespace Varokan.Game.Social;

/// <summary>The games-service ids that screens unlock by their purpose.</summary>
public static class GPGSIds
{
    public static string achievement_tutorial => GPGSConstant.achievement_baby_steps;
}
