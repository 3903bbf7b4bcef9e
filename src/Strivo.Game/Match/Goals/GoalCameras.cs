using Strivo.Art.Stadiums;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Match.Balls;

namespace Strivo.Game.Match.Goals;

/// <summary>
/// The replay's cameras at one end: fixed places around the goal that pan and zoom after the ball, as a broadcast's
/// replay cameras do. Each pass of a replay moves on to the next camera, counted across both ends and every goal, so
/// that two passes never look alike.
/// </summary>
public sealed class GoalCameras : Component
{
    static readonly PerLaunch<int> current = new(() => -1);

    /// <summary>Over the match cameras, whatever their priority.</summary>
    const int ReplayPriority = 100;

    /// <summary>Metres of the pitch that the view spans across at the ball, so the ball and those near it fill the view.</summary>
    const float FramedWidth = 16;

    const float TurnDamping = 0.12f;

    public readonly List<Camera> goalCams = [];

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

        // High behind the net, low beside the post, and up in the stand level with the penalty area.
        Vector3[] places = [new(x - 3, 7, line + (end * 9)), new(x + 9, 1.3f, line - (end * 2.5f)), new(x + 30, 14, line - (end * 20))];
        foreach (var place in places)
        {
            var camera = new Camera { FieldOfView = 30, Priority = ReplayPriority };
            var holder = new SceneObject($"ReplayCamera{cameras.goalCams.Count + 1}").At(place).With(camera).Hidden();
            holder.LookAt(new Vector3(x, 1, line - (end * 8)));
            root.With(holder);
            cameras.goalCams.Add(camera);
        }

        return root;
    }

    /// <summary>Turns every camera of this end off; with <paramref name="isActive"/>, the next camera in turn comes on.</summary>
    public void ActiveCam(bool isActive)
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

    static void Frame(Camera camera, float share)
    {
        if (Ball.share is not { } ball)
        {
            return;
        }

        var view = camera.Object;
        var toBall = ball.Object.Position - view.Position;
        var distance = toBall.Length();
        if (distance < 0.5f)
        {
            return;
        }

        view.Rotation = Quaternion.Slerp(view.Rotation, Quaternion.Facing(toBall / distance), share);
        var wanted = float.RadiansToDegrees(2 * MathF.Atan(FramedWidth / 2 / distance));
        camera.FieldOfView = Scalar.Mix(camera.FieldOfView, Math.Clamp(wanted, 14, 45), share);
    }
}
