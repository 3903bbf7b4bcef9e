using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Core.Startup;
using static Strivo.Game.Core.Loading.LevelsManager;

namespace Strivo.Tests.Game.Modes.Training;

/// <summary>
/// A challenge step of the sequence is no training course: it is the world-map match of its place among the challenge
/// steps, against a drawn international team that is never the user's own.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class ChallengeStepTests
{
    [Fact]
    public void AChallengeStepIsTheMapMatchOfItsPlaceAgainstAnotherTeam()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var loader = instance!;
        TnCType[] kinds = [TnCType.Training, TnCType.Challenge, TnCType.Training, TnCType.Challenge, TnCType.Training, TnCType.Training];
        loader.TnC_Levels = new Root { levels = [.. kinds.Select((kind, number) => new TnC { Levelno = number + 1, type = kind })] };
        var teams = ControllerScript.getArrayOfTopInternationalTeams;

        // Every team in turn as the user's, several draws each, so that a draw that may land on the user's team shows.
        for (var round = 0; round < teams.Length * 4; round++)
        {
            ControllerScript.team1Name = teams[round % teams.Length];
            TnCProgress.SetTnCToPlay(2);
            GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;

            loader.CheckNLoadTnCLevels(false);

            Assert.Equal((SceneType.Match, 3, GameModeManager.GameMode.WORLDMAP), (loader.cur_LevelType, TnCProgress.GetTnCToPlay(), GameModeManager.mode));
            // Step 4 is the second challenge step, so it plays map level 1 (0-based).
            Assert.Equal(1, GameConstants.GetCurrentLevelToPlay());
            Assert.NotEqual(ControllerScript.team1Name, ControllerScript.team2Name);
            Assert.Equal((ControllerScript.team2, ControllerScript.team2), (GameConstants.MapLevelNo, GameConstants.selectedCountry));
            Assert.Equal(ControllerScript.getTeamNameInt(ControllerScript.team2), ControllerScript.team2Name);
        }
    }
}
