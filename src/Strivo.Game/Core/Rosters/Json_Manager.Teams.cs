namespace Strivo.Game.Core.Rosters;

public static partial class Json_Manager
{
    /// <summary>A roster, as a roster file holds it.</summary>
    public sealed class Teams
    {
        public TeamName _teamName;
        public string teamNameString = "";
        public PlayerData[] teamPlayers = [];
    }
}
