using Strivo.Art.Widgets;
using Strivo.Game.Core.Build;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Match;
using Strivo.Game.Match.Referee;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Analytics;

namespace Strivo.Game.Presentation.Entrance;

/// <summary>
/// The overlay over the teams' walk-out: both teams, then each footballer that the camera follows, the skip once it is
/// offered, and a simulated win for a rewarded video. Every way out of it goes through the referee's
/// <see cref="CoreGame.LeaveEntrance"/>, so the kick-off is always set up and released together.
/// </summary>
public sealed class EntranceMatchDetailsManager : Component
{
    /// <summary>Once the skip has been offered, every later entrance offers it sooner.</summary>
    public const string SkippableKey = "Skippable";

    const string AnalyticsEvent = "n_Simulate_Match";
    const string CutSceneTag = "CutScene";
    const float FirstSkipSeconds = 15;
    const float LaterSkipSeconds = 8;
    const float DetailStepSeconds = 0.05f;
    const float FootballerSeconds = 2.5f;
    const float UnrollSeconds = 1;

    static readonly PerLaunch<bool> simulated = new(() => false);

    public SceneObject obj_TeamsMenu = null!;
    public UiImage image_Team1Flag = null!;
    public UiImage image_Team2Flag = null!;
    public UiText text_Team1Name = null!;
    public UiText text_Team2Name = null!;
    public SceneObject obj_PlayerDetails = null!;
    public UiImage image_PlayerTeamFlag = null!;
    public UiText text_PlayerName = null!;
    public UiText text_PlayerTeamName = null!;
    public SceneObject btn_Taptoskip = null!;
    /// <summary>The panel unrolled last.</summary>
    public SceneObject? obj_ToScale;
    public SceneObject SamiluateMatchBtn = null!;
    public CoreGame? core;

    /// <summary>The simulated win was granted; the match counts as won and its end shows no interstitial.</summary>
    public static bool isMatchSimulated
    {
        get => simulated.Value;
        set => simulated.Value = value;
    }

    public static SceneObject Build() => EntranceMatchDetailsMenu.Build();

    /// <summary>Whether the skip comes sooner, because it has been offered before.</summary>
    public static bool CanSkipEntrance() => Prefs.GetInt(SkippableKey) == 1;

    protected override void OnCreated()
    {
        isMatchSimulated = false;
        CutSceneButton.adCounter = 0;
        obj_TeamsMenu.Hide();
        obj_PlayerDetails.Hide();
        btn_Taptoskip.Hide();
        CallAfter(CanSkipEntrance() ? LaterSkipSeconds : FirstSkipSeconds, ShowTaptoskip);
    }

    protected override void OnEnabled()
    {
        Send(ServicesController.State.shown);
        EntranceSkip.Requested += TapToSkip;
    }

    protected override void OnDisabled() => EntranceSkip.Requested -= TapToSkip;

    protected override void OnStarted()
    {
        core ??= CoreGame.inGame;
        Run(FollowEntrance());
        ShowRWBall();
    }

    /// <summary>The free-ball offer, over the entrance and on into the match.</summary>
    public void ShowRWBall() => Modes.FreeBall.RewardedBall_BallMove.Show();

    protected override void OnFrame()
    {
        // However the entrance was left, the overlay goes with it.
        if (core is { } referee && !IsInEntrance(referee))
        {
            Object.Destroy();
        }
    }

    static bool IsInEntrance(CoreGame referee) => referee.state is CoreGame.InGameState.START_TIME or CoreGame.InGameState.START_TIME2;

    /// <summary>The teams while everyone walks out, then each footballer in turn as the camera picks him out.</summary>
    IEnumerable<Wait> FollowEntrance()
    {
        ShowMatchDetails();
        if (core is null)
        {
            yield break;
        }

        yield return Wait.Until(() => core is not { state: CoreGame.InGameState.START_TIME });
        HideMatchDetails();
        if (core is not { } referee)
        {
            yield break;
        }

        var walkers = referee.players.Zip(referee.opponents, (user, computer) => (user, computer))
            .SelectMany(pair => new[] { pair.user, pair.computer }).ToList();
        for (var i = 0; walkers.Count > 0; i = (i + 1) % walkers.Count)
        {
            ShowPlayerDetails(walkers[i]);
            yield return Wait.Seconds(FootballerSeconds);
            HidePlayerDetails();
            yield return Wait.Seconds(DetailStepSeconds * 4);
        }
    }

    public void ShowMatchDetails()
    {
        obj_TeamsMenu.Show();
        Run(SetMatchDetails());
    }

    public void HideMatchDetails() => obj_TeamsMenu.Hide();

    /// <summary>The footballer's name with his side's name and flag.</summary>
    public void ShowPlayerDetails(SceneObject cur_Player)
    {
        var team = cur_Player.Tag == MatchTags.UserTeam ? ControllerScript.team1Name ?? "" : ControllerScript.team2Name;
        obj_PlayerDetails.Show();
        Run(SetPlayerDetails(cur_Player.Name, team));
    }

    public void HidePlayerDetails() => obj_PlayerDetails.Hide();

    IEnumerable<Wait> SetMatchDetails()
    {
        SceneObject[] parts = [image_Team1Flag.Object, text_Team1Name.Object, image_Team2Flag.Object, text_Team2Name.Object];
        foreach (var part in parts)
        {
            part.Hide();
        }

        var (home, away) = (ControllerScript.team1Name ?? "", ControllerScript.team2Name);
        text_Team1Name.Value = home.ToUpperInvariant();
        text_Team2Name.Value = away.ToUpperInvariant();
        Kit.ShowFlag(image_Team1Flag, home);
        Kit.ShowFlag(image_Team2Flag, away);
        yield return Unroll(obj_TeamsMenu);
        foreach (var part in parts)
        {
            yield return Wait.Seconds(DetailStepSeconds);
            part.Show();
        }
    }

    IEnumerable<Wait> SetPlayerDetails(string name_Player, string name_Team)
    {
        text_PlayerName.Value = name_Player.ToUpperInvariant();
        text_PlayerTeamName.Value = name_Team.ToUpperInvariant();
        Kit.ShowFlag(image_PlayerTeamFlag, name_Team);
        yield return Unroll(obj_PlayerDetails);
    }

    /// <summary>A panel unrolls sideways from nothing to its full width in a second; each panel on its own, so two may unroll at once.</summary>
    Wait Unroll(SceneObject panel)
    {
        obj_ToScale = panel;
        panel.LocalScale = new Vector3(0, 1, 1);
        return panel.Tween().ScaleTo(Vector3.One, UnrollSeconds, Ease.OutCubic);
    }

    /// <summary>Offers the skip; from now on every entrance offers it sooner. A build that unlocks everything never shows it.</summary>
    public void ShowTaptoskip()
    {
        Prefs.SetInt(SkippableKey, 1);
        if (BuildSetup.instance() is not { buildType: BuildSetup.BuildType.UnlockAll })
        {
            btn_Taptoskip.Show();
        }
    }

    public void HideTaptoskip() => btn_Taptoskip.Hide();

    /// <summary>Ends the entrance for the kick-off, from the skip button or the cut-scene's own skip.</summary>
    public void TapToSkip()
    {
        Stage.FindByTag(CutSceneTag)?.Hide();
        AdsManager.instance?.DestroyBanner();
        if (core is { } referee && IsInEntrance(referee))
        {
            referee.LeaveEntrance();
            if (GameModeManager.mode == GameModeManager.GameMode.QUICK_MATCH)
            {
                ServicesController.Instance?.SendFriendlyMatchAnalysis(ServicesController.MatchState.kick_off_1);
            }
        }

        Send(ServicesController.State.closed);
        if (Stage.Find<CutSceneButton>() is { } panel)
        {
            panel.disableMe();
            panel.Object.Hide();
        }
    }

    public void SimulateMatchClicked()
    {
        Send(ServicesController.State.clicked);
        if (AdsManager.instance is null)
        {
            return;
        }

        SetSimulateInteractable(false);
        RewardedVideo.Ask(GameConstants.AdRewardStates.none, SimulateRewardSuccessfull, SimulateFailed);
    }

    void SimulateFailed()
    {
        SetSimulateInteractable(true);
        Send(ServicesController.State.failed);
    }

    void SetSimulateInteractable(bool interactable)
    {
        if (SamiluateMatchBtn.GetInChildren<UiButton>() is { } button)
        {
            button.Interactable = interactable;
        }
    }

    /// <summary>The match is won without playing it, with a believable score and statistics.</summary>
    public void SimulateRewardSuccessfull()
    {
        isMatchSimulated = true;
        Send(ServicesController.State.successfull);
        if (core is { } referee)
        {
            referee.isHalfTime = true;
        }

        CoreGame.gameTime = 90;
        GameConstants.matchWin = true;
        GameStatsScript.ownTeamPasses = Chance.Range(10, 30);
        GameStatsScript.otherTeamPasses = Chance.Range(5, GameStatsScript.ownTeamPasses);
        GameStatsScript.ownTeamGoals = Chance.Range(3, 5);
        GameStatsScript.otherTeamGoals = Chance.Range(0, GameStatsScript.ownTeamGoals);
        GameStatsScript.ownTeamAttacks = Chance.Range(GameStatsScript.ownTeamGoals, GameStatsScript.ownTeamGoals + 5);

        // The upper bound is the count before this match plus three, but never below the goals drawn.
        GameStatsScript.otherTeamAttacks = Chance.Range(GameStatsScript.otherTeamGoals, Math.Max(GameStatsScript.otherTeamGoals + 1, GameStatsScript.otherTeamAttacks + 3));
        if (core is { } ended)
        {
            ended.SetmatchEnd();
            ended.SetTeamsScores(GameStatsScript.ownTeamGoals, GameStatsScript.otherTeamGoals);
        }

        GameConstants.winner = GameConstants.Winner.PLAYER;
        if (core is { } played)
        {
            Competitions.MiniCup.CupResults.Record(played, Competitions.MiniCup.MiniCupState.Result.Won);
        }

        ControllerScript.recordAMatchWon();
        RaiseLevelAfterWins();
        if (Core.Loading.LevelsManager.instance is { } levels)
        {
            levels.LoadMatchWinCutscene();
            core?.DisablePlayersAndOpponents();
        }

        Object.Destroy();
    }

    /// <summary>A win of a seasoned player counts toward his next level: five such wins raise it.</summary>
    internal static void RaiseLevelAfterWins()
    {
        if (Core.Achievements.AchievementManager.getTotalNumberOfAchievementsUnlocked() <= 9)
        {
            return;
        }

        GameConstants.matchesNeedToUpgradeLevel--;
        if (GameConstants.matchesNeedToUpgradeLevel == 0)
        {
            GameConstants.matchesNeedToUpgradeLevel = 5;
            Core.Achievements.AchievementManager.SavePlayerLevel(Core.Achievements.AchievementManager.getPlayerLevel() + 1);
        }
    }

    static void Send(ServicesController.State state) => ServicesController.Instance?.ShowAnalytics(AnalyticsEvent, "state", state.ToString(), isUnique: true);
}
