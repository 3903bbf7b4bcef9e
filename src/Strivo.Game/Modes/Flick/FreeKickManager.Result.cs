using Strivo.Art.Figures;
using Strivo.Art.Kits;
using Strivo.Game.Core.Achievements;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Modes.Flick;

/// <summary>The duel's score, its dressing of the two figures for the side that shoots, and its end.</summary>
public sealed partial class FreeKickManager
{
    /// <summary>The looks of the two sides; the kicker and the keeper change into them at each turn.</summary>
    public Match.Level.MatchFigures? figures;

    public Head? userHead;
    public Head? computerHead;

    public void PaintDot(bool user, bool success)
    {
        if (user)
        {
            hud?.PaintDot(user: true, playerTurnsCount, success);
            playerTurnsCount++;
        }
        else
        {
            hud?.PaintDot(user: false, oponentTurnsCount, success);
            oponentTurnsCount++;
        }
    }

    public void ScoreGoal(bool user, int goals)
    {
        if (user)
        {
            Match.Objectives.CoreLevels.instance?.goals = goals;
        }

        hud?.ShowScore(user, goals);
        PaintDot(user, success: true);
    }

    public void StartTurnTimer(bool user)
    {
        hud?.StartTurn(user);
        isTurnTimerRunning = true;
    }

    public void ShowPauseButton(bool show) => hud?.pauseButton?.Active = show && !pauseUI.Exists();

    public void ShowShootingHint() => hud?.ShowHint(shooting: true);

    public void ShowKeepingHint() => hud?.ShowHint(shooting: false);

    /// <summary>A shot has left the foot: the hints go, the timer stops and the pause waits for the next turn.</summary>
    public void OnShotTaken()
    {
        if (!TutorialDone)
        {
            hud?.HideHints();
        }

        isTurnTimerRunning = false;
        ShowPauseButton(false);
    }

    /// <summary>The kicker in the colours of the side that shoots: the user's own head and kit, or the computer's.</summary>
    public void SetPlayerTextures(bool isAI)
    {
        if (playerKick?.Get<FigureParts>() is not { } parts || figures is null)
        {
            return;
        }

        parts.Dress(isAI ? figures.ComputerKit : figures.UserKit);
        if ((isAI ? computerHead : userHead) is { } head)
        {
            parts.Wear(head);
        }
    }

    /// <summary>The keeper in the keepers' kit of the side that keeps; the see-through view works on his own copies.</summary>
    public void SetGKTextures(bool isAI)
    {
        if (goalKeeper?.GetInChildren<FigureParts>() is not { } parts)
        {
            return;
        }

        parts.Dress(KitDesigns.Goalkeepers[isAI ? 1 : 0]);
        if (SwitchCamera.share is { } view)
        {
            view._matGK.Clear();
            foreach (var part in parts.Parts)
            {
                var renderer = parts[part];
                renderer.Material = renderer.Material.Copy();
                view._matGK.Add(renderer.Material);
            }

            view.IsFront = view.IsFront;
        }
    }

    /// <summary>After ten turns: the winner on goals, then the result menu a moment later.</summary>
    public void FinishMatch()
    {
        if (state == FreeKickState.GameOver)
        {
            return;
        }

        state = FreeKickState.GameOver;
        isTurnTimerRunning = false;
        GameConstants.gamePlayEnded = true;
        hud?.Object.Hide();
        FootballCore?.Hide();
        var mine = GoalDetermine.share?.myGoal ?? 0;
        var theirs = GoalDetermine.share?.oponentGoal ?? 0;
        Core.Stats.GameStatsScript.ownTempTeamGoals = mine;
        Core.Stats.GameStatsScript.otherTempTeamGoals = theirs;
        if (mine > theirs)
        {
            // A won map level must reach the menu as won, or it never unlocks the next one.
            if (ControllerScript.team2 is 10 or 11 || GameModeManager.mode == GameModeManager.GameMode.WORLDMAP)
            {
                GameConstants.matchWin = true;
            }

            GameConstants.Log("you win ");
            GameConstants.winner = GameConstants.Winner.PLAYER;
            ControllerScript.recordAMatchWon();
            if (AchievementManager.getTotalNumberOfAchievementsUnlocked() > 9)
            {
                GameConstants.matchesNeedToUpgradeLevel--;
                if (GameConstants.matchesNeedToUpgradeLevel <= 0)
                {
                    GameConstants.matchesNeedToUpgradeLevel = 5;
                    AchievementManager.SavePlayerLevel(AchievementManager.getPlayerLevel() + 1);
                }
            }
        }
        else if (mine < theirs)
        {
            GameConstants.Log("you lose ");
            GameConstants.winner = GameConstants.Winner.AI;
            GameConstants.matchWin = false;
            Prefs.SetInt("ContinounsMatchedWon", 0);
        }
        else
        {
            GameConstants.Log("Draw ");
            GameConstants.winner = GameConstants.Winner.DRAW;
            GameConstants.matchWin = false;
        }

        TimeScale.Release(SlowMotion.share ?? (object)this);
        RunAfter.runAfter(this, ShowResult, 0.1f);
    }

    /// <summary>
    /// The result menu: the match-end menu, which records a map level and unlocks the next; only a game played for a
    /// stake goes back to the lobby, which settles the stake.
    /// </summary>
    public void ShowResult()
    {
        Services.Ads.AdsManager.instance?.Showbanner();
        if (pauseUI.Exists())
        {
            pauseUI.Destroy();
        }

        if (StakeTaken && InstantiateMenuManager.instance is { } menus && !InstantiateMenuManager.NotYetBuilt.Contains(MenuType.MultiplayerMenu))
        {
            StakeTaken = false;
            menus.SpawnMenuPrefabs(MenuType.MultiplayerMenu);
            return;
        }

        MenuNavigation.Open(MenuType.MatchEndSummary);
    }
}
