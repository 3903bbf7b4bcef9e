using Strivo.Game.Core.Connectivity;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Modes.Lobby;
using static Strivo.Game.Core.Menus.InstantiateMenuManager;

namespace Strivo.Game.Modes.Penalty;

/// <summary>
/// The lobby's points race: the user and a computer taker kick in turn, the user first; a kick into a zone scores its
/// multiplier times 10, once; a turn's input lasts 5 s; the zones reshuffle before each of the user's kicks but the first;
/// the first side found at a turn change with the target's points wins.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>A turn's bar drains in this many seconds of live input.</summary>
    public const float TurnSeconds = 5;

    public int p1Score;
    public int p2Score;
    public int targetScore = 15;
    public UiImage? p1Avatar;
    public UiImage? p2Avatar;
    public UiImage? p1Filler;
    public UiImage? p2Filler;
    public UiImage? fillerImage;
    public UiText? p1Points;
    public UiText? p2Points;
    public SceneObject? p1Selected;
    public SceneObject? p2Selected;
    public SceneObject? p1TurnSelected;
    public SceneObject? p2TurnSelected;
    public readonly List<SceneObject> goalPoints = [];
    public readonly List<GoalPoints> goalPointList = [];
    public readonly List<MeshRenderer> multiplierImages = [];
    public bool isScoreAdded;
    public int shufflecounter;

    public int P1Score => p1Score;

    public int P2Score => p2Score;

    /// <summary>The lobby match that follows a drawn quick match, offline against the opponent team.</summary>
    static bool IsOfflineFriendly => GameUtilities.instance is { isPlayOffline: true, isFromFriendlyMatch: true };

    void StartLobbyMatch()
    {
        if (IsOfflineFriendly)
        {
            MultiplayerMenu.Show(p1Avatar, Art.Flags.TeamFlags.For(ControllerScript.team1Name ?? ""));
            MultiplayerMenu.Show(p2Avatar, Art.Flags.TeamFlags.For(ControllerScript.team2Name));
        }
        else
        {
            MultiplayerMenu.Show(p1Avatar, MultiplayerMenu.AvatarPicture(MultiplayerMenu.GetPlayerAvaterindex()));
            MultiplayerMenu.Show(p2Avatar, MultiplayerMenu.AvatarPicture(MultiplayerMenu.GetOpponentAvaterindex()));
        }

        playerObject = playerObject2;
        UpdatePointsTexts();
        ChangeTurn();
    }

    void DrainTurnTimer()
    {
        if (fillerImage is not { } bar)
        {
            return;
        }

        bar.FillAmount -= Time.Delta / TurnSeconds;
        if (bar.FillAmount <= 0)
        {
            ChangeTurn();
        }
    }

    public void ChangeTurn()
    {
        if (ended)
        {
            return;
        }

        // A swipe left over from the turn that ended must not aim the next one.
        isSwiped = false;
        if (p1Score >= targetScore)
        {
            EndLobbyMatch(won: true);
            return;
        }

        if (p2Score >= targetScore)
        {
            EndLobbyMatch(won: false);
            return;
        }

        if (shufflecounter > 0 && shufflecounter % 2 == 0)
        {
            SufflePoints();
        }

        playerObject?.Object.Hide();
        victoryVFX?.Hide();
        fillerImage = null;
        p1Filler?.FillAmount = 1;
        p2Filler?.FillAmount = 1;
        if (playerObject == playerObject1)
        {
            Run(ChangingGKTexture(isAI: false));
            Controls?.Hide();
            HideHints();
            playerObject = playerObject2;
            fillerImage = p2Filler;
            p1Selected?.Hide();
            p2Selected?.Show();
            p2TurnSelected?.Show();
            CallAfter(3, TurnOffPlayer2Turn);
            CallAfter(Chance.Range(2.5f, 5f), StartAiShoot);
        }
        else
        {
            HideHints();
            Run(ChangingGKTexture(isAI: true));
            Controls?.Show();
            fillerImage = p1Filler;
            playerObject = playerObject1;
            p1TurnSelected?.Show();
            CallAfter(3, TurnOffPlayerTurn);
            p1Selected?.Show();
            p2Selected?.Hide();
        }

        playerObject?.Object.Show();
        shufflecounter++;
        playerObject?.Reset();
    }

    public void StartAiShoot()
    {
        if (!_run || ended || goalPoints.Count == 0)
        {
            return;
        }

        target = Chance.Pick(goalPoints).Position;
        playerObject?.PlayKickAnimation();
        _run = false;
    }

    public void GivePlayerPoints(int PointsMultiplier)
    {
        if (isScoreAdded || ended)
        {
            return;
        }

        var points = PointsMultiplier * 10;
        if (playerObject == playerObject1)
        {
            p1Score += points;
        }
        else if (playerObject == playerObject2)
        {
            p2Score += points;
        }

        Log.Info("Score to Give: " + points);
        isScoreAdded = true;
        UpdatePointsTexts();
    }

    public void UpdatePointsTexts()
    {
        p1Points?.Value = p1Score + "/" + targetScore;
        p2Points?.Value = p2Score + "/" + targetScore;
    }

    /// <summary>A new random order of the multipliers 1 to 4 over the zones, each tinted and labelled anew.</summary>
    public void SufflePoints()
    {
        var list = GenerateRandomList(1, 5);
        for (var i = 0; i < goalPointList.Count && i < list.Count; i++)
        {
            var zone = goalPointList[i];
            zone.Object.Hide();
            zone.scoreMultiplier = list[i];
            if (multiplierImages.ElementAtOrDefault(i) is { } image)
            {
                image.Material.Color = TintOf(list[i], image.Material.Color);
            }

            zone.Object.Show();
        }
    }

    public static Color TintOf(int multiplier, Color current) => multiplier switch
    {
        1 => new Color(0.5f, 0.5f, 0.5f, 0.6f),
        2 => new Color(1, 1, 1, 0.6f),
        3 => new Color(1, 0.92156863f, 0.015686275f, 0.6f),
        4 or 5 => new Color(0, 1, 0, 0.6f),
        _ => current.WithAlpha(0.6f),
    };

    public static List<int> GenerateRandomList(int startNumber, int maxNumbers)
    {
        var pool = Enumerable.Range(startNumber, Math.Max(0, maxNumbers - startNumber)).ToList();
        var result = new List<int>();
        for (var i = 0; i < maxNumbers - startNumber; i++)
        {
            var at = Chance.Range(0, pool.Count);
            result.Add(pool[at]);
            pool.RemoveAt(at);
        }

        return result;
    }

    public void TurnOffPlayerTurn() => p1TurnSelected?.Hide();

    public void TurnOffPlayer2Turn() => p2TurnSelected?.Hide();

    /// <summary>The lobby's hint of the current target, shown at the user's turns until the third target.</summary>
    public void ShowLobbyHint()
    {
        if (penaltyLevelType != PenaltyType.Mulyiplayer || tutorial.Count == 0 || playerObject != playerObject1 || Prefs.GetInt(PenaltyKeys.PenaltyTutorials) != 0)
        {
            return;
        }

        if (_goal.currentGoalTarget >= 2)
        {
            Prefs.SetInt(PenaltyKeys.PenaltyTutorials, 1);
        }

        ShowHint(_goal.currentGoalTarget);
    }

    void EndLobbyMatch(bool won)
    {
        HideHints();
        EndPlay();
        header?.Hide();
        Controls?.Hide();
        if (won)
        {
            GameConstants.matchWin = true;
            GameConstants.winner = GameConstants.Winner.PLAYER;
            ControllerScript.recordAMatchWon();
        }
        else
        {
            GameConstants.winner = GameConstants.Winner.AI;
            Prefs.SetInt(PenaltyKeys.ContinuousMatchesWon, 0);
        }

        MultiplayerMenu.cur_MultiplayertMode = won ? MultiplayerMenu.MultiplayerMode.Win : MultiplayerMenu.MultiplayerMode.Lose;
        if (pauseUI.Exists())
        {
            pauseUI.Destroy();
        }

        if (instance is not { } menus)
        {
            return;
        }

        if (IsOfflineFriendly)
        {
            // The offline match was the quick match's decider: its points are the match-end menu's score.
            (GameUtilities.instance!.isFromFriendlyMatch, GameUtilities.instance.isPlayOffline) = (false, false);
            (Core.Stats.GameStatsScript.ownTeamGoals, Core.Stats.GameStatsScript.otherTeamGoals) = (p1Score, p2Score);
            menus.SpawnMenuPrefabs(MenuType.MatchEndSummary);
        }
        else
        {
            if (!won)
            {
                _ball.Object.Hide();
            }

            menus.SpawnMenuPrefabs(MenuType.MultiplayerMenu);
        }
    }

    /// <summary>Quitting the lobby match from the pause menu: a loss, shown by the lobby.</summary>
    /// <returns>Whether the lobby took the quit; otherwise the pause menu ends the game its usual way.</returns>
    public static bool QuitToLobby()
    {
        if (GameModeManager.mode != GameModeManager.GameMode.PENALTY || IsOfflineFriendly
            || Instance is not { penaltyLevelType: PenaltyType.Mulyiplayer, IsEnded: false, IsDestroyed: false } manager)
        {
            return false;
        }

        manager.EndPlay();
        GameConstants.winner = GameConstants.Winner.AI;
        Prefs.SetInt(PenaltyKeys.ContinuousMatchesWon, 0);
        MultiplayerMenu.cur_MultiplayertMode = MultiplayerMenu.MultiplayerMode.Lose;
        instance?.SpawnMenuPrefabs(MenuType.MultiplayerMenu);
        return true;
    }
}
