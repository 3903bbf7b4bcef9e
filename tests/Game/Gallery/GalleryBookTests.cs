using System.Text.RegularExpressions;
using SkiaSharp;
using Strivo.Game;
using Strivo.Game.Gallery;
using Strivo.Playtest.Launching;
using Strivo.Playtest.Scripts;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Gallery;

[Collection(GameStatics.Name)]
public sealed partial class GalleryBookTests
{
    public static TheoryData<string> Sheets() => [.. GalleryBook.Pages.Where(page => page.Sheet is not null).Select(page => page.Name)];

    /// <summary>Each screen in English and in a language written the other way.</summary>
    public static TheoryData<string, string> Screens()
    {
        var cases = new TheoryData<string, string>();
        foreach (var page in GalleryBook.Pages.Where(page => page.Script is not null))
        {
            cases.Add(page.Name, "en");
            cases.Add(page.Name, "ar");
        }

        return cases;
    }

    [Fact]
    public void NamesAreUniqueAndPlainEnoughForFileNames()
    {
        var names = GalleryBook.Pages.Select(page => page.Name).ToList();

        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(names, name => Assert.Matches(PlainName(), name));
        Assert.Equal("footballer-heads-women", GalleryBook.Plain("Footballer heads, women"));
    }

    [Fact]
    public void TheGameListsTheBookWithEveryKindOfPage()
    {
        var names = new StrivoGame().GalleryPages.Select(page => page.Name).ToList();

        Assert.Subset(names.ToHashSet(), new HashSet<string> { "splash", "privacy-dialog", "loading-overlay", "main-menu", "alert-one-button",
            "alert-two-buttons", "widgets", "logo", "icons", "flags", "kits", "balls", "avatars", "footballer-heads" });
    }

    /// <summary>
    /// A sheet is built in a launch of its own, as the gallery does, and runs for as long as the gallery lets it settle;
    /// a missing template, picture or term is a logged error, which fails the launch.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sheets))]
    public void EverySheetBuildsAndSettlesWithoutAnError(string name)
    {
        using var session = new Session();
        session.Launch(new SheetGame(new StrivoGame(), GalleryBook.Pages.Single(page => page.Name == name)));
        session.RunFor(1);

        // An interface sheet shows something, and a 3D one has its own camera.
        Assert.True(UiQuery.Visible().Count > 0 || Stage.Find<Camera>() is not null);
        WriteForAPerson(name);
    }

    /// <summary>
    /// A screen's script is played by the real tool; it fails on a step that a player could not take, on a logged error,
    /// or on a shown term that some language lacks.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryScreenIsReachedByItsScript(string name, string language)
    {
        using var runner = new ScriptRunner(new PlaytestOptions(Language: language), TextWriter.Null);
        var script = GalleryBook.Pages.Single(page => page.Name == name).Script!;

        foreach (var command in Script.Parse(name, script).Commands)
        {
            runner.Do(command);
        }

        // The content check: a text that the screen shows, filled in by code or not, has a text in every language.
        var missing = runner.MissingTerms();
        Assert.True(missing.Length == 0, $"Untranslated:\n{string.Join('\n', missing)}");
        runner.Run(Script.Parse(name, "quit"));
    }

    [GeneratedRegex("^[a-z0-9]+(-[a-z0-9]+)*$")]
    private static partial Regex PlainName();

    // Only when STRIVO_ART_SHOTS names a folder, as the art's contact sheets do: the interface alone, for a quick look.
    static void WriteForAPerson(string name)
    {
        var folder = Environment.GetEnvironmentVariable("STRIVO_ART_SHOTS");
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }

        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        UiPainter.Paint(surface.Canvas, 1280 / Screen.Size.X, null);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
    }
}
