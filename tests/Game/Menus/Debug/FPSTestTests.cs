using Strivo.Game.Core.Build;
using Strivo.Game.Menus.Debug;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Core.Startup;

namespace Strivo.Tests.Game.Menus.Debug;

[Collection(GameStatics.Name)]
public sealed class FPSTestTests
{
    [Theory]
    [InlineData(1f, 4)]
    [InlineData(0.5f, 2)]
    public void TheReadoutShowsTheRealFrameRateWhateverTheTimeScale(float timeScale, int refreshesInTwoSeconds)
    {
        // Shown by hand: a testing build would show it too, but it also cheapens the offers for the whole process.
        using var session = ShellLaunch.InGameScene(new Session());
        BuildSetup.instance()!.FPSObject!.Show();
        var readout = Stage.Find<FPSTest>()!.fpsText!;
        TimeScale.Request(this, timeScale);
        session.RunFor(0.5f);

        // Each refresh writes the readout again, so wiping it after every frame counts them.
        var shown = new List<string>();
        session.FrameEnded += () =>
        {
            if (readout.Value.Length > 0)
            {
                shown.Add(readout.Value);
                readout.Value = "";
            }
        };
        session.RunFor(2);

        Assert.InRange(shown.Count, refreshesInTwoSeconds, refreshesInTwoSeconds + 1);
        Assert.All(shown, text => Assert.Equal("FPS = 60.00", text));
    }

    [Fact]
    public void AReleaseBuildHidesTheFrameRate()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        Assert.False(Stage.FindByName("FPSObject") is not null);
        Assert.DoesNotContain(UiQuery.Visible(), item => item.Text?.StartsWith("FPS", StringComparison.Ordinal) == true);
    }
}
