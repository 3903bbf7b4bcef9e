namespace Strivo.Art.Clips;

/// <summary>
/// A kick with the right boot, from a short approach: a step in, the left foot planted beside the ball, the back-swing,
/// contact on the ball, the follow-through and a landing step. At contact the ball of the boot meets the upper back of the
/// ball while rising, so that moment is also where it passes nearest the ball; the event is keyed there.
/// </summary>
sealed record Kick
{
    /// <summary>Below the horizontal through the ball's centre, the angle at which the boot meets it, and rises through it.</summary>
    const float StrikeAngle = 20;

    public required float Seconds { get; init; }

    /// <summary>Seconds from the start to the boot meeting the ball.</summary>
    public required float Contact { get; init; }

    /// <summary>Metres a second of the boot at contact.</summary>
    public required float BootSpeed { get; init; }

    /// <summary>How high the heel comes up behind in the back-swing.</summary>
    public float BackLift { get; init; } = 0.4f;

    public float FollowHeight { get; init; } = 0.55f;

    /// <summary>Degrees the sole points down at contact; a pass meets the ball flatter, with the foot turned out.</summary>
    public float Pitch { get; init; } = 50;

    public float TurnOut { get; init; }

    /// <summary>How far behind the ball the kicker starts.</summary>
    public float Approach { get; init; } = 0.25f;

    /// <summary>Forward lean over the ball at contact.</summary>
    public float Lean { get; init; } = 10;

    /// <summary>How far hips, shoulders and arms wind up and come through: small for a pass, large for a shot.</summary>
    public float Wind { get; init; } = 1;

    /// <summary>How far behind the hips the boot is drawn back at the top of the back-swing.</summary>
    public float BackReach { get; init; } = 0.38f;

    public static Vector3 StrikePoint =>
        FootballerClips.BallAtFeet + 0.2f * new Vector3(0, Scalar.Sin(StrikeAngle), -Scalar.Cos(StrikeAngle));

    static Vector3 Through => new(0, Scalar.Sin(StrikeAngle), Scalar.Cos(StrikeAngle));

    public AnimationClip Clip(string name, params string[] events)
    {
        var clip = new AnimationClip(name, Seconds);
        var ball = FootballerClips.BallAtFeet;
        var hipsAtContact = StrikePoint.Z - 0.38f;
        var plantZ = hipsAtContact + 0.04f;
        var (windUp, swing) = (Contact * 0.62f, 0.035f);

        // Standing behind the ball, looking at it.
        var start = Stances.Stand().Hips(new Vector3(0, -0.02f, hipsAtContact - Approach));
        start.Trunk(new Vector3(4, 0, 0), new Vector3(2, 0, 0), new Vector3(8, 0, 0), new Vector3(14, 0, 0));
        start.Planted(-1, 0.11f, hipsAtContact - Approach + 0.05f, 6).Planted(1, 0.11f, hipsAtContact - Approach - 0.06f, 6);
        start.KeyInto(clip, 0);

        // The left foot steps in beside the ball as the right one lifts behind.
        var stepIn = new Pose().Hips(new Vector3(0, -0.04f, float.Lerp(hipsAtContact - Approach, hipsAtContact, 0.45f)), new Vector3(4, 10, 0));
        stepIn.Trunk(new Vector3(6, -4, 0), new Vector3(2, -4, 0), new Vector3(6, 0, 0), new Vector3(12, 0, 0));
        stepIn.Foot(-1, new Vector3(-0.1f, Pose.AnkleHeight + 0.12f, plantZ - 0.12f), 20, 6);
        stepIn.Planted(1, 0.11f, hipsAtContact - Approach - 0.06f, 6);
        Arms(stepIn, 0.3f);
        stepIn.KeyInto(clip, windUp * 0.55f);

        // Planted, wound up: the right heel high behind, the hips turned back, the left arm out for balance.
        var wound = new Pose().Hips(new Vector3(0, -0.07f, hipsAtContact - 0.06f), new Vector3(6, 22 * Wind, -4 * Wind));
        wound.Trunk(new Vector3(4, -8 * Wind, 4), new Vector3(-2 - 3 * (Wind - 1), -8 * Wind, 4), new Vector3(6, -2, 0), new Vector3(14, -2, 0));
        wound.Planted(-1, 0.12f, plantZ, 10);
        wound.Foot(1, new Vector3(0.14f, BackLift, hipsAtContact - BackReach), 65 + 15 * (Wind - 1), 4);
        Arms(wound, Wind);
        wound.KeyInto(clip, windUp);

        // Through the ball along a straight line, so the boot passes nearest it at contact.
        for (var k = -1; k <= 1; k++)
        {
            var strike = new Pose().Hips(new Vector3(0, -0.08f - 0.02f * (Wind - 1), hipsAtContact + k * 0.02f), new Vector3(Lean * 0.4f, (-4 - 6 * k) * Wind, -3));
            strike.Trunk(new Vector3(Lean * 0.6f, 6, 4), new Vector3(Lean * 0.4f, 6, 2), new Vector3(6, 0, 0), new Vector3(16, 0, 0));
            strike.Planted(-1, 0.12f, plantZ, 10);
            // After the ball the boot rises more steeply, away from where the ball was.
            var way = k > 0 ? Quaternion.FromAngles(new Vector3(-25, 0, 0)).Rotate(Through) : Through;
            strike.Toe(1, StrikePoint + way * (k * BootSpeed * swing), Pitch, TurnOut);
            Arms(strike, (0.9f - 0.1f * k) * Wind);
            strike.KeyInto(clip, Contact + k * swing);
        }

        // The follow-through carries the boot up and on; the hips come round and forward.
        var follow = new Pose().Hips(new Vector3(0, -0.04f, hipsAtContact + 0.12f * Wind), new Vector3(0, -24 * Wind, 0));
        follow.Trunk(new Vector3(-2 + 4 * (Wind - 1), -8 * Wind, 0), new Vector3(-4, -8 * Wind, 0), new Vector3(4, 8, 0), new Vector3(8, 8, 0));
        follow.Planted(-1, 0.12f, plantZ, 10);
        follow.Foot(1, new Vector3(0.1f - 0.08f * MathF.Max(0, 1 - Wind), FollowHeight, ball.Z + 0.3f * Wind), 40, TurnOut * 0.5f);
        Arms(follow, -0.6f * Wind);
        follow.KeyInto(clip, float.Lerp(Contact, Seconds, 0.35f));

        // Landing on the kicking foot, then settling.
        var land = new Pose().Hips(new Vector3(0, -0.05f, hipsAtContact + 0.26f), new Vector3(4, -10, 0));
        land.Trunk(new Vector3(2, -4, 0), new Vector3(0, -2, 0), new Vector3(4, 0, 0), new Vector3(6, 0, 0));
        land.Foot(-1, new Vector3(-0.11f, Pose.AnkleHeight, plantZ), 0, 10);
        land.Planted(1, 0.12f, hipsAtContact + 0.38f, 4);
        Arms(land, -0.2f);
        land.KeyInto(clip, float.Lerp(Contact, Seconds, 0.65f));

        var settle = Stances.Stand().Hips(new Vector3(0, -0.015f, hipsAtContact + 0.3f));
        settle.Planted(-1, 0.11f, hipsAtContact + 0.22f, 8).Planted(1, 0.11f, hipsAtContact + 0.38f, 6);
        settle.KeyInto(clip, Seconds);

        foreach (var eventName in events)
        {
            clip.Event(Contact, eventName);
        }

        return Pose.Finish(clip);
    }

    /// <summary>The arms balance the kick: at 1 the left is out wide and forward and the right swept back; at -1 the other way.</summary>
    static void Arms(Pose pose, float balance)
    {
        var b = Math.Clamp(balance, -1, 1);
        pose.Arm(-1, new Vector3(-35 * b, -10 * b, 20 + 45 * MathF.Abs(b)), 30 + 10 * b, new Vector3(0, 0, -10));
        pose.Arm(1, new Vector3(30 * b, 10 * b, 18 + 25 * MathF.Abs(b)), 35, new Vector3(0, 0, -10));
    }
}
