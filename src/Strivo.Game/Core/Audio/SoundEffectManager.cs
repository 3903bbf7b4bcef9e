using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Services.Analytics;

namespace Strivo.Game.Core.Audio;

/// <summary>
/// The game's one audio service: menu music by region, the match ambience and crowd, the whistle, kicks and interface
/// sounds. Every playback checks the sound or the music switch itself, so callers just ask; the switches are saved
/// by <see cref="ControllerScript"/>, so they hold from launch to launch.
/// </summary>
public sealed partial class SoundEffectManager : Component
{
    /// <summary>The settings' volume keys, floats from 0 to 1.</summary>
    public const string MusicVolumeKey = "MusicVolume";
    public const string SoundVolumeKey = "SoundVolume";

    static readonly OnlyInstance<SoundEffectManager> mInstance = new();

    public AudioSource menuSound = null!;
    public AudioSource roundUpSound = null!;
    public AudioSource finalTimeSound = null!;
    public AudioSource matchBgSound = null!;
    public AudioSource goalCelebrationSound = null!;
    public AudioSource goalCallOut = null!;
    public AudioSource EventCallOut = null!;
    public AudioSource penaltyGoalSound = null!;
    public AudioSource buttonSource = null!;

    /// <summary>The service's own source, for the one-shot effects.</summary>
    public AudioSource own = null!;

    public SoundClip SelectedClip = SoundBindings.MenuMusic(0);

    public readonly List<AudioSource> allMusicSoruces = [];
    public readonly List<AudioSource> allSoundSoruces = [];
    public Soundstate soundstate;

    public static SoundEffectManager? instance => mInstance.Value;

    /// <summary>The player's region for the menu music, as the remote configuration sets it; any unknown value is generic.</summary>
    public static int regionIndex => QorvAnalysisManager.MenuMusicRegion;

    /// <summary>Raised with each haptic pattern, for a host that can vibrate; the vibration switch silences them.</summary>
    public event Action<HapticPattern>? HapticPlayed;

    /// <summary>Raised a second after a goal, for the commentary to call it.</summary>
    public static event Action? GoalCommentaryDue;

    /// <summary>The service with its sources, each on an object of its own so that it can be switched off alone.</summary>
    public static SceneObject Build()
    {
        var manager = new SoundEffectManager();
        return new SceneObject(nameof(SoundEffectManager)).With(manager).With(
            Source("MenuMusic", out manager.menuSound, loop: true),
            Source("RoundUp", out manager.roundUpSound, clip: SoundBindings.RoundUp),
            Source("FinalTime", out manager.finalTimeSound, loop: true, clip: SoundBindings.FinalMinutes),
            Source("MatchAmbience", out manager.matchBgSound, loop: true, clip: SoundBindings.CrowdBed),
            Source("GoalCelebration", out manager.goalCelebrationSound, clip: SoundBindings.CrowdCelebration),
            Source("GoalCallOut", out manager.goalCallOut),
            Source("EventCallOut", out manager.EventCallOut),
            Source("PenaltyGoal", out manager.penaltyGoalSound, clip: SoundBindings.PenaltyGoalCheer),
            Source("Button", out manager.buttonSource, clip: SoundBindings.ButtonClick),
            Source("Effects", out manager.own));
    }

    public void SetMusicVolume(float vol) => allMusicSoruces.ForEach(source => source.Volume = vol);

    public void SetSoundVolume(float vol) => allSoundSoruces.ForEach(source => source.Volume = vol);

    public void SetSoundMuteStatus(bool status) => allSoundSoruces.ForEach(source => source.Mute = status);

    public void AllSoundsStatus(bool status) => allSoundSoruces.ForEach(source => source.Object.Active = status);

    /// <summary>Chooses the menu music by the player's region and plays it; one already playing keeps its clip.</summary>
    public void PlayMusic()
    {
        SelectedClip = SoundBindings.MenuMusic(regionIndex);
        playMenuBackgroundSound();
    }

    protected override void OnCreated()
    {
        if (!mInstance.Claim(this))
        {
            return;
        }

        GameConstants.loadAllPlayerGymValues();
        allMusicSoruces.AddRange([menuSound, roundUpSound, finalTimeSound]);
        allSoundSoruces.AddRange([matchBgSound, goalCelebrationSound, goalCallOut, EventCallOut]);
        SetMusicVolume(Prefs.GetFloat(MusicVolumeKey, 1));
        SetSoundVolume(Prefs.GetFloat(SoundVolumeKey, 1));
    }

    /// <summary>Without the analytics manager, whose configuration event starts the music, the service starts it itself.</summary>
    protected override void OnStarted() => PlayMusic();

    protected override void OnEnabled()
    {
        ControllerScript.MusicSwitched += OnMusicSwitched;
        QorvAnalysisManager.MenuMusicRequested += OnMenuMusicRequested;
    }

    protected override void OnDisabled()
    {
        ControllerScript.MusicSwitched -= OnMusicSwitched;
        QorvAnalysisManager.MenuMusicRequested -= OnMenuMusicRequested;
    }

    static bool InMenus => LevelsManager.instance?.cur_LevelType is null or LevelsManager.SceneType.MainMenu;

    /// <summary>The music began before configuration chose the region, so it starts again with that region's clip.</summary>
    void OnMenuMusicRequested()
    {
        if (InMenus)
        {
            stopMenuBackgroundSound();
            PlayMusic();
        }
    }

    void OnMusicSwitched(bool on)
    {
        // The switch's event is the process's, and a launch beside this one on another thread answers it itself.
        if (instance != this)
        {
            return;
        }

        if (on)
        {
            if (InMenus)
            {
                playMenuBackgroundSound();
            }
        }
        else
        {
            allMusicSoruces.ForEach(source => source.Stop());
        }
    }

    void Haptic(HapticPattern pattern)
    {
        if (ControllerScript.isVibrationOn())
        {
            HapticPlayed?.Invoke(pattern);
        }
    }

    static SceneObject Source(string name, out AudioSource source, bool loop = false, SoundClip? clip = null) =>
        new SceneObject(name).With(new AudioSource { Loop = loop, Clip = clip }, out source);
}
