using SkiaSharp;

namespace Strivo.Tests.Engine.Ui;

public sealed class UiPictureTests
{
    /// <summary>Paints the sample dialog at design size and at twice it, for a person to look at.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void SampleScreenPaintsAtAnyDensity(float pixelsPerUnit)
    {
        using var session = new Session();
        var screen = new SampleScreen();
        Stage.Spawn(screen.Build());
        session.RunFrame();

        using var bitmap = new SKBitmap((int)(1280 * pixelsPerUnit), (int)(720 * pixelsPerUnit));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            UiPainter.Paint(canvas, pixelsPerUnit);
        }

        // The dialog's face is painted where the layout put it, not left black.
        var centre = bitmap.GetPixel(bitmap.Width / 2, (int)(200 * pixelsPerUnit));
        Assert.NotEqual(SKColors.Black, centre);

        var folder = Path.Combine(Path.GetTempPath(), "ui-shots");
        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, $"sample-{pixelsPerUnit}x.png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
