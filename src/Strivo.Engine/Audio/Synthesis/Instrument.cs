namespace Strivo.Engine.Audio.Synthesis;

/// <summary>Plays one note into a fresh buffer: its whole sound, tail included.</summary>
/// <param name="seed">Differs from note to note of a score, so that noisy instruments do not repeat exactly.</param>
public delegate float[] Instrument(float frequency, float heldSeconds, float velocity, int seed);
