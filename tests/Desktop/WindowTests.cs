/*
 * Opens hidden windows and checks them from the outside: by the pixels they capture, by the events
 * they pass on and by the collections that follow a new scene. Most tests go the same way, making
 * a session, opening a window, filling the stage and running a game frame before anything is drawn
 * or read. The session comes first and the window second, so that the window is closed before the
 * session ends. Colours are compared through AssertNear, which allows for small differences.
 */
using SDL;
using SkiaSharp;
using Strivo.Desktop;
using static SDL.SDL3;

namespace Strivo.Tests.Desktop;

/// <summary>The window as the player and the playtest tool meet it. SDL's video is one per process, so these run one at a time.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTests
{
    [DisplayFact]
    public void PictureShowsSkyAboveGroundBelowAndTheWorldUnmirrored()
    {
        using var session = new Session();
        using var window = GameWindow.Open("Strivo", 640, 360, visible: false);
        TestScene.BuildPlain();
        session.RunFrame();

        using var picture = SKBitmap.Decode(window.CapturePng(session.World, 640, 360));

        var sky = picture.GetPixel(320, 20);
        var ground = picture.GetPixel(320, 340);
        Assert.True(sky.Blue > sky.Green && sky.Blue > sky.Red, $"The top should be sky, not {sky}.");
        Assert.True(ground.Green > ground.Red && ground.Green > ground.Blue, $"The bottom should be grass, not {ground}.");
        // The red box is straight ahead. With 40 degrees over 360 rows, the near face of the blue
        // one spans about 130 to 182 pixels right of the middle, so the 143 used below falls
        // inside it.
        AssertNear(TestScene.Red, picture.GetPixel(320, 180));

        // +x is to the right of a camera that looks along +z.
        AssertNear(TestScene.Blue, picture.GetPixel(320 + 143, 180));
    }

    [DisplayFact]
    public void ANewSceneOnTheScreenIsFollowedSoonByOneFullCollectionAndNoMore()
    {
        using var session = new Session();
        using var window = GameWindow.Open("Strivo", 320, 240, visible: false);
        // Both scenes are empty, so that loading them adds next to nothing to the heap being
        // measured.
        session.World.Content.AddScene("Before", () => []);
        session.World.Content.AddScene("After", () => []);
        session.RunFrame();
        window.Draw(session.World);

        Stage.LoadScene("After");
        session.RunFrame();
        var heldBefore = LeaveLargeGarbage();
        // Read after the garbage is made, because allocating that much may itself start a
        // collection, which must not be counted as the window's.
        var collections = GC.CollectionCount(GC.MaxGeneration);
        // The first drawing of the new scene must not collect yet; the collection belongs to one
        // of the drawings that follow.
        window.Draw(session.World);
        Assert.Equal(collections, GC.CollectionCount(GC.MaxGeneration));
        for (var drawing = 0; drawing < SceneChangeCollector.DrawingsAfterScene; drawing++)
        {
            session.RunFrame();
            window.Draw(session.World);
        }

        var afterNewScene = GC.CollectionCount(GC.MaxGeneration);
        Assert.True(afterNewScene > collections, "Soon after a new scene is shown, everything is collected.");
        Assert.True(GC.GetGCMemoryInfo().HeapSizeBytes < heldBefore, "The large garbage is gone.");

        // More drawings of the same scene must leave the count alone: the collection comes once
        // for a scene change, not again and again.
        for (var frame = 0; frame < 3; frame++)
        {
            session.RunFrame();
            window.Draw(session.World);
        }

        Assert.Equal(afterNewScene, GC.CollectionCount(GC.MaxGeneration));
    }

    // Twenty megabytes of large objects that nothing holds, and the heap's size with them in it.
    static long LeaveLargeGarbage()
    {
        for (var block = 0; block < 20; block++)
        {
            // An array of 1 MiB goes to the large object heap, which only a full collection
            // clears. KeepAlive makes sure it is really allocated, and after the call nothing
            // refers to it.
            GC.KeepAlive(new byte[1 << 20]);
        }

        // GetGCMemoryInfo tells the size at the last collection, which leaves out what was
        // allocated since, so the 20 blocks are added by hand: 20 << 20 is 20,971,520 bytes.
        return GC.GetGCMemoryInfo().HeapSizeBytes + (20L << 20);
    }

    /// <summary>
    /// One process opens and closes windows by the hundred (the gallery's layout checks, the shots, the picture tool):
    /// the display must still be there for the next one.
    /// </summary>
    [DisplayFact]
    public void ManyWindowsInTurnStillFindTheDisplay()
    {
        for (var opened = 0; opened < 150; opened++)
        {
            // Closed at the end of each round, so only one window is open at a time and SDL's
            // video must survive 150 openings and closings.
            using var window = GameWindow.Open("Strivo", 64, 64, visible: false);
        }
    }

    [DisplayFact]
    public void HiddenWindowCapturesAtTheSizeAskedFor()
    {
        using var session = new Session();
        using var window = GameWindow.Open("Strivo", 320, 240, visible: false);
        TestScene.BuildPlain();
        session.RunFrame();

        // One size is taller than wide and the other is larger than the 320 by 240 window, so
        // neither could come from the window's own size.
        foreach (var (width, height) in ((int, int)[])[(200, 300), (1280, 720)])
        {
            using var picture = SKBitmap.Decode(window.CapturePng(session.World, width, height));
            Assert.Equal((width, height), (picture.Width, picture.Height));
        }
    }

    [DisplayFact]
    public unsafe void KeysAndClicksFromTheWindowReachTheGame()
    {
        using var session = new Session();
        using var window = GameWindow.Open("Strivo", 640, 360, visible: false);
        // Takes in whatever opening the window has queued, so that the later calls answer for the
        // events pushed here.
        window.PumpEvents(session.World);

        var key = new SDL_Event { key = { type = SDL_EventType.SDL_EVENT_KEY_DOWN, windowID = window.Id, scancode = SDL_Scancode.SDL_SCANCODE_W, down = true } };
        // SDL gives the place in window coordinates. The 640 by 360 window stands for 1280 by 720
        // interface units, so (320, 90) should arrive as (640, 180).
        var press = new SDL_Event
        {
            button = { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, windowID = window.Id, button = (byte)SDLButton.SDL_BUTTON_LEFT, down = true, x = 320, y = 90 },
        };
        // SDL copies a pushed event into its queue, so pointers to these locals are enough.
        Assert.True(SDL_PushEvent(&key) && SDL_PushEvent(&press), SDL_GetError());
        Assert.True(window.PumpEvents(session.World));
        // The state of keys and pointer is read after a game frame has run on the pumped events.
        session.RunFrame();

        Assert.True(Keyboard.IsDown(Key.W));
        Assert.True(Pointer.IsDown);

        // Half across and a quarter down the window, in interface units.
        Assert.Equal(new Vector2(640, 180), Pointer.Position);

        var close = new SDL_Event { window = { type = SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED, windowID = window.Id } };
        SDL_PushEvent(&close);
        // False is how the window says that it was asked to close.
        Assert.False(window.PumpEvents(session.World));
    }

    [DisplayFact]
    public void MenuViewShowsOnlyItsSubjectAgainstNothing()
    {
        using var session = new Session();
        using var window = GameWindow.Open("Strivo", 320, 240, visible: false);
        TestScene.BuildPlain();
        var eye = new SceneObject("Menu eye") { LocalPosition = new Vector3(0, 1.6f, -4) };
        var camera = eye.Add(new Camera { FillsWindow = false, Subject = Stage.FindByName("Red") });
        Stage.Spawn(eye);
        session.RunFrame();

        using var surface = SKSurface.Create(new SKImageInfo(200, 100));
        surface.Canvas.Clear(SKColors.Black);
        // The view gets only the right half of the surface, so the left half shows whether
        // anything is drawn outside its rectangle.
        window.Views.DrawView(surface.Canvas, camera, SKRect.Create(100, 0, 100, 100));
        using var picture = SKBitmap.FromImage(surface.Snapshot());

        AssertNear(TestScene.Red, picture.GetPixel(150, 50));
        // Inside the view but above the box: the black underneath must show through, with no sky
        // from the scene around it.
        Assert.Equal(SKColors.Black, picture.GetPixel(150, 3));
        Assert.Equal(SKColors.Black, picture.GetPixel(50, 50));
    }

    static void AssertNear(Color expected, SKColor actual)
    {
        var wanted = (SKColor)expected;
        // Sums the differences of red, green and blue and leaves alpha out.
        var distance = Math.Abs(wanted.Red - actual.Red) + Math.Abs(wanted.Green - actual.Green) + Math.Abs(wanted.Blue - actual.Blue);
        Assert.True(distance < 30, $"Expected about {wanted}, found {actual}.");
    }
}
