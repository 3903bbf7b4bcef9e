namespace Strivo.Engine.Audio.Synthesis;

/// <summary>Notes as numbers: 69 is the A of 440 Hz, and each step is a semitone.</summary>
public static class Pitch
{
    public const int A4 = 69;

    public static float Hz(float note) => 440 * MathF.Pow(2, (note - A4) / 12);

    /// <summary>The note of a scale degree, counting on into higher octaves; negative degrees go down.</summary>
    public static int InScale(int root, IReadOnlyList<int> scale, int degree)
    {
        var octave = (int)Math.Floor(degree / (double)scale.Count);
        return root + octave * 12 + scale[degree - octave * scale.Count];
    }
}
