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
        var only = new Option<string?>("--only") { Description = "Photograph only the pages whose names contain this." };
        var size = new Option<string?>("--size") { Description = "The pictures' size in pixels, as 1024x768." };
        var command = new Command("gallery", "Photograph each screen and art sheet.") { directory, language, only, size };
        command.SetAction(parsed => Tool.Guard(() =>
            GalleryMaker.Make(game.Read(parsed) with { Language = parsed.GetValue(language)! }, parsed.GetValue(directory)!.FullName, Console.Out,
                parsed.GetValue(only), parsed.GetValue(size))));
        return command;
    }
}
