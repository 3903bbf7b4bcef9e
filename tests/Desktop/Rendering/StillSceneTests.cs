/*
 * Draws a plain scene until it has settled, checks by the names of the timed passes that the next
 * drawing reuses the picture, then makes three changes and looks at the pixels after each. Places
 * are found by projecting the box through the camera, At turns those screen units into a pixel,
 * and Near allows for small differences of colour. Session.RunFrame comes before each drawing, so
 * the drawing sees the world after a game frame.
 */
using SkiaSharp;
using Strivo.Desktop;

namespace Strivo.Tests.Desktop.Rendering;

/// <summary>A scene that stays still is drawn once and then shown again; whatever the drawing reads that changes is drawn anew.</summary>
[Collection(WindowCollection.Name)]
public sealed class StillSceneTests
{
    const int Width = 320;
    const int Height = 180;
    static readonly Color Yellow = Color.Hex(0xFFC531);

    [DisplayFact]
    public void AStillSceneIsShownWithoutDrawingItAgainAndEachChangeIsDrawn()
    {
        using var session = new Session();
        using var window = GameWindow.Open("Strivo", Width, Height, visible: false);
        TestScene.BuildPlain();
        var box = Stage.FindByName("Red")!;
        var camera = Camera.Main!;
        for (var frame = 0; frame < 3; frame++)
        {
            session.RunFrame();
            window.Draw(session.World);
        }

        window.TimesPasses = true;
        // Cleared after the settling frames, so the keys read below come from the single drawing
        // that follows.
        window.ClearPassTimes();
        session.RunFrame();
        window.Draw(session.World);
        window.TimesPasses = false;
        Assert.Contains("still", window.PassMilliseconds.Keys);
        Assert.DoesNotContain("shadow", window.PassMilliseconds.Keys);

        // A change of place, of colour and of the camera each shows at once, and still shows once it has settled.
        (string Change, Action Make, Color Colour)[] changes =
        [
            ("moved", () => box.Teleport(new Vector3(-3, 1.6f, 0)), TestScene.Red),
            ("recoloured", () => box.Get<MeshRenderer>()!.Material.Color = Yellow, Yellow),
            ("seen from elsewhere", () => camera.Object.Teleport(new Vector3(2, 1.6f, -10)), Yellow),
        ];
        // The changes add up: the box stays moved and yellow when the camera is moved, which is
        // why the last one expects yellow too.
        foreach (var (change, make, colour) in changes)
        {
            // Taken before the change, because both the box and the camera may have moved by the
            // time the picture is read.
            var before = camera.ToScreen(box.Position)!.Value;
            make();
            for (var frame = 0; frame < 3; frame++)
            {
                session.RunFrame();
                window.Draw(session.World);
                using var picture = SKBitmap.Decode(window.CapturePng(session.World, Width, Height));
                var now = camera.ToScreen(box.Position)!.Value;
                Assert.True(Near(colour, At(picture, now)), $"Frame {frame} after the box was {change}, it shows {At(picture, now)} where the box is.");
                // Recolouring leaves the box in place, so the distance is 0 and there is no old
                // place to look at.
                if (Vector2.Distance(before, now) > 40)
                {
                    Assert.False(Near(TestScene.Red, At(picture, before)), $"Frame {frame} after the box was {change}, it still shows where the box was.");
                }
            }
        }
    }

    static SKColor At(SKBitmap picture, Vector2 units)
    {
        // In a 320 by 180 picture the middle of the screen becomes pixel (160, 90).
        var pixel = units / Screen.Size * new Vector2(picture.Width, picture.Height);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    static bool Near(Color expected, SKColor actual)
    {
        // The differences of the three channels are summed: red and yellow here are 31 + 165 + 17
        // = 213 apart, far over the limit of 40.
        var wanted = (SKColor)expected;
        return Math.Abs(wanted.Red - actual.Red) + Math.Abs(wanted.Green - actual.Green) + Math.Abs(wanted.Blue - actual.Blue) < 40;
    }
}
