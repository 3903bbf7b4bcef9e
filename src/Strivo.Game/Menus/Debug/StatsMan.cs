using System.Text;
using Strivo.Art.Theme;

namespace Strivo.Game.Menus.Debug;

/// <summary>
/// The frame-rate and memory readout of a testing build: the frame time, the current and average rates, and what the
/// process holds. It counts in real time, so a paused or slowed game still reads true.
/// </summary>
public sealed class StatsMan : Component
{
    public const string DisplayName = "FPS Display";

    const float Megabyte = 1048576;

    const float PlateWidth = 352;

    public float updateInterval = 1;

    public Color tx_Color = Palette.Text;

    float lastInterval;
    int frames;
    float framesav;
    int framesavtick;
    readonly StringBuilder text = new(200);
    SceneObject? display;

    public UiText? Readout => display?.GetInChildren<UiText>(includeHidden: true);

    protected override void OnStarted()
    {
        lastInterval = Time.RealNow;
        frames = 0;
        framesav = 0;
    }

    protected override void OnFrame()
    {
        frames++;
        var now = Time.RealNow;
        if (now <= lastInterval + updateInterval)
        {
            return;
        }

        display ??= Stage.Spawn(Build(tx_Color));
        var fps = frames / (now - lastInterval);
        framesav += fps;
        framesavtick++;
        var memory = GC.GetGCMemoryInfo();
        text.Clear()
            .Append(System.Globalization.CultureInfo.InvariantCulture,
                $"Time : {1000 / Math.Max(fps, 0.00001f):f1} ms     Current FPS: {fps:f1}     AvgFPS: {framesav / framesavtick:f1}\n")
            .Append(System.Globalization.CultureInfo.InvariantCulture,
                $"GPU memory : -    Sys Memory : {Device.Current.MemoryMegabytes}\n")
            .Append(System.Globalization.CultureInfo.InvariantCulture,
                $"TotalAllocatedMemory : {GC.GetTotalAllocatedBytes() / Megabyte:f0}mb\nTotalReservedMemory : {memory.TotalCommittedBytes / Megabyte:f0}mb\nTotalMemoryUsed : {GC.GetTotalMemory(false) / Megabyte:f0}mb");
        Readout?.Value = text.ToString();
        frames = 0;
        lastInterval = now;
    }

    protected override void OnDisabled()
    {
        display?.Destroy();
        display = null;
    }

    /// <summary>
    /// A dark plate at the top right, below the header and the match's pause button with its key, that the pointer passes
    /// through. The debug menu docks at the left, so the plate's width is the band beside it and neither covers the other.
    /// </summary>
    static SceneObject Build(Color color) =>
        new SceneObject(DisplayName).With(new UiLayer(Layers.Readout), new UiRect { TakesInput = false }).With(
            new SceneObject("Plate").With(new UiRect(PlateWidth, 112, UiRect.TopRight) { TakesInput = false },
                new UiPanel(Palette.Night.WithAlpha(0.75f), 8)).At(-Metrics.Margin, Metrics.HeaderHeight + 2 * Metrics.Margin).With(
                new SceneObject("Text").With(UiRect.Stretch(Metrics.Grid),
                    new UiText("", 14, FontFace.SemiBold) { Color = color, VerticalAlign = UiAlign.Start, Wrap = false }, new Verbatim())));
}
