using SkiaSharp;
using Strivo.Desktop;

namespace Strivo.Tests.Desktop;

/// <summary>
/// The full test scene: shadows fall and the sun lights the grass. Its frame time is the bench's to measure.
/// Set STRIVO_RENDER_SHOTS to a folder to keep the pictures for looking at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SceneShotTests
{
    [DisplayFact]
    public void FullSceneCastsShadows()
    {
        using var session = new Session();
        using var window = GameWindow.Open("Strivo", 1280, 720, visible: false);
        TestScene.BuildFull();
        for (var frame = 0; frame < 30; frame++)
        {
            session.RunFrame();
        }

        var png = window.CapturePng(session.World, 1280, 720);
        Keep("full.png", png);
        using var picture = SKBitmap.Decode(png);
        var camera = Camera.Main!;

        // Grass in the red box's shadow is darker than open grass in front of it, on the same stripe.
        var sun = Stage.Find<Atmosphere>()!.SunDirection;
        var shaded = camera.ToScreen(-sun.Flat.Normalized * 0.9f)!.Value;
        var open = camera.ToScreen(new Vector3(-1.5f, 0, -3))!.Value;
        var (dark, light) = (Lightness(picture, shaded), Lightness(picture, open));
        Assert.True(dark < light * 0.8f, $"The shadow at {shaded} ({dark}) should be darker than the grass at {open} ({light}).");

        camera.Object.Teleport(new Vector3(-2.5f, 6, -5));
        camera.Object.LookAt(new Vector3(-2.5f, 0, 0.5f));
        session.RunFrame();
        Keep("close.png", window.CapturePng(session.World, 1280, 720));

        camera.Object.Teleport(new Vector3(-15, 14, -45));
        camera.Object.LookAt(new Vector3(45, 4, 0));
        session.RunFrame();
        Keep("crowd.png", window.CapturePng(session.World, 1280, 720));
    }

    static float Lightness(SKBitmap picture, Vector2 at)
    {
        var color = picture.GetPixel((int)at.X * picture.Width / 1280, (int)at.Y * picture.Height / 720);
        return (color.Red + color.Green + color.Blue) / 3f;
    }

    static void Keep(string name, byte[] png)
    {
        if (Environment.GetEnvironmentVariable("STRIVO_RENDER_SHOTS") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name), png);
        }
    }
}
