using Strivo.Art.Sounds;

namespace Strivo.Game.Core.Audio;

/// <summary>
/// The clip bindings: the one place that ties the audio service to the game's synthesised clips, so that a sound is
/// swapped here and nowhere else.
/// </summary>
static class SoundBindings
{
    public static IReadOnlyList<SoundClip> GoalCallOuts => GameSounds.GoalCallOuts;
    public static IReadOnlyList<SoundClip> EventCallOuts => GameSounds.EventCallOuts;
    public static SoundClip GoodSave => GameSounds.GoodSave;
    public static SoundClip Whistle => GameSounds.Whistle;
    public static SoundClip Pass => GameSounds.Pass;
    public static SoundClip TypewriterTick => GameSounds.TypewriterTick;
    public static SoundClip Kick => GameSounds.Kick;
    public static SoundClip PowerKick => GameSounds.PowerKick;
    public static SoundClip Skid => GameSounds.Skid;
    public static SoundClip Post => GameSounds.Post;
    public static SoundClip Death => GameSounds.Death;
    public static SoundClip Energy => GameSounds.Energy;
    public static SoundClip Cash => GameSounds.Cash;
    public static SoundClip StampImpact => GameSounds.StampImpact;
    public static SoundClip CrowdBed => GameSounds.CrowdBed;
    public static SoundClip CrowdCelebration => GameSounds.CrowdCelebration;
    public static SoundClip RoundUp => GameSounds.RoundUp;
    public static SoundClip FinalMinutes => GameSounds.FinalMinutes;
    public static SoundClip PenaltyGoalCheer => GameSounds.PenaltyGoalCheer;
    public static SoundClip ButtonClick => GameSounds.ButtonClick;

    /// <summary>The menu music of a region, as the region index of the remote configuration numbers them; an unknown index is generic.</summary>
    public static SoundClip MenuMusic(int region) =>
        GameSounds.MenuMusic(region is > 0 and <= (int)MusicRegion.Europian ? (MusicRegion)region : MusicRegion.Generic);
}
