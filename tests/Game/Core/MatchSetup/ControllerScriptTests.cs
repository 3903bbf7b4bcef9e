/*
 * Pins down how ControllerScript names teams and hands out strengths, and how GameModeManager
 * draws a tournament. The inputs are static: the tests set team1 and the mode first, because
 * getTeamNameInt gives different answers for the same number depending on both. The results are
 * read partly from return values and partly from the GameConstants fields that the calls fill in.
 */
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using static Strivo.Game.Core.MatchSetup.GameModeManager;

namespace Strivo.Tests.Game.Core.MatchSetup;

/// <summary>
/// The shared xUnit collection keeps its test classes from running in parallel, which matters
/// because they write the same static fields.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class ControllerScriptTests
{
    static readonly string[] Teams = ControllerScript.getArrayOfTopInternationalTeams;

    [Theory]
    [InlineData(GameMode.WORLDCUP)]
    [InlineData(GameMode.QUARTERFINAL)]
    public void ACupNeverPairsATeamWithItself(GameMode cup)
    {
        GameModeManager.mode = cup;
        for (var own = 0; own < Teams.Length; own++)
        {
            ControllerScript.team1 = own;
            for (var drawn = 0; drawn < Teams.Length; drawn++)
            {
                Assert.NotEqual(Teams[own], ControllerScript.getTeamNameInt(drawn));
            }
        }
    }

    [Fact]
    public void TheOpponentTakesTheStrengthsOfTheNumberDrawn()
    {
        // Drawn number 5 equals team1 here. A quick match still names Germany, while the world cup
        // names Saudi Arabia instead, yet the defence value stays the 63 that belongs to number 5.
        ControllerScript.team1 = 5;
        GameModeManager.mode = GameMode.QUICK_MATCH;
        Assert.Equal("Germany", ControllerScript.getTeamNameInt(5));
        Assert.Equal((63f, 35f, 52f), (GameConstants.ENEMY_DEFENCE_VALUE, GameConstants.ENEMY_SPEED_VALUE, GameConstants.ENEMY_ATTACK_VALUE));

        GameModeManager.mode = GameMode.WORLDCUP;
        ControllerScript.setOpponentDifficultyLevel(0);
        Assert.Equal("Saudi Arabia", ControllerScript.getTeamNameInt(5));
        Assert.Equal(63f, GameConstants.ENEMY_DEFENCE_VALUE);

        GameModeManager.mode = GameMode.WORLDMAP;
        ControllerScript.setOpponentDifficultyLevel(0);
        Assert.Equal("Croatia", ControllerScript.getTeamNameInt(7));
        Assert.Equal(60f, GameConstants.ENEMY_DEFENCE_VALUE);

        GameModeManager.mode = GameMode.TOURNAMENT;
        Assert.Equal("", ControllerScript.getTeamNameInt(3));
    }

    [Theory]
    [InlineData(0, 60f, 10f, 55f, 25f)]
    [InlineData(18, 80f, 50f, 80f, 60f)]
    [InlineData(40, 80f, 50f, 80f, 60f)]
    [InlineData(-1, 80f, 50f, 80f, 60f)]
    public void TheUsersStrengthsComeFromTheTableAndLeaveTheOpponentAlone(int team, float defence, float speed, float attack, float performance)
    {
        // A marker value: if setPlayerDifficultyLevel also wrote the opponent's field, the -7
        // would be gone at the end.
        GameConstants.ENEMY_DEFENCE_VALUE = -7;
        ControllerScript.setPlayerDifficultyLevel(team);
        Assert.Equal((defence, speed, attack, performance), (GameConstants.PLAYER_DEFENCE_VALUE, GameConstants.PLAYER_SPEED_VALUE,
            GameConstants.PLAYER_ATTACK_VALUE, GameConstants.PLAYER_PERFORMANCE_VALUE));
        Assert.Equal(-7, GameConstants.ENEMY_DEFENCE_VALUE);
    }

    [Fact]
    public void RandomDrawsSkipTheTeamsWithoutASide()
    {
        Assert.Equal([19, 20, 21, 22, 28, 29, 30], Enumerable.Range(0, Teams.Length).Where(team => !ControllerScript.isValidTeam(team)));
    }

    [Fact]
    public void ATournamentDrawsFourOtherTeamsFromTheFirstNine()
    {
        ControllerScript.team1 = 2;
        // The draw is random, so many seeds are tried, with a reset before each draw.
        for (var seed = 0; seed < 200; seed++)
        {
            using var session = new Session(seed);
            GameModeManager.tournamentQuitAndResetStaticVariables();
            GameModeManager.tournamentRandomTeamSelection();

            var drawn = GameModeManager.tornamentPlayingTeams;
            Assert.Equal(4, drawn.Distinct().Count());
            // The slice holds numbers 0 to 8, and Brazil is taken out as the user's own team,
            // number 2.
            Assert.All(drawn, name => Assert.Contains(name, Teams[..9].Except(["Brazil"])));
            Assert.Matches("^9[0-8]%$", GameModeManager.tournamentTeamsSkillLevelPercentage(3));
        }
    }
}
