namespace Strivo.Game.Menus.Animation;

/// <summary>
/// Brings an element into place once in its life: it slides in from a side, shrinks from a larger size, or fills its
/// image. It runs on real time, so a screen opened while the game is paused still arrives, and it waits out a frame
/// longer than a second rather than jump, so that a stall never skips the entrance.
/// </summary>
public sealed partial class UIAnimator : Component
{
    const float LongestFrame = 1;

    public AnimType animType;

    public PosAnimType posAnimType;

    /// <summary>How fast the entrance runs: it lasts 1 / this many seconds.</summary>
    public float animationSpeed = 2;

    public float DesiredScale = 1.3f;

    /// <summary>Real seconds before the entrance; the element waits in its start state, out of place.</summary>
    public float startDelay;

    /// <summary>How far off its place, in interface units, a sliding element starts.</summary>
    public float maxAwayDist = 2000;

    public bool isHorizontalfiller;

    Vector3 initialPos;
    Vector3 initialScale = Vector3.One;
    UiImage? imageFiller;

    /// <summary>The start delay is over.</summary>
    public bool isWaitOnStart { get; private set; }

    /// <summary>The entrance's progress, 0 to 1; it is never reset, so the element is simply placed when shown again.</summary>
    public float timePassed { get; private set; }

    public bool IsDone => timePassed >= 1;

    protected override void OnEnabled()
    {
        imageFiller = Object.Get<UiImage>();
        isWaitOnStart = false;
        if (IsDone)
        {
            return;
        }

        SetStartState();
        Run(WaitForStart());
    }

    protected override void OnFrame()
    {
        if (!isWaitOnStart || IsDone || Time.RealDelta > LongestFrame)
        {
            return;
        }

        var share = Math.Clamp(timePassed, 0, 1);
        switch (animType)
        {
            case AnimType.Position: Object.LocalPosition = Vector3.Lerp(Object.LocalPosition, initialPos, share); break;
            case AnimType.Scale: Object.LocalScale = Vector3.Lerp(Object.LocalScale, initialScale, share); break;
            case AnimType.Filler when imageFiller is not null: imageFiller.FillAmount += (1 - imageFiller.FillAmount) * share; break;
        }

        timePassed += Time.RealDelta * animationSpeed;
        if (IsDone)
        {
            Place();
        }
    }

    // Switched off half way, the element must not stay out of place.
    protected override void OnDisabled()
    {
        if (timePassed > 0 || isWaitOnStart)
        {
            timePassed = 1;
        }

        Place();
    }

    IEnumerable<Wait> WaitForStart()
    {
        yield return Wait.RealSeconds(startDelay);
        isWaitOnStart = true;
    }

    void SetStartState()
    {
        switch (animType)
        {
            case AnimType.Position:
                initialPos = Object.LocalPosition;
                Object.LocalPosition = posAnimType switch
                {
                    PosAnimType.Left => initialPos with { X = -maxAwayDist },
                    PosAnimType.Right => initialPos with { X = maxAwayDist },
                    // Interface y runs down, so an element from the top starts above its place.
                    PosAnimType.Top => initialPos with { Y = -maxAwayDist },
                    _ => initialPos with { Y = maxAwayDist },
                };
                break;
            case AnimType.Scale:
                initialScale = Object.LocalScale;
                Object.LocalScale = new Vector3(DesiredScale);
                break;
            case AnimType.Filler when imageFiller is not null:
                imageFiller.Fill = isHorizontalfiller ? ImageFill.Horizontal : ImageFill.Vertical;
                imageFiller.Reversed = !isHorizontalfiller;
                imageFiller.FillAmount = 0;
                break;
        }
    }

    void Place()
    {
        switch (animType)
        {
            case AnimType.Position: Object.LocalPosition = initialPos; break;
            case AnimType.Scale: Object.LocalScale = initialScale; break;
            case AnimType.Filler when imageFiller is not null: imageFiller.FillAmount = 1; break;
        }
    }
}
