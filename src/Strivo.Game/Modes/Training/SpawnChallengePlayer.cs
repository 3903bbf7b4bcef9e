using Strivo.Art.Clips;
using Strivo.Art.Figures;
using Strivo.Game.Competitions.Women;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Economy.Customization;

namespace Strivo.Game.Modes.Training;

/// <summary>
/// Spawns the footballers of an objective: the user's in his own look, and the team-mates a passing course asks for,
/// each with the three components of a training footballer. Every new objective and every retry spawns them afresh.
/// </summary>
public sealed class SpawnChallengePlayer : Component
{
    static readonly OnlyInstance<SpawnChallengePlayer> mInstance = new();

    /// <summary>Where the ball sits at the footballer's feet, clear of his body.</summary>
    static readonly Vector3 OwnerPoint = new(0.1f, ChallengeBall.Radius, 0.62f);

    const float AimLength = 12;

    readonly List<SceneObject> spawned = [];

    public static SpawnChallengePlayer? instance => mInstance.Value;

    public override int Order => -10;

    protected override void OnCreated() => mInstance.Claim(this);

    protected override void OnStarted() => Init();

    /// <summary>Builds the current objective afresh: the old course and footballers go first.</summary>
    public void Rebuild()
    {
        if (ChallengeManager.instance is { } manager)
        {
            manager.newLevelSpawned?.Destroy();
            manager.newLevelSpawned = null;
        }

        Init();
    }

    public void Init()
    {
        if (ChallengeManager.instance is not { } manager)
        {
            return;
        }

        foreach (var footballer in spawned)
        {
            footballer.Destroy();
        }

        spawned.Clear();
        manager.isFirst = false;
        var user = Spawn(manager, "Player", ChallengeTags.PlayersLayer, isUser: true);
        manager.playerObject = user;
        manager.ballPoint = user.GetInChildren<ChallengesPlayer>()?.ownerPoint ?? user.FindChild("OwnerPoint");
        var levels = manager.IsTutorialMode ? TrainingLevelsContent.Tutorials : TrainingLevelsContent.Levels;
        var level = Math.Clamp(manager.IsTutorialMode ? Core.State.GameConstants.GetCurrentTutorialChallengesToPlay() : Core.State.GameConstants.GetCurrentChallengeToPlay(), 0, levels.Count - 1);
        var courses = levels[level].level_SettingsObject;
        var mates = TrainingLevelsContent.MatesOf(courses[Math.Min(manager.currentObjective, courses.Length - 1)]);
        for (var i = 0; i < mates; i++)
        {
            Spawn(manager, "Mate" + i, ChallengeTags.PlayersLayer, isUser: false).Tagged(ChallengeTags.Opponent);
        }

        manager.ball?.Object.Show();
        manager.InitLevel();
        if (manager.playerCam is { } camera)
        {
            camera.Snap(user.Position);
        }
    }

    SceneObject Spawn(ChallengeManager manager, string name, int layer, bool isUser)
    {
        var kind = EventManager.FootballerKind;
        var look = isUser ? new FigureLook(OwnLook.Head, OwnLook.Kit) : new FigureLook(Heads.All[(spawned.Count * 3) % Heads.All.Count], OwnLook.Kit);
        var figure = Footballers.Build(kind, look, ChallengeFootballerAnimations.Controller());
        figure.Name = name;
        var owner = new SceneObject("OwnerPoint").At(OwnerPoint);
        owner.SetParent(figure, keepWorldPose: false);
        var aim = TrainingProps.AimLine(AimLength).At(OwnerPoint.X, 0.03f, OwnerPoint.Z + (AimLength / 2)).Hidden();
        aim.SetParent(figure, keepWorldPose: false);
        figure.OnLayer(layer).With(
            new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0), Friction = 0 },
            new Rigidbody { Mass = 70, Freeze = Freeze.Rotation },
            new ThirdPersonCharacter(),
            new ChallengesPlayer { ball = manager.ball, ownerPoint = owner, playerAim = aim, aimLineLenght = AimLength },
            new ThirdPersonUserControl { Enabled = isUser, m_Cam = manager.playerCam?.Object });
        var placed = Stage.Spawn(figure);
        Core.Loading.LevelsManager.instance?.curModeObjects.Add(placed);
        spawned.Add(placed);
        return placed;
    }
}
