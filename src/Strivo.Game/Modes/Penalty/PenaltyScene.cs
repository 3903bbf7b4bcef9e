using Strivo.Art.Clips;
using Strivo.Art.Effects;
using Strivo.Art.Figures;
using Strivo.Art.Kits;
using Strivo.Art.Stadiums;
using Strivo.Art.Theme;
using Strivo.Game.Core.Loading;
using Strivo.Game.Economy.Customization;
using Strivo.Game.Match;
using Strivo.Game.Match.Level;
using Strivo.Game.Modes.Penalty.Keeper;
using Strivo.Game.Services.Idle;

namespace Strivo.Game.Modes.Penalty;

/// <summary>
/// The penalty scene over the shared stadium's far goal: the ball on the spot, the taker behind it, the keeper in front of
/// his line, the goal's targets, zones and hurdles, the wall behind the goal that the aiming ray lands on, the camera
/// behind the taker and the HUD. The stadium carries the goal's frame, net and colliders.
/// </summary>
public static class PenaltyScene
{
    public static readonly Vector3 Spot = new(PitchGeometry.CentreX, Ball.Radius, PitchGeometry.GoalLineZ - PitchGeometry.PenaltySpotDistance);

    public static readonly Vector3 GoalCentre = new(PitchGeometry.CentreX, 0, PitchGeometry.GoalLineZ);

    /// <summary>The crossbar's underside: a target or a zone above it could never be reached.</summary>
    public const float MouthHeight = 2.44f;

    public const float TargetRadius = 0.5f;

    /// <summary>How far in front of the camera the goal's confetti bursts.</summary>
    const float VictoryDistance = 6;

    /// <summary>Just in front of the line, so that a ball that enters the goal passes through every volume on its way.</summary>
    const float VolumesZ = PitchGeometry.GoalLineZ - 0.3f;

    static readonly Vector3 CameraAt = new(PitchGeometry.CentreX, 2.1f, Spot.Z - 6.2f);

    static readonly Mesh BallMesh = new("Penalty ball", builder => builder.Ellipsoid(Vector3.Zero, new Vector3(Ball.Radius), 24, 16));

    static readonly Mesh TargetRing = new("Penalty target", builder => builder.Surface(48, 1, (around, outward) =>
    {
        var angle = around * MathF.Tau;
        var radius = TargetRadius * (0.72f + (0.28f * outward));
        return builder.VertexAt(new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0), new Vector2(around, outward), -Vector3.UnitZ);
    }));

    static readonly Mesh TargetDisc = new("Penalty target centre", builder => builder.Surface(48, 1, (around, outward) =>
    {
        var angle = around * MathF.Tau;
        var radius = TargetRadius * 0.3f * outward;
        return builder.VertexAt(new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0), new Vector2(around, outward), -Vector3.UnitZ);
    }));

    static readonly Mesh Quad = new("Penalty zone", builder => builder.Quad(new Vector3(-0.5f, 0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(-0.5f, -0.5f, 0)));

    static readonly Mesh HurdleMesh = new("Penalty hurdle", builder => builder.Box(new Vector3(0, 0.45f, 0), new Vector3(1.6f, 0.9f, 0.12f)));

    /// <summary>The world point of a place in the goal's mouth, across from the kicker's view and up from the ground.</summary>
    public static Vector3 InMouth(Vector2 place, float z = VolumesZ) => new(GoalCentre.X + place.X, place.Y, z);

    public static SceneObject Build(PenaltyLevelSettings settings)
    {
        var lobby = settings.Type == GameManager.PenaltyType.Mulyiplayer;
        var manager = new GameManager
        {
            penaltyLevelType = settings.Type,
            isChangingTarget = settings.ChangingTarget,
            totalAttempts = settings.TotalAttempts,
            totalObjectives = settings.TotalObjectives,
            targetScore = settings.TargetScore,
        };

        var ball = BallObject(out manager._ball);
        var goal = GoalObject(settings, manager, out manager._goal);
        var keeper = KeeperObject(manager._ball, manager._goal, out manager._goalKeeper);
        var camera = new SceneObject("PenaltyCamera").At(CameraAt).With(manager.penaltyCamera = new Camera { FieldOfView = 38, Near = 0.3f, Far = 900, Priority = 20, FarMeshPixels = 120 },
            new CameraBrain());
        camera.LookAt(new Vector3(GoalCentre.X, 1.15f, GoalCentre.Z));

        // The view rides behind the ball and keeps the camera's heading; the kick lets it go a moment into the flight.
        var follow = new SceneObject("FollowCamera").At(CameraAt).With(manager.myCam = new CameraRig
        {
            Follow = manager._ball.Object,
            FollowOffset = CameraAt - Spot,
            FollowSpace = FollowSpace.World,
            FollowDamping = 0.35f,
            FieldOfView = 38,
            Priority = 10,
        });
        follow.Rotation = camera.Rotation;

        // A burst of confetti in the view after each goal on target.
        var victory = StadiumEffects.Build(EnvironmentObjectKind.Celebration_UIVFX).At(0, 0, VictoryDistance).Hidden();
        victory.SetParent(camera, keepWorldPose: false);
        manager.victoryVFX = victory;
        var root = new SceneObject("Penalty level").With(new LevelGravity { gravity = Ball.LevelGravity(manager._ball.gravity) }, new NoIdleBreak(), manager).With(
            ball, goal, keeper, camera, follow, AimWall(),
            Taker(PenaltyPlayerScript.GenderState.Male, FigureKind.Footballer, OwnLook.Look, computer: false),
            Taker(PenaltyPlayerScript.GenderState.Female, FigureKind.Woman, OwnLook.Look, computer: false),
            new SceneObject("SessionTime").With(new Economy.SessionRewards.GameplayTimeManager()),
            PenaltyHud.Build(manager, lobby));
        if (lobby)
        {
            var computerKit = new MatchFigures().ComputerKit;
            var computer = Taker(PenaltyPlayerScript.GenderState.Male, Competitions.Women.EventManager.FootballerKind,
                new FigureLook(Heads.All[3], computerKit), computer: true);
            computer.Hide();
            manager.playerObject2 = computer.Require<PenaltyPlayerScript>();
            root.With(computer);
        }

        foreach (var (hurdle, i) in settings.Hurdles.Select((h, i) => (h, i)))
        {
            root.With(Hurdle(hurdle, i));
        }

        return root;
    }

    static SceneObject BallObject(out Ball ball) =>
        new SceneObject("PenaltyBall").At(Spot).Tagged(MatchTags.Ball).OnLayer(MatchLayers.Ball).With(
            new SphereCollider { Radius = Ball.Radius, Bounciness = 0.45f, Friction = 0.6f },
            new Rigidbody { Mass = Match.Balls.Ball.Mass, Drag = 0, AngularDrag = 0.5f },
            new MeshRenderer(BallMesh, new Material { Texture = MatchMarkers.ChosenBall.Texture, Gloss = 0.55f, Rim = 0.2f }) { CastsShadow = true },
            ball = new Ball());

    static SceneObject GoalObject(PenaltyLevelSettings settings, GameManager manager, out Goal goal)
    {
        var half = PitchGeometry.GoalWidth / 2;
        var corner = (float x, float y) => new SceneObject("Corner").At(GoalCentre.X + x, y, GoalCentre.Z);
        goal = new Goal();
        var bottomLeft = corner(-half, 0);
        var bottomRight = corner(half, 0);
        var topLeft = corner(-half, MouthHeight);
        var topRight = corner(half, MouthHeight);
        goal._goalMouth = new GoalMouth(bottomLeft, bottomRight, topLeft, topRight);
        var holder = new SceneObject("PenaltyGoal").At(GoalCentre).Turned(180).With(goal);
        var parts = new SceneObject("GoalParts").With(bottomLeft, bottomRight, topLeft, topRight);
        for (var i = 0; i < settings.Targets.Count; i++)
        {
            var target = Target(settings.Targets[i], i);
            goal.targets.Add(target);
            parts.With(target);
            if (settings.Hints)
            {
                // Large enough to read from the spot, seventeen metres off: the hint is the first thing a new player must read.
                var hint = new SceneObject("Hint").At(InMouth(settings.Targets[i] + new Vector2(0, TargetRadius + 0.45f), VolumesZ - 0.05f))
                    .With(new WorldText("SWIPE HERE") { Height = 0.5f, Color = Palette.Coins, FacesCamera = true }).Hidden();
                manager.tutorial.Add(hint);
                parts.With(hint);
            }
        }

        if (settings.Type == GameManager.PenaltyType.Mulyiplayer)
        {
            parts.With(Zones(manager));
        }

        // The parts are roots of their own so that the goal's turn does not turn the targets' faces away from the kicker.
        return new SceneObject("Goal").With(holder, parts);
    }

    static SceneObject Target(Vector2 place, int index)
    {
        var look = new Material { Color = Palette.Coins, Unlit = true, DoubleSided = true, ReceivesShadows = false, Blending = Blending.Transparent };
        var centre = new Material { Color = Palette.Danger.WithAlpha(0.9f), Unlit = true, DoubleSided = true, ReceivesShadows = false, Blending = Blending.Transparent };
        return new SceneObject("Target " + index).At(InMouth(place)).With(new MeshRenderer(TargetRing, look)).With(
            new SceneObject("Bull").At(0, 0, 0.01f).With(new MeshRenderer(TargetDisc, centre)),
            new SceneObject("Trigger").With(new SphereCollider { Radius = TargetRadius, IsTrigger = true }, new GoalTrigger())).Hidden();
    }

    /// <summary>The lobby's four zones over the mouth, two low and two high, with the computer's aim points in them.</summary>
    static SceneObject Zones(GameManager manager)
    {
        var half = PitchGeometry.GoalWidth / 2;
        var zones = new SceneObject("Zones");
        var places = new[] { new Vector2(-half / 2, MouthHeight / 4), new Vector2(-half / 2, MouthHeight * 3 / 4), new Vector2(half / 2, MouthHeight * 3 / 4), new Vector2(half / 2, MouthHeight / 4) };
        for (var i = 0; i < places.Length; i++)
        {
            var size = new Vector3(half - 0.04f, (MouthHeight / 2) - 0.04f, 0.4f);
            var label = new WorldText(GoalPoints.LabelOf(i + 1)) { Height = 0.42f, Color = Palette.Text };
            var zone = new GoalPoints { scoreMultiplier = i + 1, valueText = label };
            var tint = new Material { Color = GameManager.TintOf(i + 1, Color.White), Unlit = true, DoubleSided = true, ReceivesShadows = false, Blending = Blending.Transparent };
            var picture = new MeshRenderer(Quad, tint);
            var holder = new SceneObject("Zone " + i).At(InMouth(places[i])).With(new BoxCollider { Size = size, IsTrigger = true }, zone).With(
                new SceneObject("Picture").At(0, 0, 0.28f).Scaled(1).With(picture),
                new SceneObject("Value").At(0, -0.2f, 0.1f).With(label));
            picture.Object.LocalScale = new Vector3(size.X, size.Y, 1);
            manager.goalPointList.Add(zone);
            manager.multiplierImages.Add(picture);
            var aim = new SceneObject("AimPoint " + i).At(InMouth(places[i] * 0.9f, PitchGeometry.GoalLineZ + 0.3f));
            manager.goalPoints.Add(aim);
            zones.With(holder, aim);
        }

        return zones;
    }

    /// <summary>A wall of trigger behind the goal and around it, for the aiming ray alone.</summary>
    static SceneObject AimWall() =>
        new SceneObject("AimWall").At(GoalCentre.X, 4, PitchGeometry.GoalLineZ + 0.3f).OnLayer(PenaltyLayers.Aim)
            .With(new BoxCollider { Size = new Vector3(40, 12, 0.2f), IsTrigger = true });

    static SceneObject KeeperObject(Ball ball, Goal goal, out GoalKeeper keeper)
    {
        // The keeper is of the footballers' gender, as the takers are.
        var model = Footballers.BuildKeeper(Competitions.Women.EventManager.FootballerKind == FigureKind.Woman,
            new FigureLook(Heads.All[8], KitDesigns.Goalkeepers[1]), PenaltyClips.KeeperController());
        keeper = new GoalKeeper { Ball = ball, Goal = goal, ModelRoot = model };
        model.Add(new GoalKeeperAnimationEvents { Owner = keeper });
        return new SceneObject("PenaltyKeeper").At(GoalCentre.X, 0, GoalCentre.Z - 3).Turned(180).OnLayer(MatchLayers.Keepers)
            .With(new RPGMovement(), new GoalKeeperFSM(), keeper).With(model);
    }

    /// <summary>A taker standing where his kick's boot meets the ball on the spot.</summary>
    static SceneObject Taker(PenaltyPlayerScript.GenderState gender, FigureKind kind, FigureLook look, bool computer)
    {
        var figure = Footballers.Build(kind, look, PenaltyClips.TakerController());
        var at = Spot with { Y = 0 } - (FootballerClips.BallAtFeet with { Y = 0 }) * figure.LocalScale.X;
        return new SceneObject(computer ? "ComputerTaker" : "Taker " + gender).At(at).OnLayer(MatchLayers.Footballers)
            .With(new PenaltyPlayerScript { MyGender = gender, isComputer = computer }).With(figure);
    }

    static SceneObject Hurdle(Vector2 place, int index) =>
        new SceneObject("Hurdle " + index).At(GoalCentre.X + place.X, 0, GoalCentre.Z - place.Y).With(
            new BoxCollider { Size = new Vector3(1.6f, 0.9f, 0.12f), Center = new Vector3(0, 0.45f, 0) },
            new Rigidbody { Mass = 20, IsKinematic = true },
            new MeshRenderer(HurdleMesh, new Material { Color = Palette.Danger, Gloss = 0.3f }) { CastsShadow = true },
            new BallHitScript());
}
