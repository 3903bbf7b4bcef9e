/*
 * Each call of RunState carries out one step of the footballer's current state, so the methods
 * here are written to be repeated until they change the state or something else does. Walking
 * states turn, choose a clip and step forward, then snap to the spot on arrival. Kicks only start
 * an action clip, whose animation event later releases the ball, and the passing and shooting
 * states wait for that clip to end. Arrivals and phase changes are reported by writing to the
 * shared referee object.
 */
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Footballers;

public sealed partial class Player
{
    /// <summary>
    /// Within this distance of a kick-off or corner spot he is placed exactly on it, as
    /// fixed-length steps could otherwise carry him back and forth across it.
    /// </summary>
    const float ArrivalRadius = 0.5f;

    void RunState()
    {
        switch (state)
        {
            case Player_State.MATCH_START: MatchStart(); break;
            case Player_State.PREPARE_TO_KICK_OFF: PrepareToKickOff(); break;
            case Player_State.KICK_OFFER: KickOffer(); break;
            case Player_State.RESTING: Resting(); break;
            case Player_State.GO_ORIGIN: GoOrigin(); break;
            case Player_State.CONTROLLING: Controlling(); break;
            case Player_State.PASSING: Passing(); break;
            case Player_State.SHOOTING: Shooting(); break;
            case Player_State.MOVE_AUTOMATIC: MoveAutomatic(); break;
            case Player_State.WAITING_TO_STOLE_BALL: WaitingToStealBall(); break;
            case Player_State.STOLE_BALL: StealBall(); break;
            case Player_State.STOLE_BALLER: StealBallVariant(); break;
            case Player_State.OPONENT_ATTACK: OpponentAttack(); break;
            case Player_State.PICK_BALL: PickBall(); break;
            case Player_State.TACKLE: Tackle(); break;
            case Player_State.WAITING_FOR_PASS: WaitingForPass(); break;
            case Player_State.CELEBRATION: Celebration(); break;
            case Player_State.CELEBRATION_WAITING: CelebrationWaiting(); break;
            case Player_State.SAD: Sad(); break;
            case Player_State.CORNER_KICK: CornerKick(); break;
            case Player_State.VICTORY_RUN: VictoryRun(); break;
            case Player_State.THROW_IN: ThrowIn(); break;
            case Player_State.THROW_IN_CHASING: ThrowInChasing(); break;
            case Player_State.WALK_OUT_GROUND: WalkOutGround(); break;
            case Player_State.WALK_IN_GROUND: WalkInGround(); break;
            case Player_State.Penalty: Penalty(); break;
            case Player_State.Substitution: stopAnimation(FootballerAnimator.Moving); break;
            case Player_State.SubstitutionMoving: SubstitutionMoving(); break;

            // One step back, change of direction, the two throw variants and the free kick are entered by nobody.
            default: break;
        }
    }

    /// <summary>The walk from the tunnel to the kick-off spot; the referee counts the arrivals.</summary>
    void MatchStart()
    {
        if (DistanceTo(kickOffPosition) > ArrivalRadius)
        {
            TurnControlPlayer(kickOffPosition);
            if (isRunningPlayer)
            {
                playAnimation(FootballerAnimator.Moving, FootballerAnimator.Run);
                StepForward(Speed);
            }
            else
            {
                playAnimation(FootballerAnimator.Moving, FootballerAnimator.Walk);
                // A fresh draw each step gives between 0.225 and 0.3 of Speed, so walkers do not
                // move in lockstep.
                StepForward(0.3f * Speed * Chance.Range(0.75f, 1f));
            }

            return;
        }

        Object.Position = kickOffPosition;
        stopAnimation(FootballerAnimator.Moving);
        // The state goes on running after arrival, so the flag lets him count once; CornerKick
        // adds to the same counter under a flag of its own.
        if (!isReachedOnKickOffPos)
        {
            coreGame!.cornerAllplayerCounter++;
            isReachedOnKickOffPos = true;
            FaceFlat(ball!.Object.Position);
        }
    }

    void PrepareToKickOff()
    {
        stopAnimation(FootballerAnimator.Celebration);
        stopAnimation(FootballerAnimator.Action);
        stopAnimation(FootballerAnimator.Moving);
        FaceFlat(ball!.Object.Position);
    }

    /// <summary>The kick-off taker waits for the user's press, or the computer's three seconds, then passes.</summary>
    void KickOffer()
    {
        stopAnimation(FootballerAnimator.Moving);
        if (OwnsBall)
        {
            if (playerToPass is null)
            {
                GetPlayerToPass(IsUser);
            }

            // The marker shown is the parent of myTarget, moved under the receiver each step so
            // that it follows him while the taker waits.
            if (playerToPass is { } receiver && coreGame!.myTarget?.Parent is { } marker)
            {
                marker.Show();
                marker.Position = receiver.Object.Position;
            }
        }

        // The user may release with either button; the computer's taker depends on the flag that
        // KickOffWait raises.
        var release = IsUser ? ball!.bPassButton || ball.bShootButton : isWaitFor3SecondsComplete;
        if (!release)
        {
            if (!IsUser)
            {
                Run(KickOffWait());
            }

            return;
        }

        coreGame!.isSkillsMenuSpawned = false;
        if (!IsUser)
        {
            // While this flag is set, Passing does not hand him on to MOVE_AUTOMATIC, even once
            // the pass clip is over.
            wasLastStateKickOff = true;
            capsuleCollider?.Enabled = false;
        }

        ball!.BallRigidbody?.Drag = 0.5f;
        // The press is used up here, or it would still read as held and could trigger another
        // pass.
        ball.bPassButton = false;
        ball.pressTouchPassButton = false;
        // The ball stays put for now: the clip's pass event calls _eventPass, which sends it to
        // playerToPass.
        StartAction(ActionKind.Pass);
        state = Player_State.PASSING;
        isWaitFor3SecondsComplete = false;
        coreGame.state = CoreGame.InGameState.KICK_OFF;
    }

    IEnumerable<Wait> KickOffWait()
    {
        yield return Wait.Seconds(3);
        isWaitFor3SecondsComplete = true;
    }

    void Resting()
    {
        FaceFlat(ball!.Object.Position);
        Reposo();
    }

    void GoOrigin()
    {
        // Measured before the step, so he still takes one last step toward his slot before
        // resting. Accelerate must come before the clip is chosen, because currentAcceleration
        // decides between running (above 0.5) and standing, and also scales the step; the turn
        // then takes some of it away.
        var wasThere = DistanceTo(initialPosition) < 1;
        Accelerate();
        SelectWalkOrPlay(currentAcceleration);
        TurnControlPlayer(initialPosition);
        StepForward(Speed * currentAcceleration);
        if (wasThere)
        {
            SetState(Player_State.RESTING);
        }
    }

    void Passing()
    {
        // Either the action switch going off or another kind taking over the blend ends the pass.
        if ((!IsPlayingAction() || PlayingActionKind != ActionKind.Pass) && !wasLastStateKickOff)
        {
            SetState(Player_State.MOVE_AUTOMATIC);
        }
    }

    void Shooting()
    {
        var blend = animator?.GetFloat(FootballerAnimator.BlendVal) ?? 0;
        // Two different blends are read: the action's kind and BlendVal, the movement blend. A
        // BlendVal of 2 or 4 keeps him here during an action that is not a Shot, but once no
        // action plays he leaves whatever the blend.
        if (!IsPlayingAction() || (PlayingActionKind != ActionKind.Shot && blend is not (2 or 4)))
        {
            ball!.timeShootButtonPressed = 0;
            SetState(Player_State.MOVE_AUTOMATIC);
        }
    }

    /// <summary>One step onto the ball after a pass, then back to his side's ordinary play.</summary>
    void PickBall()
    {
        playAnimation(FootballerAnimator.Moving, FootballerAnimator.Run);
        // The 12 is a speed, multiplied by Step inside StepForward, and it ignores his own Speed;
        // he goes the way he already faces.
        StepForward(12);
        SetState(IsUser ? Player_State.MOVE_AUTOMATIC : Player_State.OPONENT_ATTACK);
    }

    void Tackle()
    {
        if (IsPlayingAction(ActionKind.Tackle))
        {
            // He slides along his facing without turning for as long as the tackle clip holds, so
            // the direction is fixed when the tackle begins.
            StepForward(tacklePlayerDisplacemnet);
            return;
        }

        Reposo();
        temporallyUnselectable = false;
        SetState(IsUser ? Player_State.MOVE_AUTOMATIC : Player_State.STOLE_BALL);
    }

    /// <summary>A receiver looks for the ball for one step, then plays on; the ball may still be on its way.</summary>
    void WaitingForPass()
    {
        SetState(Player_State.MOVE_AUTOMATIC);
        // Half a turn per second: a step of 0.02 seconds gives 3.6 degrees, toward the side on
        // which the ball lies in his local space.
        var turn = 180 * Step;
        Object.Turn(Object.ToLocal(ball!.Object.Position).X > 0 ? turn : -turn);
    }

    void Sad()
    {
        // KickOffer takes this flag as leave to kick, so a leftover value would let the computer's
        // taker skip the wait.
        isWaitFor3SecondsComplete = false;
        stopAnimation(FootballerAnimator.Moving);
    }

    /// <summary>Every footballer goes to his corner or penalty spot; the taker then hands the referee the corner.</summary>
    void CornerKick()
    {
        if (DistanceTo(cornerInitialPosition) > ArrivalRadius)
        {
            TurnControlPlayer(cornerInitialPosition);
            playAnimation(FootballerAnimator.Moving, FootballerAnimator.Run);
            StepForward(Speed);
            return;
        }

        // _eventCornerKick raises this flag as the cross leaves; from then on arrived players are
        // no longer pinned to their spots or turned, until a header clears it.
        if (Core.State.GameConstants.headerPlayerCheck)
        {
            return;
        }

        Object.Position = cornerInitialPosition;
        stopAnimation(FootballerAnimator.Moving);
        if (!isReachedOnCornerPos)
        {
            coreGame!.cornerAllplayerCounter++;
            isReachedOnCornerPos = true;
        }

        timeToCornerKick -= Step;
        // Passes for the taker only once, since it moves the referee on from CORNER; on later
        // steps he takes the other branch and faces the ball like the rest.
        if (coreGame!.state == CoreGame.InGameState.CORNER && coreGame.candidateToThrowIn == Object)
        {
            if (coreGame.center is { } middle)
            {
                FaceFlat(middle.Position);
            }

            coreGame.state = CoreGame.InGameState.CORNER_CHASING;
        }
        else
        {
            FaceFlat(ball!.Object.Position);
        }
    }

    void ThrowIn()
    {
        stopAnimation(FootballerAnimator.Moving);
        animator?.SetFloat(FootballerAnimator.BlendVal, 0);
        // The rest runs once for each time ballInHand is set, because it is cleared at the end:
        // the ball is put at the hand and the thrower turned.
        if (!ballInHand)
        {
            return;
        }

        ball!.BallRigidbody?.IsKinematic = false;
        if (rightHandBone is { } hand)
        {
            ball.Object.Position = hand.Position;
        }

        var receiver = GetPlayerToThrow(IsUser);
        // The target may be the centre spot when no team-mate is in front; one within 5 units does
        // not make him turn.
        if (receiver is not null && DistanceTo(receiver.Position) > 5)
        {
            FaceFlat(receiver.Position);
        }

        ballInHand = false;
    }

    void ThrowInChasing()
    {
        // Taking his own height keeps the distance and the final placement level, so he is neither
        // lifted nor sunk to the side position's height.
        var spot = coreGame!.positionSide with { Y = Object.Position.Y };
        if (DistanceTo(spot) > 2)
        {
            Accelerate();
            TurnControlPlayer(spot);
            playAnimation(FootballerAnimator.Moving, FootballerAnimator.Run);
            StepForward(Speed * currentAcceleration);
            return;
        }

        Object.Position = spot;
        stopAnimation(FootballerAnimator.Moving);
        coreGame.state = CoreGame.InGameState.THROW_IN_CHASING;
    }

    void WalkOutGround()
    {
        playAnimation(FootballerAnimator.Moving, FootballerAnimator.Walk);
        if (groundEntryGatePosition is { } gate)
        {
            FaceFlat(gate.Position);
        }

        StepForward(WalkSpeed);
        // Called on every step of the walk; the refresh's own flag makes the repeats harmless.
        StaminaRefreshAtHalfTime();
    }

    void WalkInGround()
    {
        // The Walk blend also stops the stamina routine, so walking costs nothing. No turn is made
        // here: he keeps the facing he had on entering the state.
        playAnimation(FootballerAnimator.Moving, FootballerAnimator.Walk);
        StepForward(WalkSpeed);
    }

    void Penalty()
    {
        stopAnimation(FootballerAnimator.Moving);
        // Nothing is struck here; the ball leaves in _eventCornerKick, whose penalty branch needs
        // the referee in Penalty_CHASING.
        StartAction(ActionKind.SetPiece);
    }

    void SubstitutionMoving()
    {
        // Only the player marked as substituted walks to the gate; others in this state do
        // nothing.
        if (!isSubstitutedPlayer)
        {
            return;
        }

        playAnimation(FootballerAnimator.Moving, FootballerAnimator.Walk);
        if (groundEntryGatePosition is { } gate)
        {
            FaceFlat(gate.Position);
        }

        StepForward(0.3f * Speed);
    }
}
