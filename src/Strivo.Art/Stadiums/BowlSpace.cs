namespace Strivo.Art.Stadiums;

/// <summary>
/// Where a camera placed for a goal or a replay may stand: in the air over the pitch's side of the advertising boards, under
/// the roof's height and out of the goals. From there every view meets the grass, the boards' faces, the stands or the sky;
/// from behind the boards it meets their backs and the strip of bare ground before the stands.
/// </summary>
public static class BowlSpace
{
    /// <summary>Kept this far in from the boards, so the lens never grazes them.</summary>
    public const float BoardsClearance = 0.5f;

    public const float Lowest = 0.5f;

    /// <summary>Kept this far out of a goal's frame and net.</summary>
    const float GoalClearance = 0.4f;

    /// <summary>Below the roof's leading edge, with room for the lens.</summary>
    public static float Highest => StandProfile.RoofEdge.Y - 3;

    /// <summary>The inner side of the boards, less the clearance.</summary>
    public static float Left => PitchGeometry.TouchLineLeftX - PitchGeometry.BoardsOutside + BoardsClearance;

    public static float Right => PitchGeometry.TouchLineRightX + PitchGeometry.BoardsOutside - BoardsClearance;

    public static float End => PitchGeometry.GoalLineZ + PitchGeometry.BoardsOutside - BoardsClearance;

    /// <summary>Whether a camera may stand here.</summary>
    public static bool Holds(Vector3 eye) =>
        eye.Y >= Lowest && eye.Y <= Highest && eye.X >= Left && eye.X <= Right && MathF.Abs(eye.Z) <= End && !InAGoal(eye);

    static bool InAGoal(Vector3 at) =>
        at.Y < PitchGeometry.GoalHeight + GoalClearance
        && MathF.Abs(at.X - PitchGeometry.CentreX) < (PitchGeometry.GoalWidth / 2) + GoalClearance
        && MathF.Abs(at.Z) > PitchGeometry.GoalLineZ - GoalClearance
        && MathF.Abs(at.Z) < PitchGeometry.GoalLineZ + PitchGeometry.NetDepth + GoalClearance;
}
