using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Debug;
using Strivo.Game.Modes.Flick;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Plays one free-kick duel from home: through a testing build's debug menu to a practice duel, ten turns by
/// <see cref="FlickPlayer"/>, and the result as the match-end menu shows it.
/// </summary>
public sealed class FlickBot(RunRequest request) : RunBot(request)
{
    const string Kind = "flick";
    const string ToolsLabel = "Testing tools";
    const string DebugLabel = "DEBUG MENU";
    const string ResultHeading = "FULL TIME";

    readonly FlickPlayer player = new();
    int turnSeen = -1;
    (int Own, int Opponent) scoreSeen;

    protected override void Act()
    {
        // A break or a notice over the duel, such as the advert break that an idle player gets, is answered before play
        // goes on. The break is no spawned menu: it shows itself by stopping time.
        if ((Core.Menus.MenuNavigation.AnyMenuOpen() || Time.Scale <= 0) && FreeKickManager.share is { state: not FreeKickManager.FreeKickState.GameOver })
        {
            PressMenu();
            return;
        }

        if (player.Act(Hands, Request.Idle))
        {
            Watch();
            return;
        }

        if (Figures.Played > 0 && BotHands.IsShown(ResultHeading))
        {
            var result = GameConstants.winner switch
            {
                GameConstants.Winner.PLAYER => RunResult.Won,
                GameConstants.Winner.DRAW => RunResult.Drawn,
                _ => RunResult.Lost,
            };
            Figures.Mix(scoreSeen.Own * 100 + scoreSeen.Opponent);
            Figures.Ended(Kind, result);
            Finish();
            return;
        }

        if (Figures.Played > 0 || FreeKickManager.share is not null)
        {
            return;
        }

        // Home's own pop-ups are answered first; then the testing tools lead to the debug menu and the duel.
        var home = BotHands.IsShown("QUICK MATCH") && !DialogAnswers.Any(BotHands.IsShown);
        _ = BotHands.IsShown(DebugMenu.FlickFreeKick) ? TapWhenReady(DebugMenu.FlickFreeKick)
            : BotHands.IsShown(DebugLabel) && home ? TapWhenReady(DebugLabel)
            : home ? TapTools()
            : PressMenu();
    }

    /// <summary>The testing tools' button is an icon, known by its name.</summary>
    bool TapTools()
    {
        toolsWait -= Time.RealDelta;
        if (toolsWait > 0 || UiQuery.Visible().FirstOrDefault(item => item.IsControl && item.Object.Name == ToolsLabel) is not { Object: not null } tools)
        {
            return false;
        }

        toolsWait = MenuPause;
        Hands.TapAt(new Vector2(tools.Bounds.X + tools.Bounds.Width / 2, tools.Bounds.Y + tools.Bounds.Height / 2));
        return true;
    }

    float toolsWait = MenuPause;

    static readonly string[] DialogAnswers = ["CLAIM", "COLLECT", "GOT IT", "NO THANKS", "LATER", "AGREE", "SELECT COUNTRY"];

    /// <summary>Counts the game when it starts and mixes each decided turn into the hash.</summary>
    void Watch()
    {
        if (Figures.Played == 0)
        {
            Figures.Played++;
        }

        if (GoalDetermine.share is { } decision)
        {
            scoreSeen = (decision.myGoal, decision.oponentGoal);
        }

        if (GoalKeeperInSwebbin.share is { turnCount: var turn } && turn != turnSeen)
        {
            turnSeen = turn;
            Figures.Mix(turn * 10000 + scoreSeen.Own * 100 + scoreSeen.Opponent);
            Progressed();
        }
    }
}
