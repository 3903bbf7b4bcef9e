namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    /// <summary>The kind of the last random gift, so that the gift screen shows the right picture.</summary>
    public enum itemStates
    {
        Kit = 0,
        Skin = 1,
        Energy = 2,
    }
}
