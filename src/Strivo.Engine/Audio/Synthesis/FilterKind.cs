/*
 * Selects which numerator coefficients Biquad.Tune computes; the denominator is shared.
 */
namespace Strivo.Engine.Audio.Synthesis;

public enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}
