using Strivo.Playtest.Scripts;

namespace Strivo.Tests.Journeys;

/// <summary>Every journey script beside the tests, played by the real tool against the real game.</summary>
public sealed class JourneyTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Journeys");

    public static TheoryData<string> Journeys() => [.. Directory.GetFiles(Folder, "*.journey").Select(path => Path.GetFileName(path)).Order()];

    [Theory]
    [MemberData(nameof(Journeys))]
    public void Journey(string name)
    {
        using var runner = new ScriptRunner(new PlaytestOptions(), TextWriter.Null);
        runner.Run(Script.Load(Path.Combine(Folder, name)));
    }
}
