namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// One camera preset: with the rig, where the camera keeps from the followed point and how it is turned; placed directly,
/// its offset from the followed object in world axes.
/// </summary>
public sealed record CameraStates(string _stateName, CameraStates.stateType type, Vector3 _camOffset, Vector3 _camAngles)
{
    public enum stateType
    {
        InGame = 0,
        Celebration = 1,
        Goal = 2,
        MatchEnd = 3,
        Corner = 4,
        Throw = 5,
        Penalty = 6,
        Substitution = 7,
    }

    /// <summary>A direct placement that looks from its offset back at a point this high above the followed object.</summary>
    public static CameraStates Looking(string name, stateType type, Vector3 offset, float lookHeight)
    {
        var look = new Vector3(0, lookHeight, 0) - offset;
        var yaw = Scalar.Atan2(look.X, look.Z);
        var pitch = -Scalar.Atan2(look.Y, new Vector2(look.X, look.Z).Length());
        return new CameraStates(name, type, offset, new Vector3(pitch, yaw, 0));
    }
}
