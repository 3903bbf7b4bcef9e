using Strivo.Art.Theme;

namespace Strivo.Game.Menus.Debug;

/// <summary>
/// The frame-rate display of a testing build. It averages one over the real frame time, so the rate it shows does not
/// change with the time scale; only how often it refreshes does.
/// </summary>
public sealed class FPSTest : Component
{
    public float updateInterval = 0.5f;

    float accum;
    int frames;
    float timeleft;

    public float fpsRate { get; private set; }

    public UiText? fpsText;

    /// <summary>
    /// A small readout tucked into the top right corner, hidden until the build shows it: inside the 32-unit margin, so it
    /// never covers a HUD's pause button or coin panel.
    /// </summary>
    public static SceneObject Build()
    {
        var test = new FPSTest();
        new SceneObject("FPSObject").With(new UiLayer(Layers.Readout), test).Hidden().With(
            new SceneObject("Readout").With(new UiRect(128, 24, UiRect.TopRight) { Pivot = UiRect.TopRight }).At(-Metrics.Margin, 4).With(
                new UiPanel(Palette.Night.WithAlpha(0.7f), 8),
                new UiText("", 16, FontFace.Bold) { Color = Palette.Go, Align = UiAlign.Center }, new Verbatim()).As(out UiText readout));
        test.fpsText = readout;
        return test.Object;
    }

    protected override void OnStarted()
    {
        Time.FrameRate = 60;
        timeleft = updateInterval;
    }

    protected override void OnFrame()
    {
        timeleft -= Time.Delta;
        // One over the real frame time, which the time scale divided by the scaled one is, without dividing by zero when paused.
        accum += 1 / Math.Max(Time.RealDelta, float.Epsilon);
        frames++;
        if (timeleft <= 0)
        {
            fpsRate = accum / frames;
            if (fpsText is not null)
            {
                fpsText.Value = $"FPS = {fpsRate:f2}";
            }

            accum = 0;
            frames = 0;
            timeleft = updateInterval;
        }
    }
}
