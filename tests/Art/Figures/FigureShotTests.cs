using Strivo.Art.Figures;
using Strivo.Desktop;
using Strivo.Tests.Desktop;

namespace Strivo.Tests.Art.Figures;

/// <summary>
/// Draws every figure sheet, which fails on any mesh or texture that cannot be built or uploaded.
/// Set STRIVO_FIGURE_SHOTS to a folder to keep the pictures for looking at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class FigureShotTests
{
    [DisplayFact]
    public void EverySheetDraws()
    {
        var filter = Environment.GetEnvironmentVariable("STRIVO_FIGURE_SHEETS");
        using var window = GameWindow.Open("Strivo", 1280, 720, visible: false);
        foreach (var page in FigureSheets.Pages.Where(page => string.IsNullOrEmpty(filter) || page.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            using var session = new Session();
            foreach (var top in page.Sheet!())
            {
                Stage.Spawn(top);
            }

            session.RunFrame();
            session.RunFrame();
            var png = window.CapturePng(session.World, 1280, 720);
            Assert.NotEmpty(png);
            if (Environment.GetEnvironmentVariable("STRIVO_FIGURE_SHOTS") is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
                File.WriteAllBytes(Path.Combine(folder, page.Name.Replace(' ', '-') + ".png"), png);
            }
        }
    }
}
