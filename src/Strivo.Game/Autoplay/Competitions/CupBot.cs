using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Competitions.MiniCup;
using Strivo.Game.Competitions.Women;
using Strivo.Game.Competitions.WorldCup;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Match.Referee;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Menus.ModeMenu;
using Strivo.Game.Menus.Welcome;

namespace Strivo.Game.Autoplay.Competitions;

/// <summary>
/// Plays a cup from the home screen to its end through real input: it opens the cup by its card (buying or unlocking it
/// when it is shut), goes through the table, the kit and versus screens, plays each match with the match bot's keys (or
/// leaves play alone to lose), and reads each result and the champion from the screens.
/// </summary>
public sealed class CupBot(RunRequest request, CupBot.Cup cup) : RunBot(request)
{
    public enum Cup
    {
        MiniCup,
        WorldCup,
        Women,
    }

    readonly MatchBot match = new();
    CoreGame? playing;
    bool resultRead;
    float waitToTap = MenuPause;
    float videoWait;

    /// <summary>Real seconds between two videos asked for: a video plays, pays and loads the next in about this time.</summary>
    const float VideoPause = 4;

    protected override void Act()
    {
        if (CoreGame.inGame is { Object.IsDestroyed: false } referee && MatchEndMenuScript.instance is null)
        {
            if (referee != playing)
            {
                (playing, resultRead) = (referee, false);
                Figures.Played++;
            }

            // The match bot plays, and answers the menus inside the match; idle, it only restarts play, and the cup is lost.
            match.Idle = Request.Lose;
            match.Enabled = true;
            Progressed();
            return;
        }

        match.Enabled = false;
        if (MatchEndMenuScript.instance is not null)
        {
            ReadResult();
            PressMenu();
            return;
        }

        if (ReadEnd())
        {
            return;
        }

        if (BotHands.IsShown(WomenEventWidget.InvitationText))
        {
            // The event's invitation over home: the women's cup registers through it, the other cups put it off.
            TapWhenReady(cup == Cup.Women ? EventManager.RegisterLabel : WomenEventWidget.LaterLabel);
            return;
        }

        if (Stage.Find<WelcomeMenuListener>() is { Object.IsDestroyed: false } && !Covered())
        {
            OpenFromHome();
            return;
        }

        if (Stage.Find<MainMenuListener>() is { Object.IsDestroyed: false } && !Covered())
        {
            OpenFromModes();
            return;
        }

        if (TapWhenReady("UNLOCK 500") || WatchVideo("WATCH VIDEO") || WatchVideo("GET 2000"))
        {
            return;
        }

        PressMenu();
    }

    /// <summary>Whether a dialog stands over the screen, which the menu presses answer first.</summary>
    static bool Covered() => BotHands.IsShown("ALERT") || BotHands.IsShown("UNLOCK MODE") || BotHands.IsShown("FREE CASH")
        || BotHands.IsShown("SELECT COUNTRY") || BotHands.IsShown("Reward earned");

    void OpenFromHome()
    {
        if (cup == Cup.MiniCup)
        {
            TapWhenReady("ALL MODES");
        }
        else if (cup == Cup.WorldCup)
        {
            TapWhenReady("WORLD CUP");
        }
        else
        {
            // The event's card on home: a tap registers, the next starts the event.
            TapWhenReady(WomenEventWidget.CardTitle);
        }
    }

    void OpenFromModes()
    {
        if (cup != Cup.MiniCup)
        {
            PressMenu();
            return;
        }

        if (!Core.State.GameConstants.isItemUnlocked(ModeLock.Tournament))
        {
            TapNamed(ModeLock.Tournament + " lock");
            return;
        }

        TapWhenReady("MINI CUP");
    }

    /// <summary>Asks for a video as a player does: once, then not again until it has played and the next one has loaded.</summary>
    bool WatchVideo(string label)
    {
        videoWait -= Time.RealDelta;
        if (videoWait > 0 || BotHands.IsShown("Reward earned") || !UiQuery.Visible().Any(item => item.IsControl && item.Text?.Trim() == label))
        {
            return videoWait > 0 && UiQuery.Visible().Any(item => item.IsControl && item.Text?.Trim() == label);
        }

        if (!TapWhenReady(label))
        {
            return true;
        }

        videoWait = VideoPause;
        return true;
    }

    /// <summary>Taps a control by its name, for one whose text is not its own, such as a lock over a card.</summary>
    void TapNamed(string name)
    {
        waitToTap -= Time.RealDelta;
        if (waitToTap > 0 || UiQuery.Visible().LastOrDefault(item => item.IsControl && item.Object.Name == name) is not { Object: not null } found)
        {
            return;
        }

        waitToTap = MenuPause;
        Hands.TapAt(new Vector2(found.Bounds.X + found.Bounds.Width / 2, found.Bounds.Y + found.Bounds.Height / 2));
    }

    /// <summary>The match-end menu says who won; the result is counted once a match.</summary>
    void ReadResult()
    {
        if (resultRead || playing is null)
        {
            return;
        }

        var result = BotHands.IsShown(MatchEndMenuScript.PlayerWins) ? RunResult.Won
            : BotHands.IsShown(MatchEndMenuScript.OpponentWins) ? RunResult.Lost
            : BotHands.IsShown(MatchEndMenuScript.Draw) ? RunResult.Drawn : (RunResult?)null;
        if (result is not { } ended)
        {
            return;
        }

        resultRead = true;
        Figures.Mix(playing.score_local);
        Figures.Mix(playing.score_visiting);
        Figures.Mix(ControllerScript.team2Name);
        Figures.Ended("match", ended);
    }

    /// <summary>The cup's end as the player sees it: the victory screen, or the alert that names the world cup's winner.</summary>
    bool ReadEnd()
    {
        if (Stage.Find<TNTVictorymenuListener>() is { Object.IsDestroyed: false } victory && BotHands.IsShown(TNTVictorymenuListener.Champion))
        {
            _ = victory;
            return End(TNTVictorymenuListener.Champion);
        }

        // The winner is named in this launch: a cup whose last match ended the launch before its alert ends on the next.
        if (_TNT_KnockOuts.LastChampion is { } champion
            && (BotHands.IsShown("The WORLD CUP Champion") || BotHands.IsShown("Won The World Cup")))
        {
            return End(champion);
        }

        return false;
    }

    bool End(string champion)
    {
        Figures.Champion = champion;
        Figures.Mix(champion);
        Finish();
        return true;
    }
}
