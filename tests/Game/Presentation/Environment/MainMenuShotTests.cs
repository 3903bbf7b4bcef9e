using SkiaSharp;
using Strivo.Desktop;
using Strivo.Game.Presentation.Environment;
using Strivo.Tests.Desktop;
using Strivo.Tests.Game.Core.Startup;

namespace Strivo.Tests.Game.Presentation.Environment;

/// <summary>
/// Draws the main menu over the live stadium; how long that takes is the bench's to measure.
/// Set STRIVO_RENDER_SHOTS to a folder to keep the picture for looking at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MainMenuShotTests
{
    const int Frames = 20;

    [DisplayFact]
    public void The_main_menu_is_drawn_over_grass_and_stands()
    {
        using var window = GameWindow.Open("Strivo", 1280, 720, visible: false);
        using var session = ShellLaunch.InGameScene(new Session());
        Assert.True(session.RunUntil(() => ShellLaunch.ShowsHeader() && Camera.Main?.Object.Name == MenuCamera.Name, 4));
        for (var frame = 0; frame < Frames; frame++)
        {
            session.RunFrame();
            window.Draw(session.World);
        }

        var png = window.CapturePng(session.World, 1280, 720);
        if (System.Environment.GetEnvironmentVariable("STRIVO_RENDER_SHOTS") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "main-menu.png"), png);
        }

        using var picture = SKBitmap.Decode(png);
        Assert.True(Share(picture, 600, 720, IsGrass) > 0.5f, "The bottom of the view is not the pitch.");

        // Across the far stand's front rows: people of many colours, not a flat backdrop.
        var colours = Row(picture, 390).Select(colour => (colour.Red / 32, colour.Green / 32, colour.Blue / 32)).Distinct().Count();
        Assert.True(colours > 12, $"The front rows show only {colours} colours.");
    }

    static bool IsGrass(SKColor colour) => colour.Green > colour.Red + 30 && colour.Green > colour.Blue + 30;

    static IEnumerable<SKColor> Row(SKBitmap picture, int y) => Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, y));

    static float Share(SKBitmap picture, int fromY, int toY, Func<SKColor, bool> test) =>
        Enumerable.Range(fromY, toY - fromY).SelectMany(y => Row(picture, y)).Count(test) / (float)(picture.Width * (toY - fromY));
}
