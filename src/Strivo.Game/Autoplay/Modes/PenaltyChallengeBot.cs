using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Modes.Penalty;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Plays one penalty challenge from home: the testing tools' debug menu opens the record asked for (the first by default),
/// the player kicks until the level-end menu says how it went.
/// </summary>
public sealed class PenaltyChallengeBot(RunRequest request) : RunBot(request)
{
    readonly PenaltyPlayer player = new();
    bool started;

    int Level => Math.Max(0, Request.Level);

    float toolsWait = MenuPause;
    float debugShown;

    /// <summary>The testing tools' button shows an icon, not a text; a player finds it by its look, the bot by its name.</summary>
    bool TapToolsWhenReady()
    {
        if (ToolsReachable() is not { } at)
        {
            toolsWait = MenuPause;
            return false;
        }

        toolsWait -= Time.RealDelta;
        if (toolsWait > 0)
        {
            return false;
        }

        toolsWait = MenuPause;
        Hands.TapAt(at);
        return true;
    }

    /// <summary>The tools' panel opens over home's side cards; with home uncovered, its button takes the press.</summary>
    bool TapOpenToolWhenReady(string label)
    {
        if (BotHands.IsShown(NoThanks) || UiQuery.Visible().LastOrDefault(item => item.IsControl && item.Text == label) is not { Object: not null } tool)
        {
            return false;
        }

        toolsWait -= Time.RealDelta;
        if (toolsWait > 0)
        {
            return false;
        }

        toolsWait = MenuPause;
        Hands.TapAt(BotHands.Centre(tool));
        return true;
    }

    static Vector2? ToolsReachable()
    {
        var tools = UiQuery.Visible().LastOrDefault(item => item.IsControl && item.Object.Name == ToolsName);
        return tools.Object is not null && UiQuery.HitTest(BotHands.Centre(tools)) is { } hit && hit.IsWithin(tools.Object) ? BotHands.Centre(tools) : null;
    }

    const string ToolsName = "Testing tools";

    /// <summary>An offer's way out: its other answer would buy it.</summary>
    public const string NoThanks = "NO THANKS";

    protected override void Act()
    {

        var kicks = player.Kicks;
        if (player.Act(Hands, Request.Idle))
        {
            if (!started)
            {
                (started, Figures.Played) = (true, Figures.Played + 1);
            }

            if (player.Kicks != kicks)
            {
                Progressed();
            }

            return;
        }

        if (started && GameManager.Instance is { IsEnded: true })
        {
            var won = GameConstants.winner == GameConstants.Winner.PLAYER;
            Figures.Mix(Level);
            Figures.Mix(GameManager.Instance.CurrentObjectivesl);
            Figures.Mix(GameManager.Instance.CurrentAttempts);
            Figures.Ended("penalty-challenge", won ? RunResult.Won : RunResult.Lost);
            Finish();
            return;
        }

        if (started)
        {
            return;
        }

        // The way in is covered while a first-launch dialog stands over home: its answer comes first.
        // The debug menu rises into place: a press before it settles lands beside its buttons.
        debugShown = BotHands.IsShown("PENALTY CHALLENGES") ? debugShown + Time.RealDelta : 0;
        if (debugShown is > 0 and < 1)
        {
            return;
        }

        var way = debugShown >= 1 ? "P" + (Level + 1)
            : BotHands.IsShown("DEBUG MENU") ? "DEBUG MENU"
            : null;
        if (way is not null ? TapWhenReady(way) || TapOpenToolWhenReady(way) : TapToolsWhenReady())
        {
            return;
        }

        // Home's tools stand uncovered: wait for them, pressing nothing else, or home's own cards would be pressed.
        if (ToolsReachable() is not null)
        {
            return;
        }

        // An offer over home would be bought by the answer that leads on; its own NO THANKS declines it.
        if (BotHands.IsShown(NoThanks))
        {
            TapWhenReady(NoThanks);
            return;
        }

        PressMenu();
    }
}
