using Strivo.Art.Clips;
using Strivo.Art.Kits;

namespace Strivo.Art.Figures;

/// <summary>
/// Strips of the clips that the penalty, shoot-out, free-kick, bonus and training games play, each through the animator
/// controller that the game itself builds, with its blend parameters set as the game sets them: the keepers' tending,
/// dives, punch and get-ups, the takers' kicks with the ball where the boot meets it, the free kick's hold, the wall's
/// jump, and the results' celebrations and dejection, for men and women where either may play.
/// </summary>
public static class ModeClipSheets
{
    const float Spacing = 1.35f;

    /// <summary>The frame at which the punch strip's hand meets the ball: the dive is at full stretch there.</summary>
    const int PunchFrame = 2;

    static readonly (string Name, bool Woman)[] Genders = [("", false), (", women", true)];

    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        .. Genders.SelectMany(gender => (GalleryPage[])
        [
            Page("Penalty keeper idle" + gender.Name, () => Keeper(gender.Woman, PenaltyParameters.Idle, [])),
            Page("Penalty keeper tend" + gender.Name,
                () => Keeper(gender.Woman, PenaltyParameters.TendGoal, [(PenaltyParameters.Turn, 0.7f), (PenaltyParameters.Forward, 0.25f)])),
            Page("Penalty keeper dive low right" + gender.Name,
                () => Keeper(gender.Woman, PenaltyParameters.Dive, [(PenaltyParameters.Turn, 1), (PenaltyParameters.Height, 0.2f)])),
            Page("Penalty keeper dive high left" + gender.Name,
                () => Keeper(gender.Woman, PenaltyParameters.Dive, [(PenaltyParameters.Turn, -1), (PenaltyParameters.Height, 0.9f)])),
            Page("Penalty keeper straight jump" + gender.Name,
                () => Keeper(gender.Woman, PenaltyParameters.Dive, [(PenaltyParameters.Turn, 0), (PenaltyParameters.Height, 1)])),
            Page("Penalty keeper punch" + gender.Name, () => Punch(gender.Woman)),
            Page("Penalty keeper exit" + gender.Name,
                () => Keeper(gender.Woman, PenaltyParameters.Exit, [(PenaltyParameters.Turn, 1)])),
        ]),
        Page("Free-kick keeper save", () => FlickKeeper(FlickClips.Save, [(FlickClips.Direction, 0.15f), (FlickClips.Height, 0.6f)])),
        Page("Free-kick keeper parry", () => FlickKeeper(FlickClips.SaveCenter, [(FlickClips.Height, 1)])),
        .. Genders.SelectMany(gender => (GalleryPage[])
        [
            Page("Penalty walk-in" + gender.Name, () => Clip(gender.Woman, PenaltyClips.TakerController, PenaltyParameters.Walk, [])),
            Page("Penalty placed shot" + gender.Name, () => Kick(gender.Woman, PenaltyClips.Kick)),
            Page("Shoot-out run-up and shot" + gender.Name, () => Kick(gender.Woman, ShootoutClips.Penalty)),
            Page("Power shot" + gender.Name, () => Kick(gender.Woman, FootballerClips.PowerShot)),
            Page("Free kick, curled, with its hold" + gender.Name, () => Kick(gender.Woman, FlickClips.PlayFreeKick, FlickClips.HoldSeconds, FlickClips.ContactSeconds)),
            Page("Free-kick wall jump" + gender.Name, () => Clip(gender.Woman, FlickClips.Wall, FlickClips.WallJump, [])),
            Page("Bonus kick" + gender.Name, () => Kick(gender.Woman, BonusKicker.KickClip)),
            Page("Training kick" + gender.Name, () => Kick(gender.Woman, ChallengeFootballerClips.Kick)),
            Page("Training pass" + gender.Name, () => Kick(gender.Woman, ChallengeFootballerClips.Pass)),
            Page("Victory" + gender.Name, () => Clip(gender.Woman, PenaltyClips.TakerController, PenaltyParameters.Victory, [])),
            Page("VictorySimple" + gender.Name, () => Clip(gender.Woman, PenaltyClips.TakerController, PenaltyParameters.VictorySimple, [])),
            Page("Lose" + gender.Name, () => Clip(gender.Woman, PenaltyClips.TakerController, PenaltyParameters.Lose, [])),
            Page("Shoot-out celebration" + gender.Name, () => Single(gender.Woman, ShootoutClips.Celebration)),
            Page("Shoot-out sad" + gender.Name, () => Single(gender.Woman, ShootoutClips.Sad)),
        ]),
    ];

    static GalleryPage Page(string name, Func<IEnumerable<SceneObject>> build) => GalleryPage.ArtSheet("Mode clip " + name, build);

    static IEnumerable<SceneObject> Keeper(bool woman, string state, (string Name, float Value)[] floats) =>
        Frames(frame => Footballers.BuildKeeper(woman, new FigureLook(Heads.All[frame + 4], KitDesigns.Goalkeepers[1]), PenaltyClips.KeeperController()),
            state, floats, Frame);

    static IEnumerable<SceneObject> FlickKeeper(string state, (string Name, float Value)[] floats) =>
        Frames(frame => Footballers.BuildKeeper(false, new FigureLook(Heads.All[frame + 4], KitDesigns.Goalkeepers[0]), FlickClips.Keeper()),
            state, floats, Frame);

    /// <summary>Each frame's figure gets a controller of its own, as each figure in the game does.</summary>
    static IEnumerable<SceneObject> Clip(bool woman, Func<AnimatorController> controller, string state, (string Name, float Value)[] floats) =>
        Frames(frame => Taker(woman, frame, controller()), state, floats, Frame);

    static IEnumerable<SceneObject> Single(bool woman, AnimationClip clip) => Clip(woman, () => Controller(clip), clip.Name, []);

    /// <summary>A kick with the ball on the spot until the boot has met it; one frame is the contact itself, one the hold when given.</summary>
    static IEnumerable<SceneObject> Kick(bool woman, AnimationClip clip, float? hold = null, float? contactAt = null)
    {
        var contact = contactAt ?? clip.Events[^1].Time;
        var times = Enumerable.Range(0, 8).Select(frame => frame / 7f * clip.Seconds).ToArray();
        var contactFrame = Nearest(times, contact);
        times[contactFrame] = contact;
        if (hold is { } held)
        {
            // The hold comes just before the contact, so it takes the frame before.
            times[contactFrame - 1] = held;
        }

        var objects = Frames(frame => Taker(woman, frame, Controller(clip)), clip.Name, [], frame => times[frame] / clip.Seconds).ToList();
        var figures = objects.Where(item => item.Get<Animator>() is not null).ToArray();
        for (var frame = 0; frame < figures.Length; frame++)
        {
            if (times[frame] <= contact)
            {
                objects.Add(FigureSheets.Ball(figures[frame].LocalPosition + figures[frame].LocalRotation.Rotate(FootballerClips.BallAtFeet) * figures[frame].LocalScale.X));
            }
        }

        return objects;
    }

    /// <summary>
    /// The dive by the keeper's own two-arm reach, as the penalty keeper plays it: at full stretch the right glove is sent
    /// to the ball and meets it, and in the next frame the ball is off wide; the other frames are the clip alone.
    /// </summary>
    static IEnumerable<SceneObject> Punch(bool woman)
    {
        (string, float)[] floats = [(PenaltyParameters.Turn, 1), (PenaltyParameters.Height, 0.45f)];
        var scene = Frames(frame => Footballers.BuildKeeper(woman, new FigureLook(Heads.All[frame + 4], KitDesigns.Goalkeepers[1]),
            PenaltyClips.KeeperController()), PenaltyParameters.Dive, floats, Frame).ToList();
        var figures = scene.Where(item => item.Get<Animator>() is not null).ToArray();
        var punch = figures[PunchFrame];
        var animator = punch.Require<Animator>();
        var hands = TwoArmReach.On(animator, (FigureBones.LeftArm, FigureBones.LeftForeArm, FigureBones.LeftHand),
            (FigureBones.RightArm, FigureBones.RightForeArm, FigureBones.RightHand));
        animator.Evaluate(0);

        // The leading glove, the one stretched highest, meets the ball just beyond its knuckles, along the arm.
        var (left, right) = (animator.RequireBone(FigureBones.LeftHand), animator.RequireBone(FigureBones.RightHand));
        var leads = right.Position.Y >= left.Position.Y ? right : left;
        var shoulder = animator.RequireBone(leads == right ? FigureBones.RightArm : FigureBones.LeftArm).Position;
        var ball = leads.Position + (Vector3.Normalize(leads.Position - shoulder) * 0.24f);
        hands.Reach(leads == right ? 1 : -1, 1, ball, ball);
        var after = figures[PunchFrame + 1];
        var away = ball + (after.LocalPosition - punch.LocalPosition) + (Vector3.UnitY * 0.5f) + (punch.Right * 0.6f);
        return [.. scene, FigureSheets.Ball(ball), FigureSheets.Ball(away)];
    }

    static float Frame(int frame) => frame / 7f;

    static IEnumerable<SceneObject> Frames(Func<int, SceneObject> build, string state, (string Name, float Value)[] floats, Func<int, float> share)
    {
        var objects = new List<SceneObject>();
        var figures = new SceneObject[8];
        for (var frame = 0; frame < 8; frame++)
        {
            var figure = build(frame);
            figure.LocalAngles = new Vector3(0, 115, 0);
            var animator = figure.Require<Animator>();
            foreach (var (name, value) in floats)
            {
                animator.SetFloat(name, value);
            }

            animator.Play(state, share(frame));
            animator.Speed = 0;
            figures[frame] = figure;
        }

        // Spread by how far the clip carries the hips, so a dive or a walk stays in view.
        var hips = figures[0].Require<Animator>().RequireBone(FigureBones.Hips);
        figures[0].Require<Animator>().Evaluate(0);
        var start = figures[0].ToLocal(hips.Position);
        var lastAnimator = figures[7].Require<Animator>();
        lastAnimator.Evaluate(0);
        var end = figures[7].ToLocal(lastAnimator.RequireBone(FigureBones.Hips).Position);
        var travel = figures[0].LocalRotation.Rotate(end - start).X * figures[0].LocalScale.X;
        var spacing = Spacing - MathF.Abs(travel) * 0.12f;
        for (var frame = 0; frame < 8; frame++)
        {
            figures[frame].LocalPosition = new Vector3((frame - 3.5f) * spacing - travel * 0.5f, 0, 0);
            objects.Add(figures[frame]);
        }

        return FigureSheets.Scene(objects, new Vector3(0, 1.25f, -11.5f), new Vector3(0, 0.9f, 0), 35.5f);
    }

    static SceneObject Taker(bool woman, int frame, AnimatorController controller) =>
        Footballers.Build(woman ? FigureKind.Woman : FigureKind.Footballer, new FigureLook(Heads.All[frame + 4], KitDesigns.All[12]), controller);

    static AnimatorController Controller(AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.State(clip.Name, clip);
        return controller;
    }

    static int Nearest(float[] times, float time) =>
        Enumerable.Range(2, times.Length - 3).MinBy(i => MathF.Abs(times[i] - time));
}
