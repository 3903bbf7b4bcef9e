namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    /// <summary>Whether the sudden-death run is still alive: 1 until a match is lost or drawn.</summary>
    public static int LoadSuddenDeathWinner() => Prefs.GetInt(SuddenDeathWinnerKey, 1);

    public static void SaveSuddenDeathWinner(int alive)
    {
        isSuddenMatchWinner = alive;
        Prefs.SetInt(SuddenDeathWinnerKey, alive);
    }
}
