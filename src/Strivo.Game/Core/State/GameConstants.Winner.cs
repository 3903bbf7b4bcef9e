namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    /// <summary>The last match's result from the user's side.</summary>
    public enum Winner
    {
        PLAYER = 0,
        AI = 1,
        DRAW = 2,
    }
}
