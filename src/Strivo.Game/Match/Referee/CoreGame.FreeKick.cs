using Strivo.Game.Match.Footballers;

namespace Strivo.Game.Match.Referee;

public sealed partial class CoreGame
{
    /// <summary>Nobody of the other side stands nearer the ball than this as a free kick is taken.</summary>
    const float FreeKickDistance = 9;

    /// <summary>
    /// The free kick that the foul dialog awards: the fouled side's footballer, the ball's last holder, takes the ball where
    /// it lies, the other side stands back, and play goes on at once; without it the match would wait in this state for ever.
    /// </summary>
    void FreeKick()
    {
        var fouled = sphere?.lastBallOwner;
        var side = fouled is { Tag: MatchTags.ComputerTeam } ? opponents : players;
        var taker = fouled?.Get<Player>() is { Object.IsActiveInScene: true } holder && side.Contains(fouled) ? holder
            : side.Where(footballer => footballer.IsActiveInScene).Select(footballer => footballer.Get<Player>()).OfType<Player>()
                .OrderBy(footballer => Vector3.DistanceSquared(footballer.Object.Position, sphere?.Object.Position ?? CentreSpot)).FirstOrDefault();
        if (sphere is not { } ball || taker is null)
        {
            state = InGameState.WAIT_PLAYING;
            return;
        }

        var spot = ball.Object.Position with { Y = 0 };
        PlaceBall(spot, kinematic: false);
        taker.Object.Teleport(spot + new Vector3(TakerOffset, 0, 0));
        taker.FaceFlat(spot);
        foreach (var other in (side == players ? opponents : players).Select(footballer => footballer.Get<Player>()).OfType<Player>())
        {
            var away = (other.Object.Position - spot) with { Y = 0 };
            if (away.Length() < FreeKickDistance)
            {
                other.Object.Teleport(spot + (away.Length() < 0.01f ? Vector3.Right : away.Normalized) * FreeKickDistance);
            }
        }

        ball.owner = taker.Object;
        ball.lastBallOwner = taker.Object;
        timeWaiting = 0;
        state = InGameState.WAIT_PLAYING;
    }
}
