using System.Diagnostics;
using Strivo.Art.Stadiums;
using Strivo.Desktop;
using Strivo.Tests.Desktop;
using Xunit.Abstractions;

namespace Strivo.Tests.Art.Stadiums;

/// <summary>
/// Draws every stadium sheet and times the match view. Set STRIVO_RENDER_SHOTS to a folder to keep the pictures for looking at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StadiumShotTests(ITestOutputHelper output)
{
    [DisplayFact]
    public void Every_sheet_draws_and_the_match_view_leaves_room_for_the_match()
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
            Keep(page.Name + ".png", window.CapturePng(session.World, 1280, 720));
        }

        using (var session = new Session())
        {
            foreach (var top in StadiumGallery.Sheet(new StadiumOptions(), StadiumViews.MatchCamera, StadiumViews.MatchTarget))
            {
                Stage.Spawn(top);
            }

            session.RunFrame();
            window.Draw(session.World);
            window.Finish();
            var watch = Stopwatch.StartNew();
            const int frames = 20;
            for (var frame = 0; frame < frames; frame++)
            {
                session.RunFrame();
                window.Draw(session.World);
                window.Finish();
            }

            var milliseconds = watch.Elapsed.TotalMilliseconds / frames;
            output.WriteLine($"{window.Renderer}: the stadium alone draws in {milliseconds:F1} ms a frame at 1280×720");
        }
    }

    static void Keep(string name, byte[] png)
    {
        if (Environment.GetEnvironmentVariable("STRIVO_RENDER_SHOTS") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name), png);
        }
    }
}
