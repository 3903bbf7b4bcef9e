using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Presentation.Entrance;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// The road to a bonus kick from home: a launch starts with none, and leaving a match's end menu gives two, so a player
/// takes a quick match, lets a video win it during the walk-out, collects and goes home.
/// </summary>
sealed class EarnBonusKicks
{
    /// <summary>The walk-out's offer takes its video only once the walk-out has settled.</summary>
    const float SettleSeconds = 3;

    float offerShown;

    /// <summary>The next press on that road, in the order the screens come; false when none of them is up.</summary>
    public bool Step(Func<string, bool> tap)
    {
        if (BotHands.IsShown(EntranceMatchDetailsMenu.SimulateText))
        {
            offerShown += Time.RealDelta;
            return offerShown < SettleSeconds || tap(EntranceMatchDetailsMenu.SimulateText);
        }

        offerShown = 0;
        return tap("COLLECT") || tap(Menus.MatchEnd.MatchEndMenu.ContinueLabel) || tap(Menus.MatchEnd.MatchEndMenu.HomeLabel)
            || tap("START") || tap(Menus.Welcome.WelcomeMenu.QuickMatchLabel);
    }
}
