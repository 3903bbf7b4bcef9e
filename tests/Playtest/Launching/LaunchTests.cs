using System.Runtime.CompilerServices;
using Strivo.Playtest.Launching;
using Strivo.Playtest.Matches;
using Strivo.Tests.Playtest.Probe;

namespace Strivo.Tests.Playtest.Launching;

// Alone: a context ended while another launch runs is kept rather than unloaded.
[Collection(Strivo.Tests.Engine.Guarantees.QuietCollection.Name)]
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

    /// <summary>The figures of a match are written inside the launch: the serializer must keep nothing of its types once it ends.</summary>
    [Fact]
    public void FiguresWrittenInALaunchLetItsAssembliesGo()
    {
        var context = WriteFiguresInside();
        for (var attempt = 0; attempt < 20 && context.IsAlive; attempt++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(context.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference WriteFiguresInside()
    {
        var context = new FreshContext();
        var figures = context.CallStatic("Strivo.Playtest", typeof(MatchFigures).FullName!, nameof(MatchFigures.FromJson), """{"shots":3}""");
        Assert.Contains("\"shots\":3", (string)figures!.GetType().GetMethod(nameof(MatchFigures.ToJson))!.Invoke(figures, null)!);
        context.Release();
        return new WeakReference(context);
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
