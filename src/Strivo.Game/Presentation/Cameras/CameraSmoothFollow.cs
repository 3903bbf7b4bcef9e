using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Referee;
using State = Strivo.Game.Match.Referee.CoreGame.InGameState;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// A follow camera from the side of the pitch: it glides along with its target at a fixed offset and a steep fixed look, and
/// cuts to the scorer of a goal.
/// </summary>
public sealed class CameraSmoothFollow : Component
{
    /// <summary>On the broadcast side, looking across the pitch toward −x.</summary>
    public const float BroadcastSideX = 20;

    public SceneObject? target;
    public float valX = -20;
    public float valY;
    public float valZ;
    public CoreGame? coregame;

    protected override void OnLateFrame()
    {
        coregame ??= CoreGame.inGame;
        target ??= Ball.share?.Object;
        if (coregame is not { } match || target is null || Ball.share is not { } ball)
        {
            return;
        }

        switch (match.state)
        {
            case State.PLAYING or State.PREPARE_TO_KICK_OFF:
                Object.Angles = new Vector3(40, -90, 0);
                var goal = new Vector3(target.Position.X + valX, valY + 8, target.Position.Z + valZ);
                Object.Position = Object.Position.Mix(goal, 2 * Time.Delta);
                break;
            case State.GOAL or State.MATCH_END:
                Frame(match, ball);
                break;
            default:
                break;
        }
    }

    /// <summary>As the offset camera frames the scorer, from closer and with its own distances along the pitch.</summary>
    void Frame(CoreGame match, Ball ball)
    {
        var (framed, dz, yaw, closeUp) = Camera_Script.Framing(ball.lastInputPlayer, ball.lastBallOwner, match.isHalfTime, match.scoredbylocal,
            match.scoredbyvisiting, match.lastFootballer, match.players.FirstOrDefault());
        ball.owner = null;
        if (framed is null)
        {
            return;
        }

        // This camera's table differs from the offset camera's only in its distance, the first row's turn and its last row.
        (dz, yaw) = closeUp ? (1.5f, 180) : dz == 0 ? (-1.5f, 0) : (dz * 1.5f, yaw);
        var at = framed.Position;
        Object.Position = new Vector3(at.X, at.Y + 1.5f, at.Z + dz);
        Object.Angles = new Vector3(15, yaw, 0);
    }
}
