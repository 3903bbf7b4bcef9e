namespace Strivo.Game.Core.Audio;

/// <summary>
/// THE CLIP BINDINGS: the one place that ties the audio service to the game's sound catalogue. The names are the
/// catalogue's; when the catalogue and the engine's sources are merged, each entry becomes the catalogue's clip
/// and <see cref="GameClip"/> and <see cref="SoundChannel"/> give way to the engine's types.
/// </summary>
static class SoundBindings
{
    public static readonly GameClip[] GoalCallOuts = [new("GoalCallOut1", 2.2f), new("GoalCallOut2", 2.4f), new("GoalCallOut3", 2.0f)];
    public static readonly GameClip[] EventCallOuts = [new("EventCallOut1", 1.6f), new("EventCallOut2", 1.8f), new("EventCallOut3", 1.5f)];
    public static readonly GameClip GoodSave = new("GoodSave", 2.5f);
    public static readonly GameClip Whistle = new("Whistle", 0.9f);
    public static readonly GameClip Pass = new("Pass", 0.2f);
    public static readonly GameClip TypewriterTick = new("TypewriterTick", 0.06f);
    public static readonly GameClip Kick = new("Kick", 0.3f);
    public static readonly GameClip PowerKick = new("PowerKick", 0.45f);
    public static readonly GameClip Skid = new("Skid", 0.5f);
    public static readonly GameClip Post = new("Post", 1.2f);
    public static readonly GameClip Death = new("Death", 1.0f);
    public static readonly GameClip Energy = new("Energy", 0.8f);
    public static readonly GameClip Cash = new("Cash", 0.7f);
    public static readonly GameClip StampImpact = new("StampImpact", 0.6f);
    public static readonly GameClip CrowdBed = new("CrowdBed", 12f);
    public static readonly GameClip CrowdCelebration = new("CrowdCelebration", 6f);
    public static readonly GameClip RoundUp = new("RoundUp", 3f);
    public static readonly GameClip FinalMinutes = new("FinalMinutes", 8f);
    public static readonly GameClip PenaltyGoalCheer = new("PenaltyGoalCheer", 3f);
    public static readonly GameClip ButtonClick = new("ButtonClick", 0.08f);

    /// <summary>The menu music of a region, as the region index of the remote configuration numbers them.</summary>
    public static GameClip MenuMusic(int region) => region switch
    {
        1 => new("MenuMusicAmerican", 24f),
        2 => new("MenuMusicAfrican", 24f),
        3 => new("MenuMusicArabic", 24f),
        4 => new("MenuMusicSubContinent", 24f),
        5 => new("MenuMusicEuropian", 24f),
        _ => new("MenuMusicGeneric", 24f),
    };
}
