/*
 * Arms a possible failure at each moment when it starts, and FailAt throws only at the one that
 * was chosen.
 */
namespace Strivo.Tests.Engine.Guarantees;

/// <summary>Fails at one chosen moment of its life, as a component with a bug would.</summary>
sealed class Faulty(string moment) : Component
{
    public int Frames { get; private set; }

    protected override void OnStarted()
    {
        // This comes first, so a fault here leaves the routine, delayed call and tween
        // unscheduled.
        FailAt("started");
        Run(FailLater());
        CallAfter(0.1f, () => FailAt("delayed call"));
        Object.Tween().MoveTo(Vector3.One, 0.1f).Then(() => FailAt("tween"));
    }

    protected override void OnStep() => FailAt("step");

    protected override void OnFrame()
    {
        // Counted before the possible throw, so that a failing frame still counts.
        Frames++;
        FailAt("frame");
    }

    protected override void OnLateFrame() => FailAt("late frame");

    IEnumerable<Wait> FailLater()
    {
        yield return Wait.Seconds(0.1f);
        FailAt("routine");
    }

    void FailAt(string now)
    {
        if (now == moment)
        {
            throw new InvalidOperationException($"A fault in the {now}.");
        }
    }
}
