using Strivo.Art.Clips;
using Strivo.Art.Figures;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Spawning;

namespace Strivo.Tests.Game.Match;

/// <summary>
/// Footballers of a few bones named as the art's rig, animated by the match's real controller. They stand in for the
/// art's figures without their meshes, so the match runs on the real clips' timing at a fraction of the cost.
/// </summary>
sealed class StandInFigures : IFootballerFigures
{
    /// <summary>When the pass's boot meets the ball, in seconds into the clip.</summary>
    public static float PassContact => ContactOf(Strivo.Art.Clips.FootballerClips.Pass, ClipEvents.Pass);

    public SceneObject Build(bool userSide, int index, AnimatorController controller) => Figure("Figure", controller);

    public SceneObject BuildKeeper(bool userSide, AnimatorController controller) => Figure("Keeper", controller);

    static SceneObject Figure(string name, AnimatorController controller)
    {
        var root = new SceneObject(name);
        var hips = new SceneObject(FigureBones.Hips) { LocalPosition = new Vector3(0, 1, 0) };
        hips.SetParent(root, keepWorldPose: false);
        new SceneObject(FigureBones.RightHand) { LocalPosition = new Vector3(0.3f, 0.3f, 0.2f) }.SetParent(hips, keepWorldPose: false);
        new SceneObject(FigureBones.Head) { LocalPosition = new Vector3(0, 0.7f, 0) }.SetParent(hips, keepWorldPose: false);
        root.Add(new Animator(controller));
        return root;
    }

    static float ContactOf(AnimationClip clip, string name) => clip.Events.First(raised => raised.Name == name).Time;
}
