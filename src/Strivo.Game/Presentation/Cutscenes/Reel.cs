using Strivo.Art.Clips;

namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>
/// Writes a cut-scene as it is shot: a camera with its keys, figures with theirs, and clips played by name, all on one
/// timeline under one root that goes when the cut-scene ends.
/// </summary>
public sealed class Reel
{
    /// <summary>Above the match camera and the replay's, so that a cut-scene always has the picture.</summary>
    public const int CameraPriority = 100;

    readonly List<(string Track, object Target)> bindings = [];
    readonly TransformTrack cameraTrack;

    public Reel(string name, float fieldOfView = 38)
    {
        Asset = new TimelineAsset(name);
        Root = new SceneObject(name);
        Camera = new SceneObject(name + " camera").With(new Camera { FieldOfView = fieldOfView, Priority = CameraPriority, FarMeshPixels = 90 });
        Root.With(Camera);
        cameraTrack = Track("Camera", Camera);
    }

    public TimelineAsset Asset { get; }

    public SceneObject Root { get; }

    public SceneObject Camera { get; }

    /// <summary>The camera at a place, looking at a point.</summary>
    public Reel Shot(float time, Vector3 from, Vector3 lookAt)
    {
        cameraTrack.Key(time, from, CutsceneCast.Aim(from, lookAt));
        return this;
    }

    /// <summary>A figure of the cut-scene, moved by its own track.</summary>
    public TransformTrack Cast(SceneObject figure)
    {
        Root.With(figure);
        var track = Asset.Add(new TransformTrack(figure.Name) { Interpolation = Interpolation.Linear });
        bindings.Add((track.Name, figure));
        return track;
    }

    /// <summary>Clips played on a figure by state name, each from its start time.</summary>
    public AnimationTrack Clips(SceneObject figure)
    {
        var track = Asset.AnimationTrack(figure.Name + " clips");
        bindings.Add((track.Name, CutsceneCast.AnimatorOf(figure)));
        return track;
    }

    /// <summary>A figure that keys a celebration: a dance or applause by its variant, standing where it is.</summary>
    public void Celebrate(SceneObject figure, float time, string state, int variant)
    {
        CutsceneCast.AnimatorOf(figure).SetFloat(FootballerParameters.BlendVal, variant);
        Clips(figure).Play(time, state, fade: 0.4f);
    }

    public TransformTrack Track(string name, SceneObject target)
    {
        var track = Asset.TransformTrack(name);
        bindings.Add((name, target));
        return track;
    }

    /// <summary>Calls back at moments of the cut-scene, such as a panel to show.</summary>
    public SignalTrack Signals(Action<string> received)
    {
        var track = Asset.SignalTrack("Signals");
        bindings.Add((track.Name, received));
        return track;
    }

    /// <summary>The root, with its timeline bound and its player, which starts it as the root starts.</summary>
    /// <param name="under">
    /// The cut-scene's own object, which the root is placed under and which goes when the cut-scene ends. Without it the
    /// root alone goes: never the tree that the cut-scene was placed in, as a level spawned whole holds the match too.
    /// </param>
    public CutscenePlayer Finish(float startAt = 0, SceneObject? under = null)
    {
        if (under is not null)
        {
            Root.SetParent(under, keepWorldPose: false);
        }

        var timeline = new Timeline(Asset);
        foreach (var (track, target) in bindings)
        {
            timeline.Bind(track, target);
        }

        var player = new CutscenePlayer { timeline = timeline, startAt = startAt, removes = under ?? Root };
        Root.With(timeline, player);
        return player;
    }
}
