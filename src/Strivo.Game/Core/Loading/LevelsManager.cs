using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Level;

namespace Strivo.Game.Core.Loading;

/// <summary>
/// Swaps the content of the one game scene. Each load clears the level and the tracked menus, shows the loading overlay
/// for a second of real time, then spawns the new level's template and, a moment later, releases its children into the scene.
/// </summary>
public sealed partial class LevelsManager : Component
{
    /// <summary>The folder of the level templates among the game's templates.</summary>
    public const string LevelsFolder = "Levels";

    /// <summary>The folder of the short cut-scenes that a match spawns inside itself.</summary>
    public const string GameplayFolder = "Gameplays Prefabs";

    /// <summary>The map country of the stadium, which the match kinds need.</summary>
    public const int Stadium = 0;

    const float SpawnDelay = 0.5f;
    const float ReleaseDelay = 1;

    static readonly OnlyInstance<LevelsManager> mInstance = new();

    public string gamePrefabsFolderName = LevelsFolder;

    /// <summary>Everything that belongs to the current level; other features append what they spawn during it.</summary>
    public readonly List<SceneObject> curModeObjects = [];

    public SceneType cur_LevelType;

    public SceneObject? Cur_SpawnedLevel;

    /// <summary>The environment's root as found at the first load; some screens hide it.</summary>
    public SceneObject? EnvironmentTransform;

    /// <summary>The camera that shows the stadium between levels, when no level's camera does.</summary>
    public SceneObject? inWorldAdCameraWhenNoOtherCamera;

    /// <summary>The cut-scene spawned last inside a match.</summary>
    public SceneObject? cutsceneObj;

    /// <summary>Raised as a load begins, for the adverts to take their banners down.</summary>
    public static event Action<SceneType>? LoadStarting;

    public static LevelsManager? instance => mInstance.Value;

    /// <summary>The stadium environments, once they exist.</summary>
    public ILevelEnvironment? Environment { get; set; }

    public void LoadMainMenu() => Load(SceneType.MainMenu, reapplyEnvironment: true);

    public void loadTraining() => Load(SceneType.Training, reapplyEnvironment: true);

    public void LoadMatch()
    {
        // The overlay's second is time enough to sample the ball's skin, the slowest picture of the match's first frame.
        MatchMarkers.ChosenBall.PaintAhead();
        Load(SceneType.Match, environment: Stadium);
    }

    public void LoadPenalty() => Load(SceneType.Penalty, environment: Stadium);

    public void LoadCutscene() => Load(SceneType.Cutscene, environment: Stadium);

    /// <summary>The caller has chosen the environment already.</summary>
    public void LoadEnvironmentCutscene() => Load(SceneType.EnvironmentCutscenes);

    public void LoadTrickMode() => Load(SceneType.TrickMode);

    public void LoadBonusLevel() => Load(SceneType.BonusLevel);

    /// <summary>Loads the next penalty challenge without the overlay, as the tap that continues a challenge does.</summary>
    public void Continue()
    {
        cur_LevelType = SceneType.Penaltychallenges;
        StartLoadingMode(false);
    }

    /// <summary>
    /// The common load. A load that comes before the previous one has spawned replaces it: its pending spawn and release
    /// are cancelled, so that only the level asked for last appears.
    /// </summary>
    public void StartLoadingMode(bool callLoading)
    {
        CancelCalls(spawn);
        CancelCalls(EnableObjects);
        Modes.Flick.RunAfter.DestroyAll();
        LoadStarting?.Invoke(cur_LevelType);
        DestroyObjects();
        InstantiateMenuManager.instance?.DestroyAllSpawnedObjects();
        Environment?.DisableAllParticles();
        EnvironmentTransform ??= Environment?.Root;
        if (LoadingPregress.instance is { } overlay)
        {
            overlay.StartLoading(callLoading);
        }
        else
        {
            OnLoadingCompleted();
        }
    }

    /// <summary>Called when the overlay has been shown for its time; the level follows on game time, so it waits while the game is paused.</summary>
    public void OnLoadingCompleted()
    {
        CallAfter(SpawnDelay, spawn);
        if (cur_LevelType != SceneType.Cutscene)
        {
            CallAfter(ReleaseDelay, EnableObjects);
        }
    }

    /// <summary>The path of a kind's template; each penalty challenge has its own, numbered from 0.</summary>
    public string TemplateOf(SceneType type) => type switch
    {
        SceneType.Penaltychallenges => $"{gamePrefabsFolderName}/{type}/{GameConstants.GetCurrentPenaltyChallengeToPlay()}",
        SceneType.Penalty when Modes.Flick.FlickRoad.Plays => Modes.Flick.FlickRoad.Path,
        SceneType.Penalty when Modes.Shootout.ShootoutLevel.PlaysNow => gamePrefabsFolderName + "/" + Modes.Shootout.ShootoutLevel.Name,
        _ => gamePrefabsFolderName + "/" + type,
    };

    /// <summary>The path of a kind's template as the running loader names it, or in the levels folder before a loader runs.</summary>
    public static string PathOf(SceneType type) => instance?.TemplateOf(type) ?? LevelsFolder + "/" + type;

    public void spawn()
    {
        LoadingPregress.instance?.StopLoading();
        inWorldAdCameraWhenNoOtherCamera?.Active = cur_LevelType == SceneType.MainMenu;

        // The level kinds of later features have no template yet; such a level stays empty.
        Cur_SpawnedLevel = OptionalTemplate.Spawn(TemplateOf(cur_LevelType));
        Physics.Gravity = Cur_SpawnedLevel?.Get<LevelGravity>()?.gravity ?? Physics.DefaultGravity;
    }

    /// <summary>Makes the level's parts roots of the scene, so that each lives and is found on its own.</summary>
    public void EnableObjects()
    {
        if (Cur_SpawnedLevel.Exists())
        {
            curModeObjects.AddRange(Cur_SpawnedLevel.Children);
        }

        foreach (var part in curModeObjects)
        {
            part.SetParent(null);
        }

        if (Cur_SpawnedLevel.Exists())
        {
            Cur_SpawnedLevel.Active = true;
        }
    }

    public void DestroyObjects()
    {
        if (cur_LevelType != SceneType.MainMenu)
        {
            inWorldAdCameraWhenNoOtherCamera?.Show();
        }

        foreach (var part in curModeObjects)
        {
            if (part.Exists())
            {
                part.Destroy();
            }
        }

        curModeObjects.Clear();
        if (Cur_SpawnedLevel.Exists())
        {
            Cur_SpawnedLevel.Destroy();
        }

        // Gravity is the world's, not the level's: whatever a level set, the next one starts from the default.
        Physics.Gravity = Physics.DefaultGravity;
    }

    public void LoadMatchWinCutscene() => SpawnCutscene("MatchWinCutscene");

    public void LoadTournamentStartCutscene() => SpawnCutscene("TournamentStartCutscene");

    public void LoadMatchStartCutscene() => SpawnCutscene("MatchStartCutscene");

    public void LoadTournamentWinCutscene() => SpawnCutscene("TournamentWinCutscene");

    public void LoadLoseCutscene() => SpawnCutscene("TournamentLoseCutscene");

    protected override void OnCreated() => mInstance.Claim(this);

    void Load(SceneType type, int? environment = null, bool reapplyEnvironment = false)
    {
        if (reapplyEnvironment && Environment is { } shown)
        {
            shown.Switch(shown.Selected);
        }
        else if (environment is { } country)
        {
            Environment?.Switch(country);
        }

        cur_LevelType = type;
        StartLoadingMode(true);
    }

    /// <summary>A cut-scene inside a match: no load and no overlay, and it goes with the match.</summary>
    void SpawnCutscene(string name)
    {
        cutsceneObj = OptionalTemplate.Spawn(GameplayFolder + "/" + name);
        if (cutsceneObj is not null)
        {
            curModeObjects.Add(cutsceneObj);
        }
    }
}
