using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Menus.Debug;
using Strivo.Game.Menus.MatchEnd;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Plays the ball tricks from home: in a testing build straight through the debug menu, otherwise a training level first
/// (by whichever player plays it) and the tricks that its won result offers; then the tricks' own result, won when at
/// least <see cref="WinningTricks"/> tricks were landed.
/// </summary>
public sealed class TrickBot(RunRequest request) : RunBot(request)
{
    const string Kind = "trick";

    /// <summary>Landing this many makes the run a win; the lesson's one alone is a loss.</summary>
    public const int WinningTricks = 10;

    const string TrainingLabel = "TRAINING";
    const string DebugLabel = "DEBUG MENU";

    /// <summary>Home's cards come up within this; a card missing after it is not coming.</summary>
    const float HomeSettleSeconds = 3;

    readonly TrickPlayer tricks = new();
    float homeSeconds;

    /// <summary>The players of the other kinds of game, for the training level on the way.</summary>
    readonly IGamePlayer[] others = [.. RunBots.Players.Select(make => make()).Where(player => player is not TrickPlayer)];
    bool started;

    protected override void Act()
    {
        if (tricks.Act(Hands, Request.Idle))
        {
            if (!started)
            {
                started = true;
                Figures.Played++;
            }

            Progressed();
            return;
        }

        if (started && BotHands.IsShown(MatchEndMenuScript.TricksTitle) && MatchEndMenuScript.instance is { } menu && menu.trickPanel.Active)
        {
            var landed = int.Parse(menu.trickCount.Value, System.Globalization.CultureInfo.InvariantCulture);
            Figures.Mix(landed);
            Figures.Ended(Kind, landed >= WinningTricks ? RunResult.Won : RunResult.Lost);
            Finish();
            return;
        }

        if (started)
        {
            return;
        }

        // The won training level's result offers the tricks: wait for the press here, since the training level's own
        // player would follow the result's Next into the next level.
        if (BotHands.IsShown(MatchEndMenuScript.TricksLabel))
        {
            TapWhenReady(MatchEndMenuScript.TricksLabel);
            return;
        }

        if (TapWhenReady(DebugMenu.BallTricks) || ThroughTestingTools())
        {
            return;
        }

        foreach (var player in others)
        {
            // The road to the tricks is played to win, idle or not; idling is for the tricks themselves.
            if (player.Act(Hands, idle: false))
            {
                Progressed();
                return;
            }
        }

        // Home's card only: the level list that it opens names its steps "TRAINING" too, and its way on is the level's play.
        if ((AtHome && TapWhenReady(TrainingLabel)) || PressMenu())
        {
            // A dialog answered over home is no sign that home lacks its card.
            homeSeconds = 0;
            return;
        }

        // Home without a training card has no road to the tricks: say so rather than wander into another mode.
        homeSeconds = AtHome ? homeSeconds + Time.RealDelta : 0;
        if (homeSeconds > HomeSettleSeconds)
        {
            Figures.Problem = "Home shows no training level, whose won result is the road to the ball tricks.";
            Finish();
        }
    }

    /// <summary>Home's quick-match card is up, and no advert, which may show the same words, stands over it.</summary>
    static bool AtHome => BotHands.IsShown(Menus.Welcome.WelcomeMenu.QuickMatchLabel) && Stage.Find<Services.Ads.Local.AdCard>() is null;

    /// <summary>
    /// A testing build's home leads to the tricks through its tools and the debug menu; home is left alone meanwhile,
    /// so that nothing else on it is pressed. A release build has no tools, and home's pop-ups are answered first.
    /// </summary>
    bool ThroughTestingTools()
    {
        if (!BotHands.IsShown(Menus.Welcome.WelcomeMenu.QuickMatchLabel) || HomeDialogAnswers.Any(BotHands.IsShown))
        {
            return false;
        }

        if (BotHands.IsShown(DebugLabel))
        {
            TapWhenReady(DebugLabel);
            return true;
        }

        // The tools' arrow is an icon with no label, known by its name.
        if (UiQuery.Visible().FirstOrDefault(item => item.IsControl && item.Object?.Name == Menus.Welcome.WelcomeMenu.TestingToolsName) is not { Object: not null } arrow)
        {
            return false;
        }

        toolsWait -= Time.RealDelta;
        if (toolsWait <= 0)
        {
            toolsWait = MenuPause;
            Hands.TapAt(BotHands.Centre(arrow));
        }

        return true;
    }

    float toolsWait = MenuPause;

    static readonly string[] HomeDialogAnswers = ["CLAIM", "COLLECT", "GOT IT", "NO THANKS", "LATER", "AGREE", "SELECT COUNTRY"];
}
