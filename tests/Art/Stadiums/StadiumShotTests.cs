using SkiaSharp;
using Strivo.Art.Stadiums;
using Strivo.Desktop;
using Strivo.Tests.Desktop;

namespace Strivo.Tests.Art.Stadiums;

/// <summary>
/// Draws every stadium sheet and the match view; their frame times are the bench's to measure. Set STRIVO_RENDER_SHOTS to a folder to keep the pictures for looking at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StadiumShotTests
{
    [DisplayFact]
    public void Every_sheet_draws_and_the_match_view_is_mostly_pitch()
    {
        using var window = GameWindow.Open("Strivo", 1280, 720, visible: false);
        foreach (var page in StadiumGallery.Pages())
        {
            using var session = new Session();
            foreach (var top in page.Sheet!())
            {
                Stage.Spawn(top);
            }

            session.RunFrame();
            using var picture = Keep(page.Name + ".png", window.CapturePng(session.World, 1280, 720));
            var colours = Colours(picture);
            Assert.True(colours > 24, $"{page.Name} shows only {colours} colours: it did not draw.");
        }

        using (var session = new Session())
        {
            foreach (var top in StadiumGallery.Sheet(new StadiumOptions(), StadiumViews.MatchCamera, StadiumViews.MatchTarget))
            {
                Stage.Spawn(top);
            }

            session.RunFrame();
            using var picture = Keep("match-view.png", window.CapturePng(session.World, 1280, 720));

            // The match is played on the grass, so the lower half of its view must be the pitch, not stands or sky.
            var grass = Samples(picture, 360, 720).Count(colour => colour.Green > colour.Red + 20 && colour.Green > colour.Blue + 20);
            Assert.True(grass > Samples(picture, 360, 720).Count() / 2, $"Only {grass} samples of the match view's lower half are grass.");
        }
    }

    static IEnumerable<SKColor> Samples(SKBitmap picture, int fromY, int toY)
    {
        for (var y = fromY; y < toY; y += 8)
        {
            for (var x = 0; x < picture.Width; x += 8)
            {
                yield return picture.GetPixel(x, y);
            }
        }
    }

    static int Colours(SKBitmap picture) =>
        Samples(picture, 0, picture.Height).Select(colour => (colour.Red / 32, colour.Green / 32, colour.Blue / 32)).Distinct().Count();

    static SKBitmap Keep(string name, byte[] png)
    {
        if (Environment.GetEnvironmentVariable("STRIVO_RENDER_SHOTS") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name), png);
        }

        return SKBitmap.Decode(png);
    }
}
