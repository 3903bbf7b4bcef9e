using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;

namespace Strivo.Game.Match.Footballers;

public sealed partial class Player
{
    /// <summary>The bar fills at this many points a second, so a full bar takes 100/128 s of holding kick.</summary>
    const float BarPerSecond = 128;

    /// <summary>A power run lets the shot go this near the goal that it attacks.</summary>
    const float PowerShotRange = 15;

    /// <summary>The shot bar of the user's holder fills while he holds kick.</summary>
    void FillShotBar()
    {
        if (ball!.owner == Object && IsUser && ball.timeShootButtonPressed > 0 && ball.inputPlayer == Object && ball.bShootButton && !coreGame!.sideTrigger)
        {
            barPosition = MathF.Min(100, MathF.Truncate(BarPerSecond * ball.timeShootButtonPressed));
        }
    }

    /// <summary>The user's footballer: the joystick moves him; pass, kick and slide act on the buttons.</summary>
    void Controlling()
    {
        if (!IsUser || IsPlayingAction())
        {
            return;
        }

        if (OwnsBall)
        {
            playerToPass = null;
            if (GetPlayerToPass(isPlayer: true) is { } receiver)
            {
                receiver.FaceFlat(Object.Position);
                if (coreGame!.myTarget?.Parent is { } marker)
                {
                    marker.Position = receiver.Object.Position;
                }
            }
        }

        ControlByUser();
    }

    void ControlByUser()
    {
        var match = ball!;
        if (animator?.GetFloat(FootballerAnimator.BlendAction) == (float)ActionKind.PassFromShot)
        {
            StartAction(ActionKind.Pass);
        }

        if (match.inputPlayer != Object)
        {
            SetState(Player_State.MOVE_AUTOMATIC);
            return;
        }

        if (match.fHorizontal != 0 || match.fVertical != 0)
        {
            RunUnderJoystick(match);
        }
        else
        {
            Accelerate();
            if (OwnsBall && ControllerScript.powerEnabled)
            {
                if (goalPosition is { } goal)
                {
                    FaceFlat(goal.Position);
                }

                PowerRun();
            }
            else
            {
                Reposo();
            }
        }

        if (match.bPassButton && OwnsBall)
        {
            match.timeShootButtonPressed = 0;
            StartAction(ActionKind.Pass);
            SetState(Player_State.PASSING);
            match.pressTouchPassButton = false;
            match.bPassButton = false;
        }

        if (match.pressTouchShootButtonEnded && OwnsBall && match.playerPressing == Object)
        {
            Shoot(match);
        }

        if (!OwnsBall)
        {
            match.pressTouchShootButtonEnded = false;
        }

        if (match.bPassButton && !OwnsBall)
        {
            match.bPassButton = false;
            match.pressTouchPassButton = false;
            if (match.owner is { Tag: MatchTags.UserTeam })
            {
                SetState(Player_State.MOVE_AUTOMATIC);
            }
            else
            {
                StartAction(ActionKind.Tackle);
                SetState(Player_State.TACKLE);
            }
        }
    }

    void RunUnderJoystick(Balls.Ball match)
    {
        match.controlPlayer = Object;
        Accelerate();
        var frame = coreGame!.Object;
        var heading = (frame.Right.Flat.Normalized * match.fHorizontal) + (frame.Forward.Flat.Normalized * match.fVertical);
        FaceFlat(Object.Position + heading);
        SelectWalkOrPlay(currentAcceleration);
        playerAttackSpeed = ControllerScript.sprintEnabled ? playerSprintSpeed : 1.5f * playerRunningSpeed;
        if (GameConstants.TutorialOnHai && OwnsBall && ControllerScript.sprintEnabled)
        {
            playerAttackSpeed = playerSprintSpeed;
        }

        actualVelocityPlayer = Object.Forward * (playerAttackSpeed * Step * currentAcceleration);
        Object.Position += actualVelocityPlayer;
    }

    /// <summary>The kick press ended: the shot leaves on the clip's event, aimed straight at goal now and then.</summary>
    void Shoot(Balls.Ball match)
    {
        StartAction(match.isPowerButtonPressed ? ActionKind.ShotWithPowerHeld : ActionKind.Shot);
        match.isPowerButtonPressed = false;
        var referee = coreGame!;
        referee.goalAttempts++;
        if (referee.goalAttempts < referee.score_local + 2 && ControllerScript.totalNumberOfMatchesWon() > 2)
        {
            Object.Turn(Chance.Range(-5f, 5f));
        }
        else
        {
            if (Stage.FindByTag(MatchTags.ComputerGoal) is { } goal)
            {
                FaceFlat(goal.Position);
            }
            else if (goalPosition is { } attacked)
            {
                FaceFlat(attacked.Position);
            }

            referee.goalAttempts = 0;
        }

        UpdateGameStatsAttackValues();
        SetState(Player_State.SHOOTING);
        match.pressTouchShootButtonEnded = false;
    }

    /// <summary>A power kick runs the holder at goal with the ball passing through everyone, and shoots in range.</summary>
    void PowerRun()
    {
        var match = ball!;
        if (goalPosition is { } goal && DistanceTo(goal.Position) <= PowerShotRange)
        {
            match.ballCollider?.Enabled = true;
            match.kickButtonReleased();
            return;
        }

        match.ballCollider?.Enabled = false;
        StepForward(5 * playerAttackSpeed * currentAcceleration);
        SelectWalkOrPlay(currentAcceleration);
        match.kickButtonPressed();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == MatchTags.ShootingZone && ball?.owner is { Tag: MatchTags.UserTeam } && Stage.FindByTag(MatchTags.ComputerGoal) is { } goal)
        {
            FaceFlat(goal.Position);
            StartAction(ActionKind.Shot);
        }
    }

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
    }
}
