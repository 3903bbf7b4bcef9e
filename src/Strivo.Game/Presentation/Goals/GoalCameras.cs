using Strivo.Art.Stadiums;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Presentation.Goals;

/// <summary>
/// The replay's cameras at one end: places around the goal, all inside the bowl, that pan and zoom to keep the ball and the
/// scorer in the picture, as a broadcast's replay cameras do. Before a pass the camera in turn looks over the recording and,
/// when the scorer and the ball part further than its lens can hold from its place, backs away from the play and rises
/// until it can. Each pass moves on to the next camera, counted across both ends and every goal, so that two passes never
/// look alike.
/// </summary>
public sealed class GoalCameras : Component
{
    static readonly PerLaunch<int> current = new(() => -1);

    /// <summary>Over the match cameras, whatever their priority.</summary>
    const int ReplayPriority = 100;

    /// <summary>Metres of the pitch that the view spans at the ball, so the ball and those near it fill the view.</summary>
    const float FramedWidth = 16;

    const float TightestView = 14;

    /// <summary>The widest the lens opens to hold the ball and a scorer far from it; wider, the picture bends at its edges.</summary>
    const float WidestView = 60;

    /// <summary>A place is chosen only if the recording needs no more than this, which leaves the lens room for its lag.</summary>
    const float PlannedView = 48;

    /// <summary>Of the picture's half-width and half-height, what the ball and the scorer keep clear of at the edges.</summary>
    const float EdgeShare = 0.12f;

    /// <summary>The scorer is framed from his boots to the top of his head.</summary>
    const float Boots = 0.1f;

    const float HeadTop = 1.9f;

    const float TurnDamping = 0.12f;

    /// <summary>How far a camera may back away from the play and rise above its place, in steps of this many metres.</summary>
    const float RailStep = 2.5f;

    const int RailSteps = 6;

    /// <summary>Seconds of the recording between the moments that a camera's place is tried against.</summary>
    const float PlanStep = 0.1f;

    public readonly List<Camera> goalCams = [];

    /// <summary>Each camera's own place, from which a pass may move it.</summary>
    readonly List<Vector3> homes = [];

    readonly List<Vector3> ballPath = [];
    readonly List<Vector3> scorerPath = [];

    /// <summary>The index of the camera in use, shared by both ends and kept from goal to goal.</summary>
    public static int CurrentCam
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>The camera that shows the replay now, if any.</summary>
    public Camera? Active { get; private set; }

    /// <param name="end">+1 for the goal at +z, −1 for the one at −z.</param>
    public static SceneObject Build(int end)
    {
        var line = PitchGeometry.GoalLine(end);
        var x = PitchGeometry.CentreX;
        var cameras = new GoalCameras();
        var root = new SceneObject(end > 0 ? "GoalCameras_Right" : "GoalCameras_Left").With(cameras);

        // High behind the goal and off to one side, inside the boards so that their backs never show; low beside the post;
        // and high over the near touch line level with the penalty area.
        Vector3[] places = [new(x - 9, 8, line + (end * 3.5f)), new(x + 9, 1.3f, line - (end * 2.5f)), new(x + 30, 14, line - (end * 20))];
        foreach (var place in places)
        {
            var camera = new Camera { FieldOfView = 30, Priority = ReplayPriority };
            var holder = new SceneObject($"ReplayCamera{cameras.goalCams.Count + 1}").At(place).With(camera).Hidden();
            holder.LookAt(new Vector3(x, 1, line - (end * 8)));
            root.With(holder);
            cameras.goalCams.Add(camera);
            cameras.homes.Add(place);
        }

        return root;
    }

    /// <summary>
    /// Turns every camera of this end off; with <paramref name="isActive"/>, the next camera in turn comes on, set for the
    /// recording that is about to play when one is given.
    /// </summary>
    public void ActiveCam(bool isActive, PoseRecorder? recording = null)
    {
        foreach (var camera in goalCams)
        {
            camera.Object.Hide();
        }

        Active = null;
        if (!isActive || goalCams.Count == 0)
        {
            return;
        }

        CurrentCam = (CurrentCam + 1) % goalCams.Count;
        Active = goalCams[CurrentCam];
        Active.Object.Teleport(recording is null ? homes[CurrentCam] : PlaceFor(homes[CurrentCam], recording));
        Active.Object.Show();
        Frame(Active, 1);
    }

    /// <summary>After the replay has posed the ball for this frame.</summary>
    public override int Order => 850;

    protected override void OnLateFrame()
    {
        if (Active is { } camera)
        {
            Frame(camera, 1 - MathF.Exp(-Time.RealDelta / TurnDamping));
        }
    }

    static SceneObject? Scorer => CoreGame.inGame?.lastFootballer is { IsActiveInScene: true } footballer ? footballer : null;

    /// <summary>
    /// The place nearest the camera's own from which the whole recording fits the lens: first its own, then further from the
    /// play and higher, within the bowl. Without a scorer, or when nothing fits, the place that needs the least.
    /// </summary>
    Vector3 PlaceFor(Vector3 home, PoseRecorder recording)
    {
        if (Ball.share is not { } ball || Scorer is not { } scorer)
        {
            return home;
        }

        recording.PathOf(ball.Object, ballPath, PlanStep);
        recording.PathOf(scorer, scorerPath, PlanStep);
        ToWorld(ball.Object, ballPath);
        ToWorld(scorer, scorerPath);
        if (ballPath.Count == 0 || scorerPath.Count == 0)
        {
            return home;
        }

        var centre = Vector3.Zero;
        foreach (var at in ballPath.Concat(scorerPath))
        {
            centre += at;
        }

        var away = (home - (centre / (ballPath.Count + scorerPath.Count))).Flat.Normalized;
        var (best, least) = (home, float.MaxValue);
        for (var step = 0; step <= RailSteps; step++)
        {
            for (var rise = 0; rise <= step; rise++)
            {
                var place = home + (away * ((step - rise) * RailStep)) + new Vector3(0, rise * RailStep, 0);
                if (!BowlSpace.Holds(place))
                {
                    continue;
                }

                var needed = Needed(place);
                if (needed <= PlannedView)
                {
                    return place;
                }

                if (needed < least)
                {
                    (best, least) = (place, needed);
                }
            }
        }

        return best;
    }

    /// <summary>The widest view that the recording asks for from a place, aimed as the pass will aim.</summary>
    float Needed(Vector3 place)
    {
        var widest = 0f;
        for (var i = 0; i < ballPath.Count; i++)
        {
            var scorer = scorerPath[Math.Min(i, scorerPath.Count - 1)];
            var turn = Quaternion.Facing(Aim(place, ballPath[i], scorer));
            widest = MathF.Max(widest, Fit(place, turn, ballPath[i], scorer));
        }

        return widest;
    }

    static void ToWorld(SceneObject target, List<Vector3> path)
    {
        if (target.Parent is { } parent)
        {
            var toWorld = parent.WorldMatrix;
            for (var i = 0; i < path.Count; i++)
            {
                path[i] = Vector3.Transform(path[i], toWorld);
            }
        }
    }

    /// <summary>
    /// Turns toward the middle of the ball and the scorer and zooms to hold the ball's surroundings; then, wherever the turn
    /// has got to, opens the lens as far as both need, so that a fast ball or a scorer far from it never leaves the picture.
    /// </summary>
    static void Frame(Camera camera, float share)
    {
        if (Ball.share is not { } ball)
        {
            return;
        }

        var view = camera.Object;
        var ballAt = ball.Object.Position;
        var distance = Vector3.Distance(ballAt, view.Position);
        if (distance < 0.5f)
        {
            return;
        }

        var scorer = Scorer?.Position;
        view.Rotation = Quaternion.Slerp(view.Rotation, Quaternion.Facing(Aim(view.Position, ballAt, scorer)), share);
        var wanted = float.RadiansToDegrees(2 * MathF.Atan(FramedWidth / 2 / distance));
        var zoom = Scalar.Mix(camera.FieldOfView, Math.Clamp(wanted, TightestView, WidestView), share);
        camera.FieldOfView = Math.Clamp(MathF.Max(zoom, Fit(view.Position, view.Rotation, ballAt, scorer)), TightestView, WidestView);
    }

    /// <summary>Halfway between the directions of the ball and of the scorer's middle.</summary>
    static Vector3 Aim(Vector3 eye, Vector3 ball, Vector3? scorer)
    {
        var aim = (ball - eye).Normalized;
        return scorer is { } at ? (aim + (at + new Vector3(0, (Boots + HeadTop) / 2, 0) - eye).Normalized).Normalized : aim;
    }

    /// <summary>The vertical field of view, in degrees, that holds the ball and the scorer from boots to head clear of the picture's edges.</summary>
    static float Fit(Vector3 eye, Quaternion turn, Vector3 ball, Vector3? scorer)
    {
        var needed = Fit(eye, turn, ball);
        return scorer is { } at ? MathF.Max(needed, MathF.Max(Fit(eye, turn, at + new Vector3(0, Boots, 0)), Fit(eye, turn, at + new Vector3(0, HeadTop, 0)))) : needed;
    }

    static float Fit(Vector3 eye, Quaternion turn, Vector3 point)
    {
        var seen = Quaternion.Conjugate(turn).Rotate(point - eye);
        if (seen.Z <= 0.1f)
        {
            return 180;
        }

        var aspect = Screen.Size.X / Screen.Size.Y;
        var halfTangent = MathF.Max(MathF.Abs(seen.Y / seen.Z), MathF.Abs(seen.X / seen.Z) / aspect) / (1 - EdgeShare);
        return float.RadiansToDegrees(2 * MathF.Atan(halfTangent));
    }
}
