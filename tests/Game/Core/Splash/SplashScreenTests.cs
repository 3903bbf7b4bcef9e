/*
 * Plays the splash intro in a two-scene chain and checks its percentage, its length and that it
 * stops while the time scale is 0.
 */
using Strivo.Game.Core.Splash;

namespace Strivo.Tests.Game.Core.Splash;

public sealed class SplashScreenTests
{
    [Fact]
    public void TheIntroCountsToAHundredAndMovesOnAfterFiveSecondsOfGameTime()
    {
        using var session = new Session();
        session.World.Launch(new Chain());
        session.RunFrame();

        session.RunFor(0.1f);
        Assert.DoesNotContain(UiQuery.Visible(), item => item.Text is { } text && text.EndsWith('%'));
        // Together with the first 0.1 seconds this stops 0.2 short of the end: 4.8 of 5 seconds is
        // 96%, and the neighbouring values allow for frame steps.
        session.RunFor(SplashScreenPlay.IntroSeconds - 0.3f);
        Assert.Equal(0, Stage.SceneIndex);
        Assert.Contains(UiQuery.Visible(), item => item.Text is "95%" or "96%" or "97%");

        // Paused, the intro waits: it runs on game time, as the start-up's delays do.
        TimeScale.Request(this, 0);
        session.RunFor(1);
        Assert.Equal(0, Stage.SceneIndex);
        TimeScale.Request(this, 1);
        // Covers the 0.2 seconds left over from before the pause.
        session.RunFor(0.3f);
        Assert.Equal(1, Stage.SceneIndex);
    }

    sealed class Chain : IGame
    {
        public void Register(Content content)
        {
            content.AddScene("Splash", () => [SplashScreen.Build()]);
            content.AddScene("Next", () => []);
        }
    }
}
