using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Lines;
using Strivo.Game.Match.Referee;
using Strivo.Game.Match.Spawning;

namespace Strivo.Game.Match.Footballers;

public sealed partial class Player
{
    /// <summary>Wider than this from the middle, a computer holder is on a wing and runs down it rather than at goal.</summary>
    public const float WingFrom = 13;

    /// <summary>This near the end line, a winger crosses to a team-mate in front of the goal.</summary>
    public const float CrossWithin = 18;

    /// <summary>A cross goes to a team-mate this near the goal and this near its middle.</summary>
    const float CrossReach = 24;

    const float CrossLane = 11;

    /// <summary>An opponent this near the holder presses him, from whichever side he comes: the holder is the slower.</summary>
    public const float PressureReach = 4.5f;

    /// <summary>Pressed this near the goal he attacks, inside a cone of 45 degrees either side of its middle, he shoots.</summary>
    const float PressedShotRange = 36;

    /// <summary>Unpressed this near, in front of the goal and running at it within this many degrees, he tries his luck.</summary>
    const float LongShotRange = 38;

    const float LongShotAngle = 30;

    /// <summary>
    /// This near his own end line, in his own half short of the centre circle, a pressed holder clears it long toward the
    /// wing on his side rather than risk a pass. Nearer the middle he plays on: a kick-off hoofed into touch is no football.
    /// </summary>
    const float ClearWithin = 46;

    /// <summary>A clearance lands this far up the pitch, and a winger's run and a clearance keep this far inside the touch line.</summary>
    const float ClearLength = 22;

    const float ClearInside = 4;

    /// <summary>
    /// This near his own end line, a pressed holder facing it within this cosine puts the ball behind, at least this far to
    /// the side of his goal's middle and this far beyond the line; facing away, he still does so this share of the time
    /// rather than clear it across his own box.
    /// </summary>
    const float SafetyWithin = 26;

    const float SafetyFacing = 0.3f;

    const float SafetyShare = 0.6f;

    const float SafetyWide = 9;

    const float SafetyBeyond = 3;

    /// <summary>
    /// This share of a pressed defender's clearances go long to the team-mate nearest the goal he attacks, when that one
    /// stands at least this much nearer it and within this reach.
    /// </summary>
    const float LongBallShare = 0.25f;

    const float LongBallGain = 20;

    const float LongBallReach = 55;

    /// <summary>A clearance may carry this far beyond the touch line.</summary>
    const float ClearOver = 4;

    /// <summary>A pass under pressure goes only to a team-mate this far away at most, with no opponent this near him or his lane.</summary>
    const float OpenPassLength = 32;

    const float MarkedWithin = 3;

    const float LaneWidth = 1.5f;

    /// <summary>Unpressed, he passes only to a team-mate this much nearer the goal than himself.</summary>
    const float ThroughGain = 6;

    /// <summary>Where the next pass of his is lofted to, instead of rolled along the ground; none for an ordinary pass.</summary>
    Vector3? loftTo;

    /// <summary>The lofted pass is a cross, which its receiver rises to head at goal as he would a corner.</summary>
    bool crossing;

    /// <summary>A cross that its receiver has not met by then has gone past him; nobody heads it later.</summary>
    const float CrossFlightSeconds = 2.5f;

    /// <summary>The cross leaves the foot: its receiver becomes the header player until he heads it or it has gone by.</summary>
    void AwaitHeader(Player receiver)
    {
        if (coreGame is not { } referee)
        {
            return;
        }

        // He waits to rise to it rather than run to pick it up, which would take him under it and past.
        shouldGetPass = false;
        referee.headerPlayer = receiver.Object;
        Core.State.GameConstants.headerPlayerCheck = true;
        CancelCalls(EndCross);
        CallAfter(CrossFlightSeconds, EndCross);
    }

    void EndCross()
    {
        if (coreGame is { state: CoreGame.InGameState.PLAYING })
        {
            Core.State.GameConstants.headerPlayerCheck = false;
        }
    }

    /// <summary>Where a computer holder runs: down the wing while he is on one and far from the end line, else at goal.</summary>
    Vector3 AttackPoint(SceneObject goal)
    {
        var at = Object.Position;
        var onWing = MathF.Abs(at.X - Formation.Centre.X) > WingFrom;
        if (onWing && MathF.Abs(goal.Position.Z - at.Z) > CrossWithin)
        {
            // A little inside the line, so that his run does not carry the ball out.
            var x = Math.Clamp(at.X, Side_Script.TouchLines[0] + ClearInside, Side_Script.TouchLines[1] - ClearInside);
            return new Vector3(x, 0, goal.Position.Z);
        }

        return goal.Position;
    }

    /// <summary>
    /// The computer holder's choices besides the timed pass and the shot: a cross from the wing near the end line, a
    /// clearance when pressed near his own goal, a pass to an open team-mate when pressed elsewhere. Whether he played the ball.
    /// </summary>
    bool PlayWide(CoreGame referee, SceneObject goal)
    {
        if (!OwnsBall || IsPlayingAction())
        {
            return false;
        }

        var at = Object.Position;
        var onWing = MathF.Abs(at.X - Formation.Centre.X) > WingFrom - 2;
        if (onWing && MathF.Abs(goal.Position.Z - at.Z) < CrossWithin && CrossTarget(goal) is { } header)
        {
            StartPass(header, header.Object.Position);
            crossing = true;
            return true;
        }

        var pressed = Pressed(Rivals);
        var inGoalFrame = goal.ToLocal(at);
        var inFront = inGoalFrame.Z > 10 && MathF.Abs(inGoalFrame.X) < inGoalFrame.Z;
        if (!pressed)
        {
            if (inFront && Vector3.Distance(goal.Position, at) < LongShotRange && Object.Forward.AngleTo(goal.Position - at) < LongShotAngle)
            {
                Shoot(goal);
                return true;
            }

            // Unpressed, he still looks up for a team-mate well ahead of him with nobody near: a ball through.
            if (OpenTeamMate(Rivals, goal) is { } ahead
                && Vector3.Distance(ahead.Object.Position, goal.Position) < Vector3.Distance(at, goal.Position) - ThroughGain)
            {
                StartPass(ahead);
                return true;
            }

            return false;
        }

        // Pressed with a sight of goal, he shoots rather than lose the ball.
        if (Vector3.Distance(goal.Position, at) < PressedShotRange && inFront)
        {
            Shoot(goal);
            return true;
        }

        if (OwnGoal(referee) is not { } own)
        {
            return false;
        }

        var up = MathF.Sign(goal.Position.Z - at.Z);
        var toLine = MathF.Abs(own.Position.Z - at.Z);
        if (toLine < SafetyWithin
            && (Vector3.Dot(Object.Forward.Flat.Normalized, new Vector3(0, 0, -up)) > SafetyFacing || Chance.Value < SafetyShare))
        {
            // Pressed by his own line, he cannot turn with it or clear it safely: he puts it behind, wide of his goal, for a corner.
            var wide = at.X < own.Position.X ? -1 : 1;
            var beside = own.Position.X + (wide * MathF.Max(MathF.Abs(at.X - own.Position.X), SafetyWide));
            StartPass(null, new Vector3(beside, 0, own.Position.Z - (up * SafetyBeyond)));
            return true;
        }

        // Now and then he looks up and lofts it to the team-mate furthest up the pitch, so that a ball won can turn into an attack.
        if (Chance.Value < LongBallShare && FurthestUp(goal) is { } outlet)
        {
            StartPass(outlet, outlet.Object.Position);
            return true;
        }

        if (toLine < ClearWithin)
        {
            // Hurried, it lands anywhere from a little inside the touch line to well beyond it: most go out for a throw-in.
            var inside = Chance.Range(-ClearOver, ClearInside / 4);
            var wing = at.X < Formation.Centre.X ? Side_Script.TouchLines[0] + inside : Side_Script.TouchLines[1] - inside;
            StartPass(null, new Vector3(wing, 0, at.Z + (up * ClearLength)));
            return true;
        }

        if (OpenTeamMate(Rivals, goal) is { } open)
        {
            StartPass(open);
            return true;
        }

        return false;
    }

    void Shoot(SceneObject goal)
    {
        FaceFlat(goal.Position);
        UpdateGameStatsAttackValues();
        SetState(Player_State.SHOOTING);
        StartAction(ActionKind.Shot);
    }

    /// <summary>Starts a pass: along the ground to <paramref name="receiver"/>, or lofted to <paramref name="loft"/> when one is given.</summary>
    void StartPass(Player? receiver, Vector3? loft = null)
    {
        timeToPass = Chance.Range(2f, 4f);
        playerToPass = receiver;
        loftTo = loft;
        crossing = false;
        SetState(Player_State.PASSING);
        StartAction(ActionKind.Pass);
    }

    List<SceneObject> Rivals => IsUser ? opponents : players;

    SceneObject? OwnGoal(CoreGame referee) => goalPosition == referee.goalPosition1 ? referee.goalPosition2 : referee.goalPosition1;

    /// <summary>An opponent close to him.</summary>
    bool Pressed(List<SceneObject> others)
    {
        foreach (var other in others)
        {
            var offset = (other.Position - Object.Position).Flat;
            if (other.IsActiveInScene && offset.Length() < PressureReach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The team-mate nearest the goal he attacks, well ahead of him and within a long ball's reach.</summary>
    Player? FurthestUp(SceneObject goal)
    {
        var from = Vector3.Distance(Object.Position, goal.Position);
        Player? best = null;
        var bestDistance = from - LongBallGain;
        foreach (var mate in IsUser ? players : opponents)
        {
            var distance = Vector3.Distance(mate.Position, goal.Position);
            if (mate != Object && mate.IsActiveInScene && distance < bestDistance && Vector3.Distance(mate.Position, Object.Position) < LongBallReach
                && mate.Get<Player>() is { } player)
            {
                bestDistance = distance;
                best = player;
            }
        }

        return best;
    }

    /// <summary>The team-mate in front of the goal nearest its penalty spot, for a cross.</summary>
    Player? CrossTarget(SceneObject goal)
    {
        var spot = goal.Position + (goal.Forward.Flat.Normalized * 11);
        Player? best = null;
        var bestDistance = float.MaxValue;
        foreach (var mate in IsUser ? players : opponents)
        {
            var at = mate.Position;
            if (mate == Object || !mate.IsActiveInScene || Vector3.Distance(at, goal.Position) > CrossReach
                || MathF.Abs(at.X - goal.Position.X) > CrossLane || mate.Get<Player>() is not { } player)
            {
                continue;
            }

            var distance = Vector3.Distance(at, spot);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = player;
            }
        }

        return best;
    }

    /// <summary>The team-mate in front of him, within reach, unmarked and with a clear lane, who stands nearest the goal.</summary>
    Player? OpenTeamMate(List<SceneObject> others, SceneObject goal)
    {
        Player? best = null;
        var bestDistance = float.MaxValue;
        foreach (var mate in IsUser ? players : opponents)
        {
            var offset = (mate.Position - Object.Position).Flat;
            if (mate == Object || !mate.IsActiveInScene || offset.Length() > OpenPassLength || Vector3.Dot(offset, Object.Forward.Flat) <= 0
                || !Open(mate.Position, others) || mate.Get<Player>() is not { } player)
            {
                continue;
            }

            var distance = Vector3.Distance(mate.Position, goal.Position);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = player;
            }
        }

        return best;
    }

    bool Open(Vector3 mate, List<SceneObject> others)
    {
        var from = Object.Position.Flat;
        var lane = mate.Flat - from;
        foreach (var other in others)
        {
            var at = other.Position.Flat;
            if (!other.IsActiveInScene)
            {
                continue;
            }

            var along = Math.Clamp(Vector3.Dot(at - from, lane) / lane.LengthSquared(), 0, 1);
            if (Vector3.Distance(at, mate.Flat) < MarkedWithin || Vector3.Distance(at, from + (lane * along)) < LaneWidth)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The velocity that drops the ball on a point: a flight time that grows with the length, against the ball's drag, which
    /// takes off speed in proportion to it each second.
    /// </summary>
    public static Vector3 LoftVelocity(Vector3 from, Vector3 to, float gravity, float drag = Ball.Drag)
    {
        var flat = (to - from).Flat;
        var length = flat.Length();
        var seconds = Math.Clamp(length / 18, 0.7f, 2);
        var kept = drag > 0 ? (1 - MathF.Exp(-drag * seconds)) / drag : seconds;
        var across = length > 0.001f ? flat / length * (length / kept) : Vector3.Zero;
        var up = drag > 0 ? (gravity * seconds / (drag * kept)) - (gravity / drag) : gravity * seconds / 2;
        return across + new Vector3(0, up, 0);
    }
}
