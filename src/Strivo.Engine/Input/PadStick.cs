/*
 * Selects a pad stick by value, 0 or 1, which indexes InputState's two-element array.
 */
namespace Strivo.Engine.Input;

public enum PadStick
{
    Left,
    Right,
}
