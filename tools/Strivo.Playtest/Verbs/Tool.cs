using System.CommandLine;

namespace Strivo.Playtest.Verbs;

/// <summary>The command line. A verb is one small class; the ones to come add themselves to <see cref="Create"/>.</summary>
public static class Tool
{
    public static RootCommand Create()
    {
        var game = new GameOptions();
        var root = new RootCommand("Drives the real game by script, and takes its pictures. Any exception or logged error fails.");
        game.AddTo(root);
        root.Add(RunVerb.Create(game));
        root.Add(GalleryVerb.Create(game));
        root.Add(BenchVerb.Create());
        root.Add(MatchesVerb.Create(game));
        root.Add(MonkeyVerb.Create(game));
        root.Add(ModesVerb.Create(game));
        root.Add(LevelsVerb.Create(game));
        root.Add(CompetitionsVerb.Create(game));
        return root;
    }

    /// <summary>Turns a failure into its message and a non-zero exit.</summary>
    public static int Guard(Action verb)
    {
        try
        {
            verb();
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"FAILED {failure.Message}");
            return 1;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"FAILED {failure}");
            return 1;
        }
    }
}
