using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Modes.Trick;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Plays the ball-trick level while it is on screen: a tap on the TAP key once the needle is in the green of an open
/// window. It lands <see cref="Tricks"/> tricks and then stops, as a player who tires would, so the level ends; idle, it
/// makes only the lesson's tap, which the frozen game asks for before it goes on.
/// </summary>
public sealed class TrickPlayer : IGamePlayer
{
    /// <summary>Tricks landed before the player stops tapping.</summary>
    public const int Tricks = 12;

    int landed;
    bool tappedThisWindow;

    public bool Act(BotHands hands, bool idle)
    {
        if (TrickModeManager.instance is not { isGameOver: false } manager)
        {
            return false;
        }

        if (!manager.canTap)
        {
            tappedThisWindow = false;
            return true;
        }

        var wanted = manager.isTutorialShowned ? !idle && landed < Tricks : true;
        if (wanted && !tappedThisWindow && manager.InGreen && BotHands.IsShown(TrickLevel.TapLabel))
        {
            BotHands.TapKey(Trick_PlayerInputs.TapAction.Key);
            tappedThisWindow = true;
            landed++;
        }

        return true;
    }
}
