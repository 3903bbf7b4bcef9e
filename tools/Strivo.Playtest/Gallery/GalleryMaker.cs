using Strivo.Playtest.Launching;
using Strivo.Playtest.Scripts;

namespace Strivo.Playtest.Gallery;

/// <summary>
/// Takes one picture of each gallery page that the game lists, each in a launch and data folder of its own, at each window size
/// in a folder named after it, so that a layout is judged on the shapes of screen that players have.
/// </summary>
public static class GalleryMaker
{
    /// <summary>The design size, a large wide screen, and a squarer one whose view is taller than the design.</summary>
    public static IReadOnlyList<PictureSize> Sizes { get; } = [new(1280, 720), new(1920, 1080), new(1024, 768)];

    /// <summary>Game time for an art sheet to settle before its picture: tweens and fades in are over by then.</summary>
    const float SheetSeconds = 1;

    /// <param name="sizes">The window sizes to take, <see cref="Sizes"/> when none are given.</param>
    /// <param name="only">Takes only the pages whose names start with one of these, when any are given.</param>
    /// <param name="banner">Shows the banner advert over each screen before its picture, in folders named for it: the screens must keep its band clear.</param>
    /// <returns>The pictures written.</returns>
    public static List<string> Make(PlaytestOptions options, string directory, TextWriter output, IReadOnlyList<PictureSize>? sizes = null,
        IReadOnlyList<string>? only = null, bool banner = false)
    {
        var pictures = new List<string>();
        var pages = Launch.GalleryPageNames(options.Game)
            .Where(page => only is not { Count: > 0 } || only.Any(start => page.StartsWith(start, StringComparison.Ordinal)))
            .Where(page => !banner || Launch.GalleryPageScript(options.Game, page) is not null).ToArray();
        if (pages.Length == 0)
        {
            output.WriteLine("The game lists no gallery pages yet, so there is nothing to photograph.");
            return pictures;
        }

        foreach (var size in sizes ?? Sizes)
        {
            var folder = Path.Combine(directory, banner ? $"{size}-banner" : size.ToString());
            Directory.CreateDirectory(folder);
            foreach (var page in pages)
            {
                pictures.Add(Take(options with { Data = null, Width = size.Width, Height = size.Height }, page, Path.Combine(folder, FileName(page) + ".png"), output, banner));
            }
        }

        return pictures;
    }

    static string Take(PlaytestOptions options, string page, string picture, TextWriter output, bool banner)
    {
        using var runner = new ScriptRunner(options, output);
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

        if (banner && !runner.ShowBanner())
        {
            output.WriteLine($"{options.Width}x{options.Height} {page}: no banner can show here");
        }

        runner.Screenshot(picture);
        output.WriteLine($"{options.Width}x{options.Height} {page}: {picture}");
        foreach (var problem in runner.LayoutProblems())
        {
            output.WriteLine($"  layout: {problem}");
        }

        foreach (var term in runner.MissingTerms().Where(term => term.StartsWith(options.Language + ":", StringComparison.Ordinal)))
        {
            output.WriteLine($"  untranslated: {term}");
        }

        return picture;
    }

    static string FileName(string page) => string.Concat(page.Select(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_' ? letter : '-'));
}
