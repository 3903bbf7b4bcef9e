using Strivo.Game.Core.MatchSetup;
using Strivo.Art.Clips;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Match;
using Strivo.Game.Match.Objectives;

namespace Strivo.Game.Modes.Shootout;

public sealed partial class paneltyShootListener
{
    /// <summary>A kick's scene stays on the last kicker this long before the other side's turn is set up.</summary>
    const float TurnSeconds = 5;

    const float ComputerKickSeconds = 4;
    const float KickPanelSeconds = 5;
    const float RunSpeed = 5;
    const float UserCelebrationSeconds = 2;
    const float ComputerOddCelebrationSeconds = 2.5f;

    /// <summary>The ball rests in front of a taker's right boot, where its kick clip meets it.</summary>
    public static Vector3 BallFor(SceneObject taker) =>
        taker.ToWorld(FootballerClips.BallAtFeet);

    protected override void OnStep()
    {
        if (isend)
        {
            return;
        }

        CheckTurnEnd();
        Celebrate();
    }

    /// <summary>
    /// Once a kick is resolved the other side's turn is scheduled, once. In a level of the user's kicks alone the ball goes
    /// back to the user, so that the next turn is the user's again.
    /// </summary>
    void CheckTurnEnd()
    {
        if (sphere is null || userTaker is null || computerTaker is null)
        {
            return;
        }

        var over = sphere.lastBallOwner is not null && sphere.owner is null && animator?.GetBool(ShootoutParameters.Action) != true;
        if (!over && !isNeedtoCallChangeState)
        {
            return;
        }

        if (IsOnlyPenaltyGoal)
        {
            sphere.lastBallOwner = computerTaker;
        }

        // The ball is held again at once, so that the check does not schedule the turn on every later step.
        sphere.owner = IsOnlyPenaltyGoal ? computerTaker : userTaker;
        if (isNeedtoCallChangeState)
        {
            isNeedtoCallChangeState = false;
            ChangeCameraAndBallPostion();
        }
        else
        {
            CallAfter(TurnSeconds, ChangeCameraAndBallPostion);
        }
    }

    void Celebrate()
    {
        switch (state)
        {
            case penaltyCelebrationState.playerCelebrationState:
                var userCorner = PaneltyPlayerScript.ownGoal % 2 == 1 ? playerCelebrationCorner : playerCelebrationCorner2;
                RunToCorner(userTaker, userCorner, UserCelebrationSeconds);
                break;
            case penaltyCelebrationState.oponentCelebrationState:
                var odd = PaneltyPlayerScript.OpponentGoal % 2 == 1;
                RunToCorner(computerTaker, odd ? oponentCelebrationCorner : oponentCelebrationCorner2, odd ? ComputerOddCelebrationSeconds : UserCelebrationSeconds);
                break;
        }
    }

    /// <summary>The scorer turns to his corner and runs to it, never past it; the celebration follows at the corner.</summary>
    void RunToCorner(SceneObject? kicker, SceneObject? corner, float celebrateAfter)
    {
        if (kicker is null || corner is null)
        {
            return;
        }

        var to = corner.Position - kicker.Position;
        to.Y = 0;
        var runner = kicker.Get<Animator>();
        var running = checkCelebrationAnimation && to.Length() > 0.05f;
        runner?.SetBool(ShootoutParameters.Running, running);
        if (running)
        {
            kicker.Rotation = Quaternion.FromYaw(to.Yaw);
            kicker.Position += to.ClampLength(RunSpeed * Time.Delta);
        }

        if (!IsCallPending(playerCelebrationAniamation))
        {
            celebrating = kicker;
            CallAfter(celebrateAfter, playerCelebrationAniamation);
        }
    }

    SceneObject? celebrating;

    /// <summary>The scorer has reached his corner: he stops and celebrates, once a kick.</summary>
    public void playerCelebrationAniamation()
    {
        var runner = celebrating?.Get<Animator>();
        runner?.SetBool(ShootoutParameters.Running, false);
        if (checkCelebrationAnimation)
        {
            runner?.SetTrigger(ShootoutParameters.Celebration);
            checkCelebrationAnimation = false;
        }

        if (IsOnlyPenaltyGoal && sphere is not null)
        {
            sphere.lastBallOwner = computerTaker;
        }
    }

    /// <summary>The change of turn: the scene is set for the other side's kick.</summary>
    public void ChangeCameraAndBallPostion()
    {
        if (isend)
        {
            Remember();
            paneltyCheck = true;
            return;
        }

        CancelCalls(playerCelebrationAniamation);
        GoalkeeperAnimator.onPlayGKAnimation(GoalkeeperAnimator.AnimType.Idle);
        state = penaltyCelebrationState.normalState;
        pauseButton?.Show();
        foreach (var taker in (ReadOnlySpan<SceneObject?>)[userTaker, computerTaker])
        {
            taker?.Get<Animator>()?.SetBool(ShootoutParameters.Running, false);
        }

        // A level of the user's kicks alone never gives the computer a turn, whoever kicked last.
        if (IsOnlyPenaltyGoal)
        {
            SetUpUserTurn();
        }
        else if (sphere?.lastBallOwner?.Tag == MatchTags.UserTeam && paneltyCheck)
        {
            SetUpComputerTurn();
        }
        else if (sphere?.lastBallOwner?.Tag == MatchTags.ComputerTeam)
        {
            SetUpUserTurn();
        }
    }

    void SetUpComputerTurn()
    {
        checkCelebrationAnimation = true;
        GoalKeeperJumperPanelty.share?.weSaveGoalkeeperAnimationCheck = false;
        GoalKeeperOwn?.Get<GoalKeeperJumperPanelty>()?.weSaveGoalkeeperAnimationCheck = false;
        ReadyFx?.Hide();
        HideGoalEffects();
        myTurn?.Hide();
        aiTurn?.Show();
        if (PaneltyPlayerScript.CountOponent <= 0 && GameConstants.GettotalNumberOfPaneltyPlayed() <= 1)
        {
            GoalkeeperTutorial?.Show();
        }

        InputPanel?.Hide();
        aimMarker?.Hide();
        GoalkeeperInputPanel?.Show();
        GoalkeeperDive = Vector3.Zero;
        sphere!.owner = computerTaker;
        PlaceComputerTurn();
        playWhistleSound();
        CallAfter(ComputerKickSeconds, kickButtonPressed);
        paneltyCheck = false;
    }

    void SetUpUserTurn()
    {
        var jumper = GoalKeeperJumperPanelty.share;
        jumper?.goalkeeperSaveAnimationCheck = false;
        jumper?.weSaveGoalkeeperAnimationCheck = false;
        checkCelebrationAnimation = true;
        GoalkeeperInputPanel?.Hide();
        if (GameModeManager.mode == GameModeManager.GameMode.WORLDMAP && !IsSpawn && ShootoutResult.Level is { } level)
        {
            var left = level.matchGoal - PaneltyPlayerScript.ownGoal;
            if (left is 0 or 1)
            {
                count = 1;
                IsSpawn = true;
            }
        }

        HideGoalEffects();
        GoalkeeperTutorial?.Hide();
        aiTurn?.Hide();
        myTurn?.Show();
        sphere!.owner = userTaker;
        PlaceUserTurn();
        CallAfter(KickPanelSeconds, enableInputPanel);
        paneltyCheck = true;
    }

    /// <summary>The user's taker behind the ball on his spot, the computer's keeper on its line, the camera behind the taker.</summary>
    void PlaceUserTurn()
    {
        Place(userTaker, PaneltyKickPosition, ShootoutLevel.UserYaw);
        Place(GoalKeeperOpponent, ShootoutLevel.ComputerKeeperSpot, 0);
        Place(PenaltyCamera, ShootoutLevel.UserCamera, 180, ShootoutLevel.CameraPitch);
        distance = Vector3.Zero;
    }

    void PlaceComputerTurn()
    {
        Place(computerTaker, PaneltyKickPositionOpponent, ShootoutLevel.ComputerYaw);
        Place(GoalKeeperOwn, ShootoutLevel.UserKeeperSpot, 180);
        Place(PenaltyCamera, ShootoutLevel.ComputerCamera, 0, ShootoutLevel.CameraPitch);
    }

    void Place(SceneObject? thing, SceneObject? spot, float yaw) => Place(thing, spot?.Position ?? thing?.Position ?? Vector3.Zero, yaw);

    void Place(SceneObject? thing, Vector3 position, float yaw, float pitch = 0)
    {
        if (thing is null)
        {
            return;
        }

        thing.Teleport(position);
        thing.Rotation = Quaternion.FromAngles(new Vector3(pitch, yaw, 0));
        if (thing == userTaker || thing == computerTaker)
        {
            sphere?.PlaceAt(BallFor(thing));
        }
    }
}
