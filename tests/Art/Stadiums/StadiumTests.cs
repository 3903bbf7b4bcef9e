/*
 * The scene tests each open their own Session, spawn a stadium built by StadiumBuilder and reach
 * its parts through the StadiumSet component on the spawned root. Changes made through the set,
 * such as night or crowd colours, are compared with values read from the same scene beforehand,
 * and frames are run wherever the result depends on time. The last test needs no scene and
 * compares the entries of StadiumDressings. Running turns the components now running in the stage
 * into a list, so a test can count them or insist on exactly one.
 */
using Strivo.Art.Stadiums;

namespace Strivo.Tests.Art.Stadiums;

public sealed class StadiumTests
{
    /// <summary>
    /// Built from the enum itself, so a new StadiumEnvironment value is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<StadiumEnvironment> Environments => [.. Enum.GetValues<StadiumEnvironment>()];

    [Theory]
    [MemberData(nameof(Environments))]
    public void Every_environment_registers_each_kind_once_under_its_own_name(StadiumEnvironment environment)
    {
        using var session = new Session();
        var set = Stage.Spawn(StadiumBuilder.Build(new StadiumOptions(environment))).Require<StadiumSet>();

        // Assert.Single fails on a missing kind as well as on one registered twice, so a value
        // added to EnvironmentObjectKind must be registered by the builder in every environment.
        // The object's name must equal the enum name, letter case included.
        foreach (var kind in Enum.GetValues<EnvironmentObjectKind>())
        {
            var registered = Assert.Single(set.Registrations, registration => registration.Kind == kind).Object;
            Assert.Equal(kind.ToString(), registered.Name);
            Assert.Same(registered, set.Find(kind));
        }

        Assert.NotNull(set.Net(EnvironmentObjectKind.GoalNet_Left));
        Assert.NotNull(set.Net(EnvironmentObjectKind.GoalNet_Right));
        Assert.All(PitchBuilder.CornerNames, name => Assert.NotNull(set.Object.FindChild(name)));

        // The right goal is the one at +z, where the match camera on +x sees it on its right.
        Assert.True(set.Find(EnvironmentObjectKind.GoalNet_Right)!.Position.Z > 0);
        Assert.True(set.Find(EnvironmentObjectKind.goalCam_Right)!.Position.Z > 0);
        Assert.True(set.Find(EnvironmentObjectKind.GoalNet_Left)!.Position.Z < 0);

        // Effects, arrows and the goal cameras wait hidden until the game shows them.
        Assert.All(set.Registrations.Where(registration => registration.Kind is not (EnvironmentObjectKind.GoalNet_Left or EnvironmentObjectKind.GoalNet_Right
            or EnvironmentObjectKind.Challenges_Crowd or EnvironmentObjectKind.goalCam_Left or EnvironmentObjectKind.goalCam_Right)),
            registration => Assert.False(registration.Object.IsActiveInScene, registration.Kind.ToString()));
        // The goal camera objects are left out of the check above because they may be active
        // themselves; it is their children that must be inactive.
        Assert.All(set.Find(EnvironmentObjectKind.goalCam_Right)!.Children, camera => Assert.False(camera.IsActiveInScene));
    }

    [Fact]
    public void Night_swaps_the_sky_and_light_and_lights_the_lamps()
    {
        using var session = new Session();
        var set = Stage.Spawn(StadiumBuilder.Build(new StadiumOptions(StadiumEnvironment.Europe))).Require<StadiumSet>();
        session.RunFrame();
        var day = Assert.Single(Running<Atmosphere>());
        var glow = set.Object.FindChild(FloodlightBuilder.GlowName)!;
        Assert.False(glow.IsActiveInScene);

        set.Night = true;
        session.RunFrame();

        // Single matters here: the day's Atmosphere must have stopped running by the next frame,
        // not merely been joined by the night's.
        var night = Assert.Single(Running<Atmosphere>());
        Assert.NotSame(day, night);
        // Night must be under a third of the day's lightness: a day zenith of 0.6 would need a
        // night below 0.2.
        Assert.True(night.Zenith.Lightness < day.Zenith.Lightness / 3);
        Assert.True(glow.IsActiveInScene);
    }

    [Fact]
    public void The_crowd_seats_five_thousand_in_a_few_instanced_draws_and_jumps_for_a_goal()
    {
        using var session = new Session();
        var set = Stage.Spawn(StadiumBuilder.Build(new StadiumOptions())).Require<StadiumSet>();
        var crowd = set.Crowd;
        session.RunFrame();

        Assert.Equal(CrowdBuilder.DefaultCount, crowd.Count);
        var renderers = crowd.Renderers.ToList();
        Assert.InRange(renderers.Count, 2, 16);
        // Each spectator takes two instances, so the renderers together hold twice the crowd count
        // however the crowd is divided among them.
        Assert.Equal(2 * CrowdBuilder.DefaultCount, renderers.Sum(renderer => renderer.Instances.Count));
        // Plain and instanced renderers are added up, so this bounds the whole stadium and not
        // just the crowd.
        Assert.InRange(Running<MeshRenderer>().Count + Running<InstancedMeshRenderer>().Count, 1, 50);

        // Both sides' colours are in the crowd, and a recolour keeps who supports whom.
        var bodies = renderers.Where(renderer => renderer.Object.Name == "Bodies").SelectMany(renderer => renderer.Instances).ToList();
        // Supporters are told apart only by exact colour. The count taken here is compared with
        // the number wearing the new home colour after the recolour.
        var home = bodies.Count(person => person.Color == new StadiumOptions().Crowd.Home);
        Assert.InRange(home / (float)bodies.Count, 0.4f, 0.6f);
        // The material is fetched before the recolour and read again after it, so DressCrowd has
        // to change the texture on this same material; giving the seats a new material would fail
        // the check.
        var painted = set.Object.FindChild(BowlBuilder.SeatsName)!.Require<MeshRenderer>().Material;
        var before = painted.Texture;
        set.DressCrowd(new CrowdColors(Color.Hex(0x00FF00), Color.Hex(0xFF00FF)));
        Assert.NotSame(before, painted.Texture);
        // The instances are read from the renderers again, because the bodies list was filled
        // before the recolour.
        Assert.Equal(home, crowd.Renderers.Where(renderer => renderer.Object.Name == "Bodies").SelectMany(renderer => renderer.Instances)
            .Count(person => person.Color == Color.Hex(0x00FF00)));

        // The jump is read from the height of each renderer's parent, not from the instances.
        // Taking the maximum means one raised group is enough.
        static float Highest(Crowd crowd) => crowd.Renderers.Max(renderer => renderer.Object.Parent!.LocalPosition.Y);
        Assert.True(Highest(crowd) < 0.01f);
        crowd.Celebrate();
        var peak = 0f;
        // The highest point is kept frame by frame, since the crowd may be on its way down again
        // when the sixty frames end.
        for (var frame = 0; frame < 60; frame++)
        {
            session.RunFrame();
            peak = MathF.Max(peak, Highest(crowd));
        }

        Assert.True(peak > 0.3f, $"The crowd rose only {peak} m.");
        session.RunFor(4);
        Assert.False(crowd.IsCelebrating);
        Assert.True(Highest(crowd) < 0.01f);
    }

    [Fact]
    public void Every_effect_throws_particles_each_time_it_is_shown()
    {
        using var session = new Session();
        var set = Stage.Spawn(StadiumBuilder.Build(new StadiumOptions())).Require<StadiumSet>();
        foreach (var kind in Strivo.Art.Effects.StadiumEffects.Kinds)
        {
            var effect = set.Find(kind)!;
            // Shown twice, because an effect that plays only on its first showing would pass a
            // single round.
            for (var showing = 0; showing < 2; showing++)
            {
                effect.Show();
                session.RunFor(0.3f);
                Assert.True(effect.GetAllInChildren<ParticleSystem>().Sum(system => system.Particles.Count) > 10, $"{kind}, showing {showing + 1}");
                effect.Hide();
                session.RunFor(4);
            }
        }
    }

    [Fact]
    public void The_nine_designs_differ_in_name_grass_and_boards()
    {
        var designs = StadiumDressings.All;
        Assert.Equal(9, designs.Count);
        Assert.Equal(9, designs.Select(design => design.Name).Distinct().Count());
        // The three values are compared as one tuple, so two designs may share a grass colour or a
        // mowing pattern as long as something else in the tuple differs.
        Assert.Equal(9, designs.Select(design => (design.GrassLight, design.Mowing, design.Seats)).Distinct().Count());
        // The sponsor names are joined into one string so that Distinct compares their content and
        // order rather than list references.
        Assert.Equal(9, designs.Select(design => string.Join(",", design.Boards.Select(sponsor => sponsor.Name))).Distinct().Count());
        // With nine designs, wrapping index 99 round gives 99 = 11 × 9, remainder 0, which is the
        // first design.
        Assert.Same(designs[0], StadiumDressings.At(99));
    }

    /// <summary>
    /// Copies the components out of the stage, so the result has a Count and stays as it was when
    /// later frames change what runs.
    /// </summary>
    static List<T> Running<T>() where T : Component
    {
        var running = new List<T>();
        foreach (var component in Stage.Running<T>())
        {
            running.Add(component);
        }

        return running;
    }
}
