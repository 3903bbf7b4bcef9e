namespace Strivo.Game.Core.Audio;

public sealed partial class SoundEffectManager
{
    /// <summary>The last word of the game-sound event.</summary>
    public enum Soundstate
    {
        ON = 0,
        OFF = 1,
    }
}
