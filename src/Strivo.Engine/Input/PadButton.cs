namespace Strivo.Engine.Input;

/// <summary>A gamepad's buttons by where they sit, since the letters printed on them differ between makers.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Back,
    Start,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,
    Up,
    Down,
    Left,
    Right,
}
