using Strivo.Art.Figures;

namespace Strivo.Art.Clips;

/// <summary>
/// Ball tricks in place: a juggler's clip and, of the same length, the ball's own clip, whose one bone
/// (<see cref="BallBone"/>) is keyed where the body part meets the ball at each touch and flies a true arc between.
/// The ball's keys are read from the juggler's poses, so the instep, the forehead and the back carry it where they are.
/// Each state's bool of the same name plays it; every change cross-fades.
/// </summary>
public static class Juggling
{
    /// <summary>The ball's bone, under the object that carries the ball's animator, placed and turned as the juggler is.</summary>
    public const string BallBone = "Ball";

    public const string Idle = "Idle";
    public const string StartDribble = "StartDribble";
    public const string Legs = "Dribble_Legs";
    public const string Head = "Dribble_Head";
    public const string Back = "Dribble_Back";
    public const string BackBalance = "Dribble_Back_Balance";
    public const string GameOver = "GameOver";

    /// <summary>Every state in the order of the trick cycle's names, Idle first and GameOver last.</summary>
    public static IReadOnlyList<string> States { get; } = [Idle, StartDribble, Legs, Head, Back, BackBalance, GameOver];

    const float Gravity = 9.8f;
    const float BallRadius = 0.18f;
    const float Fade = 0.2f;
    const float TrickSeconds = 1.6f;

    /// <summary>Where the ball rests before the first flick: on the grass ahead of the right boot.</summary>
    static readonly Vector3 Resting = new(0.14f, BallRadius, 0.42f);

    /// <summary>A trick: the juggler's clip and the ball's, which run side by side, and the seconds at which the body touches the ball.</summary>
    public sealed record Trick(string Name, AnimationClip Body, AnimationClip Ball)
    {
        public IReadOnlyList<float> Touches { get; init; } = [];
    }

    public static IReadOnlyList<Trick> Tricks { get; } = Build();

    public static Trick Of(string name) => Tricks.First(trick => trick.Name == name);

    /// <summary>The juggler's controller: the tricks, the idle and the end, each by its bool.</summary>
    public static AnimatorController FootballerController() => Controller(trick => trick.Body);

    /// <summary>The ball's controller, the same states over the ball's clips.</summary>
    public static AnimatorController BallController() => Controller(trick => trick.Ball);

    static AnimatorController Controller(Func<Trick, AnimationClip> motion)
    {
        var controller = new AnimatorController();
        foreach (var trick in Tricks)
        {
            controller.Bool(trick.Name);
            controller.State(trick.Name, motion(trick));
            if (trick.Name != Idle)
            {
                controller.FromAnyState(trick.Name, Fade).When(trick.Name);
            }
        }

        controller.Base.DefaultState = Idle;
        return controller;
    }

    /// <summary>A touch: the moment, the part that meets the ball and the juggler's pose then.</summary>
    enum Part
    {
        Ground,
        RightFoot,
        LeftFoot,
        Forehead,
        Back,
    }

    static List<Trick> Build()
    {
        var idleBall = new AnimationClip("Idle ball", FootballerClips.Idle.Seconds, loop: true);
        idleBall.Move(BallBone, 0, Resting).Move(BallBone, FootballerClips.Idle.Seconds, Resting);
        var endBall = new AnimationClip("Game over ball", FootballerClips.Dejection.Seconds, loop: true);
        endBall.Move(BallBone, 0, Resting).Move(BallBone, FootballerClips.Dejection.Seconds, Resting);
        return
        [
            new(Idle, FootballerClips.Idle, idleBall),
            Juggle(StartDribble, [(0, Part.Ground), (0.42f, Part.Ground), (1.0f, Part.RightFoot), (TrickSeconds, Part.LeftFoot)]),
            Juggle(Legs, [(0, Part.LeftFoot), (0.55f, Part.RightFoot), (1.1f, Part.LeftFoot), (TrickSeconds, Part.RightFoot)]),
            Juggle(Head, [(0, Part.RightFoot), (0.8f, Part.Forehead), (TrickSeconds, Part.Forehead)]),
            Juggle(Back, [(0, Part.Forehead), (1.0f, Part.Back), (TrickSeconds, Part.Back)]),
            Juggle(BackBalance, [(0, Part.Back), (0.9f, Part.Back), (TrickSeconds, Part.Forehead)]),
            new(GameOver, FootballerClips.Dejection, endBall),
        ];
    }

    /// <summary>
    /// A trick from its touches: the juggler strikes at each and recovers between; the ball lies at the touching part at each
    /// touch and flies a true arc to the next, unless both touches hold it on the back or on the grass, where it stays.
    /// </summary>
    static Trick Juggle(string name, (float Time, Part Part)[] touches)
    {
        var body = new AnimationClip(name, TrickSeconds);
        var ball = new AnimationClip(name + " ball", TrickSeconds);
        var places = new Vector3[touches.Length];
        for (var i = 0; i < touches.Length; i++)
        {
            var (time, part) = touches[i];
            var pose = Touching(part, flick: i > 0 && touches[i - 1].Part == Part.Ground);
            places[i] = BallAt(pose, part);
            pose.KeyInto(body, time);
            if (i + 1 < touches.Length)
            {
                // Between touches the juggler settles back onto both feet, watching the ball.
                var between = (time + touches[i + 1].Time) / 2;
                Recover(touches[i + 1].Part, between).KeyInto(body, between);
            }
        }

        for (var i = 0; i < touches.Length; i++)
        {
            ball.Move(BallBone, touches[i].Time, places[i]);
            if (i + 1 < touches.Length && !(touches[i].Part == touches[i + 1].Part && touches[i].Part is Part.Back or Part.Ground))
            {
                Arc(ball, touches[i].Time, places[i], touches[i + 1].Time, places[i + 1]);
            }
        }

        return new Trick(name, Pose.Finish(body), ball) { Touches = [.. touches.Select(touch => touch.Time)] };
    }

    /// <summary>Keys a flight under gravity between two touches, densely enough that the curve between keys stays on it.</summary>
    static void Arc(AnimationClip ball, float from, Vector3 start, float to, Vector3 end)
    {
        const int Steps = 10;
        var flight = to - from;
        var rise = ((end.Y - start.Y) / flight) + (Gravity * flight / 2);
        for (var k = 1; k < Steps; k++)
        {
            var t = flight * k / Steps;
            var place = Vector3.Lerp(start, end, k / (float)Steps);
            place.Y = start.Y + (rise * t) - (Gravity * t * t / 2);
            ball.Move(BallBone, from + t, place);
        }
    }

    /// <summary>Where the ball's centre is when a part of this pose meets it.</summary>
    static Vector3 BallAt(Pose pose, Part part)
    {
        switch (part)
        {
            case Part.RightFoot or Part.LeftFoot:
                var side = part == Part.RightFoot ? FigureBones.RightFoot : FigureBones.LeftFoot;
                var toe = part == Part.RightFoot ? FigureBones.RightToe : FigureBones.LeftToe;
                // On the laces, between the ankle and the toes, one radius above the boot.
                var instep = Vector3.Lerp(pose.Place(side), pose.Place(toe), 0.55f);
                return instep + (pose.Turn(side).Rotate(Vector3.UnitY) * (0.05f + BallRadius));
            case Part.Forehead:
                return pose.Place(FigureBones.Head) + pose.Turn(FigureBones.Head).Rotate(new Vector3(0, 0.25f + BallRadius, 0.04f));
            case Part.Back:
                // Between the shoulder blades, which face up as the juggler bends.
                return pose.Place(FigureBones.Chest) + pose.Turn(FigureBones.Chest).Rotate(new Vector3(0, 0.1f, -0.15f - BallRadius));
            default:
                return Resting;
        }
    }

    /// <summary>The juggler at the moment of a touch.</summary>
    static Pose Touching(Part part, bool flick)
    {
        switch (part)
        {
            case Part.RightFoot or Part.LeftFoot:
                {
                    var side = part == Part.RightFoot ? 1f : -1f;
                    var pose = Balanced(-side, 0.06f, lean: 6, look: 26);
                    // The thigh up and the lower leg hanging forward, the laces level under the ball.
                    pose.Foot(side, new Vector3(side * 0.13f, 0.36f, 0.3f), 18, 4);
                    return pose;
                }

            case Part.Forehead:
                {
                    var pose = new Pose().Hips(new Vector3(0, -0.05f, -0.02f), new Vector3(-4, 0, 0));
                    // Head back, eyes on the ball above.
                    pose.Trunk(new Vector3(-6, 0, 0), new Vector3(-6, 0, 0), new Vector3(-12, 0, 0), new Vector3(-18, 0, 0));
                    pose.Planted(-1, 0.15f, 0.02f, 10).Planted(1, 0.15f, -0.02f, 10);
                    Arms(pose, 0.7f);
                    return pose;
                }

            case Part.Back:
                {
                    var pose = new Pose().Hips(new Vector3(0, -0.14f, -0.1f), new Vector3(40, 0, 0));
                    // Bent deep at the waist, back flat to make a shelf, head up to keep the balance.
                    pose.Trunk(new Vector3(22, 0, 0), new Vector3(14, 0, 0), new Vector3(-30, 0, 0), new Vector3(-22, 0, 0));
                    pose.Planted(-1, 0.17f, 0.08f, 10).Planted(1, 0.17f, 0.02f, 10);
                    pose.Arm(-1, new Vector3(-20, 0, 70), 20).Arm(1, new Vector3(-20, 0, 70), 20);
                    return pose;
                }

            default:
                {
                    var pose = Balanced(-1, 0.02f, lean: 8, look: 30);
                    // Resting, or the toes wedged under the ball and lifting it.
                    pose.Foot(1, flick ? new Vector3(0.14f, 0.2f, 0.3f) : new Vector3(0.14f, Pose.AnkleHeight + 0.01f, 0.2f), flick ? -25 : -10, 4);
                    return pose;
                }
        }
    }

    /// <summary>Back on both feet, knees soft, between touches, getting ready for the next part.</summary>
    static Pose Recover(Part next, float time)
    {
        if (next == Part.Back)
        {
            var bend = new Pose().Hips(new Vector3(0, -0.1f, -0.05f), new Vector3(20, 0, 0));
            bend.Trunk(new Vector3(12, 0, 0), new Vector3(8, 0, 0), new Vector3(-20, 0, 0), new Vector3(-14, 0, 0));
            bend.Planted(-1, 0.16f, 0.06f, 10).Planted(1, 0.16f, 0.02f, 10);
            Arms(bend, 0.9f);
            return bend;
        }

        var pose = Balanced(time % 1 < 0.5f ? -1 : 1, 0.04f, lean: 4, look: next == Part.Forehead ? -14 : 18);
        pose.Planted(-1, 0.13f, 0.02f, 8).Planted(1, 0.13f, 0, 8);
        return pose;
    }

    /// <summary>Standing on one foot with the knee soft, leaning a little over the ball and watching it, arms out to balance.</summary>
    static Pose Balanced(float standingSide, float dip, float lean, float look)
    {
        var pose = new Pose().Hips(new Vector3(standingSide * 0.03f, -dip, 0), new Vector3(lean * 0.5f, 0, standingSide * 3));
        pose.Trunk(new Vector3(lean * 0.5f, 0, -standingSide * 2), new Vector3(lean * 0.3f, 0, 0), new Vector3(look * 0.4f, 0, 0), new Vector3(look * 0.6f, 0, 0));
        pose.Planted(standingSide, 0.12f, 0.04f, 8);
        pose.Planted(-standingSide, 0.13f, 0, 8);
        Arms(pose, 1);
        return pose;
    }

    static void Arms(Pose pose, float spread)
    {
        foreach (var side in Stances.Sides)
        {
            pose.Arm(side, new Vector3(-14 * spread, -6, 26 + 24 * spread), 40, new Vector3(0, 0, -8));
        }
    }
}
