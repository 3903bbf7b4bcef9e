using static Strivo.Game.Core.Rosters.Json_Manager;

namespace Strivo.Game.Core.Rosters;

public sealed partial class PlayerDataManager
{
    /// <summary>A loaded roster, filled in place so that whoever holds it sees the next load.</summary>
    public sealed class TeamsData
    {
        public TeamName team;

        /// <summary>The built-in roster that the team came from, or null when it has none.</summary>
        public string? teamFile;

        public PlayerData[] playerNames = [];
    }
}
