using System.Runtime.CompilerServices;
using Strivo.Playtest.Launching;
using Strivo.Tests.Playtest.Probe;

namespace Strivo.Tests.Playtest.Launching;

public sealed class LaunchTests
{
    // Every launch loads the whole game again, so one that stays alive would grow a long run without end.
    [Fact]
    public void AnEndedLaunchLetsItsAssembliesGo()
    {
        using var folder = new TemporaryFolder();

        var context = PlayAndEnd(folder.Location);
        for (var attempt = 0; attempt < 20 && context.IsAlive; attempt++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(context.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PlayAndEnd(string data)
    {
        using var launch = new Launch(new PlaytestOptions(Game: typeof(ProbeGame).AssemblyQualifiedName!), data, new Dictionary<string, object>());
        launch.RunFor(1);
        launch.Screenshot(Path.Combine(data, "frame.png"));
        return launch.ContextReference;
    }
}
