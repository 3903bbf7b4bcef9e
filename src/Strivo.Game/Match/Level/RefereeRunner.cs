using Strivo.Art.Clips;
using Strivo.Art.Stadiums;
using Strivo.Game.Match.Spawning;

namespace Strivo.Game.Match.Level;

/// <summary>
/// The referee's figure, running with play: he keeps to a spot on the far side of the ball from the broadcast camera and a
/// little behind it, so he is seen in the picture without standing in front of the ball. He has no body: play never meets him.
/// One animator blends his stride by his speed, which keeps his boots planted, and nothing else about him costs a step.
/// </summary>
public sealed class RefereeRunner : Component
{
    const string SpeedParameter = "Speed";

    /// <summary>Across from the ball, away from the camera's touch line, and toward the halfway line.</summary>
    const float Across = 11;

    const float Behind = 7;

    const float TopSpeed = 7;

    const float Acceleration = 6;

    public Balls.Ball? ball;

    Animator? animator;
    float speed;

    /// <summary>The referee's part of the level, or an empty one when the figures have no referee.</summary>
    public static SceneObject Build(IFootballerFigures figures, Balls.Ball ball)
    {
        var controller = new AnimatorController().Float(SpeedParameter);
        controller.State("Move", FootballerAnimations.BySpeed(SpeedParameter));
        controller.Base.DefaultState = "Move";
        var figure = figures.BuildReferee(controller);
        var part = new SceneObject("Referee");
        if (figure is not null)
        {
            figure.SetParent(part, keepWorldPose: false);
            figure.Add(new RefereeRunner { ball = ball });
            figure.Position = new Vector3(PitchGeometry.CentreX - Across, 0, -Behind);
        }

        return part;
    }

    protected override void OnStarted() => animator = Object.Get<Animator>();

    protected override void OnFrame()
    {
        if (ball is null || Time.Delta <= 0)
        {
            return;
        }

        var spot = SpotFor(ball.Object.Position);
        var toSpot = (spot - Object.Position).Flat;
        var distance = toSpot.Length();
        // He eases in over the last few metres instead of stopping dead, and jogs rather than sprints for short moves.
        var wanted = distance < 0.6f ? 0 : MathF.Min(TopSpeed, distance * 0.9f);
        var change = Acceleration * Time.Delta;
        speed = Math.Clamp(wanted, speed - change, speed + change);
        if (speed > 0.05f && distance > 0.01f)
        {
            Object.Position += toSpot / distance * MathF.Min(speed * Time.Delta, distance);
        }

        // Running, he faces his way; standing, he watches the ball.
        var look = speed > 1.2f ? toSpot : (ball.Object.Position - Object.Position).Flat;
        if (look.LengthSquared() > 0.01f)
        {
            var turn = Scalar.TurnBetween(Object.Forward.Yaw, look.Yaw);
            Object.Rotation = Quaternion.FromYaw(Object.Forward.Yaw + Math.Clamp(turn, -360 * Time.Delta, 360 * Time.Delta));
        }

        animator?.SetFloat(SpeedParameter, speed);
    }

    /// <summary>Where he wants to be for a ball: across and behind it, and never off the grass.</summary>
    public static Vector3 SpotFor(Vector3 ball)
    {
        var behind = ball.Z > 0 ? -Behind : Behind;
        return new Vector3(
            Math.Clamp(ball.X - Across, PitchGeometry.TouchLineLeftX + 2, PitchGeometry.TouchLineRightX - 2),
            0,
            Math.Clamp(ball.Z + behind, -PitchGeometry.GoalLineZ + 4, PitchGeometry.GoalLineZ - 4));
    }
}
