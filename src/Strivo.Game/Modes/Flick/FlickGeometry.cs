using Strivo.Art.Stadiums;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// The duel's own axes: the centre of the far goal's line is the origin, the line runs along x, the spots lie at negative z,
/// and y is height over the grass. The stadium's goal is not turned, so the duel's axes are the world's moved.
/// </summary>
public static class FlickGeometry
{
    public static readonly Vector3 GoalCentre = new(PitchGeometry.CentreX, 0, PitchGeometry.GoalLineZ);

    public const float BallRadius = Match.Balls.Ball.Radius;

    /// <summary>The ball's centre when it lies on its spot: on the grass.</summary>
    public const float BallRestY = BallRadius;

    /// <summary>The ball's shadow, just over the grass.</summary>
    public const float ShadowY = 0.015f;

    /// <summary>The inside of each post, from the middle.</summary>
    public const float MouthHalfWidth = PitchGeometry.GoalWidth / 2;

    public const float BarHeight = PitchGeometry.GoalHeight;

    public const float NetBack = PitchGeometry.NetDepth;

    public const float PostX = MouthHalfWidth + PitchGeometry.PostRadius;

    public static Vector3 ToWorld(Vector3 duel) => duel + GoalCentre;

    public static Vector3 ToDuel(Vector3 world) => world - GoalCentre;

    /// <summary>Degrees about the vertical from a spot to the goal's centre, as 90° less the angle of the direction.</summary>
    public static float YawToGoal(float x, float z)
    {
        var d = new Vector3(-x, 0, -z).Normalized;
        return 90 - Scalar.Atan2(d.Z, d.X);
    }
}
