namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// The match cameras' presets. The in-game views stand on the +x side and look across the pitch, so the joystick's axes are
/// the view's right and forward; the first three are the user's choices, the second also serves corners, the fourth and
/// fifth the goal kicks at either end. Goal views are placements by a footballer: three at each goal.
/// </summary>
public static class Presets
{
    const float Yaw = Match.Spawning.MatchContent.CameraYaw;

    static readonly Vector3 Across = new(23, Yaw, 0);

    public static IReadOnlyList<CameraStates> All { get; } =
    [
        new("Broadcast", CameraStates.stateType.InGame, new Vector3(29.5f, 12.5f, 0), Across),
        new("High", CameraStates.stateType.InGame, new Vector3(42, 22, 0), new Vector3(28, Yaw, 0)),
        new("Close", CameraStates.stateType.InGame, new Vector3(25, 10, 0), new Vector3(21, Yaw, 0)),
        new("Goal kick, user's end", CameraStates.stateType.InGame, new Vector3(29, 16, -6), new Vector3(28, Yaw - 11, 0)),
        new("Goal kick, computer's end", CameraStates.stateType.InGame, new Vector3(29, 16, 6), new Vector3(28, Yaw + 11, 0)),
        Looking("Goal left, front", CameraStates.stateType.Goal, new Vector3(4.5f, 1.7f, 3.5f)),
        Looking("Goal left, side", CameraStates.stateType.Goal, new Vector3(6, 2.6f, -2)),
        Looking("Goal left, high", CameraStates.stateType.Goal, new Vector3(9, 6, 6)),
        Looking("Goal right, front", CameraStates.stateType.Goal, new Vector3(4.5f, 1.7f, -3.5f)),
        Looking("Goal right, side", CameraStates.stateType.Goal, new Vector3(6, 2.6f, 2)),
        Looking("Goal right, high", CameraStates.stateType.Goal, new Vector3(9, 6, -6)),
        Looking("Celebration", CameraStates.stateType.Celebration, new Vector3(5, 2, 0)),
        new("Corner 1", CameraStates.stateType.Corner, new Vector3(22, 15, 10), new Vector3(30, Yaw - 25, 0)),
        new("Corner 2", CameraStates.stateType.Corner, new Vector3(22, 15, -10), new Vector3(30, Yaw + 25, 0)),
        new("Corner 3", CameraStates.stateType.Corner, new Vector3(30, 17, 10), new Vector3(30, Yaw - 20, 0)),
        new("Corner 4", CameraStates.stateType.Corner, new Vector3(30, 17, -10), new Vector3(30, Yaw + 20, 0)),
        new("Throw, near", CameraStates.stateType.Throw, new Vector3(20, 11, 0), new Vector3(26, Yaw, 0)),
        new("Throw, far", CameraStates.stateType.Throw, new Vector3(30, 17, 0), new Vector3(29, Yaw, 0)),
        Looking("Penalty", CameraStates.stateType.Penalty, new Vector3(0, 2.4f, -4.5f)),
    ];

    /// <summary>Looks back at a footballer's chest from the offset.</summary>
    static CameraStates Looking(string name, CameraStates.stateType type, Vector3 offset) => CameraStates.Looking(name, type, offset, 1.3f);
}
