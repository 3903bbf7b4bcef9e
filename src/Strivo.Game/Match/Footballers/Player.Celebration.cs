using Strivo.Game.Core.State;

namespace Strivo.Game.Match.Footballers;

public sealed partial class Player
{
    const float VictoryRunSpeed = 7.5f;

    public bool celebCompleted;
    public float randomCelebrationPoint = 3;
    public Player? player1;
    public Player? Player2;
    public bool isreplacedPositions;
    public bool isResetPositions;

    public void PlayCelebrationAnimation()
    {
        var variant = Chance.Range(0, 7);
        if (celebCompleted)
        {
            return;
        }

        stopAnimation(FootballerAnimator.Moving);
        animator?.SetBool(FootballerAnimator.Celebration, true);
        animator?.SetFloat(FootballerAnimator.BlendVal, variant);
        celebCompleted = true;
    }

    void Celebration()
    {
        isWaitFor3SecondsComplete = false;
        PlayCelebrationAnimation();
        SetState(Player_State.CELEBRATION_WAITING);
    }

    void CelebrationWaiting()
    {
        isWaitFor3SecondsComplete = false;
        if (GameConstants.randomCelebration == 2)
        {
            ReplaceCelebrationPositions();
            isResetPositions = true;
        }

        if (animator is not null && !animator.GetBool(FootballerAnimator.Celebration))
        {
            SetState(Player_State.CELEBRATION);
        }
    }

    /// <summary>After a goal each footballer runs to a spot chosen by the celebration kind and who scored.</summary>
    void VictoryRun()
    {
        var referee = coreGame!;
        var scorer = ball!.lastBallOwner;
        var userScored = scorer is { Tag: MatchTags.UserTeam };
        if (!userScored && scorer is not { Tag: MatchTags.ComputerTeam })
        {
            return;
        }

        Vector3? spot = GameConstants.randomCelebration switch
        {
            1 => referee.center?.Position,
            2 => OwnSpotAfterSwap(),
            3 => (userScored != referee.isHalfTime ? referee.playerCelebrationPosition : referee.opponentCelebrationPosition)?.Position,
            _ => null,
        };
        if (spot is not { } place)
        {
            return;
        }

        var arrival = GameConstants.randomCelebration == 3 || userScored ? randomCelebrationPoint : 3;
        var arrived = DistanceTo(place) < arrival;
        TurnControlPlayer(place);
        playAnimation(FootballerAnimator.Moving, FootballerAnimator.Run);
        StepForward(VictoryRunSpeed);
        if (arrived)
        {
            SetState(Player_State.CELEBRATION_WAITING);
        }
    }

    Vector3 OwnSpotAfterSwap()
    {
        isResetPositions = false;
        FindNearestCelebrationPosition();
        return initialPosition;
    }

    /// <summary>The scorer trades celebration spots with the footballer whose slot is nearest him, once a match.</summary>
    public void FindNearestCelebrationPosition()
    {
        if (isreplacedPositions)
        {
            return;
        }

        isreplacedPositions = true;
        if (coreGame?.lastFootballer?.Get<Player>() is not { } scorer)
        {
            return;
        }

        player1 = scorer;
        Player2 = null;
        var best = float.MaxValue;
        foreach (var footballer in players.Concat(opponents))
        {
            if (footballer.Get<Player>() is { } other && other != scorer && Vector3.DistanceSquared(other.initialPosition, scorer.Object.Position) < best)
            {
                best = Vector3.DistanceSquared(other.initialPosition, scorer.Object.Position);
                Player2 = other;
            }
        }

        ReplaceCelebrationPositions();
    }

    public void ReplaceCelebrationPositions()
    {
        if (isResetPositions || player1 is null || Player2 is null)
        {
            return;
        }

        (player1.initialPosition, Player2.initialPosition) = (Player2.initialPosition, player1.initialPosition);
    }
}
