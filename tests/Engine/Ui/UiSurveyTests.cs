/*
 * Checks the summary that UiPainter.Survey gives of the interface: its fingerprint, its parts
 * under and over a live view, and its reach. The tests lay out a small interface on a bench, take
 * a survey, change something, run a frame and compare the two surveys. Hud supplies a sample
 * screen and a table of named changes, which drives the fingerprint test. The reach test instead
 * paints the interface and looks for pixels outside the area reported.
 */
using SkiaSharp;

namespace Strivo.Tests.Engine.Ui;

/// <summary>The host shows the last interface picture again while the survey is unchanged, so every visible change must change it.</summary>
public sealed class UiSurveyTests
{
    /// <summary>
    /// The cases are the table's keys, so a new entry in Hud.Changes becomes a test case without
    /// further work. Passing the name and not the action gives the runner a plain string to show.
    /// </summary>
    public static TheoryData<string> Changes => [.. Hud.Changes.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryVisibleChangeIsPaintedAnew(string change)
    {
        var hud = new Hud();
        using var bench = new UiBench(hud.Root);
        var before = UiPainter.Survey();

        Hud.Changes[change](hud);
        // The change is surveyed only after a frame, so that layout has caught up with it.
        bench.Frame();

        Assert.NotEqual(before.Fingerprint, UiPainter.Survey().Fingerprint);
    }

    [Fact]
    public void AStillInterfaceIsKeptAndAViewIsAlwaysPainted()
    {
        var hud = new Hud();
        var camera = new SceneObject("Turntable").With(new Camera { FillsWindow = false });
        using var bench = new UiBench(camera, hud.Root);
        var before = UiPainter.Survey();
        bench.Frame(3);

        // The whole survey is compared, not just the fingerprint, so three idle frames may not
        // alter its reach or flags either.
        Assert.Equal(before, UiPainter.Survey());
        Assert.False(before.Live || before.Empty);

        // The clock's box holds the view, so the clock's text is over it and the stamina bar after it.
        hud.Root.Children[0].With(new UiView(camera.Require<Camera>()));
        bench.Frame();
        var live = UiPainter.Survey();
        Assert.True(live.Live && live.Splits);

        hud.Clock.Value = "00:01";
        bench.Frame();
        // The clock's text is painted after the view that its box now holds, so a tick may change
        // only the part above. The part below must keep its value or it would be painted again for
        // nothing.
        Assert.Equal(live.Under, UiPainter.Survey().Under);
        Assert.NotEqual(live.Over, UiPainter.Survey().Over);

        // Painted between two views, the bar could not be put over both.
        hud.Knob.With(new UiView(camera.Require<Camera>()));
        bench.Frame();
        // The knob is the last child and the bar stands between it and the clock, so no single cut
        // parts the interface into one picture below both views and one above.
        Assert.False(UiPainter.Survey().Splits);

        hud.Root.Active = false;
        bench.Frame();
        // The camera object is still active here; with the interface's root off there is nothing
        // left to paint.
        Assert.True(UiPainter.Survey().Empty);
    }

    [Fact]
    public void ItsReachHoldsAllThatIsPaintedShadowsAndTurnsIncluded()
    {
        // A host blends only the reach of its kept picture over the scene: a pixel painted outside it would be lost.
        var badge = UiBench.Box("Badge", 220, 60, 60, 24).Turned(roll: 30).With(new UiPanel(Color.White, 4));
        using var bench = new UiBench(UiBench.Layer("Hud", 0,
            UiBench.Box("Score", 32, 32, 180, 48).With(new UiPanel(Color.White, 8) { Shadow = Color.Black, ShadowBlur = 24, ShadowOffset = new Vector2(0, 8) }).With(
                new SceneObject("Goals").Filling(new UiEdges(8)).With(new UiText("2 - 1", 28) { Outline = Color.Black, Shadow = Color.Black })),
            badge));
        var reach = UiPainter.Survey().Reach;
        using var bitmap = new SKBitmap(1280, 720);
        using (var canvas = new SKCanvas(bitmap))
        {
            // A transparent ground makes any alpha above zero a painted pixel, even the faint edge
            // of a blurred shadow.
            canvas.Clear(SKColors.Transparent);
            // One pixel per unit lets pixel places be compared with the reach directly, without
            // scaling.
            UiPainter.PaintLaidOut(canvas, 1);
        }

        var outside = 0;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                // The half added to x and y tests the pixel's centre, so a reach that ends on a
                // pixel's edge is judged fairly.
                if (bitmap.GetPixel(x, y).Alpha > 0 && !reach.Contains(x + 0.5f, y + 0.5f))
                {
                    outside++;
                }
            }
        }

        Assert.Equal(0, outside);
        // Without an upper limit a reach of the whole screen would pass. Unturned, the badge ends
        // at 220 + 60 = 280 across, so 400 by 200 leaves room for the turn, the shadow and its
        // blur.
        Assert.True(reach.Right < 400 && reach.Bottom < 200, $"The reach {reach} is far wider than the two items.");
    }

    sealed class Hud
    {
        public readonly UiText Clock = new("00:00", 24);
        public readonly UiImage Bar = new(Color.White) { Fill = ImageFill.Horizontal, FillAmount = 0.5f };
        public readonly UiPanel Face = new(Color.White, 8);
        public readonly SceneObject Knob;
        /// <summary>
        /// The wheel draws nothing, so its case rests on the call to Changed and not on any
        /// difference in pixels.
        /// </summary>
        public readonly Picture Wheel = new("Wheel", 8, 8, _ => { });
        public readonly SceneObject Root;

        public Hud()
        {
            Knob = UiBench.Box("Knob", 40, 600, 40, 40).With(new UiPanel(Color.White, 20));
            // The order of the children is the order of painting, and the tests lean on it: the
            // clock must stay first, as it is reached by index, and the knob must stay after the
            // bar.
            Root = UiBench.Layer("Hud", 0,
                UiBench.Box("Clock", 32, 32, 120, 40).With(Face).With(new SceneObject("Text").Filling(new UiEdges(4)).With(Clock)),
                UiBench.Box("Stamina", 32, 90, 200, 12).With(Bar),
                UiBench.Box("Wheel", 600, 300, 80, 80).With(new UiImage(Wheel)),
                Knob);
        }

        /// <summary>
        /// The actions take the Hud they act on, so the shared table holds no state between cases.
        /// A new value must differ from what the constructor sets, as 0.6 does from 0.5, or the
        /// fingerprint would rightly stay the same.
        /// </summary>
        public static Dictionary<string, Action<Hud>> Changes { get; } = new()
        {
            ["clock ticks"] = hud => hud.Clock.Value = "00:01",
            ["text colour"] = hud => hud.Clock.Color = Color.Black,
            ["bar fills"] = hud => hud.Bar.FillAmount = 0.6f,
            ["bar tint"] = hud => hud.Bar.Tint = Color.Black,
            ["panel look"] = hud => hud.Face.Look = new PanelLook(Color.Black),
            ["panel shadow"] = hud => hud.Face.Shadow = Color.Black,
            ["knob moves"] = hud => hud.Knob.LocalPosition += new Vector3(3, 0, 0),
            ["knob fades"] = hud => hud.Knob.Opacity = 0.5f,
            ["knob hides"] = hud => hud.Knob.Active = false,
            ["picture turns"] = hud => hud.Wheel.Changed(),
        };
    }
}
