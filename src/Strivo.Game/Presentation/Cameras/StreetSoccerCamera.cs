using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>A camera on a rail along the touch line: it keeps its height and its side and slides with the ball along the pitch.</summary>
public sealed class StreetSoccerCamera : Component
{
    /// <summary>Where the rail runs, high on the broadcast side, and how the camera looks across from it.</summary>
    public static readonly Vector3 Stand = new(40, 16, 0);
    public const float Yaw = -90;
    public const float Pitch = 26;

    public CoreGame? coregame;

    protected override void OnStep()
    {
        coregame ??= CoreGame.inGame;
        if (Ball.share is not { } ball)
        {
            return;
        }

        var goal = Object.Position with { Z = Math.Clamp(ball.Object.Position.Z, -40, 40) };
        Object.Position = Object.Position.Mix(goal, 5 * Time.Delta);
    }
}
