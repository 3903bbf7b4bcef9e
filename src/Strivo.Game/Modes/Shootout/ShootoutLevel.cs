using Strivo.Art.Clips;
using Strivo.Art.Figures;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match;
using Strivo.Game.Match.Level;
using Strivo.Game.Match.Objectives;
using Strivo.Game.Services.Idle;

namespace Strivo.Game.Modes.Shootout;

/// <summary>
/// The shoot-out as the level loader spawns it over the shared stadium, whose goals stand at either end: the user shoots
/// toward −z and defends +z. Both spots are eleven metres out; the keepers stand on their lines, the scorers run to the
/// corners of the end they scored at, and the camera stands behind the taker of the turn.
/// </summary>
public static class ShootoutLevel
{
    public const string Name = "Shootout";

    public const float GoalLine = 50;

    public const float UserYaw = 180;
    public const float ComputerYaw = 0;
    public const float CameraPitch = 12.3f;

    const float SpotDistance = 11;
    const float MouthX = 0.5f;
    const float MouthHalfWidth = 3.6f;
    const float MouthHeight = 2.8f;

    /// <summary>A ball wholly over the line, inside the net, is in this deep.</summary>
    const float TriggerFrom = 0.2f;

    const float TriggerDepth = 1.4f;

    const float KeeperRadius = 0.35f;
    const float KeeperHeight = 1.95f;

    public static readonly Vector3 UserKeeperSpot = new(MouthX, 0, GoalLine - 0.4f);
    public static readonly Vector3 ComputerKeeperSpot = new(MouthX, 0, -GoalLine + 0.4f);
    public static readonly Vector3 UserCamera = new(0.33f, 4.7f, -26.8f);
    public static readonly Vector3 ComputerCamera = new(0.33f, 4.7f, 26.8f);

    /// <summary>The user's spot, toward −z, and the computer's: where each taker's ball rests.</summary>
    public static readonly Vector3 UserBall = new(MouthX, Match.Balls.Ball.Radius, -GoalLine + SpotDistance);
    public static readonly Vector3 ComputerBall = new(MouthX, Match.Balls.Ball.Radius, GoalLine - SpotDistance);

    public static string Path => LevelsManager.LevelsFolder + "/" + Name;

    /// <summary>The penalty level plays the shoot-out after a drawn quick match and in a world-map level of the user's kicks alone.</summary>
    public static bool PlaysNow => GameModeManager.mode == GameModeManager.GameMode.QUICK_MATCH || paneltyShootListener.IsOnlyPenaltyGoal;

    /// <summary>The match just finished is a drawn friendly, which a shoot-out settles.</summary>
    public static bool FollowsThisMatch => GameModeManager.mode == GameModeManager.GameMode.QUICK_MATCH
        && GameStatsScript.ownTeamGoals == GameStatsScript.otherTeamGoals && Stage.HasTemplate(Path);

    /// <summary>A shoot-out's taker is on the pitch: a result shown now is the shoot-out's.</summary>
    public static bool IsPlaying => PaneltyPlayerScript.share is not null;

    /// <summary>Adds the level's template.</summary>
    public static void Register(Content content) => content.AddTemplate(Path, Build);

    public static SceneObject Build()
    {
        // The opponents take their kicks in the kit they played the match in.
        var figures = new MatchFigures(GameConstants.getUniformOpponent());
        var controller = new paneltyShootListener();
        var ball = new SceneObject("Ball").At(UserBall).Tagged(MatchTags.Ball).OnLayer(MatchLayers.Ball).With(
            new SphereCollider { Radius = Match.Balls.Ball.Radius, Bounciness = 0.45f, Friction = 0.6f },
            new Rigidbody { Mass = Match.Balls.Ball.Mass, Drag = 0.05f, AngularDrag = 0.5f, IsKinematic = true },
            new MeshRenderer(BallMesh, new Material { Texture = MatchMarkers.ChosenBall.Texture, Gloss = 0.55f, Rim = 0.2f }) { CastsShadow = true });
        var sphere = ball.Add(new BallInPaneltyScene());
        var user = Taker(figures, userSide: true, ShootoutAnimations.Controller(), sphere);
        var computer = Taker(figures, userSide: false, ShootoutAnimations.Controller(), sphere);
        var userKeeper = Keeper(figures, userSide: true, sphere);
        var computerKeeper = Keeper(figures, userSide: false, sphere);
        var camera = new SceneObject("PenaltyCamera").At(UserCamera).Turned(UserYaw, CameraPitch).With(
            // Narrow, so that from twelve metres behind the spot the ball, the taker's swing and the keeper's dive read.
            new Camera { FieldOfView = 32, Priority = 60, FarMeshPixels = 60 });
        var cameraScript = camera.Add(new penaltyCameraScript
        {
            core = controller,
            camPositions =
            [
                new Vector3(-4, 5, -30), new Vector3(-10, 3.4f, -33), new Vector3(4, 5, -30), new Vector3(9, 3.4f, -31),
            ],
        });

        controller.sphere = sphere;
        controller.userTaker = user;
        controller.computerTaker = computer;
        controller.GoalKeeperOwn = userKeeper;
        controller.GoalKeeperOpponent = computerKeeper;
        controller.PenaltyCamera = camera;
        var level = new SceneObject("Shootout level").With(new NoIdleBreak()).With(
            new SceneObject("PaneltyKickPosition").At(SpotFor(UserBall, UserYaw)).As(out controller.PaneltyKickPosition!),
            new SceneObject("PaneltyKickPositionOpponent").At(SpotFor(ComputerBall, ComputerYaw)).As(out controller.PaneltyKickPositionOpponent!),
            new SceneObject("goalposition1").At(MouthX, 1, GoalLine).As(out controller.goalposition1!),
            new SceneObject("goalposition2").At(MouthX, 1, -GoalLine).As(out controller.goalposition2!),
            new SceneObject("playerCelebrationCorner").At(-20, 0, -44).As(out controller.playerCelebrationCorner!),
            new SceneObject("playerCelebrationCorner2").At(21, 0, -44).As(out controller.playerCelebrationCorner2!),
            new SceneObject("oponentCelebrationCorner").At(21, 0, 44).As(out controller.oponentCelebrationCorner!),
            new SceneObject("oponentCelebrationCorner2").At(-20, 0, 44).As(out controller.oponentCelebrationCorner2!),
            GoalMouth("GoalTrigger1", +1, userKeeper),
            GoalMouth("GoalTrigger2", -1, computerKeeper),
            ball,
            user,
            computer,
            userKeeper,
            computerKeeper,
            camera,
            ShootoutHud.Build(controller),
            CoreLevels.Build(),
            new SceneObject("Shootout").With(controller));
        _ = cameraScript;
        return level;
    }

    /// <summary>Where a taker stands, facing his yaw, for his ball to rest at his right boot.</summary>
    static Vector3 SpotFor(Vector3 ball, float yaw) => ball - Quaternion.FromYaw(yaw).Rotate(FootballerClips.BallAtFeet);

    static readonly Mesh BallMesh = new("Shoot-out ball", builder => builder.Ellipsoid(Vector3.Zero, new Vector3(Match.Balls.Ball.Radius), 24, 16));

    static SceneObject Taker(MatchFigures figures, bool userSide, AnimatorController controller, BallInPaneltyScene ball)
    {
        var figure = figures.Build(userSide, userSide ? MatchFigures.OwnFootballer : 9, controller);
        figure.Name = userSide ? "Player taker" : "Opponent taker";
        figure.Tag = userSide ? MatchTags.UserTeam : MatchTags.ComputerTeam;
        figure.Position = SpotFor(userSide ? UserBall : ComputerBall, userSide ? UserYaw : ComputerYaw);
        figure.Rotation = Quaternion.FromYaw(userSide ? UserYaw : ComputerYaw);
        figure.Add(new PaneltyPlayerScript { Ball = ball });
        return figure;
    }

    /// <summary>A keeper on his line facing the spot; his body is a child that swings out with his dive.</summary>
    static SceneObject Keeper(MatchFigures figures, bool userSide, BallInPaneltyScene ball)
    {
        var keeper = figures.BuildKeeper(userSide, KeeperAnimations.Controller());
        keeper.Name = userSide ? "GoalKeeperOwn" : "GoalKeeperOpponent";
        keeper.Tag = userSide ? MatchTags.UserKeeper : MatchTags.ComputerKeeper;
        keeper.Layer = MatchLayers.Keepers;
        keeper.Position = userSide ? UserKeeperSpot : ComputerKeeperSpot;
        keeper.Rotation = Quaternion.FromYaw(userSide ? 180 : 0);
        var body = new SceneObject("Body").At(0, KeeperHeight / 2, 0).OnLayer(MatchLayers.Keepers).With(
            new CapsuleCollider { Radius = KeeperRadius, Height = KeeperHeight },
            new Rigidbody { IsKinematic = true });
        keeper.With(body);
        keeper.Add(new GoalkeeperAnimator { body = body, facesTag = userSide ? MatchTags.ComputerTeam : MatchTags.UserTeam });
        keeper.Add(new GoalKeeperPanelty { Ball = ball.Object });
        keeper.Add(new GoalKeeperJumperPanelty { sphere = ball, ball = ball.Object });
        return keeper;
    }

    /// <summary>The trigger just inside a goal, under the bar and between the posts.</summary>
    static SceneObject GoalMouth(string name, int end, SceneObject keeper) =>
        new SceneObject(name).At(MouthX, MouthHeight / 2, end * (GoalLine + TriggerFrom + (TriggerDepth / 2))).With(
            new BoxCollider { Size = new Vector3(MouthHalfWidth * 2, MouthHeight, TriggerDepth), IsTrigger = true },
            new PaneltyGoal { goalKeeper = keeper });
}
