using Strivo.Game.Match;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using Strivo.Game.Match.Spawning;

namespace Strivo.Game.Autoplay;

/// <summary>
/// How the bot plays in open play, with the arrows, pass (Z) and kick (X) only: to the ball, then toward goal around the
/// defenders in its way, a pass when pressed and the line to the receiver is open, a shot in range, a slide at a holder within reach.
/// </summary>
sealed class PlayPolicy
{
    /// <summary>The keys that steer the controlled footballer.</summary>
    public static readonly Key[] Arrows = [MatchActions.Run.Left.Key, MatchActions.Run.Right.Key, MatchActions.Run.Up.Key, MatchActions.Run.Down.Key];

    /// <summary>
    /// He tries his luck from this far, as a player does: beyond it the shots rarely trouble a keeper. Pressed this near, he
    /// shoots at once rather than lose the ball, lined up or not.
    /// </summary>
    const float ShotRange = 38;

    /// <summary>
    /// Kick is held between these times, as a player's thumb varies: from a tap's 15 m/s to a full bar's 35, which rises
    /// and now and then clears the bar.
    /// </summary>
    const float ShortestHold = 0.2f;

    const float FreeHold = 0.5f;

    const float LongestHold = 1.1f;

    /// <summary>
    /// He runs at a spot of the goal mouth between these offsets from its middle, and shoots where he runs: when his line
    /// meets the mouth at least this far inside a post, or the goal lies within this many degrees of his heading. The arrows
    /// give him eight headings only, so asking his line to meet the very spot left him running to the goal line without a shot.
    /// </summary>
    const float NearestAim = 0.3f;

    const float PostOffset = 3.1f;

    const float InsidePost = 0.4f;

    const float FacingSlack = 25;

    /// <summary>
    /// He runs in front of the goal, at least this far out and inside a cone that widens from the posts, cutting back
    /// toward a point this far out when wider; he shoots from anywhere this far out inside a cone this much wider still,
    /// as a player tries his luck from an angle.
    /// </summary>
    const float ShotFrom = 5;

    const float ShotWidening = 1.6f;

    const float CutBack = 10;

    /// <summary>Defenders up to this far ahead and this far to a side of his line bend his run.</summary>
    const float DodgeReach = 9;

    const float DodgeWidth = 3;

    const float DodgeStrength = 1.2f;

    /// <summary>A computer footballer this near a pass's line can cut it out.</summary>
    const float LaneWidth = 2;

    /// <summary>On the way to goal a diagonal is held longer, so that he comes in square to the goal mouth.</summary>
    const float AttackThreshold = 0.2f;

    const float PressureReach = 2.6f;

    const float SlideReach = 1.7f;

    const float PassPause = 1.5f;

    /// <summary>After a slide he takes this long to try another, as a player does who gets up and looks again.</summary>
    const float SlidePause = 3;

    /// <summary>Below this share of the full stick an arrow stays up, so a diagonal is pressed only when it is meant.</summary>
    const float ArrowThreshold = 0.38f;

    /// <summary>He runs to where the ball will be this far ahead, not where it is.</summary>
    const float LeadSeconds = 0.35f;

    /// <summary>Keeping the ball he passes it on this often, and runs away from a challenger nearer than this.</summary>
    const float KeepPassPause = 2.5f;

    const float KeepAway = 6;

    readonly List<Key> wanted = [];
    bool attacking;
    float aimOffset;
    float shotLeft;
    float passWait;
    float slideWait;

    public void Act(CoreGame referee, Ball ball, HeldKeys keys, PlayStyle style = PlayStyle.Match)
    {
        var step = Time.RealDelta;
        passWait -= step;
        slideWait -= step;
        wanted.Clear();

        if (ball.inputPlayer?.Get<Player>() is not { } controlled)
        {
            keys.HoldOnly(wanted, Arrows);
            keys.Set(MatchActions.Shoot.Key, false);
            return;
        }

        if (shotLeft > 0)
        {
            // The kick stays down for the shot's hold; its release is the shot.
            shotLeft -= step;
            keys.Set(MatchActions.Shoot.Key, shotLeft > 0);
        }

        var at = controlled.Object.Position.Flat;
        var ballAt = ball.Object.Position.Flat;
        var target = ballAt + ((ball.BallRigidbody?.Velocity.Flat ?? Vector3.Zero) * LeadSeconds);
        var holding = ball.owner == controlled.Object;
        if (holding && !attacking)
        {
            // Each attack he picks a spot of the mouth, as a player does: now into a corner, now near the keeper.
            aimOffset = Chance.Range(NearestAim, PostOffset - InsidePost);
        }

        attacking = holding;
        if (holding && style == PlayStyle.Keep)
        {
            target = Keep(referee, at);
        }
        else if (holding)
        {
            target = Attack(referee, controlled, at, keys, style);
        }
        else if (ball.owner is { Tag: MatchTags.ComputerTeam } holder && slideWait <= 0 && Vector3.Distance(at, holder.Position.Flat) < SlideReach)
        {
            slideWait = SlidePause;
            Tap(MatchActions.Pass);
        }

        Steer(referee, target - at, holding ? AttackThreshold : ArrowThreshold);
        keys.HoldOnly(wanted, Arrows);
    }

    Vector3 Attack(CoreGame referee, Player controlled, Vector3 at, HeldKeys keys, PlayStyle style)
    {
        if (controlled.goalPosition is not { } goal)
        {
            return at;
        }

        var goalAt = goal.Position.Flat;
        var toGoal = goalAt - at;
        var across = goal.Right.Flat.Normalized;
        var intoPitch = goal.Forward.Flat.Normalized;
        var side = Vector3.Dot(at - goalAt, across) >= 0 ? 1 : -1;
        var heading = controlled.Object.Forward.Flat.Normalized;
        var outward = Vector3.Dot(at - goalAt, intoPitch);
        var lateral = MathF.Abs(Vector3.Dot(at - goalAt, across));
        var inFront = outward > ShotFrom && lateral < outward + PostOffset;
        var inSight = outward > ShotFrom && lateral < (outward * ShotWidening) + PostOffset;

        // While kick is down, or his kick still plays, the shot is on its way: a pass now would throw it away.
        var shooting = shotLeft > 0 || keys.IsHeld(MatchActions.Shoot.Key) || controlled.IsPlayingAction();
        var pressed = Pressed(referee, at, toGoal);
        if (!shooting && toGoal.Length() < ShotRange && inSight && (pressed || Beside(at, heading, goalAt, intoPitch, across)))
        {
            // Pressed, he strikes it at once; with time, as firmly as his thumb happens to hold.
            shotLeft = pressed ? ShortestHold : Chance.Range(FreeHold, LongestHold);
            keys.Set(MatchActions.Shoot.Key, true);
        }
        else if (!shooting && passWait <= 0 && (style == PlayStyle.Pass || (pressed && LaneOpen(referee, controlled, at, heading))))
        {
            passWait = PassPause;
            Tap(MatchActions.Pass);
        }

        // He runs at a spot beside the keeper, or from a tight angle at a point in front of the goal first, and bends his
        // run around the defenders in his way, as a player goes past a man rather than into him.
        var aim = goalAt + (across * (side * aimOffset));
        var spot = inFront ? aim : aim + (intoPitch * CutBack);
        return at + (AroundDefenders(referee, at, spot - at) * CutBack);
    }

    /// <summary>
    /// Keeping the ball: away from the nearest challenger and a little toward the middle, and on to a team-mate when one
    /// comes close, as a side sees out the clock.
    /// </summary>
    Vector3 Keep(CoreGame referee, Vector3 at)
    {
        var nearest = referee.opponents.Where(opponent => opponent.IsActiveInScene).MinBy(opponent => Vector3.Distance(opponent.Position.Flat, at));
        if (nearest is null)
        {
            return at;
        }

        var away = at - nearest.Position.Flat;
        if (away.Length() < PressureReach && passWait <= 0)
        {
            passWait = KeepPassPause;
            Tap(MatchActions.Pass);
        }

        // Toward the middle of the pitch as well, so that running away does not carry the ball over a line.
        var inward = (Formation.Centre.Flat - at) * 0.08f;
        return away.Length() < KeepAway ? at + (away.Normalized * 4) + inward : at + inward;
    }

    /// <summary>
    /// The heading that takes him toward the spot past the computer's footballers ahead: each one near his line pushes him
    /// aside, the more the nearer, to the side away from it.
    /// </summary>
    static Vector3 AroundDefenders(CoreGame referee, Vector3 at, Vector3 toSpot)
    {
        var ahead = toSpot.Normalized;
        var aside = new Vector3(-ahead.Z, 0, ahead.X);
        var push = 0f;
        foreach (var opponent in referee.opponents)
        {
            var offset = opponent.Position.Flat - at;
            var along = Vector3.Dot(offset, ahead);
            var beside = Vector3.Dot(offset, aside);
            if (!opponent.IsActiveInScene || along <= 0 || along > DodgeReach || MathF.Abs(beside) > DodgeWidth)
            {
                continue;
            }

            push -= (beside >= 0 ? 1 : -1) * (1 - (along / DodgeReach));
        }

        return (ahead + (aside * (push * DodgeStrength))).Normalized;
    }

    /// <summary>
    /// Whether the pass he would give now reaches its man: the nearest team-mate in front of him, whom a press of pass
    /// plays to, with no computer footballer near the line to him. A pass into a defender's feet only gives the ball away.
    /// </summary>
    static bool LaneOpen(CoreGame referee, Player controlled, Vector3 at, Vector3 heading)
    {
        var receiver = referee.players
            .Where(mate => mate != controlled.Object && mate.IsActiveInScene && Vector3.Dot(heading, mate.Position.Flat - at) > 0)
            .MinBy(mate => Vector3.Distance(mate.Position.Flat, at));
        if (receiver is null)
        {
            return false;
        }

        var to = receiver.Position.Flat - at;
        var length = to.Length();
        foreach (var opponent in referee.opponents)
        {
            var offset = opponent.Position.Flat - at;
            var along = Math.Clamp(Vector3.Dot(offset, to) / length, 0, length);
            if (opponent.IsActiveInScene && Vector3.Distance(offset, to.Normalized * along) < LaneWidth)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether he runs at the goal: his line crosses the goal line inside the mouth, or the goal lies nearly ahead.</summary>
    static bool Beside(Vector3 at, Vector3 heading, Vector3 goalAt, Vector3 intoPitch, Vector3 across)
    {
        if (heading.AngleTo(goalAt - at) < FacingSlack)
        {
            return true;
        }

        var closing = -Vector3.Dot(heading, intoPitch);
        if (closing <= 0.1f)
        {
            return false;
        }

        var crossing = at + (heading * (Vector3.Dot(at - goalAt, intoPitch) / closing));
        var lateral = MathF.Abs(Vector3.Dot(crossing - goalAt, across));
        return lateral < PostOffset - InsidePost;
    }

    /// <summary>A computer footballer close and in front of him, between him and the goal.</summary>
    static bool Pressed(CoreGame referee, Vector3 at, Vector3 toGoal)
    {
        var ahead = toGoal.Normalized;
        foreach (var opponent in referee.opponents)
        {
            var offset = opponent.Position.Flat - at;
            if (opponent.IsActiveInScene && offset.Length() < PressureReach && Vector3.Dot(offset, ahead) > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The arrows that point him along a direction on the pitch, as the referee's frame maps them.</summary>
    void Steer(CoreGame referee, Vector3 direction, float threshold)
    {
        if (direction.Length() < 0.3f)
        {
            return;
        }

        var along = direction.Normalized;
        var across = Vector3.Dot(along, referee.Object.Right.Flat.Normalized);
        var forward = Vector3.Dot(along, referee.Object.Forward.Flat.Normalized);
        if (across > threshold)
        {
            wanted.Add(MatchActions.Run.Right.Key);
        }
        else if (across < -threshold)
        {
            wanted.Add(MatchActions.Run.Left.Key);
        }

        if (forward > threshold)
        {
            wanted.Add(MatchActions.Run.Up.Key);
        }
        else if (forward < -threshold)
        {
            wanted.Add(MatchActions.Run.Down.Key);
        }
    }

    static void Tap(InputAction action)
    {
        World.Current.Input.PostAction(action, true);
        World.Current.Input.PostAction(action, false);
    }
}
