using System.Globalization;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Core.Achievements;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Animation;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Competitions.League;

/// <summary>
/// The end of a league match: the result pays its coins and enters the match day into the table at once, so that no
/// day goes unscored however the player leaves; after the ninth the league is decided and ends.
/// </summary>
public class LeaguaeMatchEndMenuManager : Component
{
    public const string WonLabel = "WON";
    public const string DrawLabel = "DRAW";
    public const string LostLabel = "LOST";
    public const string ChampionPrefix = "LEAGUE WINNER: ";
    const float CountSeconds = 0.8f;

    internal UiText menuTitleLabel = null!;
    internal UiText resultLabel = null!;
    internal UiText championLabel = null!;
    internal readonly ScoreLine.Parts score = new();
    internal UiText coinsEarn = null!;
    internal SceneObject nextMatchButton = null!;

    /// <summary>Where the match end leads: back to the table, which shows the day just played.</summary>
    protected virtual MenuManager.MenuState Next => MenuManager.MenuState.LEAGUAE_MENU;

    /// <summary>The coins a league result pays: 15 a win, 5 a draw, none for a loss.</summary>
    public static int CoinsFor(GameConstants.Winner result) => result switch
    {
        GameConstants.Winner.PLAYER => GameConstants.coinsEarnLeaguaeMatchWin,
        GameConstants.Winner.DRAW => GameConstants.coinsEarnLeaguaeMatchDraw,
        _ => 0,
    };

    protected override void OnStarted()
    {
        var result = GameConstants.winner;
        var coins = CoinsFor(result);
        if (coins > 0)
        {
            Economy.Rewards.CoinTransfer.Credit(coins);
        }

        Run(TextCounter.Count(coinsEarn, coins, CountSeconds / Math.Max(coins, 1), "+"));
        var user = UserTeam.Load();
        var opponent = GameConstants.leaguaeOppenentTeam ?? ControllerScript.team2Name;
        LeagueStandings.EnterMatchDay(user, opponent, result, Chance.Range);
        ScoreLine.Show(score);
        menuTitleLabel.Value = "MATCH DAY " + (GameConstants.leaguaeMatchNumber + 1).ToString(CultureInfo.InvariantCulture);
        resultLabel.Value = result switch
        {
            GameConstants.Winner.PLAYER => WonLabel,
            GameConstants.Winner.DRAW => DrawLabel,
            _ => LostLabel,
        };

        championLabel.Object.Active = GameConstants.leaguaeMatchNumber >= GameConstants.leaguaeTotalMatches - 1;
        if (championLabel.Object.Active)
        {
            var winners = LeagueStandings.Winners();
            var won = winners.Contains(user);
            championLabel.Value = ChampionPrefix + (won ? user : winners[0]);
            // The ended league is kept, all nine days played, until it has been seen through: a won one until its final
            // dialog pays the prize, a lost one until its table has shown the final standings. A game closed before then
            // comes back to that end rather than to a new league.
            GameConstants.leaguaeMatchNumber = GameConstants.leaguaeTotalMatches;
            GameConstants.SaveleaguaeStaticVariablesValue();
            if (won)
            {
                nextMatchButton.Destroy();
                FindWinner();
            }

            return;
        }

        GameConstants.leaguaeMatchNumber++;
        GameConstants.SaveleaguaeStaticVariablesValue();
    }

    /// <summary>The league is won: the achievement, and the celebration, whose final dialog pays the prize.</summary>
    internal static void FindWinner()
    {
        if (!AchievementManager.IsAchievementUnlock(AchievementManager.AchievementNames.WINLEAGUAE))
        {
            AchievementManager.UnlockAchievement(AchievementManager.AchievementNames.WINLEAGUAE);
        }

        MenuManager.state = MenuManager.MenuState.LEAGUAE_MENU;
        CareerVictory.Load();
    }

    public void nextMatchButtonClicked()
    {
        RunningCompetition.Clear();
        MenuManager.state = Next;
        GameConstants.SaveleaguaeStaticVariablesValue();
        LevelsManager.instance?.LoadMainMenu();
        Object.Root.Destroy();
    }
}
