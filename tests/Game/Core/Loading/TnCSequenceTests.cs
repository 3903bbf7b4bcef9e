/*
 * Checks where CheckNLoadTnCLevels leads from a five-step sequence and what it does to the step
 * counter. The test opens a game scene, sets the levels, both progress counters and a game mode,
 * calls the loader once, then compares the scene type, counter, mode and challenge number with the
 * row.
 */
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Tests.Game.Core.Startup;
using static Strivo.Game.Core.Loading.LevelsManager;
using Strivo.Game.Core.MatchSetup;

namespace Strivo.Tests.Game.Core.Loading;

[Collection(GameStatics.Name)]
public sealed class TnCSequenceTests
{
    [Theory]
    [InlineData(false, 3, 1, SceneType.MainMenu, 3)]
    [InlineData(true, 1, 3, SceneType.Penaltychallenges, 2)]
    [InlineData(false, 0, 1, SceneType.Training, 1)]
    public void TheSequencePlaysItsNextStepAndGoesHomeBeforeTheLast(bool lastUnlocked, int toPlay, int unlocked, SceneType loads, int stepAfter)
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var loader = instance!;
        // Steps are numbered 0 to 4. From toPlay 1 the loader moves to step 2, the second
        // PenaltyLevels entry, hence challenge 1; from 0 it moves to step 1, the first Training
        // entry, hence challenge 0. From 3 it goes to the main menu and the counter stays at 3.
        TnCType[] kinds = [TnCType.PenaltyLevels, TnCType.Training, TnCType.PenaltyLevels, TnCType.Training, TnCType.Training];
        loader.TnC_Levels = new Root { levels = [.. kinds.Select((kind, number) => new TnC { Levelno = number, type = kind })] };
        TnCProgress.SetTnCToPlay(toPlay);
        TnCProgress.SetTnCTotalLevelUnlocked(unlocked);
        // Neither challenge case expects this mode, so a missing switch shows up, and the main
        // menu case can tell that the mode was left alone.
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;

        loader.CheckNLoadTnCLevels(lastUnlocked);

        Assert.Equal((loads, stepAfter), (loader.cur_LevelType, TnCProgress.GetTnCToPlay()));
        switch (loads)
        {
            case SceneType.Penaltychallenges:
                // The second penalty step of the sequence is the penalty challenge numbered 1.
                Assert.Equal((GameModeManager.GameMode.PenaltyChallenges, 1), (GameModeManager.mode, GameConstants.GetCurrentPenaltyChallengeToPlay()));
                Assert.Equal("Levels/Penaltychallenges/1", loader.TemplateOf(loads));
                break;
            case SceneType.Training:
                Assert.Equal((GameModeManager.GameMode.CHALLENGES, 0), (GameModeManager.mode, GameConstants.GetCurrentChallengeToPlay()));
                break;
            default:
                Assert.Equal(GameModeManager.GameMode.QUICK_MATCH, GameModeManager.mode);
                break;
        }
    }
}
