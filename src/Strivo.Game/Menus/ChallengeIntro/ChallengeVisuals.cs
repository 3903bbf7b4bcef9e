using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Match.Referee;
using Strivo.Game.Services.Ads;
using Mode = Strivo.Game.Core.MatchSetup.GameModeManager.GameMode;

namespace Strivo.Game.Menus.ChallengeIntro;

/// <summary>
/// The intro of a challenge: its pictures fade in one after another, then a dialog pops in with the two sides, the
/// level's title and task and a scoreboard whose clock runs up to the minute the level starts at; a tap starts play.
/// Everything waits on real time, since the game beneath may stand still.
/// </summary>
public sealed class ChallengeVisuals : Component
{
    public const string TapLabel = "TAP TO CONTINUE";
    public const string DefaultStatement = "We Are Already 4-1 And Only 10 Minutes Are Left. Lets Win The Match!";

    /// <summary>Seconds between two minutes of the running clock.</summary>
    const float MinuteInterval = 0.005f;

    /// <summary>Run once by the tap, then cleared.</summary>
    public static Action? OnTap;

    public Picture[] imageSequecne = [];
    public UiImage MainImageToDisplay = null!;
    public float imageSequenceSpeed = 4;
    public SceneObject ScoreBoardObject = null!;
    public int CurrentScore;
    public UiText playerScoreText = null!;
    public UiText opponentScoreText = null!;
    public UiText playerTeamText = null!;
    public UiText OpponentTeamText = null!;
    public UiText curMatchTimeText = null!;
    public float TextSpeed = 0.4f;
    public SceneObject ChallengeDialog = null!;
    public SceneObject challengeDetailsImage = null!;
    public UiImage detailsPicture = null!;
    public UiText challengeTitle = null!;
    public UiText challengeDiscription = null!;
    public float ScaleSpeed = 1;
    public SceneObject TapToContinueButton = null!;
    public MayhemLevel? cur_LevelLoaded;
    public MatchLevel? cur_MatchLevel;
    public PenaltyLevel? cur_PenaltyLevel;
    public int currentLevelIndex;

    /// <summary>Whoever stopped time to show this intro over a match; the tap gives time back on its behalf.</summary>
    object? frozenBy;

    static Mode CurrentMode => GameModeManager.mode;

    /// <summary>
    /// The match HUD's way in: time stops under the intro until its tap. The freeze is asked for in the button's name,
    /// so the tap must give it back; it does, and play runs at full speed again.
    /// </summary>
    public static SceneObject? OpenOverMatch(object freezer)
    {
        TimeScale.Request(freezer, 0);
        var intro = Core.Menus.InstantiateMenuManager.instance?.SpawnMenuPrefabs(Core.Menus.InstantiateMenuManager.MenuType.ChallengesInstructionMenu);
        if (intro?.GetInChildren<ChallengeVisuals>() is { } visuals)
        {
            visuals.frozenBy = freezer;
        }
        else
        {
            TimeScale.Release(freezer);
        }

        return intro;
    }

    protected override void OnCreated()
    {
        SoundEffectManager.instance?.stopMenuBackgroundSound();
        MatchHudRoot?.Hide();
        currentLevelIndex = GameConstants.GetCurrentLevelToPlay();
        var levels = CoreLevels.mayhemLevels;
        if (currentLevelIndex >= 0 && currentLevelIndex < levels.Count)
        {
            cur_LevelLoaded = levels[currentLevelIndex];
        }

        Run(Present());
    }

    static SceneObject? MatchHudRoot => Presentation.Hud.HudButtonListener.share?.Object.Root;

    IEnumerable<Wait> Present()
    {
        MainImageToDisplay.Object.Show();
        ScoreBoardObject.Hide();
        ChallengeDialog.Hide();
        TapToContinueButton.Hide();
        foreach (var picture in imageSequecne)
        {
            MainImageToDisplay.Picture = picture;
            var alpha = 0f;
            while (alpha < 1)
            {
                MainImageToDisplay.Tint = Color.White.WithAlpha(alpha);
                yield return Wait.NextFrame;
                alpha += imageSequenceSpeed * Time.RealDelta;
            }

            MainImageToDisplay.Tint = Color.White;
        }

        SetSides();
        detailsPicture.Picture = DetailsPicture();
        MainImageToDisplay.Object.Hide();
        ChallengeDialog.Show();
        challengeTitle.Value = "";
        challengeDiscription.Value = "";
        challengeDetailsImage.Hide();
        yield return Run(PopIn(ChallengeDialog, vertical: false));
        challengeDetailsImage.Show();
        yield return Run(PopIn(challengeDetailsImage, vertical: false));

        challengeTitle.Value = Title();
        challengeDiscription.Value = Statement();

        // The scoreboard keeps its sides, score and clock up to date, but stays out of sight: the title and task speak.
        ScoreBoardObject.Hide();

        cur_MatchLevel = cur_LevelLoaded as MatchLevel;
        cur_PenaltyLevel = cur_LevelLoaded as PenaltyLevel;
        var (own, opponent) = cur_MatchLevel is { } match ? (match.ownGoals, match.opponentGoals) : (0, 0);
        if (cur_MatchLevel is not null && own != opponent)
        {
            // The leader is a goal short until the clock has run: the last goal comes as it stops.
            playerScoreText.Value = (own > opponent ? Math.Max(0, own - 1) : own).ToString(System.Globalization.CultureInfo.InvariantCulture);
            opponentScoreText.Value = (opponent > own ? Math.Max(0, opponent - 1) : opponent).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        var (from, to) = ClockMinutes(cur_MatchLevel);
        for (var minute = from; minute <= to; minute++)
        {
            curMatchTimeText.Value = minute + ":00";
            yield return Wait.RealSeconds(MinuteInterval);
        }

        yield return Wait.RealSeconds(TextSpeed);
        CurrentScore = cur_MatchLevel?.ownGoals ?? cur_PenaltyLevel?.ownGoals ?? 4;
        if (cur_MatchLevel is not null)
        {
            playerScoreText.Value = own.ToString(System.Globalization.CultureInfo.InvariantCulture);
            opponentScoreText.Value = opponent.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        TapToContinueButton.Show();
        yield return Run(PopIn(TapToContinueButton, vertical: false));
    }

    /// <summary>A training level shows its drill; a map level its own picture.</summary>
    Picture DetailsPicture() => CurrentMode switch
    {
        Mode.CHALLENGES => Challenges.ChallengesArt.KindPicture(LevelsManager.TnCType.Training),
        Mode.PenaltyChallenges => Challenges.ChallengesArt.KindPicture(LevelsManager.TnCType.PenaltyLevels),
        _ => cur_LevelLoaded?.challengeDetailsImage ?? cur_LevelLoaded?.levelSprite ?? Challenges.ChallengesArt.KindPicture(LevelsManager.TnCType.Challenge),
    };

    /// <summary>The minutes the clock counts through: the last ten before the level's start, from kick-off when it starts early.</summary>
    public static (int From, int To) ClockMinutes(MatchLevel? level)
    {
        if (level is null)
        {
            return (0, 90);
        }

        var seconds = (int)level.timePassed;
        return (seconds < 660 ? 0 : (seconds / 60) - 10, seconds / 60);
    }

    string Title()
    {
        if (cur_LevelLoaded is null)
        {
            return "CHALLENGE 1";
        }

        return CurrentMode is Mode.CHALLENGES or Mode.PenaltyChallenges
            ? "TRAINING : " + (TnCProgress.GetTnCToPlay() + 1)
            : "CHALLENGE " + (currentLevelIndex + 1);
    }

    string Statement() => CurrentMode switch
    {
        Mode.CHALLENGES => Modes.Training.ChallengeManager.instance?.currentLevelSettings?.level_Discription ?? "",
        Mode.WORLDMAP => cur_LevelLoaded?.statement ?? "",
        Mode.PenaltyChallenges => LevelsManager.penaltyLevels.ElementAtOrDefault(GameConstants.GetCurrentPenaltyChallengeToPlay())?.Discription ?? "",
        _ => DefaultStatement,
    };

    /// <summary>The two sides of the level, by their place in the international list; their short names head the scoreboard.</summary>
    void SetSides()
    {
        var teams = ControllerScript.getArrayOfTopInternationalTeams;
        if (cur_LevelLoaded is { } level)
        {
            ControllerScript.challenges_PlayerKitIndex = level.playerKitIndex;
            ControllerScript.challenges_OpponentKitIndex = level.opponentKitIndex;
            ControllerScript.challenges_Team1 = level.playerTeamNameIndex;
            ControllerScript.challenges_Team2 = level.OpponentTeamNameIndex;
            ControllerScript.challenges_team1Name = teams.ElementAtOrDefault(level.playerTeamNameIndex);
            ControllerScript.challenges_team2Name = teams.ElementAtOrDefault(level.OpponentTeamNameIndex);
        }

        playerTeamText.Value = Short(ControllerScript.challenges_team1Name ?? ControllerScript.team1Name);
        OpponentTeamText.Value = Short(ControllerScript.challenges_team2Name ?? ControllerScript.team2Name);
    }

    static string Short(string? name) => (name ?? "").Length <= 3 ? (name ?? "").ToUpperInvariant() : name![..3].ToUpperInvariant();

    /// <summary>Grows an object from nothing along one axis; the speed is never reset, so later pop-ins are quicker.</summary>
    IEnumerable<Wait> PopIn(SceneObject target, bool vertical)
    {
        target.LocalScale = vertical ? target.LocalScale with { Y = 0 } : target.LocalScale with { X = 0 };
        while ((vertical ? target.LocalScale.Y : target.LocalScale.X) < 1)
        {
            ScaleSpeed += Time.RealDelta;
            target.LocalScale = vertical ? target.LocalScale with { Y = ScaleSpeed } : target.LocalScale with { X = ScaleSpeed };
            yield return Wait.NextFrame;
        }

        target.LocalScale = vertical ? target.LocalScale with { Y = 1 } : target.LocalScale with { X = 1 };
    }

    /// <summary>The tap: play starts, with time given back when this intro stood over a stopped match.</summary>
    public void TapToContinue()
    {
        var tap = OnTap;
        OnTap = null;
        tap?.Invoke();
        if (frozenBy is { } freezer)
        {
            TimeScale.Release(freezer);
            frozenBy = null;
        }

        MatchHudRoot?.Show();
        if (Modes.Training.ChallengeManager.instance is { uiManager: { } hud })
        {
            hud.ShowHeaderAndControls(true);
            Economy.SessionRewards.GameplayTimeManager.startCountingTime = true;
        }

        if (CurrentMode is not (Mode.CHALLENGES or Mode.PenaltyChallenges))
        {
            AdsManager.instance?.DestroyBanner();
        }

        if (CurrentMode is Mode.PenaltyChallenges or Mode.CHALLENGES)
        {
            ProgressBarListener.ShowProgress(true);
        }

        if (CurrentMode == Mode.PenaltyChallenges)
        {
            Modes.Penalty.GameManager.Instance?.StartPenaltyCHallenge();
        }

        AdsManager.instance?.DestroyNativeBanner();
        Object.Root.Destroy();
    }
}
