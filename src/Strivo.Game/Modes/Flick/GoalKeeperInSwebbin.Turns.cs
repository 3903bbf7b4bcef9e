using Strivo.Game.Core.State;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// The turns of the duel: turn 0 is the user's shot, 1 the computer's, and so on to turn 9. A decided shot moves on 3 s
/// later; a turn whose timer runs out moves on at once and leaves the ball where it is.
/// </summary>
public sealed partial class GoalKeeperInSwebbin
{
    public const int LastTurn = 9;

    /// <summary>Seconds from a decided shot to the next turn.</summary>
    public const float NextTurnDelay = 3;

    /// <summary>Seconds from the computer's turn to its kick, so that the user sees the ball and takes his place.</summary>
    public const float ComputerShotDelay = 2;

    public int turnCount;
    public int maxTurns = 5;
    public int _count = 1;
    public bool isChecked;

    bool started;

    void StartTurns()
    {
        Shoot.EventShoot += eventShootBegin;
        GoalDetermine.EventFinishShoot += eventShootFinish;
        if (FreeKickManager.share is { } manager)
        {
            manager.SetPlayerTextures(false);
            manager.SetGKTextures(true);
        }

        started = false;
    }

    void StopTurns()
    {
        Shoot.EventShoot -= eventShootBegin;
        GoalDetermine.EventFinishShoot -= eventShootFinish;
        RunAfter.removeTasks(this);
    }

    /// <summary>One frame after the keeper starts he is put under the computer's control, for the user's first shot.</summary>
    void TurnFrame()
    {
        if (started)
        {
            return;
        }

        started = true;
        GoalKeeperHorizontalFly.share?.IsAIControl = true;
    }

    /// <summary>Whether the user takes the shot of this turn.</summary>
    public bool IsUserTurn => turnCount % 2 == 0;

    public void nextTurn()
    {
        if (FreeKickManager.share is not { } manager)
        {
            return;
        }

        turnCount++;
        if (_count % 2 == 1)
        {
            if (manager.isTurnMiss)
            {
                manager.PaintDot(user: true, success: false);
            }

            manager.isTurnMiss = false;
            manager.StartTurnTimer(user: false);
            manager.SetPlayerTextures(true);
            manager.SetGKTextures(false);
            manager.ShowPauseButton(false);
            GoalKeeperHorizontalFly.share?.IsAIControl = false;
            SwitchCamera.share?.IsFront = false;
            if (FreeKickManager.TutorialDone)
            {
                RunShootAi();
            }
            else
            {
                manager.ShowKeepingHint();
            }

            GameConstants.Log("opponent turn ");
        }
        else
        {
            if (manager.isTurnMiss)
            {
                manager.PaintDot(user: false, success: false);
            }

            manager.isTurnMiss = false;
            manager.StartTurnTimer(user: true);
            manager.SetPlayerTextures(false);
            manager.SetGKTextures(true);
            manager.ShowPauseButton(FreeKickManager.TutorialDone);
            GoalKeeperHorizontalFly.share?.IsAIControl = true;
            SwitchCamera.share?.IsFront = true;
            GameConstants.Log("my turn ");
        }

        _count++;
    }

    public void RunShootAi() => RunAfter.runAfter(this, DoShootAI, ComputerShotDelay);

    public void DoShootAI()
    {
        if (FreeKickManager.share?.playerKick?.Get<Animator>() is { } kicker)
        {
            kicker.Speed = 1;
        }

        ShootAI.shareAI?.shoot(ShootAI.Direction.Both, Chance.Range(0.1f, 0.4f), 0.05f);
    }

    public void eventShootBegin()
    {
        isChecked = false;
        FreeKickManager.share?.OnShotTaken();
        _isJumped = false;
        _isShootEnd = false;
    }

    public void eventShootFinish(bool isGoal, GoalDetermine._Area area)
    {
        _isShootEnd = true;
        if (FreeKickManager.share is not { } manager)
        {
            return;
        }

        if (manager.state == FreeKickManager.FreeKickState.ShootAndSave)
        {
            RunAfter.runAfter(this, turnCount > LastTurn - 1 ? _Finalize : nextTurn, NextTurnDelay);
            return;
        }

        turnCount++;
        if (turnCount > LastTurn && !GameConstants.matchWin)
        {
            RunAfter.runAfter(this, _Finalize, 2);
        }
    }

    public void _Finalize() => FreeKickManager.share?.FinishMatch();

    public void waitForSeconds() => FreeKickManager.share?.ShowResult();
}
