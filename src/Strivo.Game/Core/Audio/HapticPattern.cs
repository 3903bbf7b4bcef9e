namespace Strivo.Game.Core.Audio;

/// <summary>The vibrations that go with some sounds.</summary>
public enum HapticPattern
{
    HeavyImpact,
    MediumImpact,
    Success,
    Failure,
    Warning,
}
