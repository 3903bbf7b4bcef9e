namespace Strivo.Game.Core.Menus;

public sealed partial class InstantiateMenuManager
{
    /// <summary>The formation templates that the match places its teams by.</summary>
    public enum GamePrefabsType
    {
        CornerKickPositionPlayers = 0,
        CornerKickPositionOpponents = 1,
        Set1OppnentTeamPositions = 2,
        Set1PlayerTeamPositions = 3,
        KickOffOppnentTeamPositions = 4,
        KickOffPlayerTeamPositions = 5,
        penaltyPositionsPlayer = 6,
        penaltyPositionsOpponents = 7,
    }
}
