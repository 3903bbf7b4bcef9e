/*
 * Decides who acts around the ball: the user's controlled footballer, his two supporting runners,
 * the opponent who chases and the men nearest for set pieces. During play and the wait for
 * kick-off, outside a power run, OnFrame calls ActivateNearestPlayer after reading the input, and
 * then ActivateNearestOponent if the ball is loose or held by the user's side. Results go to the
 * ball's public fields and to the footballers' states and isCompanion marks.
 */
using Strivo.Game.Match.Footballers;

namespace Strivo.Game.Match.Balls;

public sealed partial class Ball
{
    /// <summary>Control moves to the own footballer nearest the ball at most this often, unless he wins the ball.</summary>
    const float ReselectSeconds = 1.5f;

    /// <summary>Opponents farther than this from the ball never chase it.</summary>
    const float ChaseRange = 100;

    readonly List<(SceneObject Footballer, float Distance)> candidates = [];

    /// <summary>Chooses the user's controlled footballer: the holder at once, else the one nearest the ball now and then.</summary>
    public void ActivateNearestPlayer()
    {
        if (coreGame is not { players.Count: > 0 } referee)
        {
            return;
        }

        if (owner is { Tag: MatchTags.UserTeam } && owner != inputPlayer)
        {
            lastInputPlayer = inputPlayer;
            inputPlayer = owner;
        }
        else
        {
            // Catches up whenever the holder brings no change, so a difference between the two
            // fields set here lasts only until the next call.
            lastInputPlayer = inputPlayer;
        }

        var nearest = Nearest(referee.players, float.MaxValue, static player => player.temporallyUnselectable);
        timeToSelectAgain += Time.Delta;
        SceneObject? candidate;
        // A missing footballer is replaced without waiting; if nearest is null too, the search
        // repeats on the next call.
        if (timeToSelectAgain > ReselectSeconds || inputPlayer is null)
        {
            inputPlayer = nearest;
            timeToSelectAgain = 0;
            candidate = nearest;
        }
        else
        {
            candidate = lastCandidatePlayer;
        }

        lastCandidatePlayer = candidate;
        if (inputPlayer is { Tag: MatchTags.UserTeam } controlled && candidate is not null && controlled.Get<Player>() is { } player)
        {
            TimetoChangePlayer -= Time.Delta;
            if (TimetoChangePlayer <= 0)
            {
                TimetoChangePlayer = ReselectSeconds;
                FindCompanions();
            }

            // A footballer busy with the ball keeps his state, so that being controlled does not
            // cut his action short.
            if (!player.IsBusyWithTheBall)
            {
                player.SetState(Player.Player_State.CONTROLLING);
            }
        }

        if (inputPlayer is { } selected && blobPlayerSelected is { } marker)
        {
            marker.Position = selected.Position with { Y = marker.Position.Y };
        }
    }

    /// <summary>Marks the two own footballers nearest the controlled one, in front of him, to run in support.</summary>
    public List<SceneObject> FindCompanions()
    {
        companions.Clear();
        if (inputPlayer is not { } controlled || coreGame is null)
        {
            return companions;
        }

        candidates.Clear();
        foreach (var footballer in coreGame.players)
        {
            footballer.Get<Player>()?.isCompanion = false;
            var offset = footballer.Position - controlled.Position;
            // A positive dot product means in front: facing (0, 0, 1), an offset of (3, 0, 4)
            // gives 4 and counts, with 25 as its squared distance, while (5, 0, −1) gives −1 and
            // does not.
            if (footballer != controlled && Vector3.Dot(offset, controlled.Forward) > 0)
            {
                candidates.Add((footballer, offset.LengthSquared()));
            }
        }

        // A stable sort, so that equals keep the order of the list.
        foreach (var (footballer, _) in candidates.OrderBy(entry => entry.Distance).Take(2))
        {
            footballer.Get<Player>()?.isCompanion = true;
            companions.Add(footballer);
        }

        return companions;
    }

    /// <summary>Sends every eligible opponent back to his place and the nearest one after the ball.</summary>
    public void ActivateNearestOponent()
    {
        if (coreGame is not { opponents.Count: > 0 } referee)
        {
            return;
        }

        SceneObject? chaser = null;
        var best = ChaseRange;
        foreach (var footballer in referee.opponents)
        {
            if (footballer.Get<Player>() is not { } player || !CanBeSentToChase(player) || footballer == owner || footballer == referee.candidateToThrowIn)
            {
                continue;
            }

            // Everyone eligible is sent back before the chaser is known, which also calls off the
            // former chaser when another is nearer now.
            player.SetState(Player.Player_State.MOVE_AUTOMATIC);
            var distance = DistanceFromBall(footballer);
            if (distance < best)
            {
                best = distance;
                chaser = footballer;
            }
        }

        if (chaser?.Get<Player>() is not { } hunter)
        {
            return;
        }

        // While the user's holder stands with the stick at rest, this takes the wait from 3 to 0
        // in 1.5 seconds; otherwise the chaser's wait is set back to 3.
        if (owner is { Tag: MatchTags.UserTeam } && fHorizontal == 0 && fVertical == 0)
        {
            hunter.timeToWaitStole -= 2 * Time.Delta;
            hunter.state = Player.Player_State.STOLE_BALL;
        }
        else
        {
            hunter.state = referee.isSomeOneTackling && chaser.Tag == MatchTags.ComputerTeam ? Player.Player_State.RESTING : Player.Player_State.STOLE_BALL;
            hunter.timeToWaitStole = 3;
        }
    }

    /// <summary>The user's footballer nearest the ball, for the referee's set pieces; it fills the referee's slots on the way.</summary>
    public void SearchNearestMyTeamPlayer(SceneObject?[] nearestFourPlayers)
    {
        if (coreGame is null)
        {
            return;
        }

        var best = 200f;
        var slot = 0;
        foreach (var footballer in coreGame.players)
        {
            if (footballer.Get<Player>() is not { } player || player.temporallyUnselectable || player.state == Player.Player_State.TACKLE
                || !footballer.IsActiveInScene || footballer == owner || footballer == coreGame.candidateToThrowIn)
            {
                continue;
            }

            var distance = DistanceFromBall(footballer);
            if (distance < best)
            {
                best = distance;
                nearestMyTeamPlayer = footballer;
                if (nearestFourPlayers.Length > 0)
                {
                    // Each nearer man takes the next slot, and the last slot is overwritten once
                    // reached. With four slots and distances 30, 20, 25 and 10, slots 0 to 2 get
                    // the men at 30, 20 and 10, and slot 3 stays as it was.
                    nearestFourPlayers[slot] = footballer;
                    slot = Math.Min(slot + 1, nearestFourPlayers.Length - 1);
                }
            }
        }
    }

    public void SearchNearestOponent()
    {
        if (coreGame is null)
        {
            return;
        }

        var found = Nearest(coreGame.opponents, ChaseRange, static _ => false, skipHolderAndTaker: true);
        // With nobody in range the earlier opponent is kept, so the field may name a man now
        // farther off.
        nearestOpponent = found ?? nearestOpponent;
    }

    /// <summary>Measured in the ball's own frame, so a ball scaled for show would shrink distances with it.</summary>
    float DistanceFromBall(SceneObject footballer) => Object.ToLocal(footballer.Position).Length();

    /// <summary>
    /// Gives null when nobody qualifies; a man exactly at the limit is out, and of two at equal
    /// distance the earlier in the list wins.
    /// </summary>
    SceneObject? Nearest(List<SceneObject> footballers, float within, Func<Player, bool> skip, bool skipHolderAndTaker = false)
    {
        SceneObject? nearest = null;
        var best = within;
        foreach (var footballer in footballers)
        {
            if (!footballer.IsActiveInScene || footballer.Get<Player>() is not { } player || skip(player)
                || (skipHolderAndTaker && (footballer == owner || footballer == coreGame?.candidateToThrowIn)))
            {
                continue;
            }

            var distance = DistanceFromBall(footballer);
            if (distance < best)
            {
                best = distance;
                nearest = footballer;
            }
        }

        return nearest;
    }

    /// <summary>
    /// Tacklers and men waiting for a pass are left out, so that ActivateNearestOponent does not
    /// overwrite their state.
    /// </summary>
    static bool CanBeSentToChase(Player player) =>
        !player.temporallyUnselectable && player.Object.IsActiveInScene
        && player.state is not (Player.Player_State.TACKLE or Player.Player_State.WAITING_FOR_PASS);
}
