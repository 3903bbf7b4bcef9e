using Strivo.Art.Widgets;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Match.Referee;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Stats;

namespace Strivo.Game.Presentation.Summary;

/// <summary>
/// The half-time summary: the match stands in its break while the figures count up and both sides' stamina settles;
/// continue starts the second half. Opened after the match instead, it leads on to the match-end menu.
/// </summary>
public sealed class RoundUpMenuListener : Component
{
    public const string HalfTimeTitle = "Half Time";
    public const string SummaryTitle = "Summary";
    public const string GameOverTitle = "Game Over";
    public const string ContinueLabel = "CONTINUE";
    public const string ReviveLabel = "REVIVE STAMINA";

    /// <summary>Opened at this minute or later, the menu sums up a match that is over.</summary>
    const int SummaryMinute = 70;

    const float StaminaDelay = 1;

    /// <summary>Seconds of real time between two counted values.</summary>
    public float lerpSpeed = 0.06f;

    internal UiText currentRoundLabel = null!;
    internal UiText ownTeamLabel = null!;
    internal UiText otherTeamLabel = null!;
    internal UiText myScore = null!;
    internal UiText oponentScore = null!;
    internal UiImage team1Flag = null!;
    internal UiImage team2Flag = null!;
    internal UiImage team1StaimnaBar = null!;
    internal UiImage team2StaimnaBar = null!;
    internal SceneObject continueBtn = null!;
    internal SceneObject successArrow = null!;
    internal UiButton ReviveStaminaBtn = null!;
    internal FigureRow totalGoals = null!;
    internal FigureRow totalPass = null!;
    internal FigureRow totalAttacks = null!;
    internal FigureRow tackles = null!;

    public bool isHalfTime;
    public bool isRewardedAdWatched;

    CoreGame? core;
    Routine? FillCo;
    bool continued;

    protected override void OnStarted()
    {
        continueBtn.Hide();
        successArrow.Hide();
        FillCo = Run(FillStamina());
        core = CoreGame.inGame;
        if (core is { } referee)
        {
            referee.playedFinalSound = false;
            if (GameModeManager.mode != GameModeManager.GameMode.PENALTY)
            {
                referee.state = CoreGame.InGameState.BREAK_TIME;
            }
        }

        SoundEffectManager.instance?.stopFinalTimeSound();
        ShowTeams();
        Run(FigureTable.CountUp(
        [
            (totalGoals, GameStatsScript.ownTeamGoals, GameStatsScript.otherTeamGoals),
            (totalPass, GameStatsScript.ownTeamPasses, GameStatsScript.otherTeamPasses),
            (totalAttacks, GameStatsScript.ownTeamAttacks, GameStatsScript.otherTeamAttacks),
            (tackles, FigureCounter.Last.userTackles, FigureCounter.Last.computerTackles),
        ], lerpSpeed));
        SoundEffectManager.instance?.stopMatchBackgroundSound();
        SoundEffectManager.instance?.playWhislteSound();
        SoundEffectManager.instance?.playRoundUpSound();
        currentRoundLabel.Value = Title();
    }

    string Title()
    {
        var over = core?.gameOver == true;
        isHalfTime = CoreGame.gameTime < SummaryMinute;
        if (isHalfTime && !over)
        {
            TimeScale.ReleaseAll();
            return HalfTimeTitle;
        }

        if (over)
        {
            TimeScale.ReleaseAll();
            if (GameStatsScript.totalOwnPlayerDeaths > 0 || GameStatsScript.totalOpponentDeaths > 0)
            {
                return GameOverTitle;
            }
        }

        return SummaryTitle;
    }

    void ShowTeams()
    {
        GameConstants.loadMySelectedTeam();
        var own = ControllerScript.team1Name ?? "";
        var other = ControllerScript.team2Name ?? "";
        Kit.ShowFlag(team1Flag, own);
        Kit.ShowFlag(team2Flag, other);
        ownTeamLabel.Value = Short(own);
        otherTeamLabel.Value = Short(other);
        myScore.Value = (core?.score_local ?? GameStatsScript.ownTeamGoals).ToString(System.Globalization.CultureInfo.InvariantCulture);
        oponentScore.Value = (core?.score_visiting ?? GameStatsScript.otherTeamGoals).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A team as the scoreboard names it: its first three letters.</summary>
    public static string Short(string team) => team[..Math.Min(3, team.Length)].ToUpperInvariant();

    /// <summary>Both bars start full and settle on what each side has left; continue shows once they have.</summary>
    IEnumerable<Wait> FillStamina()
    {
        yield return Wait.Seconds(StaminaDelay);
        team1StaimnaBar.FillAmount = team2StaimnaBar.FillAmount = 1;
        var own = GameConstants.GetRemaningStaimna();
        var other = Chance.Cosmetic.Range(0.6f, 0.7f);
        foreach (var wait in StaminaBars.Settle(3, realTime: false, (team1StaimnaBar, own), (team2StaimnaBar, other)))
        {
            yield return wait;
        }

        continueBtn.Show();
    }

    public void RestoreStaimnaClicked()
    {
        FillCo?.Stop();
        continueBtn.Show();
        ReviveStaminaBtn.Interactable = false;
        RewardedVideo.Ask(GameConstants.AdRewardStates.none, OnRevived, ReviveFailed);
    }

    void OnRevived()
    {
        GameConstants.SetRemaningStaimna(1);
        successArrow.Show();
        Run(Restore());
    }

    void ReviveFailed() => ReviveStaminaBtn.Interactable = true;

    IEnumerable<Wait> Restore()
    {
        isRewardedAdWatched = true;
        yield return Wait.Seconds(0.25f);
        foreach (var wait in StaminaBars.Settle(2, realTime: false, (team1StaimnaBar, 1)))
        {
            yield return wait;
        }

        continueButtonClicked();
    }

    /// <summary>The second half at half time; after the match, the match-end menu.</summary>
    public void continueButtonClicked()
    {
        if (continued)
        {
            return;
        }

        continued = true;
        TimeScale.ReleaseAll();
        if (isHalfTime && core is { gameOver: false } referee)
        {
            referee.isHalfTime = true;
            referee.SetupGameAfterHalf();
            SoundEffectManager.instance?.stopMenuBackgroundSound();
            SoundEffectManager.instance?.playMatchBackgroundSound();
            SoundEffectManager.instance?.playWhislteSound();
            Object.Root.Destroy();
            return;
        }

        // A drawn cup match has been recorded as the cup's draw: it ends on the match-end menu, with no shoot-out.
        var drawnFriendly = GameModeManager.mode == GameModeManager.GameMode.QUICK_MATCH
            && GameStatsScript.ownTeamGoals == GameStatsScript.otherTeamGoals && !Competitions.MiniCup.CupResults.IsCupMatch;
        if (drawnFriendly && LevelsManager.instance is { } loader && Stage.HasTemplate(loader.TemplateOf(LevelsManager.SceneType.Penalty)))
        {
            loader.LoadPenalty();
        }
        else
        {
            // Until the shoot-out exists, a drawn friendly ends on the match-end menu like any other.
            Menus.Winner.CollectCoinsLstener.OpenAfterMatch();
        }

        Object.Root.Destroy();
    }
}
