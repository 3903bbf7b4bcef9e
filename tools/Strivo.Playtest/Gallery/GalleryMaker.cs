using Strivo.Playtest.Launching;
using Strivo.Playtest.Scripts;

namespace Strivo.Playtest.Gallery;

/// <summary>Takes one picture of each gallery page that the game lists, each in a launch and data folder of its own.</summary>
public static class GalleryMaker
{
    /// <summary>Game time for an art sheet to settle before its picture: tweens and fades in are over by then.</summary>
    const float SheetSeconds = 1;

    /// <returns>The pictures written.</returns>
    public static List<string> Make(PlaytestOptions options, string directory, TextWriter output, string? only = null, string? size = null)
    {
        var pictures = new List<string>();
        var pages = Launch.GalleryPageNames(options.Game).Where(page => only is null || page.Contains(only, StringComparison.Ordinal)).ToArray();
        if (pages.Length == 0)
        {
            output.WriteLine("The game lists no gallery pages yet, so there is nothing to photograph.");
            return pictures;
        }

        Directory.CreateDirectory(directory);
        foreach (var page in pages)
        {
            var picture = Path.Combine(directory, FileName(page) + ".png");
            using var runner = new ScriptRunner(options with { Data = null }, output);
            if (Launch.GalleryPageScript(options.Game, page) is { } script)
            {
                foreach (var command in Script.Parse($"gallery page {page}", script).Commands)
                {
                    runner.Do(command);
                }
            }
            else
            {
                runner.LaunchSheet(page);
                runner.Do(Script.Parse($"gallery page {page}", $"wait {SheetSeconds}").Commands[0]);
            }

            runner.Screenshot(picture, size);
            output.WriteLine($"{page}: {picture}");
            pictures.Add(picture);
        }

        return pictures;
    }

    static string FileName(string page) => string.Concat(page.Select(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_' ? letter : '-'));
}
