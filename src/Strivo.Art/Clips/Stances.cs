namespace Strivo.Art.Clips;

/// <summary>Poses that many clips start from or pass through.</summary>
static class Stances
{
    /// <summary>Standing easy: feet apart and turned out a little, knees soft, arms hanging with a bend at the elbow.</summary>
    public static Pose Stand(float breath = 0, float drop = 0.012f)
    {
        var pose = new Pose().Hips(new Vector3(0, -drop, 0));
        pose.Trunk(new Vector3(-1 - breath, 0, 0), new Vector3(-breath * 1.5f, 0, 0), new Vector3(2, 0, 0), new Vector3(breath * 1.5f, 0, 0));
        foreach (var side in Sides)
        {
            pose.Planted(side, 0.115f, side > 0 ? -0.02f : 0.03f, 8);
            pose.Arm(side, new Vector3(2, -4, 7 + breath), 14, new Vector3(0, 0, -5), new Vector3(0, 0, breath * 1.2f));
        }

        return pose;
    }

    /// <summary>Ready to move: knees bent, weight forward, arms out for balance.</summary>
    public static Pose Ready(float bounce = 0)
    {
        var pose = new Pose().Hips(new Vector3(0, -0.07f - bounce, 0.02f), new Vector3(12, 0, 0));
        pose.Trunk(new Vector3(6, 0, 0), new Vector3(4, 0, 0), new Vector3(-8, 0, 0), new Vector3(-8, 0, 0));
        foreach (var side in Sides)
        {
            pose.Planted(side, 0.16f, 0, 10);
            pose.Arm(side, new Vector3(-12, -10, 24), 55, new Vector3(0, 0, -10));
        }

        return pose;
    }

    public static readonly float[] Sides = [-1, 1];
}
