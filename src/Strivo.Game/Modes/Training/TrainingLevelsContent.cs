using static Strivo.Game.Modes.Training.TrainingProps;

namespace Strivo.Game.Modes.Training;

/// <summary>
/// The authored training levels and the first-run tutorials. Every course runs towards the goal at +z on the practice
/// pitch: a run to a target pad between rails, a shot into the goal, a sprint through a marked stretch, passes along a
/// line of team-mates. Each level's three objectives are three courses; the numbers below are their layout. Every course
/// runs against a clock that stands still while the ball is away, so that doing nothing loses and a good player has time.
/// </summary>
public static class TrainingLevelsContent
{
    /// <summary>Where the goal mouth's target stands: just behind the goal line, between the posts and under the bar.</summary>
    const float GoalLineZ = 50;
    const float GoalCentreX = 0.5f;

    static readonly Dictionary<Func<SceneObject>, int> Mates = [];

    /// <summary>The team-mates that a course needs; the spawner makes them before the course is built.</summary>
    public static int MatesOf(Func<SceneObject> course) => Mates.GetValueOrDefault(course);

    public static IReadOnlyList<ChallengeLevels> Levels { get; } =
    [
        Level("Level 1", Reach(12, 5, coins: 3), Shoot(14, hasWindow: false), Sprint(8, 0.7f)),
        Level("Level 2", Reach(16, 4, coins: 4), Shoot(16, hasWindow: true), Pass(2)),
        Level("Level 3", Sprint(10, 0.7f), Reach(18, 3.5f, coins: 5, timed: 0.12f), Shoot(18, hasWindow: true)),
        Level("Level 4", Pass(2), Shoot(15, hasWindow: true, stick: Fixed), Reach(14, 3, coins: 3, cones: true)),
        Level("Level 5", Reach(20, 3.5f, coins: 6, cones: true), SprintShot(8, 0.65f), Pass(3)),
        Level("Level 6", Shoot(20, hasWindow: true), Reach(16, 3, coins: 4, timed: 0.14f), Sprint(9, 0.6f)),
        Level("Level 7", Pass(3), Reach(22, 3.5f, coins: 5, cones: true), Shoot(17, hasWindow: true, stick: Turn)),
        Level("Level 8", Sprint(14, 0.65f), Shoot(19, hasWindow: true), Pass(2)),
        Level("Level 9", Reach(24, 3, coins: 6, cones: true, timed: 0.1f), PassShot(10), Sprint(10, 0.6f)),
        Level("Level 10", Shoot(21, hasWindow: true, stick: Fixed), Sprint(12, 0.6f), Reach(18, 2.8f, coins: 4, cones: true)),
        Level("Level 11", Pass(4), Shoot(18, hasWindow: true, stick: Swivel), Reach(20, 3, coins: 5, timed: 0.1f)),
        Level("Level 12", SprintShot(10, 0.65f), Reach(24, 2.8f, coins: 6, cones: true), Shoot(22, hasWindow: true)),
        Level("Level 13", Reach(26, 3, coins: 7, cones: true, timed: 0.09f), Shoot(20, hasWindow: true, stick: Fixed), Pass(3)),
        Level("Level 14", PassShot(12), Sprint(14, 0.6f), Shoot(23, hasWindow: true, stick: Turn)),
        Level("Level 15", Shoot(24, hasWindow: true), Pass(4), Reach(26, 2.8f, coins: 6, cones: true, timed: 0.09f)),
        Level("Level 16", Sprint(18, 0.6f), Shoot(22, hasWindow: true, stick: Swivel), Reach(28, 2.8f, coins: 7, cones: true)),
        Level("Level 17", Reach(28, 2.6f, coins: 8, cones: true, timed: 0.08f), Pass(5), Shoot(25, hasWindow: true)),
    ];

    /// <summary>
    /// Move, shoot, sprint and pass, one objective each: the tutorial lets the player learn each control alone. The run
    /// has no coins, so that a new player reaches home with the balance that its first screens speak of.
    /// </summary>
    public static IReadOnlyList<ChallengeLevels> Tutorials { get; } =
    [
        new() { name = "Tutorial move", level_SettingsObject = [Reach(10, 5, coins: 0)] },
        new() { name = "Tutorial shoot", level_SettingsObject = [Shoot(12, hasWindow: false)] },
        new() { name = "Tutorial sprint", level_SettingsObject = [Sprint(8, 0.7f)] },
        new() { name = "Tutorial pass", level_SettingsObject = [Pass(1)] },
    ];

    /// <summary>The levels go round the six stadiums in the continent map's order, so that neighbours never share one.</summary>
    static ChallengeLevels Level(string name, params Func<SceneObject>[] courses)
    {
        var number = int.Parse(name.AsSpan("Level ".Length), System.Globalization.CultureInfo.InvariantCulture);
        return new() { name = name, environment = (number - 1) % Stadiums, level_SettingsObject = courses };
    }

    /// <summary>The stadium and the five continents' grounds.</summary>
    const int Stadiums = 6;

    static SceneObject Course(string name, ChallengeLevelSettings settings, Vector3 start, params SceneObject[] parts) =>
        Course(name, settings, start, 0, parts);

    /// <summary>A course whose footballer starts turned by <paramref name="yaw"/> degrees from facing up the pitch.</summary>
    static SceneObject Course(string name, ChallengeLevelSettings settings, Vector3 start, float yaw, SceneObject[] parts)
    {
        var point = Point("Start", start, yaw);
        settings.positions = [new playerPositions { name = "Start", posTransform = point }];
        return new SceneObject(name).With(settings).With(point).With(parts);
    }

    /// <summary>Run to the pad between two rails, picking up the coins on the way; some add cones to weave round, or a clock.</summary>
    static Func<SceneObject> Reach(float length, float width, int coins, bool cones = false, float timed = 0) => () =>
    {
        var start = new Vector3(0, 0, 20);
        var end = start.Z + length;
        var settings = new ChallengeLevelSettings
        {
            level_Name = "Reach the target",
            level_Discription = "Run to the green target without touching the rails",
            controlsType = new ControlsType { joystickControls = ControlsType.Joystick_Type.Move },
            hasTime = true,
            timefactor = timed > 0 ? timed : 1 / ((length / 3) + 6),
            IsEndImageDestroyable = true,
        };
        var parts = new List<SceneObject>
        {
            GoalZone(new Vector3(0, 0, end), new Vector3(width - 0.6f, 2, 2), out var marker),
            Rail(new Vector3(-width / 2, 0, start.Z - 2), new Vector3(-width / 2, 0, end + 1.5f)),
            Rail(new Vector3(width / 2, 0, start.Z - 2), new Vector3(width / 2, 0, end + 1.5f)),
            Rail(new Vector3(-width / 2, 0, start.Z - 2), new Vector3(width / 2, 0, start.Z - 2)),
        };
        settings.challengeEndImage = marker.Get<MeshRenderer>() is null ? null : marker;
        for (var i = 0; i < coins; i++)
        {
            parts.Add(Coin(new Vector3(0, 0, start.Z + 2 + ((length - 4) * (i + 0.5f) / coins))));
        }

        if (cones)
        {
            // Pairs of cones close to the rails: the straight line between them stays open, a wide line does not.
            for (var z = start.Z + 4; z < end - 2; z += 4)
            {
                parts.Add(Cone(new Vector3(-width / 2 + 0.5f, 0, z)));
                parts.Add(Cone(new Vector3(width / 2 - 0.5f, 0, z + 2)));
            }
        }

        return Course("Reach", settings, start, [.. parts]);
    };

    const ControlsType.Joystick_Type Fixed = ControlsType.Joystick_Type.None;
    const ControlsType.Joystick_Type Turn = ControlsType.Joystick_Type.HorizontalRotateJoystick;
    const ControlsType.Joystick_Type Swivel = ControlsType.Joystick_Type.AllDirectionRotateJoystick;

    /// <summary>
    /// Dribble up if need be, then shoot into the goal; wide of the posts or short of the line is a miss. With a turning
    /// stick the footballer stands off to one side, facing the goal, and only turns: the aim is his to correct.
    /// </summary>
    static Func<SceneObject> Shoot(float distance, bool hasWindow, ControlsType.Joystick_Type stick = ControlsType.Joystick_Type.Move) => () =>
    {
        var side = stick switch { Turn => 5f, Swivel => -5f, _ => 0 };
        var start = new Vector3(GoalCentreX + side, 0, GoalLineZ - distance);
        var settings = new ChallengeLevelSettings
        {
            level_Name = "Shoot into the goal",
            level_Discription = stick is Turn or Swivel ? "Turn to aim, then hold shoot and let go in the marked part"
                : hasWindow ? "Hold shoot, let go in the marked part of the bar" : "Hold shoot and let go to score",
            controlsType = new ControlsType { joystickControls = stick, buttonControls = ControlsType.ButtonType_Type.ShootOnly },
            playerCanMove = stick is not (Turn or Swivel),
            hasTime = true,
            timefactor = 1 / 8f,
        };
        var yaw = MathF.Atan2(GoalCentreX - start.X, GoalLineZ - start.Z) * 180 / MathF.PI;
        return Course("Shoot", settings, start, yaw, [.. GoalMouth(settings, distance, hasWindow)]);
    };

    /// <summary>The goal's judging volumes and its aim point, and the shot's window for a strike from that far out.</summary>
    static List<SceneObject> GoalMouth(ChallengeLevelSettings settings, float distance, bool hasWindow)
    {
        var target = Point("Aim", new Vector3(GoalCentreX, 1, GoalLineZ + 1));
        settings.shootTarget = target;
        settings.hasPowerRanges = hasWindow;
        // A longer shot needs a stronger window; the bar's window is where the shot reaches the line at head height or lower.
        settings.ballRangesinObjective = [new BallPowerRange { MinballForce = Math.Clamp(0.3f + (distance * 0.012f), 0.35f, 0.65f), MaxballForce = Math.Clamp(0.45f + (distance * 0.012f), 0.5f, 0.8f) }];
        settings.ballHeight = 7;
        settings.shootOnlyPower = [0.5f];
        var zone = GoalZone(new Vector3(GoalCentreX, 0, GoalLineZ + 0.9f), new Vector3(6.6f, 2.3f, 1.2f), out var marker, showPad: true);
        settings.challengeEndImage = marker;
        return
        [
            zone,
            OutOfPlay(new Vector3(GoalCentreX - 14, 0, GoalLineZ + 0.5f), new Vector3(20, 6, 1)),
            OutOfPlay(new Vector3(GoalCentreX + 14, 0, GoalLineZ + 0.5f), new Vector3(20, 6, 1)),
            OutOfPlay(new Vector3(GoalCentreX, 2.6f, GoalLineZ + 0.5f), new Vector3(8, 6, 1)),
            target,
        ];
    }

    /// <summary>Sprint through the marked stretch with the ball, then shoot from beyond it; the channel ends at the zone.</summary>
    static Func<SceneObject> SprintShot(float zoneAt, float zoneLength) => () =>
    {
        var start = new Vector3(GoalCentreX, 0, 20);
        var zoneEnd = start.Z + zoneAt + zoneLength;
        var settings = new ChallengeLevelSettings
        {
            level_Name = "Sprint and shoot",
            level_Discription = "Sprint through the zone, then shoot into the goal",
            controlsType = new ControlsType { joystickControls = ControlsType.Joystick_Type.Move, buttonControls = ControlsType.ButtonType_Type.ShootNSprint },
            hasTime = true,
            timefactor = 1 / ((zoneAt / 3) + 10),
        };
        var zone = SprintZone(new Vector3(GoalCentreX, 0, start.Z + zoneAt + (zoneLength / 2)), new Vector3(5.4f, 2, zoneLength), out var look);
        settings.challengeSprintImage = look;
        var parts = GoalMouth(settings, GoalLineZ - zoneEnd, hasWindow: true);
        parts.AddRange(
        [
            zone,
            Rail(new Vector3(GoalCentreX - 2.8f, 0, start.Z - 2), new Vector3(GoalCentreX - 2.8f, 0, zoneEnd)),
            Rail(new Vector3(GoalCentreX + 2.8f, 0, start.Z - 2), new Vector3(GoalCentreX + 2.8f, 0, zoneEnd)),
            Rail(new Vector3(GoalCentreX - 2.8f, 0, start.Z - 2), new Vector3(GoalCentreX + 2.8f, 0, start.Z - 2)),
        ]);
        return Course("SprintShot", settings, start, [.. parts]);
    };

    /// <summary>Pass to the team-mate up the pitch, who faces the goal: he takes the ball on and shoots.</summary>
    static Func<SceneObject> PassShot(float mateAt)
    {
        Func<SceneObject> build = () =>
        {
            var start = new Vector3(GoalCentreX, 0, 20);
            var spot = Point("Mate spot 0", new Vector3(GoalCentreX, 0, start.Z + mateAt));
            var settings = new ChallengeLevelSettings
            {
                level_Name = "Pass and shoot",
                level_Discription = "Pass to your team-mate, then shoot with him",
                controlsType = new ControlsType { joystickControls = ControlsType.Joystick_Type.None, buttonControls = ControlsType.ButtonType_Type.PassNShoot },
                // More passes than one team-mate can be given: the objective is the shot after the pass.
                totalPass = 3,
                hasPlayer = true,
                no_of_AIplayers = 1,
                aiPlayerPosition = [spot],
                isPassingLevel = true,
                playerCanMove = false,
                hasTime = true,
                timefactor = 1 / 8f,
            };
            var parts = GoalMouth(settings, GoalLineZ - spot.Position.Z, hasWindow: true);
            parts.Add(spot);
            return Course("PassShot", settings, start, [.. parts]);
        };
        Mates[build] = 1;
        return build;
    }

    // A sprint zone is shallow: the bar's half second carries the footballer across it with time to spare, so that a
    // press a few tenths early still passes, as a player's hand is never more exact than that.
    /// <summary>Run to the pad; the marked stretch on the way must be crossed at a sprint.</summary>
    static Func<SceneObject> Sprint(float zoneAt, float zoneLength) => () =>
    {
        var start = new Vector3(0, 0, 20);
        var end = start.Z + zoneAt + zoneLength + 4;
        var settings = new ChallengeLevelSettings
        {
            level_Name = "Sprint through the zone",
            level_Discription = "Hold sprint as you cross the marked zone",
            controlsType = new ControlsType { joystickControls = ControlsType.Joystick_Type.Move, buttonControls = ControlsType.ButtonType_Type.SprintOnly },
            IsEndImageDestroyable = true,
            hasTime = true,
            timefactor = 1 / ((zoneAt / 3) + 8),
        };
        var zone = SprintZone(new Vector3(0, 0, start.Z + zoneAt + (zoneLength / 2)), new Vector3(5.4f, 2, zoneLength), out var look);
        settings.challengeSprintImage = look;
        return Course("Sprint", settings, start,
            zone,
            GoalZone(new Vector3(0, 0, end), new Vector3(4.4f, 2, 2), out var marker),
            Rail(new Vector3(-2.8f, 0, start.Z - 2), new Vector3(-2.8f, 0, end + 1.5f)),
            Rail(new Vector3(2.8f, 0, start.Z - 2), new Vector3(2.8f, 0, end + 1.5f)),
            Rail(new Vector3(-2.8f, 0, start.Z - 2), new Vector3(2.8f, 0, start.Z - 2))).With(Assign(settings, marker));
    };

    /// <summary>Pass along a zig-zag of team-mates; each receiver takes over and passes on.</summary>
    static Func<SceneObject> Pass(int passes)
    {
        Func<SceneObject> build = () =>
        {
            var start = new Vector3(0, 0, 20);
            var spots = new SceneObject[passes];
            for (var i = 0; i < passes; i++)
            {
                // The gaps shrink down the line, so the next team-mate always stands nearer than the one who passed.
                var z = start.Z + Enumerable.Range(0, i + 1).Sum(k => 8 - k);
                spots[i] = Point("Mate spot " + i, new Vector3(i % 2 == 0 ? 1.5f : -1.5f, 0, z), 180);
            }

            var settings = new ChallengeLevelSettings
            {
                level_Name = "Pass to your team-mates",
                level_Discription = passes == 1 ? "Pass the ball to your team-mate" : "Pass along the line of team-mates",
                controlsType = new ControlsType { joystickControls = ControlsType.Joystick_Type.None, buttonControls = ControlsType.ButtonType_Type.PassOnly },
                totalPass = passes,
                hasPlayer = true,
                no_of_AIplayers = passes,
                aiPlayerPosition = spots,
                isPassingLevel = true,
                isLookAt = true,
                haspassTutorial = true,
                playerCanMove = false,
                hasTime = true,
                timefactor = 1 / 6f,
            };
            return Course("Pass", settings, start, spots);
        };
        Mates[build] = passes;
        return build;
    }

    static SceneObject[] Assign(ChallengeLevelSettings settings, SceneObject marker)
    {
        settings.challengeEndImage = marker;
        return [];
    }
}
