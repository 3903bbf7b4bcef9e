/*
 * Follows three textured boxes through the renderer: one stays in view, one is destroyed and later
 * put back, and one stands behind the camera. Has and Holds tell after each run of drawings
 * whether a picture and a mesh are still kept. The order matters: the box must be seen to be
 * uploaded first, then seen to be gone, or its return would prove nothing.
 */
using SkiaSharp;
using Strivo.Desktop;

namespace Strivo.Tests.Desktop.Rendering;

/// <summary>One launch plays match after match, each with its own kits and stadium: what none of them draws any more must go.</summary>
[Collection(WindowCollection.Name)]
public sealed class UnusedResourcesTests
{
    [DisplayFact]
    public void LetsGoOfWhatTheSceneNoLongerHoldsAndPaintsItAgainWhenItComesBack()
    {
        using var session = new Session();
        using var window = GameWindow.Open("Strivo", 320, 180, visible: false);
        var renderer = window.Scene;
        var paintings = 0;
        // Kept well below the 700 drawings made after the box is destroyed, so that they run far
        // past it.
        renderer.KeptDrawings = 100;
        var (keptPicture, gonePicture, behindPicture) = (Plain("Kept", SKColors.Red), Plain("Gone", SKColors.Blue), new Picture("Behind", 8, 8, canvas =>
        {
            // Counts how often the picture is painted; letting it go and painting it again would
            // raise the count above 1.
            paintings++;
            canvas.Clear(SKColors.Green);
        }));
        var (keptMesh, goneMesh, behindMesh) = (Box("Kept"), Box("Gone"), Box("Behind"));
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0, 1, -6) };
        camera.Add(new Camera { FieldOfView = 50 });
        Stage.Spawn(camera);
        Stage.Spawn(Thing(keptMesh, keptPicture, new Vector3(-1, 1, 0)));
        var gone = Stage.Spawn(Thing(goneMesh, gonePicture, new Vector3(1, 1, 0)));

        // Out of the camera's sight but still in the scene, as the stand behind the match camera is.
        Stage.Spawn(Thing(behindMesh, behindPicture, new Vector3(0, 1, -20)));
        session.RunFrame();
        Draw(renderer, 1);
        Assert.True(renderer.Textures.Has(gonePicture) && renderer.Holds(goneMesh), "The shown thing was never uploaded.");

        // Only the scene object goes; the test still holds its mesh and picture, to ask the
        // renderer about them and to use them again.
        gone.Destroy();
        session.RunFrame();
        Draw(renderer, 700);
        Assert.False(renderer.Textures.Has(gonePicture), "The texture of a thing long gone is kept.");
        Assert.False(renderer.Holds(goneMesh), "The mesh of a thing long gone is kept.");
        Assert.True(renderer.Textures.Has(keptPicture) && renderer.Holds(keptMesh), "What is still drawn was let go.");
        Assert.True(renderer.Textures.Has(behindPicture) && renderer.Holds(behindMesh), "What the scene holds out of sight was let go.");
        // Has alone could not tell a texture that was kept from one that was dropped and made
        // anew, but after 701 drawings a single painting does.
        Assert.Equal(1, paintings);

        // A new object and material carry the same mesh and picture, both shown to be gone above,
        // so finding them now means a second upload.
        Stage.Spawn(Thing(goneMesh, gonePicture, new Vector3(1, 1, 0)));
        session.RunFrame();
        Draw(renderer, 1);
        Assert.True(renderer.Textures.Has(gonePicture) && renderer.Holds(goneMesh), "A thing that came back was not uploaded again.");
    }

    // Straight into the renderer, without the window's wait for the display, so that many drawings take little time.
    static void Draw(Strivo.Desktop.Rendering.SceneRenderer renderer, int times)
    {
        // The same camera and size are used each time, so the drawings differ only in what the
        // scene holds.
        for (var i = 0; i < times; i++)
        {
            renderer.Render(Camera.Main, 0, 320, 180);
        }
    }

    static Picture Plain(string name, SKColor color) => new(name, 8, 8, canvas => canvas.Clear(color));

    static Mesh Box(string name) => new(name, b => b.Box(Vector3.Zero, new Vector3(1)));

    /// <summary>
    /// The object takes its mesh's name, and each call makes a material of its own.
    /// </summary>
    static SceneObject Thing(Mesh mesh, Picture picture, Vector3 position) =>
        new SceneObject(mesh.Name) { LocalPosition = position }.With(new MeshRenderer(mesh, new Material { Texture = picture }));
}
