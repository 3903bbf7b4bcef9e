using Strivo.Art.Figures;

namespace Strivo.Tests.Art.Figures;

/// <summary>A built figure that plays one clip at chosen times, to read where its bones are, in the figure's own space.</summary>
sealed class ClipProbe
{
    readonly SceneObject figure;
    readonly Animator animator;

    public ClipProbe(AnimationClip clip, FigureKind kind = FigureKind.Footballer)
    {
        Clip = clip;
        var controller = new AnimatorController();
        controller.State(clip.Name, clip);
        figure = Footballers.Build(kind, new FigureLook(Heads.All[0], Strivo.Art.Kits.KitDesigns.All[0]), controller);
        animator = figure.Require<Animator>();
    }

    public AnimationClip Clip { get; }

    /// <summary>Poses the figure at some seconds into the clip.</summary>
    public ClipProbe At(float seconds)
    {
        animator.Play(Clip.Name, seconds / Clip.Seconds);
        animator.Evaluate(0);
        return this;
    }

    public Vector3 this[string bone] => figure.ToLocal(animator.RequireBone(bone).Position) * figure.LocalScale;

    /// <summary>How a bone is turned in the figure's space.</summary>
    public Quaternion Turn(string bone) => Quaternion.Normalize(Quaternion.Conjugate(figure.Rotation) * animator.RequireBone(bone).Rotation);

    /// <summary>A point fixed to a bone, given in the bone's own space.</summary>
    public Vector3 Point(string bone, Vector3 offset) => figure.ToLocal(animator.RequireBone(bone).ToWorld(offset)) * figure.LocalScale;

    /// <summary>Times through the clip at a steady rate, ends included.</summary>
    public IEnumerable<float> Times(float rate = 120)
    {
        var count = (int)MathF.Ceiling(Clip.Seconds * rate);
        return Enumerable.Range(0, count + 1).Select(i => Clip.Seconds * i / count);
    }
}
