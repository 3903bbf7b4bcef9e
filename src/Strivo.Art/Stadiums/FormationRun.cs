using Strivo.Art.Clips;

namespace Strivo.Art.Stadiums;

/// <summary>
/// Runs a figure round a loop about its place in the formation at the run clip's own speed, facing the way it goes, so
/// that the feet neither slide nor stand still and every figure keeps turning. Only for art sheets and benchmarks.
/// </summary>
public sealed class FormationRun : Component
{
    /// <summary>The middle of the loop, on the grass.</summary>
    public Vector3 Place { get; init; }

    /// <summary>Across the pitch (x) and along it (z), in metres.</summary>
    public Vector2 Radii { get; init; } = new(4, 6);

    /// <summary>Where on the loop the figure starts, in turns, so that a team is not in step.</summary>
    public float Phase { get; init; }

    /// <summary>+1 runs the loop one way round, −1 the other.</summary>
    public float Direction { get; init; } = 1;

    float angle;

    protected override void OnStarted()
    {
        angle = Phase * MathF.Tau;
        if (Object.Get<Animator>() is { } animator)
        {
            animator.SetFloat(FootballerParameters.BlendVal, 1);
            animator.SetBool(FootballerParameters.Moving, true);
        }

        Move();
    }

    protected override void OnFrame()
    {
        // The ground speed is held, so the loop's angle advances fastest where it is tightest.
        var tangent = Tangent();
        angle += Direction * FootballerClips.Run.Speed * Time.Delta / MathF.Max(0.1f, tangent.Length());
        Move();
    }

    Vector2 Tangent() => new(-Radii.X * MathF.Sin(angle), Radii.Y * MathF.Cos(angle));

    void Move()
    {
        Object.Position = Place + new Vector3(Radii.X * MathF.Cos(angle), 0, Radii.Y * MathF.Sin(angle));
        var heading = Tangent() * Direction;
        Object.LocalAngles = new Vector3(0, MathF.Atan2(heading.X, heading.Y) * 180 / MathF.PI, 0);
    }
}
