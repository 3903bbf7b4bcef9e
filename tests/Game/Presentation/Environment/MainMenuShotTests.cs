using System.Diagnostics;
using SkiaSharp;
using Strivo.Art.Stadiums;
using Strivo.Desktop;
using Strivo.Game.Presentation.Environment;
using Strivo.Tests.Desktop;
using Strivo.Tests.Game.Core.Startup;
using Xunit.Abstractions;

namespace Strivo.Tests.Game.Presentation.Environment;

/// <summary>
/// Draws the main menu over the live stadium, and times it beside the stadium alone from the same camera.
/// Set STRIVO_RENDER_SHOTS to a folder to keep the picture for looking at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MainMenuShotTests(ITestOutputHelper output)
{
    const int Frames = 20;

    [DisplayFact]
    public void The_main_menu_is_drawn_over_grass_and_stands()
    {
        using var window = GameWindow.Open("Strivo", 1280, 720, visible: false);
        double menu;
        using (var session = ShellLaunch.InGameScene(new Session()))
        {
            Assert.True(session.RunUntil(() => ShellLaunch.ShowsHeader() && Camera.Main?.Object.Name == MenuCamera.Name, 4));
            menu = BestFrame(session, window);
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

        double alone;
        using (var session = new Session())
        {
            Stage.Spawn(StadiumBuilder.Build(new StadiumOptions()));
            Stage.Spawn(MenuCamera.Build());
            alone = BestFrame(session, window);
        }

        output.WriteLine($"{window.Renderer}: the main menu draws in {menu:F1} ms a frame at best, the stadium alone in {alone:F1} ms");
    }

    static bool IsGrass(SKColor colour) => colour.Green > colour.Red + 30 && colour.Green > colour.Blue + 30;

    static IEnumerable<SKColor> Row(SKBitmap picture, int y) => Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, y));

    static float Share(SKBitmap picture, int fromY, int toY, Func<SKColor, bool> test) =>
        Enumerable.Range(fromY, toY - fromY).SelectMany(y => Row(picture, y)).Count(test) / (float)(picture.Width * (toY - fromY));

    // The quickest of a few frames, since the machine's other work only ever adds to a frame.
    static double BestFrame(Session session, GameWindow window)
    {
        var best = double.MaxValue;
        for (var frame = 0; frame < Frames; frame++)
        {
            var watch = Stopwatch.StartNew();
            session.RunFrame();
            window.Draw(session.World);
            window.Finish();
            best = Math.Min(best, watch.Elapsed.TotalMilliseconds);
        }

        return best;
    }
}
