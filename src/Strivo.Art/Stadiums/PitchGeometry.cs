namespace Strivo.Art.Stadiums;

/// <summary>
/// Where the pitch's lines and goals stand, in metres. The pitch runs along z; the markings keep their real sizes,
/// so the areas read right at the pitch's own width.
/// </summary>
public static class PitchGeometry
{
    public const float GoalLineZ = 50;
    public const float TouchLineLeftX = -36;
    public const float TouchLineRightX = 37;

    /// <summary>The middle of the pitch's width, where the goals and the centre spot stand.</summary>
    public const float CentreX = 0.5f;

    /// <summary>Between the posts' inner faces.</summary>
    public const float GoalWidth = 7.3f;

    /// <summary>From the grass to the crossbar's underside.</summary>
    public const float GoalHeight = 3;

    public const float PostRadius = 0.065f;

    /// <summary>How far the net reaches behind the goal line at the grass.</summary>
    public const float NetDepth = 2.2f;

    /// <summary>How far the net's roof reaches behind the crossbar.</summary>
    public const float NetTopDepth = 1.1f;

    public const float LineWidth = 0.12f;
    public const float PenaltyAreaDepth = 16.5f;
    public const float PenaltyAreaWidth = 40.3f;
    public const float GoalAreaDepth = 5.5f;
    public const float GoalAreaWidth = 18.32f;
    public const float PenaltySpotDistance = 11;
    public const float CentreCircleRadius = 9.15f;
    public const float CornerArcRadius = 1;

    /// <summary>The advertising boards stand this far outside the lines.</summary>
    public const float BoardsOutside = 4.5f;

    /// <summary>The grass and the stands' front wall reach this far outside the lines.</summary>
    public const float GrassOutside = 8;

    public static float Width => TouchLineRightX - TouchLineLeftX;

    /// <summary>The z of the goal line at one end: +1 for the right goal as the match camera sees it, -1 for the left.</summary>
    public static float GoalLine(int end) => end * GoalLineZ;
}
