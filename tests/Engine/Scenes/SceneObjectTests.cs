/*
 * Checks the tree of scene objects: the order of children, what searches find, and what becomes of
 * a pose when the parent changes. Each test builds a small tree, spawns it, changes it and reads
 * the result back from the tree or through the searches of Stage. Stage is static and is handed no
 * session, so a session is opened before anything is spawned.
 */
namespace Strivo.Tests.Engine.Scenes;

public sealed class SceneObjectTests
{
    [Fact]
    public void ChildrenKeepTheirOrderAndSiblingIndexMovesThem()
    {
        using var session = new Session();
        var row = Stage.Spawn(new SceneObject("Row").Tagged("Menu").OnLayer(5).With(new SceneObject("A"), new SceneObject("B"), new SceneObject("C")));

        // A B C becomes C A B here, so index 1 on the next line is A. Its 99 lies past the end and
        // simply puts A last, which gives C B A.
        row.Children[2].SiblingIndex = 0;
        row.Children[1].SiblingIndex = 99;

        Assert.Equal("C B A", string.Join(" ", row.Children.Select(child => child.Name)));
        Assert.Equal(("Menu", 5, "Row/B"), (row.Tag, row.Layer, row.Children[1].Path));
        // An object cannot go under its own child, as that would close the tree into a ring.
        Assert.Throws<InvalidOperationException>(() => row.SetParent(row.Children[0]));
    }

    [Fact]
    public void SearchesSeeOnlyWhatIsActiveInTheScene()
    {
        using var session = new Session();
        SceneObject bench, substitute;
        Stage.Spawn(new SceneObject("Pitch").With(
            new SceneObject("Striker").Tagged("Player").With(new Marker()),
            new SceneObject("Bench").Hidden().As(out bench).With(
                new SceneObject("Substitute").Tagged("Player").With(new Marker()).As(out substitute))));
        // Built but not spawned, so neither its name, its tag nor its marker may turn up below.
        var unspawned = new SceneObject("Ghost").Tagged("Player").With(new Marker());

        Assert.Null(Stage.FindByName("Substitute"));
        Assert.Null(Stage.FindByName(unspawned.Name));
        Assert.Single(Stage.FindAllByTag("Player"));
        Assert.Single(Stage.FindAll<Marker>());
        // FindChild reaches below the direct children of Pitch and, unlike the searches of Stage,
        // sees what a hidden object holds.
        Assert.Equal(substitute, bench.Parent!.FindChild("Substitute"));

        bench.Show();

        Assert.Equal(substitute, Stage.FindByName("Substitute"));
        Assert.Equal(2, Stage.FindAllByTag("Player").Count);
        Assert.Equal(["Striker", "Substitute"], Stage.FindAll<Marker>().Select(marker => marker.Object.Name));
        Assert.Equal("Striker", Stage.FindByTag("Player")!.Name);
        Assert.Equal("Striker", Stage.Find<Marker>()!.Object.Name);
    }

    public static TheoryData<string, Vector3, Vector3, float> Parents => new()
    {
        { "plain", Vector3.Zero, Vector3.Zero, 1 },
        { "moved", new Vector3(4, 1, -2), Vector3.Zero, 1 },
        { "turned", new Vector3(4, 1, -2), new Vector3(10, 90, 0), 1 },
        { "scaled", new Vector3(4, 1, -2), Vector3.Zero, 2.5f },
        { "all three", new Vector3(-3, 0, 7), new Vector3(20, -135, 30), 0.5f },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void ReparentingKeepsThePoseInTheWorld(string parentKind, Vector3 at, Vector3 angles, float scale)
    {
        using var session = new Session();
        var parent = Stage.Spawn(new SceneObject("Parent").At(at).Turned(angles.Y, angles.X, angles.Z).Scaled(scale));
        var child = Stage.Spawn(new SceneObject("Child").At(1, 2, 3).Turned(yaw: 40, pitch: -15).Scaled(1.5f));
        // Read once before the loop, so both moves are held against the first pose and small
        // errors cannot add up unseen.
        var (position, rotation) = (child.Position, child.Rotation);

        // The null takes the child back out to the root, where its local pose must again equal its
        // world pose.
        foreach (var next in (SceneObject?[])[parent, null])
        {
            child.SetParent(next);

            Assert.True(Vector3.Distance(position, child.Position) < 1e-4f, $"Under a {parentKind} parent, it moved to {child.Position}.");
            // A quaternion and its negative are the same rotation, so the sign of the dot product
            // is dropped.
            Assert.True(Math.Abs(Quaternion.Dot(rotation, child.Rotation)) > 0.99999f, $"Under a {parentKind} parent, it turned to {child.Angles}.");
            Assert.True(Vector3.Distance(new Vector3(1.5f), child.Scale) < 1e-4f, $"Under a {parentKind} parent, it grew to {child.Scale}.");
        }
    }

    [Fact]
    public void ReparentingWithoutKeepingThePoseKeepsTheLocalOne()
    {
        using var session = new Session();
        var parent = Stage.Spawn(new SceneObject("Parent").At(10, 0, 0).Turned(yaw: 90).Scaled(2));
        var child = Stage.Spawn(new SceneObject("Child").At(0, 0, 1));

        child.SetParent(parent, keepWorldPose: false);

        Assert.Equal(new Vector3(0, 0, 1), child.LocalPosition);
        // The parent's scale makes (0, 0, 1) into (0, 0, 2), its yaw of 90 turns that to (2, 0,
        // 0), and its position adds 10 to X.
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), child.Position) < 1e-4f, $"{child.Position}");
    }

    sealed class Marker : Component;
}
