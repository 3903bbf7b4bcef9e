using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Referee;
using Strivo.Game.Menus.Welcome;
using Strivo.Game.Services.Ads;
using Mode = Strivo.Game.Core.MatchSetup.GameModeManager.GameMode;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Stats;
using Strivo.Game.Presentation.Hints;
using Strivo.Game.Presentation.Hud;

namespace Strivo.Game.Presentation.Pause;

/// <summary>
/// The pause menu over a match: both sides with their stamina, a stamina revive for a video, and the ways on: resume
/// after a 3-2-1 countdown, restart the match, or go home, which counts as a withdrawal and a loss whatever the score.
/// The match stands still beneath it: the referee's end flag holds the footballers and a time scale of 0 holds the ball
/// and the referee's timers, which the menu gives back as it found them.
/// </summary>
public sealed partial class PauseMenuListener : Component
{
    public const string AnalyticsEvent = "n_Revive_Stamina_Pause_Menu";
    public const string FreeCoinsKey = "FreeCoinsReward_Pause";
    public const string RevivedLabel = "STAMINA REVIVED";
    public const int FreeCoins = 20;

    static readonly PerLaunch<Statics> statics = new(() => new Statics());

    // Bound by the template.
    internal UiImage team1flag = null!;
    internal UiImage team2flag = null!;
    internal UiText team1Name = null!;
    internal UiText team2Name = null!;
    internal UiText trainingObjective = null!;
    internal UiText totalObjectives = null!;
    internal UiText totalAttempts = null!;
    internal SceneObject matchDetails = null!;
    internal SceneObject trainingDetails = null!;
    internal SceneObject ObjectivesDetails = null!;
    internal SceneObject attemptsDetails = null!;
    internal SceneObject freeCoinsBtn = null!;
    internal SceneObject ReviveStaminaBtn = null!;
    internal SceneObject restartBtn = null!;
    internal UiText buttonText = null!;
    internal UiImage team1StaimnaBar = null!;
    internal UiImage team2StaimnaBar = null!;
    internal SceneObject successArrow = null!;

    public bool isStaminaRevived;

    /// <summary>Owns the pause's hold on time, which outlives the menu through the resume countdown.</summary>
    static readonly object Hold = new();

    /// <summary>What the menu hid itself, so that leaving shows exactly that again.</summary>
    readonly List<SceneObject> hidden = [];

    bool leaving;

    /// <summary>Run by Resume when set, for a level that resumes in its own way; cleared when the menu goes.</summary>
    public static Action? onResumeButton
    {
        get => statics.Value.OnResume;
        set => statics.Value.OnResume = value;
    }

    /// <summary>Cleared when the menu goes; nothing runs it.</summary>
    public static Action? onRestartButton
    {
        get => statics.Value.OnRestart;
        set => statics.Value.OnRestart = value;
    }

    /// <summary>Set when the user ends the match from this menu; the match-end menu reads and clears it.</summary>
    public static bool isPaused
    {
        get => statics.Value.Paused;
        set => statics.Value.Paused = value;
    }

    /// <summary>Objects that a level hides while its pause menu is open, such as a shoot-out's canvas; shown again on resume.</summary>
    public static List<SceneObject> HideWhilePaused => statics.Value.HideWhilePaused;

    /// <summary>Restart belongs to the eleven-a-side match, where reloading the level plays the same match again.</summary>
    public static bool CanRestart(Mode mode, LevelsManager.SceneType? level) =>
        level == LevelsManager.SceneType.Match && mode is not (Mode.PENALTY or Mode.CHALLENGES or Mode.PenaltyChallenges);

    protected override void OnCreated() => HoldMatch();

    protected override void OnEnabled()
    {
        if (CoreGame.inGame is { } referee)
        {
            referee.isGameEnd = true;
        }

        foreach (var shown in HideWhilePaused.Where(item => item.Exists() && item.Active))
        {
            shown.Hide();
            hidden.Add(shown);
        }

        Art.Widgets.Kit.ShowFlag(team1flag, ControllerScript.team1Name ?? "");
        Art.Widgets.Kit.ShowFlag(team2flag, ControllerScript.team2Name ?? "");
        team1Name.Value = (ControllerScript.team1Name ?? "").ToUpperInvariant();
        team2Name.Value = (ControllerScript.team2Name ?? "").ToUpperInvariant();
    }

    protected override void OnStarted()
    {
        HoldMatch();
        AdsManager.instance?.ShowNativebannerAd();
        FillCo = Run(FillStamina());
        var mode = GameModeManager.mode;
        if (mode is not (Mode.CHALLENGES or Mode.PenaltyChallenges))
        {
            Send(Services.Analytics.ServicesController.State.shown);
        }

        LayOut(mode);
        SoundEffectManager.instance?.stopMatchBackgroundSound();
        SoundEffectManager.instance?.playMenuBackgroundSound();
    }

    protected override void OnDestroyed()
    {
        onResumeButton = null;
        onRestartButton = null;
        if (!leaving)
        {
            // Taken away from outside, as by a level load: nothing may stay frozen behind it.
            TimeScale.Release(Hold);
        }
    }

    /// <summary>Play goes on after the countdown; the HUD and what the menu hid come back with it.</summary>
    public void ResumeButtonClicked()
    {
        if (leaving)
        {
            return;
        }

        if (!isStaminaRevived && GameModeManager.mode is not (Mode.CHALLENGES or Mode.PenaltyChallenges))
        {
            Send(Services.Analytics.ServicesController.State.closed);
        }

        Menus.MatchEnd.MatchEndMenuScript.PlayerWithdraw = false;
        GameConstants.playMatchMusic = true;
        AdsManager.instance?.DestroyNativeBanner();
        SoundEffectManager.instance?.stopMenuBackgroundSound();
        var resume = onResumeButton;
        var shownAgain = hidden.ToList();
        GameStartCounterListener.Start(() => GoOn(shownAgain, resume));
        Leave(keepFrozen: true);
    }

    /// <summary>Home: the match is given up, which counts as a loss even while the user leads.</summary>
    public void EndMatchButtonClicked()
    {
        if (leaving)
        {
            return;
        }

        isPaused = true;
        if (!isStaminaRevived && GameModeManager.mode is not (Mode.CHALLENGES or Mode.PenaltyChallenges))
        {
            Send(Services.Analytics.ServicesController.State.closed);
        }

        if (CoreGame.inGame is { } referee)
        {
            GameStatsScript.ownTeamGoals = referee.score_local;
            GameStatsScript.otherTeamGoals = referee.score_visiting;
        }

        QuitMatchConfirm();
    }

    public void QuitMatchConfirm()
    {
        WelcomeMenuListener.isSessionRewarded = true;
        Menus.MatchEnd.MatchEndMenuScript.PlayerWithdraw = true;
        GameConstants.winner = GameConstants.Winner.AI;
        if (CoreGame.inGame is { } quit)
        {
            Competitions.MiniCup.CupResults.Record(quit, Competitions.MiniCup.MiniCupState.Result.Lost);
        }

        var next = InstantiateMenuManager.MenuType.MatchEndSummary;
        Leave(keepFrozen: false);
        if (Modes.Penalty.GameManager.QuitToLobby())
        {
            return;
        }

        if (MenuNavigation.Exists(next))
        {
            MenuNavigation.Open(next);
        }
        else
        {
            LevelsManager.instance?.LoadMainMenu();
        }
    }

    public void RestartButtonClicked()
    {
        if (leaving)
        {
            return;
        }

        Leave(keepFrozen: false);
        TimeScale.ReleaseAll();
        LevelsManager.instance?.LoadMatch();
    }

    public void MoreGamesButtonCLicked() => AdsManager.instance?.ShowStaticAd();

    public void OnClose() => Object.Root.Show();

    /// <summary>After the countdown: the match, the time scale and the HUD as they were before the pause.</summary>
    static void GoOn(List<SceneObject> shownAgain, Action? resume)
    {
        if (CoreGame.inGame is { } referee)
        {
            referee.isGameEnd = false;
            HudButtonListener.share?.Object.Show();
        }

        foreach (var item in shownAgain.Where(item => item.Exists()))
        {
            item.Show();
        }

        TimeScale.Release(Hold);
        SoundEffectManager.instance?.playMatchBackgroundSound();
        resume?.Invoke();
    }

    void HoldMatch()
    {
        if (CoreGame.inGame is { } referee)
        {
            referee.isGameEnd = true;
        }

        TimeScale.Request(Hold, 0);
    }

    /// <summary>Closes the menu; a resume keeps the match frozen for its countdown, which unfreezes it.</summary>
    void Leave(bool keepFrozen)
    {
        leaving = true;
        FillCo?.Stop();
        if (!keepFrozen)
        {
            TimeScale.Release(Hold);
        }

        Object.Root.Destroy();
    }

    sealed class Statics
    {
        public Action? OnResume;
        public Action? OnRestart;
        public bool Paused;
        public readonly List<SceneObject> HideWhilePaused = [];
    }
}
