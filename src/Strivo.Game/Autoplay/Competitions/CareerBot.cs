using System.Globalization;
using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.Versus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Match.Referee;
using Strivo.Game.Menus.ModeMenu;

namespace Strivo.Game.Autoplay.Competitions;

/// <summary>
/// A bot for one of the career's competitions: from home through the mode menu and the career menu to the competition's
/// own screens, which the derived bot answers; its matches are played by the match bot, idle when it is to lose.
/// </summary>
public abstract class CareerBot(RunRequest request) : RunBot(request)
{
    /// <summary>The home screen's way to the mode menu.</summary>
    protected const string AllModesLabel = "ALL MODES";

    /// <summary>Longer than the pause between two presses, so that a control only waited for is never taken as covered.</summary>
    const float CoveredAfter = 2 * MenuPause + 0.3f;

    readonly MatchBot match = new();
    float unreachable;
    float videoWait;
    float namedWait;

    /// <summary>Real seconds between two videos asked for.</summary>
    const float VideoPause = 4;
    CoreGame? lastMatch;

    /// <summary>Whether the competition has reached its end, won or lost; the run finishes once home is back.</summary>
    protected bool Over { get; set; }

    /// <summary>Whether the match that ended has had its result counted.</summary>
    protected bool Counted { get; set; } = true;

    /// <summary>The career menu's card of this competition.</summary>
    protected abstract string Entry { get; }

    /// <summary>Answers the competition's own screens.</summary>
    /// <returns>Whether one of them was on screen.</returns>
    protected abstract bool OnCompetitionScreen();

    protected static bool IsShown(string text) => BotHands.IsShown(text);

    /// <summary>Whether a text stands on screen as it is, not inside a longer one: a result's word, not a word that contains it.</summary>
    protected static bool Reads(string text) =>
        UiQuery.Visible().Any(item => string.Equals(item.Text?.Trim(), text.Trim(), StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether a screen of this behaviour stands, as a player tells a screen by its look.</summary>
    protected static bool Showing<T>() where T : Component => Stage.FindAll<T>().Any(screen => !screen.Object.IsBeingDestroyed);

    /// <summary>
    /// Taps a control by its label; when it stays out of reach longer than a press takes, as under a dialog, answers what
    /// stands in front instead. Waiting between presses is not being out of reach.
    /// </summary>
    protected void Press(string label)
    {
        if (TapWhenReady(label))
        {
            unreachable = 0;
            return;
        }

        unreachable += Time.RealDelta;
        if (unreachable > CoveredAfter && PressMenu())
        {
            unreachable = 0;
        }
    }

    protected override void Act()
    {
        var referee = CoreGame.inGame;
        // Until full time the match bot plays and answers the match's own screens; the summary is this bot's.
        if (referee is { isFullTime: false })
        {
            if (referee != lastMatch)
            {
                lastMatch = referee;
                Figures.Played++;
                Counted = false;
            }

            match.Idle = Request.Lose || Request.Idle;
            match.Enabled = true;
            Progressed();
            return;
        }

        match.Enabled = false;
        if (Over && (Showing<MainMenuListener>() || IsShown(AllModesLabel)))
        {
            Finish();
            return;
        }

        if (Over && Showing<Menus.Winner.PlayerCelebrationMenuListener>())
        {
            Press(Menus.Winner.VictoryScene.HomeLabel);
            return;
        }

        if (OnCompetitionScreen())
        {
            return;
        }

        if (Showing<CareerMenuListener>())
        {
            Press(Entry);
        }
        else if (Showing<MainMenuListener>())
        {
            if (ModeLock.Of(ModeLock.Career) is { IsUnlocked: false } shut)
            {
                Unlock(shut);
            }
            else
            {
                Press(MainMenu.CareerLabel);
            }
        }
        else if (IsShown(AllModesLabel))
        {
            Press(AllModesLabel);
        }
        else if (Showing<SelectEnemyPlayerScript>())
        {
            Press(VersusMenu.StartLabel);
        }
        else
        {
            PressMenu();
        }
    }

    /// <summary>
    /// Opens a shut career as a player does: its lock brings up the unlock panel, which sells it once the coins are there;
    /// short of them, the panel's videos top the coins up first.
    /// </summary>
    void Unlock(ModeLock shut)
    {
        videoWait -= Time.RealDelta;
        if (!IsShown(MainMenu.UnlockHeading))
        {
            PressNamed(MainMenu.LockName(shut.Mode));
            return;
        }

        var buy = string.Format(CultureInfo.InvariantCulture, MainMenuListener.BuyTerm, shut.Price);
        var topUp = string.Format(CultureInfo.InvariantCulture, MainMenuListener.TopUpTerm, shut.TopUp);
        if (Reads(buy))
        {
            Press(buy);
        }
        else if (Reads(topUp) && videoWait <= 0 && TapWhenReady(topUp))
        {
            // A video plays, pays and loads the next in about this time; asking sooner is refused.
            videoWait = VideoPause;
        }
    }

    /// <summary>Taps a control by its name, for one whose text is not its own, such as the lock over a card.</summary>
    void PressNamed(string name)
    {
        namedWait -= Time.RealDelta;
        if (namedWait > 0)
        {
            return;
        }

        if (UiQuery.Visible().LastOrDefault(item => item.IsControl && item.Object.Name == name) is { Object: not null } found)
        {
            Hands.TapAt(BotHands.Centre(found));
            (namedWait, unreachable) = (MenuPause, 0);
            return;
        }

        unreachable += Time.RealDelta;
        if (unreachable > CoveredAfter && PressMenu())
        {
            unreachable = 0;
        }
    }

    /// <summary>The competition's final dialog of a won title: the user's team is the champion, and OK leads home.</summary>
    /// <returns>Whether the dialog was on screen.</returns>
    protected bool TakeTitle<TDialog>(string? wonText = null) where TDialog : Component
    {
        if (!Showing<TDialog>() || wonText is not null && !IsShown(wonText))
        {
            return false;
        }

        Figures.Champion = ControllerScript.team1Name;
        Over = true;
        Press(FinalDialog.OkLabel);
        return true;
    }

    /// <summary>How often a player replays one lost or drawn match before giving the competition up.</summary>
    const int ReplaysPerMatch = 3;

    int replays;

    /// <summary>Whether a lost or drawn match is to be replayed: only when playing to win, a few times a match.</summary>
    protected bool ShouldReplay => !Request.Lose && !Request.Idle && replays < ReplaysPerMatch;

    /// <summary>A match won: the next one starts with its replays unused.</summary>
    protected void MovedOn() => replays = 0;

    /// <summary>Taps a replay's control, counting the replay when the tap lands.</summary>
    /// <returns>Whether it landed.</returns>
    protected bool PressReplay(string label)
    {
        if (!TapWhenReady(label))
        {
            return false;
        }

        replays++;
        Figures.Mix("replay");
        return true;
    }

    /// <summary>Counts the ended match once, by the result its summary shows.</summary>
    protected void Count(string kind, RunResult result)
    {
        if (Counted)
        {
            return;
        }

        Counted = true;
        Figures.Ended(kind, result);
    }

    protected override void OnDestroyed()
    {
        match.Enabled = false;
        base.OnDestroyed();
    }
}
