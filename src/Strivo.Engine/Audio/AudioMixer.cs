namespace Strivo.Engine.Audio;

/// <summary>Mixes the playing sounds. The host's sound thread pulls from it; without a device nothing does, and the game runs silent.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48_000;

    /// <summary>Fills interleaved stereo samples. Safe to call from the host's sound thread.</summary>
    public void Render(Span<float> stereo) => stereo.Clear();
}
