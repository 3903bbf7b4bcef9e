using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Lines;

/// <summary>
/// A touch line's trigger: the ball crossing it starts a throw-in, and a footballer without the ball who strays over it
/// goes back to his slot.
/// </summary>
public sealed class Side_Script : Component, ITriggerListener
{
    /// <summary>The x of the two touch lines.</summary>
    public static readonly float[] TouchLines = [-36, 37];

    /// <summary>Seconds of pause before the throw-in is set up.</summary>
    const float PauseSeconds = 2;

    /// <summary>Which touch line: 0 at −x, 1 at +x.</summary>
    public int sideType;

    public void OnTriggerEnter(Collider other)
    {
        if (CoreGame.inGame is not { state: CoreGame.InGameState.PLAYING } referee || Ball.share is not { } ball)
        {
            return;
        }

        var entered = other.Object;
        if (MatchTags.IsFootballer(entered) && entered != ball.owner)
        {
            entered.Get<Player>()?.SetState(Player.Player_State.GO_ORIGIN);
        }
        else if (entered.Tag == MatchTags.Ball)
        {
            StartThrowIn(referee, ball);
        }
    }

    void StartThrowIn(CoreGame referee, Ball ball)
    {
        referee.sideTrigger = true;
        ball.owner = null;
        referee.timeToChangeState = PauseSeconds;
        referee.state = CoreGame.InGameState.THROW_IN;
        foreach (var footballer in referee.players.Concat(referee.opponents))
        {
            footballer.Get<Player>()?.SetState(Player.Player_State.GO_ORIGIN);
        }

        referee.curThrowSide = sideType;
        if (sideType is 0 or 1)
        {
            var position = ball.Object.Position;
            referee.positionSide = new Vector3(TouchLines[sideType], position.Y, position.Z);
        }
    }

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
    }
}
