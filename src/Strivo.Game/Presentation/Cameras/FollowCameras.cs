using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// The follow cameras that the testing panel switches between: each stands over the match camera with a camera of its own,
/// one at a time, and after the last the match camera has the picture again.
/// </summary>
public static class FollowCameras
{
    public const string MatchCameraName = "MATCH CAMERA";

    /// <summary>Over the match camera and the replay's, beneath a cut-scene's.</summary>
    public const int Priority = 60;

    static readonly (string Name, Func<SceneObject> Build)[] Kinds =
    [
        ("OFFSET FOLLOW", () => Rig("Camera_Script", new Camera_Script())),
        ("SMOOTH FOLLOW", () => Rig("SmoothFollow", new SmoothFollow())),
        ("SIDE FOLLOW", () => Rig("CameraSmoothFollow", new CameraSmoothFollow { valX = CameraSmoothFollow.BroadcastSideX })),
        ("STREET CAMERA", () => Rig("StreetSoccerCamera", new StreetSoccerCamera()).At(StreetSoccerCamera.Stand).Turned(StreetSoccerCamera.Yaw, StreetSoccerCamera.Pitch)),
    ];

    /// <summary>0 for the match camera, then each follow camera in turn.</summary>
    static readonly PerLaunch<int> current = new(() => 0);

    static readonly PerLaunch<SceneObject?> shown = new(() => null);

    public static IReadOnlyList<string> Names { get; } = [MatchCameraName, .. Kinds.Select(kind => kind.Name)];

    public static string CurrentName => Names[shown.Value is { IsDestroyed: false } ? current.Value : 0];

    /// <summary>The follow camera on screen, if any.</summary>
    public static SceneObject? Shown => shown.Value is { IsDestroyed: false } rig ? rig : null;

    public static void Next()
    {
        var next = shown.Value is { IsDestroyed: false } ? (current.Value + 1) % Names.Count : 1;
        Shown?.Destroy();
        shown.Value = null;
        current.Value = next;
        if (next > 0)
        {
            shown.Value = Stage.Spawn(Kinds[next - 1].Build());
        }
    }

    static SceneObject Rig(string name, Component follow) =>
        new SceneObject(name).With(new Camera { FieldOfView = 40, Near = 0.3f, Far = 900, Priority = Priority, FarMeshPixels = 120 }, follow)
            .At(Match.Spawning.Formation.Centre + new Vector3(33, 10, 0));
}
