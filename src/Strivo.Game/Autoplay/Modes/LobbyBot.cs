using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Core.State;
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
    int? coinsAtSearch;
    RunResult? result;
    bool inLobby;
    bool started;

    /// <summary>Over one game the balance moves by the stake and the pot alone: 50 up on a win, 50 down on a loss.</summary>
    void CheckCoins(bool won)
    {
        var expected = won ? GameConstants.betAmount : -GameConstants.betAmount;
        var moved = GameConstants.getCoins() - (coinsAtSearch ?? 0);
        Figures.Mix(moved);
        if (coinsAtSearch is null || moved != expected)
        {
            Figures.Errors++;
            Figures.Problem = $"The lobby moved the coins by {moved} where the stake and the pot make {expected}.";
        }
    }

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

        // The result line goes when the opponent asks for a rematch, so the result is taken as soon as it shows; the game
        // ends once the lobby has paid out, which its rematch offer follows.
        if (started && result is null && (BotHands.IsShown(WinText) || BotHands.IsShown(LoseText)))
        {
            result = BotHands.IsShown(WinText) ? RunResult.Won : RunResult.Lost;
            Progressed();
        }

        if (result is { } ended)
        {
            if (!BotHands.IsShown(MultiplayerMenu.RematchLabel))
            {
                return;
            }

            var (own, opponent) = MultiplayerMenu.ResultScore();
            Figures.Mix(own);
            Figures.Mix(opponent);
            CheckCoins(ended == RunResult.Won);
            Figures.Ended("lobby", ended);
            Finish();
            return;
        }

        if (started)
        {
            return;
        }

        if (BotHands.IsShown(MultiplayerMenu.FindingText) || BotHands.IsShown(MultiplayerMenu.CollectingText)
            || BotHands.IsShown(MultiplayerMenu.WaitText) || BotHands.IsShown(MultiplayerMenu.FoundText))
        {
            inLobby = true;
            coinsAtSearch ??= GameConstants.getCoins();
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
