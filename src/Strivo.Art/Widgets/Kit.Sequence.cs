namespace Strivo.Art.Widgets;

public static partial class Kit
{
    /// <summary>
    /// Pictures shown one after another at a fixed pace, such as a spinning coin or a hint's hand: it loops unless told
    /// otherwise, and <see cref="FramePlayer"/> can stop it, start it again or show one frame.
    /// </summary>
    public static SceneObject ImageSequence(IReadOnlyList<Picture> frames, float framesPerSecond, out FramePlayer player, float width, float height, bool loops = true)
    {
        ArgumentOutOfRangeException.ThrowIfZero(frames.Count, nameof(frames));
        var image = new UiImage(frames[0]);
        return new SceneObject("Sequence").With(new UiRect(width, height), image, player = new FramePlayer(frames, framesPerSecond, image) { Loops = loops });
    }
}
