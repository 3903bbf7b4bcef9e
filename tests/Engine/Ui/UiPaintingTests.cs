/*
 * Checks what painting costs and what it passes on: memory allocated per frame, the area given to
 * a camera view, the place of a label tied to a world point, and the course of tweens. The
 * painting tests draw with UiPainter onto a Skia bitmap canvas, while the others read bounds,
 * opacity and the visible items. RecordingViews takes the place of the view renderer and notes its
 * calls.
 */
using RectangleF = System.Drawing.RectangleF;
using SkiaSharp;
using Strivo.Tests.Engine.Guarantees;

namespace Strivo.Tests.Engine.Ui;

/// <summary>
/// xUnit runs the tests of one collection one after another, so these do not overlap with others
/// that share the name.
/// </summary>
[Collection(QuietCollection.Name)]
public sealed class UiPaintingTests
{
    [Fact]
    public void PaintingAndRoutingAHudAllocateLittle()
    {
        var clock = new UiText("00:00", 24, FontFace.Bold);
        var score = new UiText("2 - 1", 28, FontFace.Heading) { Outline = Color.Black, Shadow = Color.Black };
        using var bench = new UiBench(UiBench.Layer("Hud", 0,
            UiBench.Box("Score", 32, 32, 240, 48).With(new UiPanel(new PanelLook(Color.White, Color.Black, Color.White), 8) { Shadow = Color.Black }).With(
                new SceneObject("Clock").Filling(new UiEdges(8)).With(clock),
                new SceneObject("Goals").Filling(new UiEdges(120, 0, 8, 0)).With(score)),
            UiBench.Box("Stamina", 32, 100, 200, 12).With(new UiImage(Color.White) { Fill = ImageFill.Horizontal, FillAmount = 0.4f, CornerRadius = 6 }),
            UiBench.Box("Charge", 1100, 560, 96, 96).With(new UiImage(Color.White) { Fill = ImageFill.Radial, FillAmount = 0.3f }),
            UiBench.Box("Kick", 1000, 600, 80, 80).With(new UiPanel(Color.White, 40), new UiButton(key: Key.Z)).With(
                new SceneObject("Key").With(new UiText("Z") { Align = UiAlign.Center }, new Localize())),
            UiBench.Box("Stick", 32, 560, 128, 128).With(new UiStick())));
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);

        // Runs a frame with the pointer in the middle of the Kick button, then paints, so that
        // routing and painting are both measured.
        void Frame()
        {
            bench.MoveTo(1040, 640);
            UiPainter.Paint(canvas, 1);
        }

        // Warm-up frames keep one-time allocations, such as those of first use, out of the
        // measurement.
        for (var i = 0; i < 5; i++)
        {
            Frame();
        }

        // Counts this thread alone, so work on other threads does not add to the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            Frame();
        }

        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 50;
        // Allows up to 1024 bytes a frame on average over the 50 frames.
        Assert.InRange(perFrame, 0, 1024);
    }

    [Fact]
    public void AViewHandsItsCameraAndPixelAreaToTheRenderer()
    {
        var camera = new SceneObject("Turntable").With(new Camera { FillsWindow = false });
        using var bench = new UiBench(camera, UiBench.Layer("Menu", 0,
            UiBench.Box("Player", 100, 50, 300, 400).With(new UiView(camera.Require<Camera>()))));
        var views = new RecordingViews();
        using var bitmap = new SKBitmap(2560, 1440);
        using var canvas = new SKCanvas(bitmap);

        UiPainter.Paint(canvas, 2, views);

        // SKRect holds left, top, right and bottom, so at scale 2 the box of 300 by 400 at (100,
        // 50) ends at (400 * 2, 450 * 2) = (800, 900).
        Assert.Equal([(camera.Require<Camera>(), new SKRect(200, 100, 800, 900))], views.Drawn);
    }

    [Fact]
    public void AWorldLabelFollowsItsPointAndHidesBehindTheCamera()
    {
        var player = new SceneObject("Player").At(0, 0, 10);
        var camera = new SceneObject("Camera").With(new Camera());
        var name = new UiText("Striker");
        using var bench = new UiBench(player, camera, UiBench.Layer("Labels", 0,
            new SceneObject("Name").With(new UiRect(120, 30, UiRect.Bottom), new UiWorldLabel(player), name)));

        // The player is straight ahead and so projects to the middle of the view, (640, 360). The
        // label stands on that point with its bottom centre: 640 - 60 = 580 and 360 - 30 = 330.
        Assert.Equal(new RectangleF(580, 330, 120, 30), name.Bounds);
        Assert.Contains(UiQuery.Visible(), item => item.Text == "Striker");

        player.LocalPosition = new Vector3(0, 0, -10);
        // No frame is run after the move, so the query itself must notice that the point is now
        // behind the camera.
        Assert.DoesNotContain(UiQuery.Visible(), item => item.Text == "Striker");
    }

    [Fact]
    public void TweensSlideFadeAndScaleAScreen()
    {
        UiRect panel;
        var screen = new SceneObject("Screen").With(new UiRect(400, 300), out panel).At(0, 720).Faded(0);
        screen.LocalScale = new Vector3(0.9f);
        using var bench = new UiBench(UiBench.Layer("Menus", 0, screen));
        // Three separate tweens run on the same object at once, each on its own property.
        screen.Tween().MoveTo(Vector3.Zero, 0.25f);
        screen.Tween().FadeTo(1, 0.25f);
        screen.Tween().ScaleTo(1, 0.25f);

        bench.Frame(2);
        // The limits leave out the end values, a top of 210 and a width of 400, and the starting
        // width of 360, so a tween that jumps or stands still fails.
        Assert.InRange(panel.Bounds.Y, 211, 720 + 210);
        Assert.InRange(panel.Bounds.Width, 361, 399);
        Assert.InRange(screen.Opacity, 0.01f, 0.99f);

        // Enough further frames for the quarter second to pass, after which the values must match
        // the targets exactly.
        bench.Frame(20);
        Assert.Equal(new RectangleF(440, 210, 400, 300), panel.Bounds);
        Assert.Equal(1, screen.Opacity);
    }

    /// <summary>
    /// Keeps the camera and pixel area of each call in order and draws nothing.
    /// </summary>
    sealed class RecordingViews : IViewPainter
    {
        public List<(Camera, SKRect)> Drawn { get; } = [];

        public void DrawView(SKCanvas canvas, Camera camera, SKRect area) => Drawn.Add((camera, area));
    }
}
