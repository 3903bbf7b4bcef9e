namespace Strivo.Engine.Ui;

/// <summary>How a control looks: the painter picks a panel's look by it.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
