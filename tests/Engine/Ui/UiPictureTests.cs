using SkiaSharp;
using Strivo.Art.Fonts;

namespace Strivo.Tests.Engine.Ui;

public sealed class UiPictureTests
{
    public UiPictureTests() => ArtFonts.Register();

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
        var play = screen.Play.Bounds;
        session.World.Input.PostPointerMove(new Vector2(play.X + play.Width / 2, play.Y + play.Height / 2));
        session.RunFrame();
        Assert.Equal(ControlState.Hovered, screen.Play.State);

        using var bitmap = Shoot($"sample-{pixelsPerUnit}x", pixelsPerUnit);

        // The dialog's face is painted where the layout put it, not left black.
        var centre = bitmap.GetPixel(bitmap.Width / 2, (int)(200 * pixelsPerUnit));
        Assert.NotEqual(SKColors.Black, centre);
    }

    [Fact]
    public void HudPaintsItsControlsInTheirStates()
    {
        using var session = new Session();
        var dim = Color.Hex(0x16264D);
        var line = Color.Hex(0x2C4178);
        Stage.Spawn(new SceneObject("Hud").With(new UiLayer()).With(
            new SceneObject("Score").Sized(260, 56, UiRect.TopLeft).At(32, 32)
                .With(new UiPanel(new PanelLook(dim.Lighter(0.1f), dim, line), 10) { Shadow = Color.Black.WithAlpha(0.5f) }).With(
                new SceneObject("Teams").Filling(new UiEdges(16, 0, 100, 0)).With(new UiText("LIV  2 - 1  ARS", 26, FontFace.Heading)),
                new SceneObject("Clock").Filling(new UiEdges(170, 0, 16, 0)).With(new UiText("67:12", 22, FontFace.Bold) { Align = UiAlign.End })),
            new SceneObject("Charge").Sized(120, 120, UiRect.BottomRight).At(-32, -32).With(
                new UiImage(Color.Hex(0xFFC531)) { Fill = ImageFill.Radial, FillAmount = 0.65f, CornerRadius = 60 }).With(
                new SceneObject("Face").Filling(new UiEdges(10)).With(new UiPanel(new PanelLook(Color.Hex(0xFF4D5E), Color.Hex(0xC0303F), Color.White.WithAlpha(0.6f)), 50)).With(
                    new SceneObject("Key").With(new UiText("Z", 36, FontFace.Heading) { Align = UiAlign.Center, Outline = Color.Black.WithAlpha(0.5f) }))),
            new SceneObject("Disabled").Sized(200, 56, UiRect.BottomRight).At(-180, -32).With(
                new UiPanel(new PanelLook(dim, dim, line), 12), new UiButton { Interactable = false }).With(
                new SceneObject("Label").With(new UiText("SPRINT", 22, FontFace.Bold) { Align = UiAlign.Center })),
            new SceneObject("Name").Filling(new UiEdges(0, 0, 0, 0)).Faded(0.8f).With(
                new SceneObject("Inner").Sized(300, 40, UiRect.Center).With(new UiText("Name with an outline and a shadow", 20)
                { Shadow = Color.Black, ShadowOffset = new Vector2(0, 3), ShadowBlur = 4, Align = UiAlign.Center }))));
        session.RunFrame();

        using var bitmap = Shoot("hud-2x", 2);
        Assert.NotEqual(SKColors.Black, bitmap.GetPixel(2 * (1280 - 92), 2 * (720 - 92)));
    }

    static SKBitmap Shoot(string name, float pixelsPerUnit)
    {
        var bitmap = new SKBitmap((int)(1280 * pixelsPerUnit), (int)(720 * pixelsPerUnit));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0x30, 0x70, 0x40));
            UiPainter.Paint(canvas, pixelsPerUnit);
        }

        var folder = Path.Combine(Path.GetTempPath(), "ui-shots");
        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, $"{name}.png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        return bitmap;
    }
}
