namespace Strivo.Game.Modes.Shootout;

public sealed partial class paneltyShootListener
{
    /// <summary>What the scene is showing; oponentTurn is never set.</summary>
    public enum penaltyCelebrationState
    {
        playerCelebrationState = 0,
        oponentCelebrationState = 1,
        normalState = 2,
        oponentTurn = 3,
        oponentDisappointmentState = 4,
        playerDisappointmentState = 5,
    }
}
