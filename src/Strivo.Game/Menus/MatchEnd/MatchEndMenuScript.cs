using System.Globalization;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.State;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Presentation.Summary;

namespace Strivo.Game.Menus.MatchEnd;

/// <summary>
/// The end screen of a match: the result between the flags, the match's figures counting up, the coins it earned and
/// the ways on. It records the match's statistics once, as it opens, and then only answers its buttons.
/// </summary>
public sealed partial class MatchEndMenuScript : Component
{
    public const string MatchSummaryTitle = "MATCH SUMMARY";
    public const string FailedTitle = "FAILED";
    public const string LevelTitle = "SUMMARY";
    public const string PenaltyTitle = "PENALTY";
    public const string PlayerWins = "YOU WIN";
    public const string OpponentWins = "YOU LOSE";
    public const string Draw = "DRAW";
    public const string TrainingTitle = "TRAINING ";

    static readonly PerLaunch<MatchEndMenuScript?> last = new(() => null);
    static readonly PerLaunch<bool> withdrawn = new(() => false);

    /// <summary>Seconds of real time between two counted values.</summary>
    public float lerpSpeed = 0.05f;

    internal UiText topTitle = null!;
    internal UiImage Matchteam1Flag = null!;
    internal UiImage Matchteam2Flagl = null!;
    internal UiText team1Name = null!;
    internal UiText team2Name = null!;
    internal UiText p1Score = null!;
    internal UiText p2Score = null!;
    internal SceneObject playerWinnerText = null!;
    internal SceneObject opponentWinnerText = null!;
    internal SceneObject drawText = null!;
    internal SceneObject MatchMenu = null!;
    internal SceneObject trainingDetailsMenu = null!;
    internal UiText objectivesText = null!;
    internal SceneObject countLines = null!;
    internal UiText objectivesCount = null!;
    internal UiText attemptsCount = null!;
    internal SceneObject scoreLines = null!;
    internal SceneObject figureLines = null!;
    internal FigureRow team_Goals = null!;
    internal FigureRow team_Attacks = null!;
    internal FigureRow team_Pass = null!;
    internal FigureRow team_Tackles = null!;

    /// <summary>The match's coins and the two ways to take them: doubled by a video, or as they are.</summary>
    internal SceneObject matchCoins = null!;
    internal UiText Cashtext = null!;
    internal SceneObject rewardedButtonParent = null!;
    internal UiButton doubleitBtn = null!;
    internal UiButton _continue = null!;

    internal SceneObject buttonsObject = null!;
    internal UiButton homebtn = null!;
    internal UiButton restartBtn = null!;
    internal UiButton NextButton = null!;
    internal SceneObject txt_NextBtn = null!;
    internal SceneObject txt_NextBonus = null!;

    /// <summary>Where the flying coins and energies start.</summary>
    internal SceneObject matchCoinCashIcon = null!;
    internal SceneObject RestartEnergyPos = null!;
    internal SceneObject nextEnergyPos = null!;

    /// <summary>Next spends an energy; set as the menu opens, from the mode and the result.</summary>
    public bool shouldDeductEnergy = true;

    /// <summary>0 nothing, 1 the double-coins video asked for, 2 the double coins paid.</summary>
    public int isRewardedAdWatched;

    /// <summary>A rewarded video paid out on this screen.</summary>
    public bool isRWWatched;

    /// <summary>The winner panel before this screen paid the win's coins, so this one offers and pays none.</summary>
    bool coinsTaken;

    /// <summary>One of the ways out was taken: every later press is ignored, so nothing pays or spends twice.</summary>
    bool leaving;

    public static MatchEndMenuScript? instance => last.Value.OrNull();

    /// <summary>The user quit from the pause menu: the opponent is named the winner, whatever the score.</summary>
    public static bool PlayerWithdraw
    {
        get => withdrawn.Value;
        set => withdrawn.Value = value;
    }

    /// <summary>The match was won: the objective of a map level, else the score.</summary>
    public static bool IsWon => GameModeManager.mode == GameModeManager.GameMode.WORLDMAP
        ? GameConstants.matchWin
        : GameConstants.winner == GameConstants.Winner.PLAYER || GameConstants.matchWin;

    static bool IsLevelMode => GameModeManager.mode == GameModeManager.GameMode.WORLDMAP;

    /// <summary>A training level of the sequence: its objectives and attempts in place of a score.</summary>
    static bool IsTrainingMode => GameModeManager.mode == GameModeManager.GameMode.CHALLENGES;

    protected override void OnCreated() => last.Value = this;

    protected override void OnStarted()
    {
        if (Stage.FindByTag(Core.Header.HeaderMenu.Tag) is null)
        {
            // The coins fly to the header's counter, so the header stands over the end screen too.
            MenuNavigation.Open(MenuType.HeaderMenu);
        }

        Modes.FreeBall.RewardedBall_BallMove.CloseOnScreenReward();
        if (ShowTrickResult())
        {
            return;
        }

        coinsTaken = Winner.CollectCoinsLstener.CoinsCollected;
        Winner.CollectCoinsLstener.CoinsCollected = false;
        var passed = GameConstants.winner is GameConstants.Winner.PLAYER or GameConstants.Winner.DRAW || GameConstants.matchWin;
        var level = GameConstants.GetCurrentLevelToPlay();
        var figures = InitMatchDetails();
        ChallengeIntro.ProgressBarListener.ShowProgress(false);
        FirstButtons(passed);
        if (IsLevelMode)
        {
            StartLevelResult(level, GameConstants.matchWin);
        }
        else if (IsTrainingMode)
        {
            StartLevelResult(TnCProgress.GetTnCToPlay(), IsWon);
        }
        else
        {
            levelPanel.Hide();
            HideGiftButtons();
        }

        Run(FigureTable.CountUp(figures, lerpSpeed));
    }

    protected override void OnDestroyed()
    {
        if (last.Value == this)
        {
            last.Value = null;
        }

        GameConstants.matchWin = false;
    }

    void FirstButtons(bool passed)
    {
        matchCoins.Hide();
        rewardedButtonParent.Hide();
        buttonsObject.Show();
        homebtn.Object.Show();
        // A won cup match pays nothing on its way on, so it shows no coins to take: only Home pays a win.
        if (IsWon && !coinsTaken && !Competitions.MiniCup.CupResults.IsCupMatch)
        {
            // A win first offers its coins; the ways on come once they are taken.
            buttonsObject.Hide();
            matchCoins.Show();
            rewardedButtonParent.Show();
        }

        // A cup records each result as the match ends: a replay would record a second, so a lost cup match goes on instead.
        var goesOn = passed || RecordsACupResult;
        NextButton.Object.Active = goesOn && NextLeadsSomewhere;
        restartBtn.Object.Active = !goesOn;
        tricksButton.Object.Active = OffersTricks;
        ShowCosts();
    }

    /// <summary>Each cost stands beside its button only while that button is shown.</summary>
    void ShowCosts()
    {
        RestartEnergyPos.Active = restartBtn.Object.Active;
        txt_NextBtn.Active = NextButton.Object.Active && shouldDeductEnergy;
        txt_NextBonus.Active = NextButton.Object.Active && !shouldDeductEnergy;
    }

    static bool RecordsACupResult => GameModeManager.mode is GameModeManager.GameMode.WORLDCUP or GameModeManager.GameMode.TOURNAMENT
        or GameModeManager.GameMode.WCKNOCKOUTS or GameModeManager.GameMode.KNOCKOUT or GameModeManager.GameMode.QUARTERFINAL
        or GameModeManager.GameMode.SUDDEN_DEATH or GameModeManager.GameMode.LEAGUE || Competitions.MiniCup.CupResults.IsCupMatch;

    /// <summary>A drawn friendly's Next leads to the shoot-out, which the game may not have yet.</summary>
    static bool NextLeadsSomewhere => Competitions.MiniCup.CupResults.IsCupMatch ||
        !(GameModeManager.mode == GameModeManager.GameMode.QUICK_MATCH && GameConstants.winner == GameConstants.Winner.DRAW) || PenaltyExists;

    /// <summary>Next loads the penalty level in mode PENALTY, whose scene is not the shoot-out's.</summary>
    static bool PenaltyExists => Core.Loading.LevelsManager.instance is { } loader
        && Stage.HasTemplate(loader.gamePrefabsFolderName + "/" + Core.Loading.LevelsManager.SceneType.Penalty);

    List<(FigureRow, int, int)> InitMatchDetails()
    {
        SoundEffectManager.instance?.stopMatchBackgroundSound();
        SoundEffectManager.instance?.playMenuBackgroundSound();
        GameConstants.loadMySelectedTeam();
        ScoreLine.Show(Matchteam1Flag, Matchteam2Flagl, team1Name, team2Name, p1Score, p2Score);
        var lost = GameStatsScript.ownTeamGoals < GameStatsScript.otherTeamGoals || PlayerWithdraw;
        var won = !lost && GameStatsScript.ownTeamGoals > GameStatsScript.otherTeamGoals;
        if (IsLevelMode)
        {
            ShowLevelResult();
            lost = !GameConstants.matchWin;
            won = GameConstants.matchWin;
        }
        else if (IsTrainingMode)
        {
            ShowTrainingResult();
            lost = won = false;
        }
        else
        {
            topTitle.Value = GameModeManager.mode == GameModeManager.GameMode.PENALTY ? PenaltyTitle : MatchSummaryTitle;
            trainingDetailsMenu.Hide();
        }

        var shootout = ShootoutFigures();

        opponentWinnerText.Active = lost;
        playerWinnerText.Active = won;
        drawText.Active = !lost && !won && !IsTrainingMode;
        PlayerWithdraw = false;

        var tally = FigureCounter.Last;
        var figures = shootout ??
        [
            (team_Goals, GameStatsScript.ownTeamGoals, GameStatsScript.otherTeamGoals),
            (team_Attacks, GameStatsScript.ownTeamAttacks, GameStatsScript.otherTeamAttacks),
            (team_Pass, GameStatsScript.ownTeamPasses, GameStatsScript.otherTeamPasses),
            (team_Tackles, tally.userTackles, tally.computerTackles),
        ];
        RecordShares();
        if (IsWon)
        {
            if (IsLevelMode)
            {
                // The level to play counts from 0 and the requested level from 1: the one after the level just won is two on.
                GameConstants.SetRequestedLevel(GameConstants.GetCurrentLevelToPlay() + 2);
                GameConstants.unlockItem(GameConstants.selectedContinent + "_" + (GameConstants.selectedCountry + 1).ToString(CultureInfo.InvariantCulture));
            }

            Challenges.TnCSequence.RecordWin();

            // A training level is no match: the count of matches won leaves it out.
            if (!IsTrainingMode)
            {
                GameConstants.recordAMatchWon();
            }
        }

        Cashtext.Value = "+" + GameConstants.CoinsEarnQuickMatchWin.ToString(CultureInfo.InvariantCulture);
        GameStatsScript.resetStatsData();
        SetEnergiesDeduction();
        return figures;
    }

    /// <summary>A map level sums up its objective instead of naming a winner on goals.</summary>
    void ShowLevelResult()
    {
        trainingDetailsMenu.Show();
        countLines.Hide();
        topTitle.Value = GameConstants.matchWin ? LevelTitle : FailedTitle;
        objectivesText.Value = CoreLevels.instance?.cur_LevelLoaded?.statement ?? "";
        trainingDetailsMenu.Active = objectivesText.Value.Length > 0;
    }

    /// <summary>A training level shows its step of the sequence and how its objectives and attempts went, not a score or figures.</summary>
    void ShowTrainingResult()
    {
        var step = TnCProgress.GetTnCToPlay() + 1;
        topTitle.Value = TrainingTitle + step.ToString(CultureInfo.InvariantCulture);
        scoreLines.Hide();
        figureLines.Hide();
        trainingDetailsMenu.Show();
        objectivesText.Object.Hide();
        countLines.Show();
        objectivesCount.Value = string.Create(CultureInfo.InvariantCulture, $"{GameConstants.currentObjective} / {GameConstants.totalObjectives}");
        attemptsCount.Value = string.Create(CultureInfo.InvariantCulture, $"{GameConstants.currentAttempts} / {GameConstants.totalAttempts}");
    }

    /// <summary>The shares that the statistics screen shows, from this match.</summary>
    static void RecordShares()
    {
        var difference = GameStatsScript.ownTempTeamGoals - GameStatsScript.otherTempTeamGoals;
        var possession = difference switch { > 9 => 1f, > 5 => 0.9f, > 2 => 0.6f, >= 1 => 0.55f, _ => 0.3f };
        var passes = GameStatsScript.ownTeamPasses / (float)(GameStatsScript.ownTeamPasses + GameStatsScript.otherTeamPasses + 1);
        var goals = GameStatsScript.ownTempTeamGoals + GameStatsScript.otherTempTeamGoals;
        // A goalless match is an even one in attack, not a division by nothing.
        var attacking = goals == 0 ? 0.5f : GameStatsScript.ownTempTeamGoals / (float)goals;
        GameConstants.setPossessionPercentage(possession);
        GameConstants.setPassingPercentage(passes);
        GameConstants.setAttackingPercentage(attacking);
        GameConstants.recordTotalGoals(GameStatsScript.ownTempTeamGoals);
        GameConstants.recordTotalPasses(GameStatsScript.ownTeamPasses);
    }

    /// <summary>Next costs an energy after a won league-type match; friendlies, cups and draws go on for free.</summary>
    public void SetEnergiesDeduction()
    {
        shouldDeductEnergy = GameModeManager.mode is not (GameModeManager.GameMode.QUICK_MATCH or GameModeManager.GameMode.WORLDCUP
            or GameModeManager.GameMode.TOURNAMENT) && GameConstants.winner != GameConstants.Winner.DRAW;
    }
}
