/*
 * Runs the lobby's result screen, from the score line to a rematch or the way home. ShowResult
 * sets the status, score, pot and trophy, then PayOut sends the coins and leads to OfferRematch,
 * which shows the two buttons. Rematch goes to UserAnswers or OpponentAnswers, depending on who
 * asked first, and both end in LoadMatch or Home. The steps are chained by delayed calls and coin
 * callbacks and share the stake and the rematch flags.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Modes.Lobby;

public sealed partial class MultiplayerMenu
{
    /// <summary>The result line: green for a win, red for a loss, yellow for a draw.</summary>
    public static Color ResultColor(MultiplayerMode mode) => mode switch
    {
        MultiplayerMode.Win => new Color(0, 1, 0),
        MultiplayerMode.Lose => new Color(1, 0, 0),
        _ => new Color(1, 235 / 255f, 4 / 255f),
    };

    void ShowResult()
    {
        var mode = cur_MultiplayertMode;
        // The enum member's name is the text on screen, so Win reads "MATCH WIN"; renaming a
        // member changes the line.
        SetStatus("MATCH " + mode.ToString().ToUpperInvariant(), ResultColor(mode));
        var (own, opponent) = ResultScore();
        txt_vsText.Value = own + "-" + opponent;
        txt_CollectCoins.Value = (2 * betAmount).ToString();
        PlayerMsg.Hide();
        OpponentMsg.Hide();
        switch (mode)
        {
            case MultiplayerMode.Win:
                // Without its world pose the trophy takes its place from the new parent, and so
                // lands on the winner's side.
                winnerTrophy.SetParent(playerTrophySpot, keepWorldPose: false);
                winnerTrophy.Show();
                break;
            case MultiplayerMode.Lose:
                winnerTrophy.SetParent(opponentTrophySpot, keepWorldPose: false);
                winnerTrophy.Show();
                break;
            default:
                winnerTrophy.Hide();
                break;
        }

        CallAfter(1.5f, PayOut);
    }

    /// <summary>
    /// With a stake of 50 a win sends 100 and a draw 50; a loss sends nothing and goes straight to
    /// the rematch offer.
    /// </summary>
    void PayOut()
    {
        switch (cur_MultiplayertMode)
        {
            case MultiplayerMode.Win:
                PluginCallBacksManager.ShowAndDragCoins(2 * betAmount, WinnerStep);
                break;
            case MultiplayerMode.Draw:
                PluginCallBacksManager.ShowAndDragCoins(betAmount, () => CallAfter(1, DrawStep));
                break;
            default:
                DrawStep();
                break;
        }
    }

    void WinnerStep()
    {
        // Flips between 0 and 1 at each win.
        AdSequence = 1 - AdSequence;
        // One value in five makes the opponent ask after the user's win, against one in two after
        // a draw or a loss.
        OfferRematch(Chance.Range(0, 5) == 3);
    }

    void DrawStep() => OfferRematch(Chance.Range(0, 2) == 1);

    void OfferRematch(bool opponentAsks)
    {
        shouldOpponetCallForRematch = opponentAsks;
        (txt_PlayerMsg.Value, txt_OpponentMsg.Value) = ("", "");
        PlayerMsg.Hide();
        OpponentMsg.Hide();
        if (opponentAsks)
        {
            // The opponent's question replaces the result line; otherwise that line stays.
            txt_Status.Object.Hide();
            txt_OpponentMsg.Value = PlayAgainText;
            OpponentMsg.Show();
        }

        btn_Home.Show();
        btn_Rematch.Show();
    }

    public void Rematch()
    {
        (txt_PlayerMsg.Value, txt_OpponentMsg.Value) = ("", "");
        OpponentMsg.Hide();
        btn_Home.Hide();
        // Both buttons go before an answer is worked out, so a second press cannot take the stake
        // twice.
        btn_Rematch.Hide();
        (rematchAccepted, respondDone) = (true, true);
        txt_PlayerMsg.Value = PlayAgainText;
        PlayerMsg.Show();
        if (shouldOpponetCallForRematch)
        {
            UserAnswers();
        }
        else
        {
            CallAfter(2, OpponentAnswers);
        }
    }

    void UserAnswers()
    {
        PlayerMsg.Show();
        OpponentMsg.Hide();
        // The stake is taken here, as a rematch goes straight to LoadMatch and skips
        // CollectStakes.
        if (GameConstants.getCoins() >= GameConstants.betAmount && rematchAccepted)
        {
            GameConstants.updateCoins(GameConstants.getCoins() - GameConstants.betAmount);
            txt_PlayerMsg.Value = "LET'S PLAY";
            CallAfter(2, LoadMatch);
        }
        else
        {
            txt_PlayerMsg.Value = "SORRY! NO CASH";
            rematchAccepted = false;
            CallAfter(2, Home);
        }
    }

    void OpponentAnswers()
    {
        OpponentMsg.Show();
        PlayerMsg.Hide();
        // The opponent agrees only on a 2, one value in five, and only if the user can pay; a user
        // short of coins sees the same refusal.
        if (Chance.Range(0, 5) != 2 || GameConstants.getCoins() < GameConstants.betAmount)
        {
            txt_OpponentMsg.Value = "I CAN'T PLAY";
            CallAfter(2, Home);
            return;
        }

        GameConstants.updateCoins(GameConstants.getCoins() - GameConstants.betAmount);
        txt_OpponentMsg.Value = "LET'S PLAY";
        CallAfter(2, LoadMatch);
    }

    public void Home()
    {
        rematchAccepted = false;
        MenuManager.state = MenuManager.MenuState.WELCOME;
        Core.Loading.LevelsManager.instance?.LoadMainMenu();
        Object.Destroy();
    }
}
