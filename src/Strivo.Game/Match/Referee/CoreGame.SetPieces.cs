using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Modes.Launcher;

namespace Strivo.Game.Match.Referee;

public sealed partial class CoreGame
{
    /// <summary>A corner's taker can be steered by this many degrees per step at full joystick.</summary>
    const float SteerDegrees = 10;

    /// <summary>The corner taker's clip releases the ball at this point of the kick.</summary>
    const float CornerReleaseTime = 0.425f;

    const float ThrowAimBand = 2;

    const int CornerSearchRetries = 10;

    const float GoalKickBackStep = 1.5f;

    /// <summary>Moves the user's receiver choice one slot on and aims the set piece at him.</summary>
    public void switchPlayer()
    {
        selected++;
        if (selected >= nearestFourPlayers.Length || nearestFourPlayers[selected] is null)
        {
            selected = 0;
        }

        sphere?.SearchNearestMyTeamPlayer(nearestFourPlayers);
        if (nearestFourPlayers[selected] is not { } receiver)
        {
            return;
        }

        AimAt(spot, receiver, myTarget);
        headerPlayer = receiver;
        if (candidateToThrowIn?.Get<Player>() is { } taker)
        {
            taker.FaceFlat(receiver.Position);
        }
    }

    /// <summary>Marks the computer's receiver and aims its set piece at him.</summary>
    public void switchAiPlayer()
    {
        sphere?.SearchNearestOponent();
        if (sphere?.nearestOpponent is { } receiver)
        {
            AimAt(aiSpot, receiver, aiTarget);
        }
    }

    /// <summary>The marker rides under the receiver, and its target child is where the ball is sent.</summary>
    void AimAt(SceneObject? marker, SceneObject receiver, SceneObject? target)
    {
        marker?.SetParent(receiver, keepWorldPose: false);
        marker?.LocalPosition = Vector3.Zero;
        if (target is not null && sphere?.Object.Get<BallLauncher>() is { } launcher)
        {
            launcher.setTarget(target.Position);
        }
    }

    /// <summary>The footballer of a side nearest the ball, or none.</summary>
    public SceneObject? SearchPlayerNearBall(List<SceneObject> side)
    {
        SceneObject? nearest = null;
        var best = 1000f;
        foreach (var footballer in side)
        {
            if (!footballer.IsActiveInScene || footballer.Get<Player>() is not { temporallyUnselectable: false } || sphere is not { } ball)
            {
                continue;
            }

            var distance = ball.Object.ToLocal(footballer.Position).Length();
            if (distance < best)
            {
                best = distance;
                nearest = footballer;
            }
        }

        return nearest;
    }

    /// <summary>The nearest of a side in front of the ball, which faces the centre spot; with nobody there the last taker stands.</summary>
    public SceneObject? SearchPlayerNearBallCandidate(List<SceneObject> side)
    {
        if (sphere is { } ball)
        {
            var at = ball.Object.Position;
            var nearest = side
                .Where(footballer => footballer.IsActiveInScene && Vector3.Dot(ball.Object.Forward, footballer.Position - at) > 0)
                .OrderBy(footballer => Vector3.DistanceSquared(footballer.Position, at))
                .FirstOrDefault();
            candidatePlayertoThrow = nearest ?? candidatePlayertoThrow;
        }

        return candidatePlayertoThrow;
    }

    /// <summary>A shot that went close: a pause for the crowd before the corner or goal kick.</summary>
    void NearMiss()
    {
        whoLastTouched = lastTouched;
        timeForNearMiss -= 0.6f * Time.Delta;
        if (timeForNearMiss < 0)
        {
            timeForNearMiss = NearMissSeconds;
            state = InGameState.CORNER;
        }
    }

    /// <summary>A ball over an end line: a goal kick when the defenders' opponents put it out, else a corner.</summary>
    void Corner()
    {
        if (cornerSource is not null)
        {
            PlaceBall(cornerSource.Position, kinematic: true);
            sphere?.Object.Rotation = Quaternion.Facing((CentreSpot - cornerSource.Position).Flat);
        }

        if (candidateToThrowIn is null && !ChooseCornerTaker())
        {
            return;
        }

        if (candidateToThrowIn?.Get<Player>() is not { } taker || cornerSource is null)
        {
            return;
        }

        taker.Object.Rotation = Quaternion.FromYaw(SteerDegrees * (sphere?.fHorizontal ?? 0)) * taker.Object.Rotation;
        taker.cornerInitialPosition = new Vector3(cornerSource.Position.X, taker.Object.Position.Y, cornerSource.Position.Z);
        target_throw_in = taker.Object.Position + taker.Object.Forward;
        taker.animator?.SetFloat(FootballerAnimator.BlendVal, 2);
        if (!isCornerPosAssigned)
        {
            isCornerPosAssigned = true;
            SetCornerKickPositions();
        }

        taker.SetState(Player.Player_State.CORNER_KICK);
    }

    /// <summary>Decides corner or goal kick; false when it became a goal kick or no taker is found yet.</summary>
    bool ChooseCornerTaker()
    {
        whoLastTouched = SideOf(lastTouched);
        var userPutOut = whoLastTouched is { Tag: MatchTags.UserTeam };
        var end = cornerTrigger?.Tag;
        if ((end == MatchTags.CornerOpponent && userPutOut) || (end == MatchTags.CornerOwn && whoLastTouched is { Tag: MatchTags.ComputerTeam })
            || GameConstants.TutorialOnHai)
        {
            // Straight to the six-yard box, not by way of the corner flag, where it would show for a step.
            if ((GoalKickSpot() ?? goal_kick) is { } spot)
            {
                PlaceBall(spot.Position, kinematic: true);
            }

            state = InGameState.GOAL_KICK;
            return false;
        }

        isCornerDone = true;

        // A header left pending by an earlier cross would keep this taker from reporting in.
        GameConstants.headerPlayerCheck = false;
        if (userPutOut)
        {
            candidateToThrowIn = SearchPlayerNearBallCandidate(opponents);
        }
        else
        {
            myTarget?.Parent?.Show();
            for (var i = 0; i <= CornerSearchRetries && candidateToThrowIn is null; i++)
            {
                candidateToThrowIn = SearchPlayerNearBallCandidate(players);
            }

            if (candidateToThrowIn is null && sphere is { } ball)
            {
                // Nobody in front of the ball: the nearest of the side takes it from the next step.
                candidatePlayertoThrow = players.Where(footballer => footballer.IsActiveInScene)
                    .OrderBy(footballer => Vector3.Distance(footballer.Position, ball.Object.Position)).FirstOrDefault();
            }
        }

        return candidateToThrowIn is not null;
    }

    /// <summary>A keeper's touch counts for his side's first footballer.</summary>
    SceneObject? SideOf(SceneObject? toucher) => toucher?.Tag switch
    {
        MatchTags.ComputerKeeper => opponents.FirstOrDefault(),
        MatchTags.UserKeeper => players.FirstOrDefault(),
        _ => toucher,
    };

    /// <summary>Everyone but the taker goes straight to his slot around the box at the corner's end.</summary>
    public void SetCornerKickPositions()
    {
        var cornerZ = cornerSource?.Position.Z ?? 0;
        var userAttacks = candidateToThrowIn is { Tag: MatchTags.UserTeam };
        cornerAllplayerCounter = 0;
        for (var i = 0; i < teamPlayersLimit; i++)
        {
            PlaceForCorner(i < players.Count ? players[i] : null, SetPieceFormation.Slot(userAttacks, i, cornerZ));
            PlaceForCorner(i < opponents.Count ? opponents[i] : null, SetPieceFormation.Slot(!userAttacks, i, cornerZ));
        }

        passed = passer = FirstActive(players, 0);
        passer_opponent = passed_opponent = FirstActive(opponents, 0);
    }

    void PlaceForCorner(SceneObject? footballer, Vector3 slot)
    {
        if (footballer?.Get<Player>() is not { } player)
        {
            return;
        }

        player.isReachedOnCornerPos = false;
        if (footballer == candidateToThrowIn)
        {
            return;
        }

        player.cornerInitialPosition = slot;
        footballer.Teleport(slot);
        player.SetState(Player.Player_State.CORNER_KICK);
    }

    /// <summary>Once everyone is in place the taker aims; the user kicks on his button, the computer after a pause.</summary>
    void CornerChasing()
    {
        if (cornerAllplayerCounter < Everyone.Count(footballer => footballer.Object.IsActiveInScene) - 1
            || candidateToThrowIn?.Get<Player>() is not { } taker)
        {
            return;
        }

        isCornerPosAssigned = false;
        if (candidateToThrowIn == headerPlayer)
        {
            switchPlayer();
        }

        taker.checkingBestCandidateForHeader();
        taker.stopAnimation(FootballerAnimator.Moving);
        taker.FaceFlat(target_throw_in);
        headerPlayer ??= taker.IsUser ? goalKeeperOpponent : goalKeeperOwn;
        if (headerPlayer is not null)
        {
            taker.FaceFlat(headerPlayer.Position);
        }

        SetBallKinematic(true);
        sphere?.Object.Position = sphere.Object.Position with { Y = Balls.Ball.Radius };
        if (whoLastTouched is not { Tag: MatchTags.UserTeam })
        {
            if (sphere is { bPassButton: true } or { bShootButton: true })
            {
                state = InGameState.CORNER_DOING;
            }
        }
        else
        {
            timeToSaqueopponentCorner -= Time.Delta;
            if (timeToSaqueopponentCorner < 0)
            {
                timeToSaqueopponentCorner = ComputerCornerSeconds;
                SetBallKinematic(false);
                state = InGameState.CORNER_DOING;
            }
        }
    }

    void CornerDoing()
    {
        // The taker is handed the ball as his kick starts: the computer's starts on a clock, not on his reaching the ball,
        // and his kick, like every kick, lets go only of a ball that he holds.
        if (candidateToThrowIn is { } taker && sphere is { } ball)
        {
            ball.owner = taker;
        }

        timeToCornerKick -= Time.Delta;
        if (timeToCornerKick <= 0)
        {
            timeToCornerKick = CornerKickSeconds;
            CountCorner();
            candidateToThrowIn?.Get<Player>()?.StartAction(Player.ActionKind.SetPiece);
            state = InGameState.CORNER_DOING_2;
        }
    }

    /// <summary>A corner counts once, when its kick starts, for the taker's side.</summary>
    void CountCorner()
    {
        if (candidateToThrowIn is { Tag: MatchTags.UserTeam })
        {
            GameStatsScript.ownTeamCorner++;
        }
        else
        {
            GameStatsScript.otherTeamCorner++;
        }
    }

    /// <summary>The ball becomes free just before the foot meets it; the taker's kick hands play back.</summary>
    void CornerDoing2()
    {
        if (candidateToThrowIn?.Get<Player>()?.animator is { } animator && animator.NormalizedTime >= CornerReleaseTime
            && sphere?.BallRigidbody is { IsKinematic: true })
        {
            SetBallKinematic(false);
        }
    }

    void CornerDone()
    {
        candidateToThrowIn?.Get<Player>()?.SetState(Player.Player_State.MOVE_AUTOMATIC);
        state = InGameState.PLAYING;
    }

    /// <summary>The spot of the end the ball went over: the spots change ends at half time with the goals.</summary>
    SceneObject? GoalKickSpot() =>
        goalKeeper is not null ? (goalKeeper == goalKeeperOwn ? goal_kick_own : goal_kick_opponent)
        : cornerTrigger?.Tag == MatchTags.CornerOwn ? goal_kick_own : goal_kick_opponent;

    /// <summary>The goal-kick spot at the user's end.</summary>
    public SceneObject? goal_kick_own => saquePorteria1;

    /// <summary>The goal-kick spot at the computer's end.</summary>
    public SceneObject? goal_kick_opponent => saquePorteria2;

    void GoalKick()
    {
        goalKeeper ??= NearerKeeper();
        goal_kick = GoalKickSpot() ?? goal_kick;
        if (goal_kick is { } spotAt)
        {
            PlaceBall(spotAt.Position, kinematic: true);
            if (goalKeeper is { } keeper)
            {
                keeper.Rotation = spotAt.Rotation;
                keeper.Teleport(new Vector3(spotAt.Position.X, keeper.Position.Y, spotAt.Position.Z) + (0.1f * keeper.Forward));
            }
        }

        foreach (var footballer in Everyone)
        {
            footballer.Object.Teleport(footballer.initialPosition);
            footballer.SetState(Player.Player_State.GO_ORIGIN);
        }

        sphere?.owner = goalKeeper;
        RandomShoot = Chance.Range(1, 3);
        state = InGameState.GOAL_KICK_RUNNING;
    }

    SceneObject? NearerKeeper()
    {
        if (goalKeeperOwn is null || goalKeeperOpponent is null || sphere is null)
        {
            return goalKeeperOwn ?? goalKeeperOpponent;
        }

        var at = sphere.Object.Position;
        return Vector3.Distance(goalKeeperOwn.Position, at) <= Vector3.Distance(goalKeeperOpponent.Position, at) ? goalKeeperOwn : goalKeeperOpponent;
    }

    void GoalKickRunning()
    {
        if (goalKeeper is { } keeper)
        {
            keeper.Teleport(keeper.Position - (GoalKickBackStep * keeper.Forward));
        }

        state = InGameState.GOAL_KICK_KICKING;
    }

    /// <summary>Play resumes once the keeper's kick clip is over; without a keeper the ball is simply free.</summary>
    void GoalKickKicking()
    {
        SetBallKinematic(false);
        if (goalKeeper?.Get<Animator>() is { } animator && animator.GetBool(KeeperShoot))
        {
            return;
        }

        if (goalKeeper is null)
        {
            sphere?.owner = null;
        }

        state = InGameState.PLAYING;
    }

    /// <summary>The keeper's animator switch that holds while he kicks.</summary>
    const string KeeperShoot = "shoot";

    /// <summary>A ball over a touch line: the side that did not touch it last throws it in.</summary>
    void ThrowIn()
    {
        PlaceBall(new Vector3(positionSide.X, CentreSpot.Y, positionSide.Z), kinematic: true);
        sphere?.Object.Rotation = Quaternion.Facing((CentreSpot - positionSide).Flat);
        whoLastTouched = GameConstants.TutorialOnHai ? passed_opponent?.Object : lastTouched;
        var computerThrows = ComputerThrows;
        if (candidateToThrowIn is null)
        {
            candidateToThrowIn = SearchPlayerNearBallCandidate(computerThrows ? opponents : players);
            if (computerThrows)
            {
                switchAiPlayer();
            }
            else
            {
                switchPlayer();
            }
        }

        if (candidateToThrowIn?.Get<Player>() is not { } taker)
        {
            return;
        }

        taker.ballInHand = true;
        if (SearchPlayerNearBall(computerThrows ? opponents : players) is { } mate && mate != candidateToThrowIn)
        {
            taker.FaceFlat(mate.Position);
        }

        taker.Object.Rotation = Quaternion.FromYaw(SteerDegrees * (sphere?.fHorizontal ?? 0)) * taker.Object.Rotation;
        taker.SetState(Player.Player_State.THROW_IN_CHASING);
        target_throw_in = taker.Object.Position + taker.Object.Forward;
        taker.animator?.SetFloat(FootballerAnimator.BlendVal, 2);
        target_throw_in_z_value = target_throw_in.Z;
    }

    /// <summary>The user's side put the ball out, so the computer throws; a user keeper's touch counts as the user's.</summary>
    bool ComputerThrows =>
        !GameConstants.TutorialOnHai && MatchTags.IsUserSide(whoLastTouched);

    /// <summary>The thrower is on the line: he aims, and throws on the user's button or after the computer's pause.</summary>
    void ThrowInChasing()
    {
        if (candidateToThrowIn?.Get<Player>() is not { } taker)
        {
            return;
        }

        if (taker.GetPlayerToThrow(taker.IsUser) is { } receiver)
        {
            taker.FaceFlat(receiver.Position);
        }

        taker.capsuleCollider?.Enabled = false;
        taker.SetState(Player.Player_State.THROW_IN);
        SetBallKinematic(true);
        if (!ComputerThrows)
        {
            var right = Object.Right.Z;
            target_throw_in.Z = Math.Clamp(target_throw_in.Z + (right * (sphere?.fHorizontal ?? 0) / 10), target_throw_in_z_value - ThrowAimBand, target_throw_in_z_value + ThrowAimBand);
            if (sphere is not { bPassButton: true } ball)
            {
                return;
            }

            // The press is the throw's: nobody else may take it for a pass or a slide.
            ball.bPassButton = false;
            ball.pressTouchPassButton = false;
        }
        else
        {
            timeToSaqueopponent -= Time.Delta;
            taker.stopAnimation(FootballerAnimator.Moving);
            if (timeToSaqueopponent >= 0)
            {
                return;
            }

            timeToSaqueopponent = ComputerThrowSeconds;
        }

        sideTrigger = false;
        taker.StartAction(Player.ActionKind.ThrowIn);
        state = InGameState.THROW_IN_DOING;
    }

    void ThrowInDoing()
    {
        SetBallKinematic(false);
        if (candidateToThrowIn?.Get<Player>()?.animator is not { } animator || !animator.GetBool(FootballerAnimator.Action))
        {
            state = InGameState.THROW_IN_DONE;
        }
    }

    void ThrowInDone()
    {
        sideTrigger = false;
        if (candidateToThrowIn?.Get<Player>() is { } taker)
        {
            taker.capsuleCollider?.Enabled = true;
            taker.SetState(Player.Player_State.MOVE_AUTOMATIC);
        }

        state = InGameState.PLAYING;
        candidatePlayertoThrow = null;
        candidateToThrowIn = null;
    }

    /// <summary>An in-match penalty, reached only from the testing panel: both sides line up and the taker shoots.</summary>
    void Penalty()
    {
        if (penaltykickPosition1 is { } mark)
        {
            PlaceBall(mark.Position, kinematic: true);
            sphere?.Object.Rotation = Quaternion.Facing((CentreSpot - mark.Position).Flat);
        }

        goalKeeperOwn?.Show();
        goalKeeperOpponent?.Show();
        SetCornerKickPositions();
        foreach (var footballer in Everyone)
        {
            footballer.FaceFlat(sphere?.Object.Position ?? CentreSpot);
            footballer.SetState(Player.Player_State.Penalty);
        }

        state = InGameState.Penalty_CHASING;
    }
}
