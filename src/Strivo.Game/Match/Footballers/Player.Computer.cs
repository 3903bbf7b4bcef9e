using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Footballers;

public sealed partial class Player
{
    const float StaminaDivider = 64;
    const float StaminaMin = 0.3f;
    const float StaminaMax = 1;

    /// <summary>A chaser this near a user holder slides in.</summary>
    const float TackleReach = 1.5f;

    /// <summary>Off the ball: back to the anchor when off the leash, else keep near it, leaning toward the ball.</summary>
    void MoveAutomatic()
    {
        timeToCornerKick = 3;
        timeToWaitStole = 0;
        animator?.SetFloat(FootballerAnimator.Turn, 0);
        if (!IsUser && OwnsBall)
        {
            SetState(Player_State.OPONENT_ATTACK);
        }

        if (ball!.fHorizontal == 0 && ball.fVertical == 0 && isCompanion)
        {
            Reposo();
            return;
        }

        if (DistanceTo(positionToMove) > maxDistanceFromPosition)
        {
            PlayerComeBack();
        }
        else
        {
            MoveInsideLimits();
        }
    }

    Vector3 Anchor => isCompanion ? ball!.Object.Position : ShapeSlot();

    void PlayerComeBack()
    {
        Accelerate();
        positionToMove = Anchor;
        TurnControlPlayer(positionToMove);
        playAnimation(FootballerAnimator.Moving, ControllerScript.sprintEnabled ? FootballerAnimator.Sprint : FootballerAnimator.Run);
        StepForward(Speed * currentAcceleration);
    }

    void MoveInsideLimits()
    {
        positionToMove = Anchor;
        var toBall = ball!.Object.Position - Object.Position;
        var ballDistance = toBall.Length();
        var target = positionToMove + (ballDistance < 0.00001f ? Vector3.Zero : toBall / ballDistance * maxDistanceFromPosition);

        // Near the ball he holds his ground: the chaser is the one who goes for it.
        var offset = ballDistance > 5 ? Object.ToLocal(target) with { Y = 0 } : Vector3.Zero;
        if (offset.Length() < 1.5f)
        {
            if (currentAcceleration > 0)
            {
                StepForward(2 * Speed * currentAcceleration);
                SelectWalkOrPlay(currentAcceleration);
            }
            else
            {
                Reposo();
            }

            return;
        }

        TurnControlPlayer(Object.ToWorld(offset));
        Accelerate();
        SelectWalkOrPlay(currentAcceleration);
        StepForward(Speed * stamina * currentAcceleration);
    }

    /// <summary>The second chaser hangs back, turning after the ball and giving the holder room.</summary>
    void WaitingToStealBall()
    {
        var local = Object.ToLocal(ball!.Object.Position);
        if (local.Length() > 0)
        {
            Object.Turn(20 * local.X / local.Length());
        }

        if (ball.owner is not { } holder)
        {
            return;
        }

        stopAnimation(FootballerAnimator.Celebration);
        stopAnimation(FootballerAnimator.Happy);
        stopAnimation(FootballerAnimator.Moving);
        if (Vector3.DistanceSquared(holder.Position, Object.Position) <= 3)
        {
            StepForward(-4);
        }
    }

    /// <summary>Chases the ball and slides at a user holder once his wait has run down.</summary>
    void StealBall()
    {
        if (wasLastStateKickOff)
        {
            return;
        }

        if (capsuleCollider is { } body)
        {
            body.Enabled = true;
            body.Height = originalCapsuleHeight;
        }

        Accelerate();
        destination = ball!.Object.Position;
        TurnControlPlayer(destination);
        SelectWalkOrPlay(currentAcceleration);
        StepForward(Speed * currentAcceleration);
        var chasingUser = !IsUser && ball.owner is { Tag: MatchTags.UserTeam };
        var factor = Math.Clamp(stamina / StaminaDivider, StaminaMin, StaminaMax);
        StepForward(factor * playerRunningSpeed * Speed * (chasingUser ? 2 : 1));

        if (chasingUser && DistanceTo(ball.Object.Position) < TackleReach && timeToWaitStole <= 0)
        {
            timeToWaitStole = 3;
            StartAction(ActionKind.Tackle);
            SetState(Player_State.TACKLE);
        }

        if (OwnsBall)
        {
            if (!IsUser)
            {
                SetState(Player_State.OPONENT_ATTACK);
            }
        }
        else if (state != Player_State.TACKLE && ball.owner is { } holder && holder == coreGame!.goalKeeper)
        {
            SetState(Player_State.MOVE_AUTOMATIC);
        }
    }

    /// <summary>A chase that closes in on the holder and waits beside him before it slides.</summary>
    void StealBallVariant()
    {
        var match = ball!;
        if (!IsUser && match.owner is not null)
        {
            stoleTime += 2 * Step;
            if (stoleTime > 1.2f)
            {
                SetState(Player_State.OPONENT_ATTACK);
                stoleTime = 0;
            }
        }

        Accelerate();
        destination = match.owner is { Tag: MatchTags.UserKeeper } && Stage.FindByTag(MatchTags.ComputerKeeper) is { } keeper
            ? keeper.Position
            : match.Object.Position;
        if (timeToWaitStole > periodTimeToWaitStole)
        {
            destination = match.Object.Position;
        }

        var here = new Vector3(MathF.Round(Object.Position.X), Object.Position.Y, MathF.Round(Object.Position.Z));
        var arrived = Vector3.Distance(destination with { Y = here.Y }, here) < 1;
        if (arrived)
        {
            timeToWaitStole += 2 * Step;
            if (match.owner is { Tag: MatchTags.UserTeam })
            {
                currentAcceleration = 0;
                SetState(Player_State.OPONENT_ATTACK);
                Reposo();
                FaceFlat(match.Object.Position);
            }
        }

        if (!arrived || match.owner is null)
        {
            TurnControlPlayer(destination);
            SelectWalkOrPlay(currentAcceleration);
            StepForward(Speed * currentAcceleration);
        }

        var local = Object.ToLocal(match.Object.Position);
        if (match.owner is { Tag: MatchTags.UserTeam } && !IsUser && local.X is > -2 and < 2 && local.Z is > 0 and < 1.5f && local.Length() < 1.5f)
        {
            timeToWaitStole = 0;
            StartAction(ActionKind.Tackle);
            SetState(Player_State.TACKLE);
        }
    }

    /// <summary>The computer's holder runs at goal, passes on a timer and shoots inside his range and cone.</summary>
    void OpponentAttack()
    {
        var referee = coreGame!;
        if (IsUser || referee.state == CoreGame.InGameState.THROW_IN)
        {
            return;
        }

        referee.myTarget?.Parent?.Hide();
        if (ball!.owner is { } holder && holder == referee.goalKeeper)
        {
            return;
        }

        Accelerate();
        if (referee.state != CoreGame.InGameState.PREPARE_TO_KICK_OFF)
        {
            playAnimation(FootballerAnimator.Moving, FootballerAnimator.Run);
        }

        if (goalPosition is not { } goal)
        {
            return;
        }

        TurnControlPlayer(AttackPoint(goal));
        StepForward(Speed * currentAcceleration);
        if (PlayWide(referee, goal))
        {
            return;
        }

        PassOnTimer();
        AttackGoal(referee, goal);
    }

    void PassOnTimer()
    {
        timeToPass -= Step;
        if (timeToPass >= 0 || !OwnsBall)
        {
            return;
        }

        if (GetPlayerToPass(isPlayer: false) is not null)
        {
            timeToPass = Chance.Range(0f, 4f);
            SetState(Player_State.PASSING);
            playerToPass = null;
            loftTo = null;
            crossing = false;
            GetPlayerToPass(isPlayer: false);
            StartAction(ActionKind.Pass);
        }
        else
        {
            timeToPass = Chance.Range(2f, 4f);
        }
    }

    void AttackGoal(CoreGame referee, SceneObject goal)
    {
        var ahead = Object.ToLocal(goal.Position).Z;
        var distance = DistanceTo(goal.Position);
        var angle = Object.Forward.AngleTo(goal.Position - Object.Position);
        var jitter = Chance.Range(-3, 3);
        var inGoalFrame = goal.ToLocal(Object.Position);

        if (inGoalFrame.Z < 1)
        {
            timeToPass = Chance.Range(2f, 4f);
            playerToPass = null;
            loftTo = null;
            crossing = false;
            GetPlayerToPass(isPlayer: false);
            StartAction(ActionKind.Pass);
            SetState(Player_State.PASSING);
        }

        var cone = referee.ai_kick < 1 ? 30 : referee.ai_kick < 3 ? 35 : 45;
        referee.ai_kick_distance = cone;
        if (ahead > 5 && distance < randomDistanceToShoot && angle + jitter < cone && inGoalFrame.Z > 10)
        {
            randomDistanceToShoot = Chance.Range(18f, 28f);
            UpdateGameStatsAttackValues();
            SetState(Player_State.SHOOTING);
            StartAction(ActionKind.Shot);
        }
    }
}
