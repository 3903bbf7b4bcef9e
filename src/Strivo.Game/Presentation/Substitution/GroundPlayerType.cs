namespace Strivo.Game.Presentation.Substitution;

/// <summary>A position marker of a formation: where a pitch card stands on the board and which role it plays there.</summary>
public sealed class GroundPlayerType(Vector2 position, GroundPlayerType.PlayerFieldType type)
{
    public enum PlayerFieldType
    {
        Defender = 0,
        MidFielder = 1,
        Forward = 2,
        GoalKeeper = 3,
    }

    /// <summary>On the board, 0 to 1 each way from its top-left; the side attacks upwards.</summary>
    public Vector2 Position { get; } = position;

    public int curPlayerType = (int)type;

    public void SetCurrentPlayerType(int type) => curPlayerType = type;

    public PlayerFieldType GetPlayerType() => (PlayerFieldType)curPlayerType;
}
