namespace Strivo.Game.Match.Objectives;

/// <summary>A level of the world map; what it asks of the player depends on its kind.</summary>
public abstract partial class MayhemLevel
{
    public abstract MayhemType cur_MayhemType { get; }

    /// <summary>The hint shown before the level starts.</summary>
    public string objective = "";
}
