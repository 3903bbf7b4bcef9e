using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Lines;

/// <summary>
/// An end line's trigger: the ball crossing it stops play for a corner, a goal kick or, after a shot that went close,
/// a near miss; the referee decides which from this end and the last touch.
/// </summary>
public sealed class Corner_Script : Component, ITriggerListener
{
    const float PauseSeconds = 2;

    /// <summary>A ball this near the attacked goal's x after a shot counts as a near miss.</summary>
    const float NearMissWidth = 10;

    const float ColliderBackSeconds = 0.8f;

    /// <summary>The two corner spots of this end, the goal-kick spot and the keeper who defends it.</summary>
    public SceneObject? downPosition;

    public SceneObject? upPosition;

    public SceneObject? point_goalkick;

    public SceneObject? goalKeeper;

    public SceneObject? area;

    public void OnTriggerEnter(Collider other)
    {
        if (CoreGame.inGame is not { } referee || referee.state == CoreGame.InGameState.GOAL || Ball.share is not { } ball)
        {
            return;
        }

        var entered = other.Object;
        if (referee.state == CoreGame.InGameState.PLAYING)
        {
            if (entered.Tag == MatchTags.Ball)
            {
                StopPlay(referee, ball);
            }
            else if (MatchTags.IsFootballer(entered) && entered != ball.owner)
            {
                entered.Get<Player>()?.SetState(Player.Player_State.GO_ORIGIN);
            }
        }

        CancelCalls(EnableColliders);
        CallAfter(ColliderBackSeconds, EnableColliders);
    }

    /// <summary>The ball is solid again once the set piece has it.</summary>
    public void EnableColliders() => Ball.share?.ballCollider?.Enabled = true;

    void StopPlay(CoreGame referee, Ball ball)
    {
        ball.owner = null;
        ball.ballCollider?.Enabled = false;

        // A ball may go out before any footballer has touched it, from a keeper's kick or at the start.
        var last = ball.lastBallOwner?.Get<Player>();
        last?.SetState(Player.Player_State.GO_ORIGIN);
        referee.timeToChangeState = PauseSeconds;
        referee.goalKeeper = goalKeeper;
        var position = ball.Object.Position;
        if (last?.goalPosition is { } attacked && MathF.Abs(position.X - attacked.Position.X) <= NearMissWidth && referee.isNearFromKick)
        {
            referee.state = CoreGame.InGameState.NEAR_MISS;
            referee.isNearFromKick = false;
        }
        else
        {
            referee.state = CoreGame.InGameState.CORNER;
        }

        referee.cornerSource = Nearer(position, downPosition, upPosition);
        referee.cornerTrigger = Object;
        referee.goal_kick = point_goalkick;
        foreach (var footballer in referee.opponents)
        {
            if (footballer.Get<Player>() is { state: Player.Player_State.STOLE_BALL } chaser)
            {
                chaser.SetState(Player.Player_State.GO_ORIGIN);
            }
        }
    }

    static SceneObject? Nearer(Vector3 position, SceneObject? down, SceneObject? up) =>
        down is null || (up is not null && Vector3.Distance(position, up.Position) < Vector3.Distance(position, down.Position)) ? up : down;

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
    }
}
