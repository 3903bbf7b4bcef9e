using System.Globalization;

namespace Strivo.Art.Widgets;

/// <summary>Counts a countdown's seconds away, shows what is left and says once when it runs out.</summary>
public sealed class CountdownClock : Component
{
    readonly UiText label;
    readonly UiImage ring;

    internal CountdownClock(float seconds, UiText label, UiImage ring)
    {
        (this.label, this.ring) = (label, ring);
        Total = Left = seconds;
        Show();
    }

    /// <summary>Heard once, on the frame the clock reaches zero.</summary>
    public event Action? Finished;

    public float Total { get; private set; }

    public float Left { get; private set; }

    public bool Running { get; private set; }

    /// <summary>Counts on real time, for a screen that works while the game is frozen.</summary>
    public bool RealTime { get; set; }

    /// <summary>Starts from <paramref name="seconds"/>, or from the clock's own total.</summary>
    public void Start(float? seconds = null)
    {
        Total = Left = seconds ?? Total;
        Running = Left > 0;
        Show();
    }

    public void Stop() => Running = false;

    /// <summary>What the clock reads at a number of seconds left: a second still running shows as a whole one.</summary>
    public static string Format(float seconds)
    {
        var whole = (int)MathF.Ceiling(Math.Max(0, seconds) - 0.0001f);
        return whole >= 60
            ? string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}")
            : whole.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        if (!Running)
        {
            return;
        }

        Left = Math.Max(0, Left - (RealTime ? Time.RealDelta : Time.Delta));
        Show();
        if (Left <= 0)
        {
            Running = false;
            Finished?.Invoke();
        }
    }

    void Show()
    {
        label.Value = Format(Left);
        ring.FillAmount = Total > 0 ? Left / Total : 0;
    }
}
