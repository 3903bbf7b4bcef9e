namespace Strivo.Tests.Engine.Animation;

/// <summary>A small figure in a running session: a root with a chain of bones, each below the one before.</summary>
sealed class Figure : IDisposable
{
    public Figure(AnimatorController controller, params string[] boneNames)
    {
        Session = new Session();
        Root = new SceneObject("Figure");
        var parent = Root;
        foreach (var name in boneNames)
        {
            var bone = new SceneObject(name) { LocalPosition = parent == Root ? Vector3.Zero : new Vector3(0, -0.5f, 0) };
            bone.SetParent(parent, keepWorldPose: false);
            parent = bone;
        }

        Stage.Spawn(Root);
        Animator = Root.Add(new Animator(controller));
    }

    public Session Session { get; }

    public SceneObject Root { get; }

    public Animator Animator { get; }

    public SceneObject Bone(string name) => Animator.RequireBone(name);

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Session.RunFrame();
        }
    }

    public void Dispose() => Session.Dispose();

    /// <summary>A clip that holds one bone at one yaw.</summary>
    public static AnimationClip Hold(string name, string bone, float yaw, float seconds = 1, bool loop = true) =>
        new AnimationClip(name, seconds, loop).Rotate(bone, 0, new Vector3(0, yaw, 0));
}
