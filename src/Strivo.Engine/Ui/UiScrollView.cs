namespace Strivo.Engine.Ui;

/// <summary>
/// Shows a window onto a taller (or wider) <see cref="Content"/>, moved by the wheel, by dragging and by the keys, and
/// clipped to the view. A drag that starts on a button in the list becomes a scroll once it has moved a little; let go,
/// the content coasts on and slows, and a list that <see cref="SnapsToItems"/> settles with an item at its middle.
/// It runs on real time, so that it scrolls while the game is paused.
/// </summary>
public sealed partial class UiScrollView(SceneObject? content = null, bool vertical = true) : UiControl
{
    // Below this speed, in units per second, a coasting list stops.
    const float RestSpeed = 12;

    // How quickly a glide closes on its target: the share of the gap left after one second.
    const float GlideLeft = 0.0001f;

    Vector2 position;
    Vector2 velocity;
    Vector2? target;
    long releasedInFrame = -1;

    /// <summary>A child anchored at the view's top (or left) edge, whose size along the scroll is fixed or fits its stack.</summary>
    public SceneObject? Content { get; set; } = content;

    public bool Vertical { get; set; } = vertical;

    public bool Horizontal { get; set; } = !vertical;

    /// <summary>Interface units moved by one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 60;

    /// <summary>Whether a released drag coasts on.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of a coasting list's speed that is left after one second.</summary>
    public float Deceleration { get; set; } = 0.06f;

    /// <summary>Whether the list comes to rest with the content's child nearest the view's middle centred.</summary>
    public bool SnapsToItems { get; set; }

    /// <summary>How fast a held arrow key scrolls, in interface units per second.</summary>
    public float KeySpeed { get; set; } = 900;

    /// <summary>How far the content is scrolled, from 0 to <see cref="MaxPosition"/>.</summary>
    public Vector2 Position
    {
        get => position;
        set
        {
            position = Vector2.Clamp(value, Vector2.Zero, MaxPosition);
            if (Content is { } content)
            {
                content.LocalPosition = new Vector3(-position, content.LocalPosition.Z);
            }

            PlaceBars();
        }
    }

    public Vector2 MaxPosition
    {
        get
        {
            if (Content?.Get<UiElement>() is not { } content)
            {
                return Vector2.Zero;
            }

            var spare = Vector2.Max(Vector2.Zero, content.LaidOutSize - LaidOutSize);
            return new Vector2(Horizontal ? spare.X : 0, Vertical ? spare.Y : 0);
        }
    }

    /// <summary>The speed of a list that coasts after a drag, in interface units per second.</summary>
    public Vector2 Velocity => velocity;

    /// <summary>Whether the list moves by itself: coasting, gliding to a place or settling on an item.</summary>
    public bool IsMoving => velocity != Vector2.Zero || target is not null;

    /// <summary>Glides to a place rather than jumping there; a press on the list stops it where it is.</summary>
    public void ScrollTo(Vector2 place)
    {
        velocity = Vector2.Zero;
        target = Vector2.Clamp(place, Vector2.Zero, MaxPosition);
    }

    /// <summary>Stops any coasting or glide where the list is now.</summary>
    public void Stop()
    {
        velocity = Vector2.Zero;
        target = null;
    }

    internal void Wheel(float notches)
    {
        Stop();
        // The wheel scrolls down a list that scrolls down, and sideways one that scrolls only sideways.
        Position -= (Vertical ? new Vector2(0, notches) : new Vector2(notches, 0)) * WheelStep;
        Settle();
    }

    protected override void OnPointerDown(Vector2 point) => Stop();

    protected override void OnPointerDrag(Vector2 point, Vector2 movement) => Position -= movement;

    protected override void OnPointerUp(Vector2 point, bool over)
    {
        velocity = Inertia ? -Pointer.ReleaseVelocity * Axes : Vector2.Zero;
        // The release frame's own movement was the drag's; coasting starts with the next frame.
        releasedInFrame = Time.FrameCount;
        if (velocity.Length() < RestSpeed)
        {
            velocity = Vector2.Zero;
            Settle();
        }
    }

    protected override void OnCancelled() => Settle();

    protected override void OnStarted() => AddBars();

    protected override void OnFrame()
    {
        // Layout may have grown or shrunk the content since the position was set.
        if (Vector2.Clamp(position, Vector2.Zero, MaxPosition) != position)
        {
            Position = position;
        }

        var delta = Time.RealDelta;
        if (HeldByPointer || delta <= 0 || releasedInFrame == Time.FrameCount)
        {
            PlaceBars();
            return;
        }

        if (target is { } place)
        {
            var next = Vector2.Lerp(position, place, 1 - MathF.Pow(GlideLeft, delta));
            if (Vector2.Distance(next, place) < 0.5f)
            {
                (next, target) = (place, null);
            }

            Position = next;
        }
        else if (velocity != Vector2.Zero)
        {
            var wanted = position + velocity * delta;
            Position = wanted;
            // An edge stops the axis that ran into it.
            velocity = new Vector2(position.X == wanted.X ? velocity.X : 0, position.Y == wanted.Y ? velocity.Y : 0) * MathF.Pow(Deceleration, delta);
            if (velocity.Length() < RestSpeed)
            {
                velocity = Vector2.Zero;
                Settle();
            }
        }

        PlaceBars();
    }

    /// <summary>1 on each axis that scrolls, 0 on the other.</summary>
    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    // A list that snaps glides to the item nearest its middle.
    void Settle()
    {
        if (SnapsToItems && NearestItem() is { } item)
        {
            ScrollTo(item - (LaidOutSize / 2));
        }
    }

    /// <summary>The centre, in content units, of the content's child nearest the view's middle.</summary>
    Vector2? NearestItem() => ItemCentre(0);

    /// <summary>
    /// The centre of the item <paramref name="step"/> places after (or before) the one nearest the view's middle, in
    /// content units; none when the content has no items.
    /// </summary>
    internal Vector2? ItemCentre(int step)
    {
        if (Content?.Get<UiElement>() is not { } content)
        {
            return null;
        }

        var middle = position + (LaidOutSize / 2);
        var origin = new Vector2(content.Bounds.X, content.Bounds.Y);
        var nearest = -1;
        var best = float.MaxValue;
        var centres = new List<Vector2>();
        foreach (var child in Content.Children)
        {
            if (!child.IsActiveInScene || child.Get<UiRect>() is not { } rect)
            {
                continue;
            }

            var box = rect.Bounds;
            var centre = new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2) - origin;
            var distance = ((centre - middle) * Axes).Length();
            if (distance < best)
            {
                (best, nearest) = (distance, centres.Count);
            }

            centres.Add(centre);
        }

        return nearest < 0 ? null : centres[Math.Clamp(nearest + step, 0, centres.Count - 1)];
    }
}
