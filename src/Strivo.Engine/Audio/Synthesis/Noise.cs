namespace Strivo.Engine.Audio.Synthesis;

/// <summary>Noise from its own seed, so that a clip sounds the same on every run and machine.</summary>
public sealed class Noise(int seed)
{
    readonly Dice dice = new(seed);
    float pink0, pink1, pink2, pink3, pink4, pink5, pink6;
    float brown;

    /// <summary>Even across the spectrum, from −1 to 1.</summary>
    public float White() => dice.Value * 2 - 1;

    /// <summary>Equal energy per octave: the hiss of a crowd or of wind. About −1 to 1.</summary>
    public float Pink()
    {
        var white = White();
        pink0 = 0.99886f * pink0 + white * 0.0555179f;
        pink1 = 0.99332f * pink1 + white * 0.0750759f;
        pink2 = 0.96900f * pink2 + white * 0.1538520f;
        pink3 = 0.86650f * pink3 + white * 0.3104856f;
        pink4 = 0.55000f * pink4 + white * 0.5329522f;
        pink5 = -0.7616f * pink5 - white * 0.0168980f;
        var value = pink0 + pink1 + pink2 + pink3 + pink4 + pink5 + pink6 + white * 0.5362f;
        pink6 = white * 0.115926f;
        return value * 0.2f;
    }

    /// <summary>Falling steeply with pitch: rumble. Leaky, so that it never wanders off. About −1 to 1.</summary>
    public float Brown()
    {
        brown = (brown + 0.02f * White()) * 0.998f;
        return brown * 3.5f;
    }

    /// <summary>An even value from a range, for cosmetic choices in a clip.</summary>
    public float Range(float from, float to) => dice.Range(from, to);
}
