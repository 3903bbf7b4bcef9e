namespace Strivo.Game.Presentation.Hud;

public sealed partial class HudButtonListener
{
    /// <summary>Which of the five control widgets <see cref="ChangeButtonState"/> addresses; "Shoot" is kick, "Switch" the switch button.</summary>
    public enum buttonStates
    {
        None,
        All,
        Pass,
        Shoot,
        Switch,
        Sprint,
        JoyStick,
        Pass_Shoot,
        Pass_Switch,
        Pass_Sprint,
        Pass_Joystick,
        Shoot_switch,
        Shoot_Sprint,
        Shoot_Joystick,
        Switch_Sprint,
        Swicth_Joystick,
        Sprint_Joystick,
    }
}
