/*
 * Checks that a JSON file in the data folder overrides game constants at launch, and that missing
 * or malformed content leaves the defaults. Each test writes the file before it starts
 * ServicesLaunch on that folder, since the values are looked at straight after launch. The
 * constants are static and outlive a launch, so the first test launches twice to see them
 * restored.
 */
using Strivo.Art.Sounds;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.State;
using Strivo.Game.Services.Analytics;
using Strivo.Game.Services.RemoteConfig;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Services.RemoteConfig;

[Collection(GameStatics.Name)]
public sealed class RemoteConfigTests
{
    [Fact]
    public void TheFileChangesUnlockLevelsTheBreakCounterAndTheMenuMusicAndRemovingItRestoresThem()
    {
        using var folder = new Relaunches();

        // Written as some editors save UTF-8, with a byte-order mark, which must not hide the file.
        File.WriteAllText(Path.Combine(folder.Location, RemoteConfigFile.Name), """
            { "levelUnlocks_FriendlyMatch": 2, "levelUnlocks_MiniCup": 5.9, "levelUnlocks_WorldCup": 7,
              "MrecMenuDisplayCounter": 3, "Region": 2 }
            """, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        // The 5.9 arrives as 5: the fraction is dropped, where rounding would give 6.
        Launch(folder, expected: (2, 5, 7, 3, 2));

        File.Delete(Path.Combine(folder.Location, RemoteConfigFile.Name));
        Launch(folder, expected: (4, 8, 12, 1, 0));
    }

    /// <summary>
    /// A bad value costs only itself, so the first row still takes 9 for the World Cup. Text that
    /// is cut short, or whose root is an array, is ignored whole and leaves 12.
    /// </summary>
    [Theory]
    [InlineData("""{ "MrecMenuDisplayCounter": "three", "levelUnlocks_WorldCup": 9 }""", 9)]
    [InlineData("""{ "MrecMenuDisplayCounter": 3, """, 12)]
    [InlineData("""[ 1, 2 ]""", 12)]
    public void AMalformedFileOrValueLogsOneWarningAndLeavesTheDefault(string content, int worldCup)
    {
        using var folder = new Relaunches();
        File.WriteAllText(Path.Combine(folder.Location, RemoteConfigFile.Name), content);
        using var game = new ServicesLaunch(folder.Location);

        // Configuration must still finish after a bad file.
        Assert.True(QorvAnalysisManager.Instance!.IsConfigured);
        Assert.Equal(1, GameConstants.MrecMenuDisplayCounter);
        Assert.Equal(worldCup, GameConstants.levelUnlocks_WorldCup);
        Assert.Single(game.Session.Logger.Warnings, warning => warning.Contains(RemoteConfigFile.Name));
    }

    [Fact]
    public void TheLevelOrderWaitsForTheLoaderThatIsMadeLater()
    {
        using var folder = new Relaunches();
        File.WriteAllText(Path.Combine(folder.Location, RemoteConfigFile.Name), """{ "TnC_Levels": { "levels": [ { "Levelno": 3, "type": 1 } ] } }""");
        using var game = new ServicesLaunch(folder.Location);
        Assert.Contains("\"Levelno\": 3", ServicesController.LevelSequenceJson);
    }

    static void Launch(Relaunches folder, (int Friendly, int MiniCup, int WorldCup, int Breaks, int Region) expected)
    {
        var musicStarts = 0;
        // The handler is attached before the launch because the music is requested during it;
        // attached later, it would miss the one request expected.
        using var game = new ServicesLaunch(folder.Location, beforeLaunch: () => QorvAnalysisManager.MenuMusicRequested += () => musicStarts++);

        Assert.Equal(expected, (GameConstants.levelUnlocks_FriendlyMatch, GameConstants.levelUnlocks_MiniCup, GameConstants.levelUnlocks_WorldCup,
            GameConstants.MrecMenuDisplayCounter, QorvAnalysisManager.Instance!.regioinIndex));
        Assert.Equal(1, musicStarts);
        var music = SoundEffectManager.instance!.menuSound;
        // The region number is cast to MusicRegion to find the clip that should be playing.
        Assert.Equal((GameSounds.MenuMusic((MusicRegion)expected.Region), true), (music.Clip, music.IsPlaying));
        game.Quit();
    }
}
