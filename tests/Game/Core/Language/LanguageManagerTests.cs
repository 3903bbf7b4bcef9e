/*
 * Checks that the game's language survives from one launch to the next. Each test starts two
 * sessions over one Relaunches folder and gives the second a system language that would expose a
 * lost choice. The class sits in the GameStatics collection because the selected language is
 * static, and xUnit doesn't run tests of one collection in parallel.
 */
using Strivo.Game.Core.Language;
using Strivo.Game.Core.State;
using Strivo.Tests.Game.Core.Startup;
using EngineLanguage = Strivo.Engine.Localization.Language;

namespace Strivo.Tests.Game.Core.Language;

[Collection(GameStatics.Name)]
public sealed class LanguageManagerTests
{
    /// <summary>
    /// The "sw" row expects English, the fallback for a system language that gets no match of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData("tr", GameConstants.Languages.Turkish)]
    [InlineData("it", GameConstants.Languages.Italian)]
    [InlineData("vi", GameConstants.Languages.Vietnamese)]
    [InlineData("de", GameConstants.Languages.German)]
    [InlineData("zh", GameConstants.Languages.Chinese)]
    [InlineData("pt", GameConstants.Languages.Portuguese)]
    [InlineData("sw", GameConstants.Languages.English)]
    public void TheFirstLaunchTakesTheSystemLanguageAndLaterLaunchesKeepIt(string system, GameConstants.Languages expected)
    {
        using var launches = new Relaunches();
        Relaunches.Quit(ShellLaunch.InGameScene(LaunchOn(launches, system)));

        // The device now reports "en", so the non-English rows can pass only if the first launch's
        // language was stored.
        using var later = ShellLaunch.InGameScene(LaunchOn(launches, "en"));
        Assert.Equal(expected, GameConstants.SelectedLanguge);
        Assert.Equal(GameLanguages.CodeOf(expected), EngineLanguage.Current?.Code);
    }

    [Fact]
    public void ALanguageChosenInTheGameOutlivesTheLaunch()
    {
        using var launches = new Relaunches();
        var first = ShellLaunch.InGameScene(LaunchOn(launches, "de"));
        LanguageManager.SetLanguage(GameConstants.Languages.Vietnamese);

        // Saved by the end of the frame, so that a process killed after it keeps the choice.
        first.RunFrame();
        first.Dispose();

        using var later = ShellLaunch.InGameScene(LaunchOn(launches, "de"));
        Assert.Equal((GameConstants.Languages.Vietnamese, "vi"), (GameConstants.SelectedLanguge, EngineLanguage.Current?.Code));
    }

    static Session LaunchOn(Relaunches launches, string systemLanguage) =>
        new(dataFolder: launches.Location, device: new SimulatedDevice { Language = systemLanguage });
}
