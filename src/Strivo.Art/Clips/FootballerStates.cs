namespace Strivo.Art.Clips;

/// <summary>The states of the footballers' controller, declared once, for behaviours and for code that plays a state by name.</summary>
public static class FootballerStates
{
    public const string Idle = "Idle";
    public const string Move = "Move";
    public const string Action = "Action";
    public const string Celebration = "Celebration";
    public const string Dejection = "Dejection";
    public const string Applause = "Applause";
    public const string Dance = "Dance";
}
