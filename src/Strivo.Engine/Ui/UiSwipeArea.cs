namespace Strivo.Engine.Ui;

/// <summary>
/// A part of the screen that takes a drag only when it starts inside it, and holds it wherever it goes until the release.
/// It reports where the drag began, where it is and how it moved this frame, how long it has been held and how fast it
/// goes, and at the release the whole <see cref="Swipe"/>. Positions are in interface units on screen.
/// <para>
/// Its keyboard form: while <see cref="PowerKey"/> is held a drag grows upward from the area's centre at
/// <see cref="KeySpeed"/>, <see cref="AimStick"/> steers it, and letting go releases it as a finger would, so that a
/// mode reads one kind of gesture whatever made it.
/// </para>
/// </summary>
public sealed class UiSwipeArea : UiControl
{
    Vector2 movement;
    long movedInFrame = -1;
    double startedAt;
    bool byKeys;

    /// <summary>Raised as a drag begins inside the area.</summary>
    public event Action<UiSwipeArea>? Began;

    /// <summary>Raised at the release, inside the area or not.</summary>
    public event Action<Swipe>? Ended;

    /// <summary>The held key that swipes from the keyboard; none by default.</summary>
    public InputAction? PowerKey { get; set; }

    /// <summary>The keys that steer a swipe from the keyboard.</summary>
    public InputStick AimStick { get; set; } = InputStick.ArrowsAndWasd;

    /// <summary>How fast a swipe from the keyboard travels, in interface units per second.</summary>
    public float KeySpeed { get; set; } = 1200;

    public bool IsSwiping { get; private set; }

    public Vector2 Start { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>How far the drag moved this frame.</summary>
    public Vector2 Movement => movedInFrame == Time.FrameCount ? movement : Vector2.Zero;

    public Vector2 Drag => Position - Start;

    /// <summary>Seconds of real time since the drag began; 0 when there is none.</summary>
    public float HeldSeconds => IsSwiping ? (float)(Time.RealNow - startedAt) : 0;

    public Vector2 Velocity => !IsSwiping ? Vector2.Zero : byKeys ? KeyVelocity : Pointer.Velocity;

    protected internal override bool YieldsToScrolling => false;

    Vector2 KeyVelocity => new Vector2(AimStick.Digital.X, -1 - AimStick.Digital.Y) * KeySpeed;

    protected override void OnPointerDown(Vector2 point)
    {
        if (!IsSwiping)
        {
            Begin(point, byKeys: false);
        }
    }

    protected override void OnPointerDrag(Vector2 point, Vector2 movement)
    {
        if (IsSwiping && !byKeys)
        {
            MoveTo(point);
        }
    }

    protected override void OnPointerUp(Vector2 point, bool over)
    {
        if (IsSwiping && !byKeys)
        {
            MoveTo(point);
            End(Pointer.ReleaseVelocity);
        }
    }

    protected override void OnCancelled()
    {
        if (IsSwiping && !byKeys)
        {
            IsSwiping = false;
        }
    }

    protected override void OnFrame()
    {
        if (PowerKey is not { } power || (IsSwiping && !byKeys))
        {
            return;
        }

        if (!IsSwiping && power.WasPressed && Interactable)
        {
            var bounds = Bounds;
            Begin(new Vector2(bounds.X + (bounds.Width / 2), bounds.Y + (bounds.Height / 2)), byKeys: true);
        }
        else if (IsSwiping && power.IsDown)
        {
            MoveTo(Position + (KeyVelocity * Time.RealDelta));
        }
        else if (IsSwiping)
        {
            End(KeyVelocity);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsSwiping = false;
    }

    void Begin(Vector2 point, bool byKeys)
    {
        (IsSwiping, this.byKeys, Start, Position, startedAt) = (true, byKeys, point, point, Time.RealNow);
        Began?.Invoke(this);
    }

    void MoveTo(Vector2 point)
    {
        var frame = Time.FrameCount;
        movement = (movedInFrame == frame ? movement : Vector2.Zero) + point - Position;
        (movedInFrame, Position) = (frame, point);
    }

    void End(Vector2 velocity)
    {
        IsSwiping = false;
        Ended?.Invoke(new Swipe(Start, Position, (float)(Time.RealNow - startedAt), velocity));
    }
}
