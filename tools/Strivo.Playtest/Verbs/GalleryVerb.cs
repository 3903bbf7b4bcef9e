/*
 * Turns the command line into one call of GalleryMaker, adding a language, sizes and page names to
 * the shared game options. Sizes are checked while the command line is parsed, so a bad one is
 * reported before any game is launched.
 */
using System.CommandLine;
using Strivo.Playtest.Gallery;

namespace Strivo.Playtest.Verbs;

/// <summary><c>gallery DIR</c>: a picture of every screen and art sheet that the game lists.</summary>
public static class GalleryVerb
{
    public static Command Create(GameOptions game)
    {
        var directory = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go, one PNG a page, named after it." };
        var language = new Option<string>("--language") { Description = "The device's language, a two-letter code.", DefaultValueFactory = _ => "en" };
        // The parser sees the tokens of every --size together, and each bad one adds its own
        // error. Since the option takes several values in a row, DIR is best given before it, or
        // it would be read as a size.
        var sizes = new Option<PictureSize[]>("--size")
        {
            Description = "A window size to take, such as 1920x1080; may be given again. All three standard sizes when none is given.",
            AllowMultipleArgumentsPerToken = true,
            CustomParser = result => [.. result.Tokens.Select(token => PictureSize.Parse(token.Value) ?? Rejected(result, token.Value))],
        };
        var only = new Option<string[]>("--page")
        {
            Description = "Take only the pages whose names start with this; may be given again.",
            AllowMultipleArgumentsPerToken = true,
        };
        var banner = new Option<bool>("--banner") { Description = "Show the banner advert over each screen (art sheets are left out), to see that screens keep its band clear." };
        var command = new Command("gallery", "Photograph each screen and art sheet, at 1280x720, 1920x1080 and 1024x768, a folder for each.")
        {
            directory, language, sizes, only, banner,
        };
        // A missing --size may arrive as null or as an empty array. The pattern turns both into
        // null, which asks GalleryMaker for its standard sizes.
        command.SetAction(parsed => Tool.Guard(() =>
            GalleryMaker.Make(game.Read(parsed) with { Language = parsed.GetValue(language)! }, parsed.GetValue(directory)!.FullName, Console.Out,
                parsed.GetValue(sizes) is { Length: > 0 } chosen ? chosen : null, parsed.GetValue(only), parsed.GetValue(banner))));
        return command;
    }

    /// <summary>
    /// Lets the parser's ?? expression record an error and still yield a value. The error fails the
    /// parse, so the action does not run and the default size returned is never photographed.
    /// </summary>
    static PictureSize Rejected(System.CommandLine.Parsing.ArgumentResult result, string text)
    {
        result.AddError($"\"{text}\" is not a size such as 1920x1080.");
        return default;
    }
}
