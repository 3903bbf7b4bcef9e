using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.Versus;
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
    CoreGame? lastMatch;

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
            Press(MainMenu.CareerLabel);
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
