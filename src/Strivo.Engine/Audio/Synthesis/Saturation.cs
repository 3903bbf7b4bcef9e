namespace Strivo.Engine.Audio.Synthesis;

/// <summary>Rounds loud peaks instead of cutting them, adding warmth rather than buzz.</summary>
public static class Saturation
{
    /// <summary>Nearly straight for small values, and never beyond ±1; <paramref name="drive"/> above 1 pushes harder into the bend.</summary>
    public static float Soft(float input, float drive = 1) => MathF.Tanh(input * drive) / MathF.Tanh(Math.Max(drive, 1e-3f));

    public static void Soft(Span<float> samples, float drive = 1)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Soft(samples[i], drive);
        }
    }
}
