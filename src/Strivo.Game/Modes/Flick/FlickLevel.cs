/*
 * Creates every object of the duel in code and joins them by setting fields directly. Build goes
 * from the parts that need nothing to those that refer to them, then lists them all under one
 * object; FlickTemplates registers it under the path in FlickRoad. The helpers for the ball, the
 * cameras and the goal areas also hand back the components that other parts must hold. Places on
 * the pitch are given in the duel's axes and moved by FlickGeometry.
 */
using Strivo.Art.Theme;
using Strivo.Game.Match.Level;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// The free-kick duel as the level loader spawns it over the shared stadium, at its far goal: the ball on its pivot, the
/// kicker, the keeper, the wall's pool, the camera with its two views, the goal's areas and marker, the HUD and the
/// components that run the match. Each part is one line; the loader makes every part a root of the scene.
/// </summary>
public static class FlickLevel
{
    /// <summary>
    /// Wall figures made up front, with indices 0 to 5 passed to the spawner.
    /// </summary>
    public const int WallPool = 6;

    static readonly Mesh BallMesh = new("Flick ball", builder => builder.Ellipsoid(Vector3.Zero, new Vector3(FlickGeometry.BallRadius), 24, 16));
    /// <summary>
    /// The ellipsoid takes radii, so this is a flat disc 0.4 across and 0.008 thick.
    /// </summary>
    static readonly Mesh ShadowMesh = new("Flick ball shadow", builder => builder.Ellipsoid(Vector3.Zero, new Vector3(0.2f, 0.004f, 0.2f), 16, 4));
    static readonly Mesh MarkerMesh = new("Flick goal marker", builder => builder.Ellipsoid(Vector3.Zero, new Vector3(0.35f, 0.35f, 0.02f), 24, 6));
    /// <summary>
    /// One box serves every goal area; Areas stretches it to size through LocalScale.
    /// </summary>
    static readonly Mesh AreaMesh = new("Flick area", builder => builder.Box(Vector3.Zero, Vector3.One));

    public static SceneObject Build()
    {
        var figures = new MatchFigures();
        // The manager starts disabled and is handed to SpawnPenaltyPlayers as coreGame below. It
        // shares one MatchFigures with the spawned players, so its kit changes draw on the same
        // looks.
        var manager = new FreeKickManager { Enabled = false, figures = figures, userHead = Economy.Customization.OwnLook.Head };
        var hud = new FlickHud();
        manager.hud = hud;
        // Must run before the shooter is wired below, since this call creates hud.swipe; read
        // earlier, it would be null.
        var hudObject = FlickHud.Build(hud);

        var pivot = new SceneObject("BallPivot").At(FlickGeometry.GoalCentre);
        var marker = new SceneObject("BallTarget").At(FlickGeometry.GoalCentre);
        var shadow = new SceneObject("BallShadow").With(new MeshRenderer(ShadowMesh,
            new Material { Color = Color.Black.WithAlpha(0.45f), Unlit = true, Blending = Blending.Transparent, ReceivesShadows = false }));
        // This one body is shared by the shooter, the goal decision and the ball target, so all of
        // them follow the same ball.
        var ball = Ball(out var rigidbody);
        var kicker = SpawnPenaltyPlayers.Kicker(figures);
        var keeper = SpawnPenaltyPlayers.Keeper(figures);
        // The keeper holds both the ball and the marker, so those two have to exist by now.
        keeper.With(new GoalKeeperInSwebbin { _ballTarget = marker, _ball = ball }, new GoalKeeperHorizontalFly { _superGoalKeeper = true }, new GoalKeeperRootMotion(), new GoalKeeperClone());
        manager.goalKeeper = keeper;
        manager.computerHead = Art.Figures.Heads.Of(14);

        var shooter = ball.Require<ShootAI>();
        (shooter._ball, shooter._ballParent, shooter._ballTarget, shooter._ballShadow, shooter.playerKick, shooter.swipe) =
            (rigidbody, pivot, marker, shadow, kicker, hud.swipe);

        var wall = new Wall();
        // ToArray matters because the pool is used twice, for the wall's list and for the scene. A
        // lazy sequence would spawn a second set of figures, and the wall would steer ones that
        // are not in the scene.
        var pool = Enumerable.Range(0, WallPool).Select(i => SpawnPenaltyPlayers.WallPlayer(figures, i)).ToArray();
        wall._bodiesEditor.AddRange(pool);

        var (camera, front, back) = Cameras();
        // Made before Areas, which reads the area boxes from it and writes the effects and the
        // marker back into it.
        var decision = new GoalDetermine { _ball = rigidbody };
        var (areas, goalMarker) = Areas(decision);

        var view = new SwitchCamera { _cameraFront = front, _cameraBack = back };
        // The net belongs to the stadium, which must therefore be standing before this runs. When
        // no net is found, the view gets neither material nor alpha, and the level is still built.
        if (Presentation.Environment.EnvironmentScript.FindEnvObject(Art.Stadiums.EnvironmentObjectKind.GoalNet_Right)?.GetInChildren<SkinnedRenderer>() is { } net)
        {
            view._matNetGoal = net.Material;
            view.NetAlpha = net.Material.Color.A;
        }

        // A part missing from this list would be wired but absent from the scene. The aim backdrop
        // is centred 10 up and 8 behind the goal line; at 30 tall it spans heights from -5 to 25,
        // and as a trigger it does not stop the ball.
        return new SceneObject("Flick level").With(
            new SceneObject("SessionTime").With(new Economy.SessionRewards.GameplayTimeManager()),
            pivot,
            marker,
            shadow,
            ball,
            kicker,
            keeper,
            new SceneObject("Wall").With(wall).With(pool),
            camera,
            front.Object,
            back.Object,
            areas,
            goalMarker,
            // What a flick points at above the goal: the stands carry no solids, so a sheet behind the net stands in for them.
            new SceneObject("Aim backdrop").At(FlickGeometry.ToWorld(new Vector3(0, 10, 8))).With(new BoxCollider { IsTrigger = true, Size = new Vector3(120, 30, 0.5f) }),
            new SceneObject("FreeKick").With(
                manager,
                new SpawnPenaltyPlayers { coreGame = manager, newPlayer = kicker },
                new DemoShoot(),
                new AutoResetAfterShootFinish(),
                new SlowMotion(),
                new CameraManager { _cameraMain = front, _cameraBack = back, _cameraMainComponent = camera.Get<Camera>() },
                view,
                decision,
                new BallTarget { _ballRigidBody = rigidbody, _ballTarget = marker },
                new GoalKeeperLevel()),
            hudObject);
    }

    /// <summary>
    /// Starts 22 in front of the goal line with its centre one radius up, so it touches the grass
    /// without sinking in. The body is assigned inside the chain to give the caller the same
    /// instance that the object carries.
    /// </summary>
    static SceneObject Ball(out Rigidbody rigidbody) =>
        new SceneObject("Ball").Tagged(FlickTags.Ball).OnLayer(Match.MatchLayers.Ball).At(FlickGeometry.ToWorld(new Vector3(0, FlickGeometry.BallRestY, -22))).With(
            new SphereCollider { Radius = FlickGeometry.BallRadius, Bounciness = 0.5f, Friction = 0.6f },
            rigidbody = new Rigidbody { Mass = Match.Balls.Ball.Mass, Drag = 0.05f, AngularDrag = 0.5f },
            new MeshRenderer(BallMesh, new Material { Texture = MatchMarkers.ChosenBall.Texture, Gloss = 0.55f, Rim = 0.2f }) { CastsShadow = true },
            new Trail { Lifetime = 0.35f, Width = 0.2f, Color = Color.White.WithAlpha(0.45f) },
            new ShootAI());

    /// <summary>One camera with its brain, and the two views it blends between.</summary>
    static (SceneObject Camera, CameraRig Front, CameraRig Back) Cameras()
    {
        var camera = new SceneObject("Main Camera").With(new Camera { FieldOfView = 30 }, new CameraBrain(), new CameraShake());
        // Front starts with the higher priority, 10 against 0. Both views and the camera use a
        // field of view of 30, so a blend between them does not zoom.
        var front = new CameraRig { Priority = 10, FieldOfView = 30, BlendIn = 1.2f, AimDamping = 0.2f };
        var back = new CameraRig { Priority = 0, FieldOfView = 30, BlendIn = 1.2f };
        // The results are discarded because Build reaches these objects through front.Object and
        // back.Object; the rigs still need them to have a place in the scene.
        _ = new SceneObject("CameraMain").With(front);
        _ = new SceneObject("CameraBack").With(back);
        return (camera, front, back);
    }

    /// <summary>The five flashing areas of the goal mouth and the marker of where the ball went in, all hidden at first.</summary>
    static (SceneObject Areas, SceneObject Marker) Areas(GoalDetermine decision)
    {
        var holder = new SceneObject("Goal areas");
        (GoalDetermine._Area Area, (Vector3 Min, Vector3 Max) Box)[] boxes =
        [
            (GoalDetermine._Area.Top, decision._areaTop), (GoalDetermine._Area.Left, decision._areaLeft), (GoalDetermine._Area.Right, decision._areaRight),
            (GoalDetermine._Area.CornerLeft, decision._areaCornerLeft), (GoalDetermine._Area.CornerRight, decision._areaCornerRight),
        ];
        foreach (var (area, box) in boxes)
        {
            // Depth is replaced by a thin sheet. A box from (-1, 0) to (1, 2) gives a size of 2 by
            // 2 centred at (0, 1), lying 0.02 behind the goal line.
            var size = (box.Max - box.Min) with { Z = 0.02f };
            var centre = ((box.Min + box.Max) / 2) with { Z = 0.02f };
            var effect = new SceneObject(area.ToString()).At(FlickGeometry.ToWorld(centre)).With(new MeshRenderer(AreaMesh,
                new Material { Color = Palette.Coins.WithAlpha(50 / 255f), Unlit = true, Blending = Blending.Transparent, DoubleSided = true, ReceivesShadows = false }))
                .Hidden();
            effect.LocalScale = size;
            // The decision holds the very object placed in the scene, so showing it there lights
            // the area.
            decision._effects[area] = effect;
            holder.With(effect);
        }

        // Returned apart from the holder, so it becomes its own entry in the level. The decision's
        // field refers to this same hidden object, not to a copy.
        var goalMarker = new SceneObject("Goal marker").With(new MeshRenderer(MarkerMesh,
            new Material { Color = Color.White, Unlit = true, Blending = Blending.Transparent, ReceivesShadows = false })).Hidden();
        decision._prefabGoalSuccess = goalMarker;
        return (holder, goalMarker);
    }
}
