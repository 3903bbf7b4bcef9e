/*
 * Handles the presses that change the match set-up: opponent, user's team, region, match length
 * and buying the opponent. Handlers share playerNum, the shown opponent's index, and
 * pendingOpponent, the index a roulette ends on, which the opponent and region steppers keep equal
 * to it. StepOpponent and StepOwnTeam end a running roulette before they change anything, then
 * look the opponent up again or draw a new one. Region steps go through InstantiateEnemy, which in
 * a quick match or penalties spins the roulette towards the picked index.
 */
using Strivo.Game.Competitions.TeamSelection;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Shop;

namespace Strivo.Game.Competitions.Versus;

public sealed partial class SelectEnemyPlayerScript
{
    const string OpponentKey = "Opponent_";
    const string FreeOpponent = "FREE";
    const int ShortestTime = 1;
    const int LongestTime = 6;

    /// <summary>
    /// The order changeRegion cycles through; checkRegionLimit compares these names exactly with
    /// those in CountrySelection.Continents, so the spelling must agree.
    /// </summary>
    static readonly string[] Regions = ["America", "Africa", "Asia", "Oceania", "Europe", "League"];

    /// <summary>The next opponent, skipping the user's team, wrapping past the end of the list.</summary>
    public void OnNextOpponent() => StepOpponent(+1);

    public void OnPreviousOpponent() => StepOpponent(-1);

    public void OnNextPlayer() => StepOwnTeam(+1);

    public void OnPreviousPlayer() => StepOwnTeam(-1);

    /// <summary>Confirming the warning resets the progress and keeps the user's side; the next step changes it at once.</summary>
    public void AlertDialogConfirmedButtonClicked()
    {
        // The answer may come after this menu was closed; then nothing is reset.
        if (Object.IsDestroyed)
        {
            return;
        }

        GameConstants.saveMySelectedTeam(ControllerScript.team1Name ?? "");
        GameConstants.wcQuitAndResetStaticVariables();
        GameConstants.ResetrecordMatchesPlay();
        Prefs.Save();
        ShowOwnStrength();
    }

    public void buttonUpClicked()
    {
        // Up lowers the index within 1 to 8: 5 gives 4, and 1 wraps to 8.
        playerNum = playerNum < 2 ? 8 : playerNum - 1;
        SettleOpponent();
        updateEnemyPrice();
    }

    public void buttonDownClicked()
    {
        playerNum = playerNum > 7 ? 1 : playerNum + 1;
        SettleOpponent();
        updateEnemyPrice();
    }

    public void updateEnemyPrice()
    {
        // The unsigned cast turns a negative index into a huge one, so a single comparison catches
        // both ends; an opponent outside the table costs 0 and shows as FREE. Index 3 costs 200.
        playerPrice = (uint)playerNum < (uint)unlockEnemyPrice.Length ? unlockEnemyPrice[playerNum] : 0;
        playerPriceLabel.Value = playerPrice > 0 ? playerPrice.ToString(System.Globalization.CultureInfo.InvariantCulture) : FreeOpponent;
    }

    /// <summary>Buys the shown opponent for coins; short of them, says how many are missing.</summary>
    public void buyButtonClicked()
    {
        if (CoinPurchase.TryPay(playerPrice, needed: playerPrice - GameConstants.getCoins()))
        {
            GameConstants.unlockItem(OpponentKey + playerNum);
        }
    }

    /// <summary>
    /// Sets name and flag only; SettleOpponent also refreshes the strength bar and holds a cup to
    /// its drawn opponent.
    /// </summary>
    public void updateTeam()
    {
        ControllerScript.team2 = playerNum;
        ShowOpponent(ControllerScript.getTeamNameInt(playerNum));
    }

    /// <summary>The next continent, whose table sets the range of the team steppers.</summary>
    public void changeRegion()
    {
        // The field region holds the index of the next entry, not the shown one: at 1 this picks
        // Africa and moves on to 2; at 6 it starts over with America.
        if (region < Regions.Length)
        {
            GameConstants.selectedContinent = Regions[region];
            region++;
        }
        else
        {
            region = 1;
            GameConstants.selectedContinent = Regions[0];
        }

        opponentTeamNumber = playerNum = 1;
        currentRegion.Value = GameConstants.selectedContinent.ToUpperInvariant();
        pendingOpponent = playerNum;
        InstantiateEnemy();
    }

    public void ChangeTeamUp()
    {
        checkRegionLimit();
        // With a limit of 12, 10 goes to 11 and 11 wraps to 0.
        var n = opponentTeamNumber < regionTeamLimit - 1 ? opponentTeamNumber + 1 : 0;
        PickRegionTeam(n);
    }

    public void ChangeTeamDown()
    {
        checkRegionLimit();
        var n = opponentTeamNumber <= 1 ? regionTeamLimit - 1 : opponentTeamNumber - 1;
        PickRegionTeam(n);
    }

    /// <summary>
    /// A continent without a matching table leaves the previous limit in place.
    /// </summary>
    public void checkRegionLimit()
    {
        foreach (var (name, teams) in CountrySelection.Continents)
        {
            if (name == GameConstants.selectedContinent)
            {
                regionTeamLimit = teams.Length;
            }
        }
    }

    public void increaseTime() => SetTime(CurrentTime() < LongestTime ? CurrentTime() + 1 : ShortestTime);

    public void decreaseTime() => SetTime(CurrentTime() < 2 ? LongestTime : CurrentTime() - 1);

    /// <summary>
    /// The label itself holds the current value; the stored factor is used only when its text is no
    /// number.
    /// </summary>
    int CurrentTime() => int.TryParse(timeLabel.Value, System.Globalization.CultureInfo.InvariantCulture, out var time) ? time : ControllerScript.getGamePlayTimeFactor();

    void SetTime(int factor)
    {
        ControllerScript.setGamePlayTimeFactor(factor);
        timeLabel.Value = factor.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    void PickRegionTeam(int n)
    {
        opponentTeamNumber = playerNum = n;
        pendingOpponent = n;
        InstantiateEnemy();
    }

    void StepOpponent(int direction)
    {
        // Must come first: it moves playerNum to the drawn opponent, so the step starts from
        // there.
        SettleRoulette();
        var next = playerNum + direction;
        // With the user's team at 5, a step up from 4 lands on 6.
        if (next == currentPlayerTeam)
        {
            next += direction;
        }

        playerNum = next >= TeamCount ? 0 : next < 0 ? TeamCount - 1 : next;
        pendingOpponent = playerNum;
        SettleOpponent();
        updateEnemyPrice();
    }

    /// <summary>Steps the user's own team; once matches were played it asks first, and changes nothing until the next step.</summary>
    void StepOwnTeam(int direction)
    {
        SettleRoulette();
        if (GameConstants.totalNumberOfMatchesPlayed() > 0)
        {
            CountrySelection.AskBeforeLosingProgress(AlertDialogConfirmedButtonClicked);
            return;
        }

        GameConstants.ResetrecordMatchesPlay();
        // Adding TeamCount keeps the remainder from going negative: 0 stepped back gives the last
        // team.
        currentPlayerTeam = (currentPlayerTeam + direction + TeamCount) % TeamCount;
        var team = ControllerScript.getArrayOfTopInternationalTeams[currentPlayerTeam];
        ControllerScript.team1 = currentPlayerTeam;
        ControllerScript.setPlayerDifficultyLevel(currentPlayerTeam);
        GameConstants.saveMySelectedTeam(team);
        StandInRoster.Load(team, isPlayer: true);
        Prefs.Save();
        ShowOwnTeam();
        GameConstants.setPerformance();
        ShowOwnStrength();
        HeaderMenuListener.OnUpdateFlag();
        if (playerNum == currentPlayerTeam)
        {
            // The user now plays as the shown opponent: draw another.
            pendingOpponent = 0;
            // A pending index of 0 makes the roulette draw until it finds a valid team other than
            // the user's.
            StartRoulette();
        }
        else
        {
            SettleOpponent();
        }
    }
}
