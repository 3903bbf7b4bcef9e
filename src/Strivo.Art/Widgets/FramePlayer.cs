namespace Strivo.Art.Widgets;

/// <summary>Turns an image's pictures over at a fixed pace; a sequence that does not loop stops on its last picture and says so once.</summary>
public sealed class FramePlayer : Component
{
    readonly IReadOnlyList<Picture> frames;
    readonly UiImage image;
    float clock;

    internal FramePlayer(IReadOnlyList<Picture> frames, float framesPerSecond, UiImage image)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(framesPerSecond);
        (this.frames, this.image, FramesPerSecond) = (frames, image, framesPerSecond);
    }

    /// <summary>Heard when a sequence that does not loop reaches its last picture.</summary>
    public event Action? Finished;

    public float FramesPerSecond { get; set; }

    public bool Loops { get; set; } = true;

    public bool Playing { get; private set; } = true;

    /// <summary>Turns on real time, for a screen shown while the game is frozen.</summary>
    public bool RealTime { get; set; }

    public int Frame { get; private set; }

    public int Count => frames.Count;

    /// <summary>Plays again from the first picture.</summary>
    public void Play()
    {
        (clock, Playing) = (0, true);
        Show(0);
    }

    public void Stop() => Playing = false;

    /// <summary>Shows one picture and holds it.</summary>
    public void Hold(int frame)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frame);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(frame, frames.Count);
        Playing = false;
        Show(frame);
    }

    protected override void OnFrame()
    {
        if (!Playing)
        {
            return;
        }

        clock += RealTime ? Time.RealDelta : Time.Delta;
        var reached = (int)(clock * FramesPerSecond);
        if (Loops)
        {
            Show(reached % frames.Count);
            return;
        }

        Show(Math.Min(reached, frames.Count - 1));
        if (reached >= frames.Count - 1)
        {
            Playing = false;
            Finished?.Invoke();
        }
    }

    void Show(int frame)
    {
        Frame = frame;
        image.Picture = frames[frame];
    }
}
