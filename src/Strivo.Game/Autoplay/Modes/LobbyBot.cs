using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Modes.Lobby;
using Strivo.Game.Modes.Penalty;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Plays one lobby game from home: the mode menu's Penalties card, the search and the stake, the match, and the result
/// the lobby shows. Short of the stake the card asks for coins, and the run ends there without a game.
/// </summary>
public sealed class LobbyBot(RunRequest request) : RunBot(request)
{
    const string WinText = "MATCH WIN";
    const string LoseText = "MATCH LOSE";

    readonly PenaltyPlayer player = new();
    bool inLobby;
    bool started;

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

        if (started && (BotHands.IsShown(WinText) || BotHands.IsShown(LoseText)))
        {
            var won = BotHands.IsShown(WinText);
            var (own, opponent) = MultiplayerMenu.ResultScore();
            Figures.Mix(own);
            Figures.Mix(opponent);
            Figures.Ended("lobby", won ? RunResult.Won : RunResult.Lost);
            Finish();
            return;
        }

        if (started || BotHands.IsShown(MultiplayerMenu.FindingText) || BotHands.IsShown(MultiplayerMenu.CollectingText)
            || BotHands.IsShown(MultiplayerMenu.WaitText) || BotHands.IsShown(MultiplayerMenu.FoundText))
        {
            inLobby = true;
            Progressed();
            return;
        }

        if (!inLobby && BotHands.IsShown("GAME MODES"))
        {
            if (BotHands.IsShown("Not enough coins") || BotHands.IsShown("INSUFFICIENT"))
            {
                Finish();
                return;
            }

            if (!TapWhenReady("PENALTIES"))
            {
                PressMenu();
            }

            return;
        }

        // Home's own penalties card leads to the versus screen's shoot-out, not to the lobby: the lobby is the mode menu's.
        if (!inLobby && TapWhenReady(PenaltyChallengeBot.NoThanks))
        {
            return;
        }

        if (inLobby || !BotHands.IsShown("ALL MODES") || !TapWhenReady("ALL MODES"))
        {
            PressMenu();
        }
    }
}
