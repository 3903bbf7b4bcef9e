/*
 * Shapes for Oscillator, whose switches handle Triangle in their default arm.
 */
namespace Strivo.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Saw,
    Square,
    Triangle,
}
