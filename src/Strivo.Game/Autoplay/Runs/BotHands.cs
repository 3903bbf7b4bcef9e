namespace Strivo.Game.Autoplay.Runs;

/// <summary>
/// A bot's hands: taps, key presses and timed drags, posted through the same input queue as the desktop's mouse and keys,
/// one step a frame. A tap is a press in one frame and a release in the next; a drag moves the pointer every frame.
/// </summary>
public sealed class BotHands
{
    readonly HashSet<Key> held = [];
    bool pointerDown;
    Vector2 dragFrom;
    Vector2 dragTo;
    float dragSeconds;
    float dragElapsed = -1;

    /// <summary>Whether a tap's release or a drag is still under way; the bot waits for its hands before it acts again.</summary>
    public bool Busy => pointerDown || dragElapsed >= 0;

    /// <summary>Carries a tap or a drag one frame on. Call it first in each frame.</summary>
    public void Frame()
    {
        var input = World.Current.Input;
        if (dragElapsed >= 0)
        {
            dragElapsed += Time.RealDelta;
            var done = dragElapsed >= dragSeconds;
            input.PostPointerMove(Vector2.Lerp(dragFrom, dragTo, done ? 1 : dragElapsed / dragSeconds));
            if (done)
            {
                input.PostPointerButton(isDown: false);
                dragElapsed = -1;
            }

            return;
        }

        if (pointerDown)
        {
            input.PostPointerButton(isDown: false);
            pointerDown = false;
        }
    }

    /// <summary>Presses the pointer at a point in interface units; it lets go in the next frame.</summary>
    public void TapAt(Vector2 point)
    {
        World.Current.Input.PostPointerMove(point);
        World.Current.Input.PostPointerButton(isDown: true);
        pointerDown = true;
    }

    /// <summary>Taps the topmost visible control whose label is this text, if nothing lies over it.</summary>
    /// <returns>Whether there was one to tap.</returns>
    public bool Tap(string text) => Tap(item => string.Equals(item.Text?.Trim(), text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Taps the topmost visible control that matches, such as an icon by its name, if nothing lies over it.</summary>
    /// <returns>Whether there was one to tap.</returns>
    public bool Tap(Func<UiItem, bool> which)
    {
        var found = UiQuery.Visible().Where(item => item.IsControl && which(item))
            .Reverse().Select(item => (Point: Centre(item), Item: item))
            .FirstOrDefault(candidate => Reaches(candidate.Point, candidate.Item.Object));
        if (found.Item.Object is null)
        {
            return false;
        }

        TapAt(found.Point);
        return true;
    }

    /// <summary>Whether a text is on screen, whole or within a longer one.</summary>
    public static bool IsShown(string text) =>
        UiQuery.Visible().Any(item => item.Text?.Contains(text, StringComparison.OrdinalIgnoreCase) == true);

    /// <summary>A key's press now and its release in the same frame's queue: the input applies them in two frames.</summary>
    public static void TapKey(Key key)
    {
        World.Current.Input.PostKey(key, true);
        World.Current.Input.PostKey(key, false);
    }

    public void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
        {
            World.Current.Input.PostKey(key, down);
        }
    }

    /// <summary>Presses at one point and drags to another over some real seconds, letting go at the end.</summary>
    public void Swipe(Vector2 from, Vector2 to, float seconds)
    {
        (dragFrom, dragTo, dragSeconds, dragElapsed) = (from, to, Math.Max(seconds, 0.01f), 0);
        World.Current.Input.PostPointerMove(from);
        World.Current.Input.PostPointerButton(isDown: true);
    }

    /// <summary>
    /// Presses the control that leads on (a dialog's answer first, see <see cref="MenuPresses"/>), or Escape when only a
    /// covered close cross is left.
    /// </summary>
    /// <returns>Whether it pressed anything.</returns>
    public bool PressMenu(Func<UiItem, bool>? refuse = null)
    {
        var candidates = MenuPresses.Candidates(UiQuery.Visible()).Where(item => refuse?.Invoke(item) != true).ToList();
        var chosen = candidates.Select(item => (Point: Centre(item), Item: item))
            .FirstOrDefault(candidate => Reaches(candidate.Point, candidate.Item.Object));
        if (chosen.Item.Object is not null)
        {
            TapAt(chosen.Point);
            return true;
        }

        if (candidates.FirstOrDefault() is { Object.Name: MenuPresses.CloseName })
        {
            // Something lies over the card's cross: Escape is the key it answers to.
            TapKey(Key.Escape);
            return true;
        }

        return false;
    }

    /// <summary>Lets go of every key and the pointer, so that switching the bot off leaves nothing held.</summary>
    public void ReleaseAll()
    {
        foreach (var key in held)
        {
            World.Current.Input.PostKey(key, false);
        }

        held.Clear();
        if (pointerDown || dragElapsed >= 0)
        {
            World.Current.Input.PostPointerButton(isDown: false);
            (pointerDown, dragElapsed) = (false, -1);
        }
    }

    /// <summary>The middle of a control, where a player's press lands.</summary>
    public static Vector2 Centre(UiItem item) => new(item.Bounds.X + (item.Bounds.Width / 2), item.Bounds.Y + (item.Bounds.Height / 2));

    /// <summary>Whether a press at the point lands on the object or on something inside it: a label on a button takes the button's press.</summary>
    static bool Reaches(Vector2 point, SceneObject target) =>
        UiQuery.HitTest(point) is { } hit && (hit.IsWithin(target) || target.IsWithin(hit));
}
