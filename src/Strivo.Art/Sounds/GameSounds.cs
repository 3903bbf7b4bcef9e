namespace Strivo.Art.Sounds;

/// <summary>
/// Every clip that the game plays, made on first use (or ahead of it with <see cref="PrepareAll"/>), so start-up never waits.
/// </summary>
public static class GameSounds
{
    static readonly MusicRegion[] Regions =
        [MusicRegion.Generic, MusicRegion.American, MusicRegion.African, MusicRegion.Arabic, MusicRegion.SubContinent, MusicRegion.Europian];

    static readonly Dictionary<string, Func<SoundClip>> Recipes = BuildRecipes();
    static readonly Dictionary<string, SoundClip> Clips = Recipes.ToDictionary(pair => pair.Key, pair => pair.Value());

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    public static IEnumerable<SoundClip> All => Clips.Values;

    public static IReadOnlyList<SoundClip> GoalCallOuts { get; } = [Clips[SoundNames.GoalCallOut1], Clips[SoundNames.GoalCallOut2], Clips[SoundNames.GoalCallOut3]];

    public static IReadOnlyList<SoundClip> EventCallOuts { get; } = [Clips[SoundNames.EventCallOut1], Clips[SoundNames.EventCallOut2], Clips[SoundNames.EventCallOut3]];

    public static SoundClip GoodSave => Clips[SoundNames.GoodSave];

    public static SoundClip Whistle => Clips[SoundNames.Whistle];

    public static SoundClip Pass => Clips[SoundNames.Pass];

    public static SoundClip TypewriterTick => Clips[SoundNames.TypewriterTick];

    public static SoundClip Kick => Clips[SoundNames.Kick];

    public static SoundClip PowerKick => Clips[SoundNames.PowerKick];

    public static SoundClip Skid => Clips[SoundNames.Skid];

    /// <summary>The ball on the post or the bar.</summary>
    public static SoundClip Post => Clips[SoundNames.Post];

    public static SoundClip Death => Clips[SoundNames.Death];

    public static SoundClip Energy => Clips[SoundNames.Energy];

    public static SoundClip Cash => Clips[SoundNames.Cash];

    public static SoundClip StampImpact => Clips[SoundNames.StampImpact];

    /// <summary>The match ambience; a loop.</summary>
    public static SoundClip CrowdBed => Clips[SoundNames.CrowdBed];

    public static SoundClip CrowdCelebration => Clips[SoundNames.CrowdCelebration];

    public static SoundClip RoundUp => Clips[SoundNames.RoundUp];

    /// <summary>A loop.</summary>
    public static SoundClip FinalMinutes => Clips[SoundNames.FinalMinutes];

    public static SoundClip PenaltyGoalCheer => Clips[SoundNames.PenaltyGoalCheer];

    public static SoundClip ButtonClick => Clips[SoundNames.ButtonClick];

    /// <summary>The menu music of a region; a loop.</summary>
    public static SoundClip MenuMusic(MusicRegion region) => Clips[Sounds.MenuMusic.NameOf(region)];

    /// <summary>A clip by name, or null for a name that is not in the catalogue.</summary>
    public static SoundClip? Find(string name) => Clips.GetValueOrDefault(name);

    /// <summary>A fresh clip from its recipe, not shared with the catalogue; for checking that making it twice gives the same sound.</summary>
    public static SoundClip Make(string name) => Recipes[name]();

    /// <summary>
    /// Makes every clip in the background, loops first, since music and the crowd start first and are the longest.
    /// One at a time, so that the synthesis never takes the cores that the game's own frames need.
    /// </summary>
    public static Task PrepareAll() => Task.Run(async () =>
    {
        foreach (var clip in Clips.Values.OrderByDescending(clip => clip.Loopable).ToList())
        {
            await clip.Prepare();
        }
    });

    static Dictionary<string, Func<SoundClip>> BuildRecipes()
    {
        var recipes = new Dictionary<string, Func<SoundClip>>
        {
            [SoundNames.GoodSave] = CrowdSounds.GoodSave,
            [SoundNames.Whistle] = MatchSounds.Whistle,
            [SoundNames.Pass] = MatchSounds.Pass,
            [SoundNames.TypewriterTick] = InterfaceSounds.TypewriterTick,
            [SoundNames.Kick] = MatchSounds.Kick,
            [SoundNames.PowerKick] = MatchSounds.PowerKick,
            [SoundNames.Skid] = MatchSounds.Skid,
            [SoundNames.Post] = MatchSounds.Post,
            [SoundNames.Death] = MatchSounds.Death,
            [SoundNames.Energy] = InterfaceSounds.Energy,
            [SoundNames.Cash] = InterfaceSounds.Cash,
            [SoundNames.StampImpact] = InterfaceSounds.StampImpact,
            [SoundNames.CrowdBed] = CrowdSounds.Bed,
            [SoundNames.CrowdCelebration] = CrowdSounds.Celebration,
            [SoundNames.RoundUp] = Jingles.RoundUp,
            [SoundNames.FinalMinutes] = Jingles.FinalMinutes,
            [SoundNames.PenaltyGoalCheer] = CrowdSounds.PenaltyCheer,
            [SoundNames.ButtonClick] = InterfaceSounds.ButtonClick,
        };

        string[] goals = [SoundNames.GoalCallOut1, SoundNames.GoalCallOut2, SoundNames.GoalCallOut3];
        string[] events = [SoundNames.EventCallOut1, SoundNames.EventCallOut2, SoundNames.EventCallOut3];
        for (var i = 0; i < 3; i++)
        {
            var index = i;
            recipes[goals[i]] = () => CrowdSounds.GoalCallOuts()[index];
            recipes[events[i]] = () => CrowdSounds.EventCallOuts()[index];
        }

        foreach (var region in Regions)
        {
            recipes[Sounds.MenuMusic.NameOf(region)] = () => Sounds.MenuMusic.For(region);
        }

        return recipes;
    }
}
