/*
 * Checks what GameLoader does to the preferences and the scene in its first frame. Both tests open
 * a game scene, prepare the stored values, add the loader to a new object and run one frame. One
 * follows an ordinary launch, the other a first run with basic training.
 */
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Startup;
using Strivo.Game.Core.State;

namespace Strivo.Tests.Game.Core.Startup;

[Collection(GameStatics.Name)]
public sealed class GameLoaderTests
{
    /// <summary>Set once a save has played its first run.</summary>
    const string FirstMatchKey = "FirstMatch";

    [Theory]
    [InlineData(-3, -2, 2, 0)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(2, 2, -1, -1)]
    public void ALaunchTopsUpTheSpinsAndClearsTheBonusKicks(int spins, int spinsAfter, int bonusKicks, int bonusKicksAfter)
    {
        using var session = ShellLaunch.InGameScene(new Session());
        // A spin is added at -3 and at 0 but not at 2, so the top-up is a step of one and not a
        // reset. Positive bonus kicks drop to 0, while -1 is kept.
        Prefs.SetInt(GameLoader.TotalSpinKey, spins);
        Prefs.SetInt(GameLoader.TotalBonusKicksKey, bonusKicks);
        Prefs.SetInt(GameLoader.ChanceClaimedKey, 1);

        Stage.Spawn(new SceneObject("Loader")).Add(new GameLoader());
        session.RunFrame();

        Assert.Equal((spinsAfter, bonusKicksAfter, 0), (Prefs.GetInt(GameLoader.TotalSpinKey),
            Prefs.GetInt(GameLoader.TotalBonusKicksKey), Prefs.GetInt(GameLoader.ChanceClaimedKey)));
    }

    [Fact]
    public void AFirstRunWithTheBasicTrainingGoesToTheContinentAndGrantsNothing()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var energies = GameConstants.getEnergies();
        // The keys are deleted first, so finding either of them afterwards would mean that the
        // loader had granted something.
        Prefs.Delete(GameLoader.TotalSpinKey);
        Prefs.Delete(GameLoader.TotalBonusKicksKey);
        Prefs.SetInt(FirstMatchKey, 0);

        Stage.Spawn(new SceneObject("Loader")).Add(new GameLoader { showBasicTraining = true });
        session.RunFrame();

        Assert.Equal(LevelsManager.SceneType.EnvironmentCutscenes, LevelsManager.instance!.cur_LevelType);
        Assert.True(GameLoader.basicTraining);
        Assert.Equal(energies, GameConstants.getEnergies());
        Assert.False(Prefs.Has(GameLoader.TotalSpinKey) || Prefs.Has(GameLoader.TotalBonusKicksKey));
    }
}
