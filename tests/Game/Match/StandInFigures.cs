using Strivo.Art.Figures;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Spawning;

namespace Strivo.Tests.Game.Match;

/// <summary>
/// Footballers of a few bones with key-pose clips, whose kick events sit where a boot would meet the ball. They stand in
/// for the art's figures, so the match runs on the clips' timing exactly as it would with the real ones.
/// </summary>
sealed class StandInFigures : IFootballerFigures
{
    public const float PassContact = 0.3f;
    public const float ShotContact = 0.45f;

    static readonly Dictionary<string, AnimationClip> clips = Make().ToDictionary(clip => clip.Name);

    public SceneObject Build(bool userSide, int index)
    {
        var root = new SceneObject("Figure");
        var hips = new SceneObject("Hips") { LocalPosition = new Vector3(0, 1, 0) };
        hips.SetParent(root, keepWorldPose: false);
        new SceneObject("Leg") { LocalPosition = new Vector3(0.1f, -0.5f, 0) }.SetParent(hips, keepWorldPose: false);
        new SceneObject(FootballerBones.RightHand) { LocalPosition = new Vector3(0.3f, 0.3f, 0) }.SetParent(hips, keepWorldPose: false);
        new SceneObject(FootballerBones.Head) { LocalPosition = new Vector3(0, 0.7f, 0) }.SetParent(hips, keepWorldPose: false);
        return root;
    }

    /// <summary>A keeper of a few bones named as the art's rig, so that the real keeper clips pose him and carry him in a dive.</summary>
    public SceneObject BuildKeeper(bool userSide)
    {
        var root = new SceneObject("Keeper");
        var hips = new SceneObject(FigureBones.Hips) { LocalPosition = new Vector3(0, 1, 0) };
        hips.SetParent(root, keepWorldPose: false);
        new SceneObject(FigureBones.RightHand) { LocalPosition = new Vector3(0.3f, 0.3f, 0.2f) }.SetParent(hips, keepWorldPose: false);
        new SceneObject(FigureBones.Head) { LocalPosition = new Vector3(0, 0.7f, 0) }.SetParent(hips, keepWorldPose: false);
        return root;
    }

    public AnimationClip Clip(string name) => clips[name];

    static IEnumerable<AnimationClip> Make()
    {
        AnimationClip Swing(string name, float seconds, bool loop = false) =>
            new AnimationClip(name, seconds, loop).Rotate("Leg", 0, new Vector3(-30, 0, 0)).Rotate("Leg", seconds / 2, new Vector3(40, 0, 0));

        yield return Swing(FootballerClips.Idle, 2, loop: true);
        yield return Swing(FootballerClips.Run, 0.7f, loop: true);
        yield return Swing(FootballerClips.Sprint, 0.6f, loop: true);
        yield return Swing(FootballerClips.Walk, 1.1f, loop: true);
        yield return Swing(FootballerClips.Pass, 0.8f).Event(PassContact, FootballerClips.PassEvent);
        yield return Swing(FootballerClips.Shot, 1).Event(ShotContact, FootballerClips.ShootEvent);
        yield return Swing(FootballerClips.PowerShot, 1.2f).Event(0.6f, FootballerClips.ShootEvent);
        yield return Swing(FootballerClips.ThrowIn, 1.2f).Event(0.6f, FootballerClips.ThrowEvent);
        yield return Swing(FootballerClips.CornerKick, 1).Event(0.45f, FootballerClips.CornerKickEvent);
        yield return Swing(FootballerClips.Tackle, 0.9f);
        yield return Swing(FootballerClips.Header, 0.8f);
        yield return Swing(FootballerClips.Celebration, 2);
    }
}
