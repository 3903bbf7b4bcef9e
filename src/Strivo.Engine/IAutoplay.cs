namespace Strivo.Engine;

/// <summary>Plays for the player, so that a journey can reach half time without scripting every kick.</summary>
public interface IAutoplay
{
    /// <summary>Set while a world is running on this thread.</summary>
    bool Enabled { get; set; }
}
