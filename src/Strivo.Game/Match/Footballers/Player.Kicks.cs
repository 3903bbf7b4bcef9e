using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Referee;
using Strivo.Game.Modes.Launcher;

namespace Strivo.Game.Match.Footballers;

public sealed partial class Player
{
    /// <summary>The apex of a corner's cross above the corner spot: a low ball that arrives before play resumes.</summary>
    public const float CornerApex = 2;

    /// <summary>Play resumes this long after a corner leaves the foot.</summary>
    const float CornerResumeSeconds = 1.5f;

    const float ShotStopsSeconds = 0.85f;

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case FootballerClips.PassEvent: _eventPass(); break;
            case FootballerClips.ShootEvent: _eventShoot(); break;
            case FootballerClips.ThrowEvent: _eventThrow(); break;
            case FootballerClips.CornerKickEvent: _eventCornerKick(); break;
            case FootballerClips.ShootStartEvent: coreGame?.hasShooted = true; break;
            case "SetRandomDistanceToShoot": randomDistanceToShoot = Chance.Range(18f, 28f); break;
            default: break;
        }
    }

    /// <summary>The nearest team-mate in front of the kicker; with nobody in front the last choice stands.</summary>
    public Player? GetPlayerToPass(bool isPlayer)
    {
        if (NearestInFront(isPlayer ? players : opponents) is { } found && found.Get<Player>() is { } receiver)
        {
            playerToPass = receiver;
        }

        return playerToPass;
    }

    /// <summary>The nearest team-mate in front of the thrower, else the centre spot.</summary>
    public SceneObject? GetPlayerToThrow(bool isPlayer)
    {
        playerToThrow = NearestInFront(isPlayer ? players : opponents) ?? coreGame?.center;
        return playerToThrow;
    }

    SceneObject? NearestInFront(List<SceneObject> side)
    {
        SceneObject? nearest = null;
        var best = float.MaxValue;
        foreach (var candidate in side)
        {
            var offset = candidate.Position - Object.Position;
            if (candidate == Object || !candidate.IsActiveInScene || Vector3.Dot(Object.Forward, offset) <= 0)
            {
                continue;
            }

            if (offset.LengthSquared() < best)
            {
                best = offset.LengthSquared();
                nearest = candidate;
            }
        }

        return nearest;
    }

    /// <summary>The pass leaves the foot: along the ground to the receiver, faster the farther he is.</summary>
    public void _eventPass()
    {
        isPassGiven = true;
        var match = ball!;
        if (OwnsBall)
        {
            match.owner = null;
            bestCandidatePlayer = playerToPass;
            isPlayerPass = IsUser;
        }

        if (playerToPass is { } receiver)
        {
            FaceFlat(receiver.Object.Position);
            receiver.state = Player_State.WAITING_FOR_PASS;
            activePlayer = receiver;
            shouldGetPass = true;
            if (receiver.IsUser)
            {
                match.inputPlayer = receiver.Object;
            }

            var toReceiver = receiver.Object.Position - match.Object.Position;
            var speed = PassSpeed(toReceiver.Length());
            var direction = toReceiver.Normalized;
            // A lofted pass drops where the receiver stands now, not where he stood when it was chosen.
            Launch(loftTo is not null
                ? LoftVelocity(match.Object.Position, receiver.Object.Position, Physics.Gravity.Length())
                : new Vector3(direction.X * speed / 2, speed / 20, direction.Z * speed / 2));
            if (crossing)
            {
                AwaitHeader(receiver);
            }
            match.isPassing = true;
            match.passingDest = receiver;
        }
        else
        {
            if (loftTo is { } lofted)
            {
                FaceFlat(lofted);
            }

            Launch(loftTo is { } clearance
                ? LoftVelocity(match.Object.Position, clearance, Physics.Gravity.Length())
                : new Vector3(10 * Object.Forward.X, 3, 10 * Object.Forward.Z));
            match.passingDest = null;
            match.isPassing = false;
        }

        loftTo = null;
        crossing = false;
        nodeAnimation?.Enabled = false;
    }

    /// <summary>Ten times the distance, at least 14 and at most 25 up to a length of 10, and 40 beyond.</summary>
    public static float PassSpeed(float distance) => (10 * distance) switch
    {
        < 14 => 14,
        < 100 and var scaled => MathF.Min(scaled, 25),
        _ => 40,
    };

    /// <summary>The shot leaves the foot: the user's at the bar's power, the computer's at its strength and aim.</summary>
    public void _eventShoot()
    {
        var referee = coreGame!;
        var match = ball!;
        referee.isNearFromKick = true;
        if (OwnsBall)
        {
            match.owner = null;
            match.shotBy = Object;
            if (IsUser)
            {
                UserShot();
            }
            else
            {
                ComputerShot();
            }

            if (IsUser)
            {
                match.EndPowerRun();
            }
        }
        else
        {
            barPosition = 0;
        }

        referee.hasShooted = true;
        CancelCalls(stopAction);
        CallAfter(ShotStopsSeconds, stopAction);
        nodeAnimation?.Enabled = false;
        referee.ballvelocity = match.BallRigidbody?.Velocity ?? Vector3.Zero;
    }

    /// <summary>The horizontal speed of the user's shot: at least a tap's 15, at most a full bar's 35.</summary>
    public static float UserShotSpeed(float bar) => Math.Clamp(0.35f * bar, 15, 35);

    void UserShot()
    {
        ball!.hasShoot = true;
        var kind = PlayingActionKind;
        var speed = UserShotSpeed(barPosition);
        var lift = Chance.Range(4f, speed / 4);
        if (kind == ActionKind.PowerShot)
        {
            speed = lift = 0.35f * barPosition;
        }
        else if (kind != ActionKind.Shot)
        {
            lift = Chance.Range(4, 8);
        }

        Launch(new Vector3(speed * Object.Forward.X, lift, speed * Object.Forward.Z));
        barPosition = 0;
    }

    void ComputerShot()
    {
        var speed = GameConstants.ENEMY_ATTACK_VALUE / 7 * Chance.Range(60, 70) / Chance.Range(20, 30);
        var wins = GameConstants.totalNumberOfMatchesWon() / 20;
        var wanted = Chance.Range(0, 20);
        var aimed = false;
        for (var draw = 0; draw < wins * 100 && !aimed; draw++)
        {
            aimed = Chance.Range(1, 20) == wanted;
        }

        float lift;
        if (Chance.Range(1, 11) % 2 == 1)
        {
            Object.Turn(Chance.Range(-2f, 3f));
            lift = 0;
        }
        else if (goalPosition is { } goal)
        {
            var mapLevel = GameModeManager.mode == GameModeManager.GameMode.WORLDMAP && GameConstants.GetCurrentLevelToPlay() >= 3;
            if (aimed || mapLevel || goal.Children.Count < 2)
            {
                FaceFlat(goal.Position);
                lift = Chance.Range(4f, speed / 3);
            }
            else
            {
                FaceFlat(goal.Children[Chance.Range(0, 2)].Position);
                lift = Chance.Range(4f, speed / 2.35f);
            }
        }
        else
        {
            lift = 0;
        }

        Launch(new Vector3(speed * Object.Forward.X, lift, speed * Object.Forward.Z));
    }

    /// <summary>The throw-in leaves the hands toward the nearest team-mate in front of the thrower.</summary>
    public void _eventThrow()
    {
        var referee = coreGame!;
        var match = ball!;
        referee.ballTransformToHand = false;
        match.owner = null;
        match.hasThrown = true;
        var receiver = GetPlayerToThrow(referee.candidateToThrowIn is { Tag: MatchTags.UserTeam });
        if (receiver is not null)
        {
            FaceFlat(receiver.Position);
            var toReceiver = receiver.Position - match.Object.Position;
            var speed = Math.Clamp(5 * toReceiver.Length(), 14, 40);
            var direction = toReceiver.Normalized;
            Launch(new Vector3(direction.X * speed / 2.2f, speed / 15, direction.Z * speed / 2.2f));
        }

        match.owner = null;
        CallAfter(2, disableThrowCheck);
    }

    /// <summary>A corner crosses to the chosen header player; in a penalty the same clip strikes the ball at goal.</summary>
    public void _eventCornerKick()
    {
        var referee = coreGame!;
        var match = ball!;
        if (referee.state == CoreGame.InGameState.Penalty_CHASING)
        {
            match.BallRigidbody?.IsKinematic = false;
            match.hasShoot = true;
            var speed = UserShotSpeed(barPosition);
            var lift = Chance.Range(4f, speed / 4);
            match.BallRigidbody?.Velocity = new Vector3(speed * Object.Forward.X, lift, speed * Object.Forward.Z);
        }
        else if (OwnsBall)
        {
            match.owner = null;
            if (match.Object.Get<BallLauncher>() is { } launcher)
            {
                launcher.height = CornerApex;
                launcher.Enabled = true;
                launcher.Launch();
            }

            GameConstants.headerPlayerCheck = true;
            state = Player_State.MOVE_AUTOMATIC;
            CallAfter(CornerResumeSeconds, stateWait);
        }

        nodeAnimation?.Enabled = false;
    }

    /// <summary>Play resumes after a corner, unless the cross has meanwhile gone in, out or been stopped.</summary>
    public void stateWait()
    {
        var referee = coreGame!;
        if (referee.state is CoreGame.InGameState.CORNER_DOING or CoreGame.InGameState.CORNER_DOING_2)
        {
            referee.state = CoreGame.InGameState.PLAYING;
        }

        referee.candidateToThrowIn = null;
        if (ball?.Object.Get<BallLauncher>() is { } launcher)
        {
            launcher.Enabled = true;
        }
    }

    public void stopAction() => stopAnimation(FootballerAnimator.Action);

    public void disableThrowCheck() => ball?.hasThrown = false;

    /// <summary>Chooses the team-mate nearest the ball to head the corner, and aims the cross at its target.</summary>
    public void checkingBestCandidateForHeader()
    {
        var referee = coreGame!;
        var userTakes = referee.candidateToThrowIn is { Tag: MatchTags.UserTeam };
        var side = userTakes ? players : opponents;
        var target = userTakes ? referee.myTarget : referee.aiTarget;
        var marker = userTakes ? referee.spot : referee.aiSpot;
        SceneObject? chosen = null;
        var best = float.MaxValue;
        foreach (var candidate in side)
        {
            if (candidate == Object || candidate == referee.candidateToThrowIn)
            {
                continue;
            }

            var distance = ball!.Object.ToLocal(candidate.Position).Length();
            if (distance < best)
            {
                best = distance;
                chosen = candidate;
            }
        }

        referee.headerPlayer = chosen;
        if (target is not null && ball!.Object.Get<BallLauncher>() is { } launcher)
        {
            launcher.setTarget(target.Position);
        }

        if (chosen is not null && marker is not null)
        {
            marker.SetParent(chosen, keepWorldPose: false);
            marker.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>
    /// Where across the mouth a header goes, from its middle: either side of the keeper and inside the posts. An offset of
    /// five or six metres, measured from a goal whose origin stands at a post, would send every header wide of ours, whose
    /// origin is the middle of the mouth.
    /// </summary>
    static float HeaderAcross() => (Chance.Range(0, 2) == 0 ? -1 : 1) * Chance.Range(0.8f, 2.6f);

    /// <summary>While a corner is in the air the header player rises to it and, close enough, heads it at goal.</summary>
    void HeadCornerBall()
    {
        var referee = coreGame!;
        if (referee.headerPlayer?.Get<Player>() is not { } header)
        {
            return;
        }

        var reach = Vector3.Distance(ball!.Object.Position, header.Object.Position);
        if (reach >= 5)
        {
            return;
        }

        header.capsuleCollider?.Enabled = false;
        header.animator?.SetFloat(FootballerAnimator.BlendAction, (float)ActionKind.Header);
        header.animator?.SetBool(FootballerAnimator.Action, true);
        header.animator?.SetTrigger(FootballerAnimator.Fiction);
        shouldGetPass = false;
        if (reach >= 2.5f || header.goalPosition is not { } goal || ball.BallRigidbody is not { } body)
        {
            return;
        }

        referee.hasShooted = true;
        var strength = MathF.Sqrt(20 * Physics.Gravity.Length());
        var aim = goal.Position * 1.01f - ball.Object.Position + new Vector3(HeaderAcross(), 1, 1);
        body.AddImpulse(strength * aim);
        GameConstants.headerPlayerCheck = false;
    }

    /// <summary>Sets the ball off with a velocity and a random spin.</summary>
    void Launch(Vector3 velocity)
    {
        if (ball!.BallRigidbody is not { } body)
        {
            return;
        }

        body.Velocity = velocity;
        body.AddTorque(new Vector3(Chance.Range(-1000f, 1000f), Chance.Range(-1000f, 1000f), Chance.Range(-1000f, 1000f)));
    }
}
