/*
 * Moves one shadow-casting box across white ground in three steps and reads the last picture to
 * see that only its final place is shaded. The first two places are drawn to the hidden window and
 * the third is captured, so shadow left from an earlier drawing would show in the capture.
 * Lightness reads the picture at a place in screen units, and open ground in the same picture is
 * the measure for the rest.
 */
using SkiaSharp;
using Strivo.Desktop;

namespace Strivo.Tests.Desktop.Rendering;

/// <summary>The map is mended each frame only where moving casters were: a shadow must leave with its caster.</summary>
[Collection(WindowCollection.Name)]
public sealed class ShadowMapTests
{
    /// <summary>
    /// Points from the ground to the sun, so shadows fall the other way: toward +x and -z.
    /// </summary>
    static readonly Vector3 TowardSun = Vector3.Normalize(new Vector3(-0.3f, 0.8f, 0.6f));

    [DisplayFact]
    public void AShadowFollowsItsCasterAndLeavesNoTrail()
    {
        using var session = new Session();
        using var window = GameWindow.Open("Strivo", 640, 360, visible: false);
        var world = new SceneObject("World");
        world.Add(new Atmosphere { HazeStart = 500, HazeEnd = 2000, ShadowStrength = 1, SunDirection = TowardSun });
        var ground = new SceneObject("Ground").With(new MeshRenderer(
            new Mesh("Ground", b => b.Quad(new(-200, 0, 200), new(200, 0, 200), new(200, 0, -200), new(-200, 0, -200))), new Material { Color = Color.White }));
        ground.SetParent(world, keepWorldPose: false);
        var box = new SceneObject("Box") { LocalPosition = new Vector3(-3, 0.5f, 0) }
            .With(new MeshRenderer(new Mesh("Box", b => b.Box(Vector3.Zero, Vector3.One)), new Material { Color = Color.White }) { CastsShadow = true });
        box.SetParent(world, keepWorldPose: false);
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0, 6, -9) };
        camera.Add(new Camera { FieldOfView = 40 });
        Stage.Spawn(world);
        Stage.Spawn(camera);
        camera.LookAt(new Vector3(0, 0, 0));

        // It moves every frame, so it is never taken for settled, and each picture mends only the texels near it.
        float[] places = [-3, 0, 3];
        byte[] png = [];
        foreach (var x in places)
        {
            box.Teleport(new Vector3(x, 0.5f, 0));
            session.RunFrame();
            if (x < places[^1])
            {
                window.Draw(session.World);
            }
            else
            {
                png = window.CapturePng(session.World, 640, 360);
            }
        }

        using var picture = SKBitmap.Decode(png);
        var view = Camera.Main!;
        var open = Lightness(picture, view.ToScreen(new Vector3(0, 0, 3))!.Value);
        foreach (var x in places)
        {
            // The flat sun direction is about (-0.45, 0.89), so each sample lies 0.40 to the right
            // of the box's centre and 0.80 nearer the camera, on the side away from the sun.
            var shade = Lightness(picture, view.ToScreen(new Vector3(x, 0, 0) - (TowardSun.Flat.Normalized * 0.9f))!.Value);
            var expected = x == places[^1] ? "shaded" : "lit";
            // Between 0.8 and 0.9 of the open ground neither test passes, so a half-faded shadow
            // fails in both roles.
            Assert.True(x == places[^1] ? shade < open * 0.8f : shade > open * 0.9f, $"Ground beside x {x} should be {expected}: {shade} there, {open} in the open.");
        }
    }

    static float Lightness(SKBitmap picture, Vector2 at)
    {
        // Screen units are scaled to this picture's own pixels; the cast drops the fraction.
        var color = picture.GetPixel((int)(at.X * picture.Width / Screen.Size.X), (int)(at.Y * picture.Height / Screen.Size.Y));
        return (color.Red + color.Green + color.Blue) / 3f;
    }
}
