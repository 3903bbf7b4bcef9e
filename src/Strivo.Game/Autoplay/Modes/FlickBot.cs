using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Debug;
using Strivo.Game.Menus.WorldMap;
using Strivo.Game.Modes.Flick;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Plays one free-kick duel from home: through a testing build's debug menu to a practice duel or, in any other build,
/// through the world map to its free-kick level once that is open; ten turns by <see cref="FlickPlayer"/>, and the result
/// as the match-end menu shows it.
/// </summary>
public sealed class FlickBot(RunRequest request) : RunBot(request)
{
    const string Kind = "flick";
    const string ToolsLabel = "Testing tools";
    const string DebugLabel = "DEBUG MENU";
    const string ResultHeading = "FULL TIME";

    /// <summary>The versus screen before kick-off is known by its sides' strengths; home's texts speak of opponents too.</summary>
    const string VersusMark = "STRENGTH";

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

        // Home's own pop-ups are answered first; then a testing build's tools lead to the debug menu and a practice duel,
        // and any other build goes by the world map to its free-kick level, which opens once the levels before it are won.
        var home = BotHands.IsShown("QUICK MATCH") && !DialogAnswers.Any(BotHands.IsShown);
        _ = BotHands.IsShown(DebugMenu.FlickFreeKick) ? TapWhenReady(DebugMenu.FlickFreeKick)
            : BotHands.IsShown(DebugLabel) && home ? TapWhenReady(DebugLabel)
            : home && ToolsButton() is not null ? TapTools()
            : home ? TapWhenReady("ALL MODES")
            : BotHands.IsShown("GAME MODES") ? TapWhenReady("CHALLENGES")
            : BotHands.IsShown("WORLD MAP") ? OnMap()
            : BotHands.IsShown(VersusMark) ? TapWhenReady("START")
            : PressMenu();
    }

    /// <summary>
    /// On the world map: its free-kick level's button, brought into view by a drag up the map, then the popup's play.
    /// While the map's next level is another, the road is shut and the bot waits, as a player would have to.
    /// </summary>
    bool OnMap()
    {
        var levels = MapLevels.All;
        var index = levels.ToList().FindIndex(level => level is Match.Objectives.PenaltyLevel { isOnlyPenaltyGoal: false });
        if (index < 0 || !BotHands.IsShown(levels[index].statement))
        {
            return false;
        }

        if (BotHands.IsShown(levels[index].statement + " in match"))
        {
            return TapWhenReady("PLAY");
        }

        mapWait -= Time.RealDelta;
        if (mapWait > 0 || Hands.Busy)
        {
            return false;
        }

        mapWait = MenuPause;
        if (!Hands.Tap((index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)))
        {
            Hands.Swipe(new Vector2(800, 600), new Vector2(800, 300), 0.4f);
        }

        return true;
    }

    float mapWait = MenuPause;

    /// <summary>The testing tools' button is an icon, known by its name.</summary>
    bool TapTools()
    {
        toolsWait -= Time.RealDelta;
        if (toolsWait > 0 || ToolsButton() is not { } tools)
        {
            return false;
        }

        toolsWait = MenuPause;
        Hands.TapAt(new Vector2(tools.Bounds.X + tools.Bounds.Width / 2, tools.Bounds.Y + tools.Bounds.Height / 2));
        return true;
    }

    float toolsWait = MenuPause;

    static UiItem? ToolsButton() =>
        UiQuery.Visible().FirstOrDefault(item => item.IsControl && item.Object.Name == ToolsLabel) is { Object: not null } tools ? tools : null;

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
