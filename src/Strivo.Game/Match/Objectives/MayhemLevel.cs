namespace Strivo.Game.Match.Objectives;

/// <summary>A level of the world map; what it asks of the player depends on its kind.</summary>
public abstract partial class MayhemLevel
{
    public abstract MayhemType cur_MayhemType { get; }

    public string title = "";

    /// <summary>The task as the player reads it, before and after the level.</summary>
    public string statement = "";

    /// <summary>The list's and the popup's picture; null until the map's art gives one.</summary>
    public Picture? levelSprite;

    public Picture? challengeDetailsImage;

    /// <summary>Places in the international team list.</summary>
    public int playerTeamNameIndex;

    public int OpponentTeamNameIndex;

    public int playerKitIndex;

    public int opponentKitIndex;

    /// <summary>The score at the start.</summary>
    public int ownGoals;

    public int opponentGoals;

    /// <summary>Goals to score.</summary>
    public int matchGoal;
}
