/*
 * Runs one simulated second of a falling ball and a walking component with a FrameProfile attached
 * to the world, then checks which parts the profile has recorded time for.
 */
using Strivo.Engine.Profiling;

namespace Strivo.Tests.Engine.Profiling;

public sealed class FrameProfileTests
{
    /// <summary>The profile must charge each component type where it runs, and the physics by its parts within its whole.</summary>
    [Fact]
    public void Frames_are_charged_to_their_parts_and_component_types()
    {
        using var session = new Session();
        Stage.Spawn(new SceneObject("Floor").At(0, -0.5f).With(new BoxCollider { Size = new Vector3(20, 1, 20) }));
        // Falls 0.8 m to the floor in about 0.4 s, so the solver has a real contact to work on
        // within the run.
        Stage.Spawn(new SceneObject("Ball").At(0, 1, 0).With(new SphereCollider { Radius = 0.2f }, new Rigidbody { Mass = 1 }));
        Stage.Spawn(new SceneObject("Walker")).Add(new Walker());
        session.World.Profile = new FrameProfile();
        session.RunFor(1);

        var parts = session.World.Profile.Seconds;
        // The leading spaces belong to the keys and show how deep a part lies within its whole.
        Assert.All(new[] { "step", "physics", " physics solver", "  solver NarrowPhase", " Step Walker", "frame", "animate" },
            part => Assert.True(parts.ContainsKey(part), $"no \"{part}\" in {string.Join(", ", parts.Keys)}"));
        Assert.True(parts["physics"] >= parts[" physics solver"]);
    }

    sealed class Walker : Component
    {
        protected override void OnStep() => Object.Position += new Vector3(Time.StepSeconds, 0, 0);
    }
}
