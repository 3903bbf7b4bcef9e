using SkiaSharp;
using Strivo.Desktop;

namespace Strivo.Tests.Desktop.Rendering;

/// <summary>What the renderer leaves out of a camera's view must be wholly out of it, and may still cast its shadow into it.</summary>
[Collection(WindowCollection.Name)]
public sealed class CullingTests
{
    static readonly Color Red = Color.Hex(0xE02020);

    [DisplayFact]
    public void KeepsWhatReachesIntoViewAndTheShadowsOfWhatDoesNot()
    {
        using var session = new Session();
        using var window = GameWindow.Open("Strivo", 640, 360, visible: false);
        var world = new SceneObject("World");

        // The sun stands low on +x, so a tall post out of view to the right throws its shadow across the middle.
        world.Add(new Atmosphere { HazeStart = 500, HazeEnd = 2000, ShadowStrength = 1, SunDirection = Vector3.Normalize(new Vector3(1, 0.35f, 0)) });
        Adopt(world, Thing("Ground", new Mesh("Ground", b => b.Quad(new(-200, 0, 200), new(200, 0, 200), new(200, 0, -200), new(-200, 0, -200))),
            new Material { Color = Color.White }, Vector3.Zero, Vector3.One));

        // Built 20 m to the right of its object, which stands 20 m to the left: it shows in the middle, above the ground.
        Adopt(world, Thing("Offset", new Mesh("Offset", b => b.Box(new Vector3(20, 3, 0), new Vector3(1))), new Material { Color = Red, Unlit = true },
            new Vector3(-20, 0, 0), Vector3.One));

        // A small mesh, scaled up, whose object lies out of view on the left but whose far edge reaches the left third.
        Adopt(world, Thing("Scaled", new Mesh("Scaled", b => b.Box(Vector3.Zero, new Vector3(1))), new Material { Color = Red, Unlit = true },
            new Vector3(-14, 1, 0), new Vector3(20, 1, 1)));

        Adopt(world, Thing("Post", new Mesh("Post", b => b.Box(Vector3.Zero, new Vector3(0.6f, 12, 0.6f))), new Material { Color = Color.White },
            new Vector3(30, 6, -1.5f), Vector3.One, castsShadow: true));
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0, 2, -10) };
        camera.Add(new Camera { FieldOfView = 40 });
        Stage.Spawn(world);
        Stage.Spawn(camera);
        session.RunFrame();
        session.RunFrame();

        using var picture = SKBitmap.Decode(window.CapturePng(session.World, 640, 360));
        var view = Camera.Main!;
        Assert.True(IsRed(picture, view.ToScreen(new Vector3(0, 3, 0))!.Value), "A mesh built away from its object was left out.");
        Assert.True(IsRed(picture, view.ToScreen(new Vector3(-5, 1, -0.5f))!.Value), "A scaled mesh that reaches into view was left out.");

        var (shaded, open) = (Lightness(picture, view.ToScreen(new Vector3(0, 0, -1.5f))!.Value), Lightness(picture, view.ToScreen(new Vector3(0, 0, -4.5f))!.Value));
        Assert.True(shaded < open * 0.8f, $"The post out of view casts no shadow: {shaded} under it, {open} beside it.");
    }

    static void Adopt(SceneObject parent, SceneObject child) => child.SetParent(parent, keepWorldPose: false);

    static SceneObject Thing(string name, Mesh mesh, Material material, Vector3 position, Vector3 scale, bool castsShadow = false) =>
        new SceneObject(name) { LocalPosition = position, LocalScale = scale }.With(new MeshRenderer(mesh, material) { CastsShadow = castsShadow });

    static SKColor At(SKBitmap picture, Vector2 at) => picture.GetPixel((int)(at.X * picture.Width / Screen.Size.X), (int)(at.Y * picture.Height / Screen.Size.Y));

    static bool IsRed(SKBitmap picture, Vector2 at) => At(picture, at) is var color && color.Red > 150 && color.Green < 90 && color.Blue < 90;

    static float Lightness(SKBitmap picture, Vector2 at) => At(picture, at) is var color ? (color.Red + color.Green + color.Blue) / 3f : 0;
}
