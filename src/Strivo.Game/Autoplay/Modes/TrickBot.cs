using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Menus.MatchEnd;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Plays the ball tricks from home: a training level first (by whichever player plays it), then the tricks that its won
/// result offers, then the tricks' own result: won when at least <see cref="WinningTricks"/> tricks were landed.
/// </summary>
public sealed class TrickBot(RunRequest request) : RunBot(request)
{
    const string Kind = "trick";

    /// <summary>Landing this many makes the run a win; the lesson's one alone is a loss.</summary>
    public const int WinningTricks = 10;

    const string TrainingLabel = "TRAINING";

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

        if (TapWhenReady(MatchEndMenuScript.TricksLabel))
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

        if (TapWhenReady(TrainingLabel) || PressMenu())
        {
            return;
        }

        // Home without a training card has no road to the tricks: say so rather than wander into another mode.
        homeSeconds = BotHands.IsShown(Menus.Welcome.WelcomeMenu.QuickMatchLabel) ? homeSeconds + Time.RealDelta : 0;
        if (homeSeconds > HomeSettleSeconds)
        {
            Figures.Problem = "Home shows no training level, whose won result is the road to the ball tricks.";
            Finish();
        }
    }
}
