using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Footballers;

namespace Strivo.Game.Match.Referee;

public sealed partial class CoreGame
{
    /// <summary>Menus the match asks for through <see cref="MenuDue"/>.</summary>
    public const string SummaryMenu = "SummaryMenu";

    public const string MatchEndSummary = "MatchEndSummary";

    public const string HalfTimeNotice = "Half Time";

    public const string TimeEndNotice = "Time End";

    const int HalfTimeMinute = 45;

    const int FullTimeMinute = 90;

    /// <summary>Before this minute no half time can fall, however the half began.</summary>
    const int EarliestHalfTime = 15;

    const float HalfTimeMenuSeconds = 2;

    const float MatchEndMenuDelay = 2;

    /// <summary>Preference keys of the last result.</summary>
    public const string ScoreLocalKey = "ScoreLocal";

    public const string ScoreVisitKey = "ScoreVisit";

    public const string SubstitutionButtonMenu = "SubstitutionButtonMenu";

    static readonly PerLaunch<int> substitutionWindow = new(() => 0);

    /// <summary>The substitution button is up; the button clears this when it closes.</summary>
    public bool isSubButtonSHown;

    /// <summary>Which of three minutes opens the substitution window; each match takes the next.</summary>
    public static int randomSubTime
    {
        get => substitutionWindow.Value;
        set => substitutionWindow.Value = value;
    }

    /// <summary>Play runs; the referee watches the clock for the substitution button, the last minutes, half time and full time.</summary>
    void Playing()
    {
        var minute = gameTime;
        OfferSubstitution(minute);
        cornerAllplayerCounter = 0;
        CueFinalMinutes(minute);

        // A goal that went in is celebrated before the whistle: a full time blown while its celebrations were pending left
        // the goal's skip standing, and the skip took the ended match back to a kick-off.
        if (minute < EarliestHalfTime || IsCallPending(StartCelebrations))
        {
            return;
        }

        if (minute >= HalfTimeMinute && bFirstHalf == 0)
        {
            isFromBreakTime = true;
            bFirstHalf = 1;
        }

        if (bFirstHalf == 1)
        {
            StartHalfTime();
        }

        if (minute >= FullTimeMinute && shouldDisplaySummary && bFirstHalf == 2)
        {
            shouldDisplaySummary = false;
            Prefs.SetInt(ScoreLocalKey, score_local);
            Prefs.SetInt(ScoreVisitKey, score_visiting);
            gamefinished();
        }
    }

    void OfferSubstitution(int minute)
    {
        var opens = randomSubTime switch { 0 => 21, 1 => 31, 2 => 61, _ => int.MaxValue };
        if (GameModeManager.mode != GameModeManager.GameMode.WORLDMAP && minute >= opens && !isSubButtonSHown)
        {
            isSubButtonSHown = true;
            MenuDue?.Invoke(SubstitutionButtonMenu);
        }
    }

    /// <summary>The crowd's cue sounds once in each half's last minutes.</summary>
    void CueFinalMinutes(int minute)
    {
        if (minute is (>= 41 and <= 44) or (>= 85 and <= 89) && !playedFinalSound && ControllerScript.isSoundOn())
        {
            playedFinalSound = true;
            SoundEffectManager.instance?.playFinalTimeSound();
        }
    }

    void StartHalfTime()
    {
        bFirstHalf = 2;
        isFromBreakTime = true;
        SoundEffectManager.instance?.playWhislteSound();
        state = InGameState.BREAK_TIME;
        showHudMenu(HalfTimeNotice);
        GameConstants.isHalfTimeAnimationRunning = true;
        CallAfter(HalfTimeMenuSeconds, PlayHalfTimeAnimation);
    }

    /// <summary>The summary after the half-time whistle; it starts the second half through <see cref="SetupGameAfterHalf"/>.</summary>
    public void PlayHalfTimeAnimation()
    {
        if (!GameConstants.isHalfTimeAnimationRunning)
        {
            return;
        }

        GameConstants.isHalfTimeAnimationRunning = false;
        goalKeeperOwn?.Hide();
        goalKeeperOpponent?.Hide();
        OpenSummary();
    }

    /// <summary>The half-time summary during the match, the final one after it.</summary>
    void OpenSummary() => MenuDue?.Invoke(gameTime is >= HalfTimeMinute and < FullTimeMinute ? SummaryMenu : MatchEndSummary);

    /// <summary>The footballers walk off while the summary is up.</summary>
    void BreakTime()
    {
        if (sphere is { } ball)
        {
            ball.Object.Teleport(CentreSpot with { Y = Balls.Ball.Radius });
            ball.owner = null;
            ball.lastBallOwner = null;
        }

        foreach (var footballer in Everyone)
        {
            footballer.SetState(Player.Player_State.WALK_OUT_GROUND);
        }
    }

    /// <summary>Records the result and ends the match; full time and a finished objective come here.</summary>
    public void gamefinished()
    {
        sphere?.blobPlayerSelected?.Hide();
        sphere?.Object.Hide();
        myTarget?.Parent?.Hide();
        showHudMenu(TimeEndNotice);
        SoundEffectManager.instance?.stopFinalTimeSound();
        goalKeeperOwn?.Hide();
        goalKeeperOpponent?.Hide();
        GameConstants.winner = score_local > score_visiting ? GameConstants.Winner.PLAYER
            : score_local < score_visiting ? GameConstants.Winner.AI : GameConstants.Winner.DRAW;
        Competitions.MiniCup.CupResults.Record(this, Competitions.MiniCup.CupResults.Of(score_local, score_visiting));
        // A quick match played to the end is what the penalties' lock asks for.
        if (GameModeManager.mode == GameModeManager.GameMode.QUICK_MATCH)
        {
            GameConstants.SetPlayedFriendlyMatchFirstMatch(1);
        }

        SetmatchEnd();
    }

    public void SetmatchEnd()
    {
        // An offer not taken ends with the match, played or simulated, before any of the screens that follow it.
        Modes.FreeBall.RewardedBall_BallMove.CloseOnScreenReward();
        isFullTime = true;
        state = InGameState.PRE_MATCH_END;
        sphere?.owner = null;
        sphere?.Object.Teleport(CentreSpot with { Y = Balls.Ball.Radius });
    }

    public void DisablePlayersAndOpponents()
    {
        foreach (var footballer in players.Concat(opponents))
        {
            footballer.Hide();
        }
    }

    /// <summary>The winners run a lap of honour and the losers hang their heads.</summary>
    void PreMatchEnd()
    {
        GameConstants.gamePlayEnded = true;
        myTarget?.Parent?.Hide();
        GameConstants.randomCelebration = GameConstants.randomCelebration switch { 1 or 2 => 3, 3 => 2, var other => other };
        var winner = GameConstants.winner;
        foreach (var footballer in players.Select(footballer => footballer.Get<Player>()).OfType<Player>())
        {
            footballer.SetState(winner == GameConstants.Winner.PLAYER ? Player.Player_State.VICTORY_RUN : Player.Player_State.SAD);
        }

        foreach (var footballer in opponents.Select(footballer => footballer.Get<Player>()).OfType<Player>())
        {
            footballer.SetState(winner == GameConstants.Winner.AI ? Player.Player_State.VICTORY_RUN : Player.Player_State.SAD);
        }

        state = InGameState.MATCH_END;
    }

    void MatchEnd()
    {
        timeToCelebrate -= 1.2f * Time.Delta;
        if (timeToCelebrate < 0)
        {
            timeToCelebrate = MatchEndMenuDelay;
            state = InGameState.MATCHEND_CELEBRATION_DELAY;
        }
    }

    void MatchEndCelebrationDelay()
    {
        timeToCelebrate -= 1.4f * Time.Delta;
        if (timeToCelebrate < -MatchEndMenuDelay)
        {
            timeToCelebrate = MatchEndMenuDelay;
            displayMatchEndMenu();
        }
    }

    /// <summary>The final summary; the match then rests in the break state until the menu leaves it.</summary>
    public void displayMatchEndMenu()
    {
        state = InGameState.BREAK_TIME;
        OpenSummary();
    }
}
