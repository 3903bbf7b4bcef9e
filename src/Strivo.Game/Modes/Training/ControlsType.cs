namespace Strivo.Game.Modes.Training;

/// <summary>Which stick and which buttons an objective offers.</summary>
public sealed class ControlsType
{
    public enum Joystick_Type
    {
        None = 0,
        Move = 1,
        HorizontalRotateJoystick = 2,
        AllDirectionRotateJoystick = 3,
    }

    public enum ButtonType_Type
    {
        None = 0,
        ShootOnly = 1,
        PassOnly = 2,
        PassNShoot = 3,
        ShootNSprint = 4,
        SprintOnly = 5,
    }

    public Joystick_Type joystickControls = Joystick_Type.Move;

    public ButtonType_Type buttonControls;

    public bool ShowsShoot => buttonControls is ButtonType_Type.ShootOnly or ButtonType_Type.PassNShoot or ButtonType_Type.ShootNSprint;

    public bool ShowsPass => buttonControls is ButtonType_Type.PassOnly or ButtonType_Type.PassNShoot;

    /// <summary>The stick only turns the footballer: he aims from where he stands.</summary>
    public bool Rotates => joystickControls is Joystick_Type.HorizontalRotateJoystick or Joystick_Type.AllDirectionRotateJoystick;

    public bool ShowsSprint => buttonControls is ButtonType_Type.ShootNSprint or ButtonType_Type.SprintOnly;
}
