using Strivo.Art.Theme;
using Strivo.Game.Core.Menus;
using Strivo.Game.Economy.Rewards;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Modes.Training;

/// <summary>
/// The skip offer of a level the player keeps failing, in training levels and penalty challenges alike: it slides in
/// from the right edge, stays ten seconds and slides away; pressed, it asks for a video that wins the level. While that
/// video is pending the widget stays whoever asks it to go, so that the video's end still finds a level to skip.
/// </summary>
public sealed class SkipButtonListener : Component
{
    public const float SlideSeconds = 1;
    public const float StaySeconds = 10;

    /// <summary>How far right of its placed position the button waits off screen.</summary>
    public const float OffScreen = 522;

    const float SlideRate = 5;

    public static string Path => InstantiateMenuManager.MenusFolder + "/" + InstantiateMenuManager.MenuType.SkipChallengeButtonWidget;

    /// <summary>Where the button rests while offered.</summary>
    public float PlacedX => placedX;

    /// <summary>A skip was asked for and its video is pending.</summary>
    public static bool isSkippingLevel;

    /// <summary>Raised to remove every shown widget, bar one whose video is pending.</summary>
    public static event Action? destroySkipButtonMethod;

    public SceneObject buttonTransform = null!;
    public bool canMove;
    public bool inAnimation;
    public bool outAnimation;
    public bool isPressed;

    Routine? slide;
    float placedX;

    public static bool IsShown => Stage.Find<SkipButtonListener>() is { Object.IsDestroyed: false };

    public static void Register(Content content) => content.AddTemplate(Path, Build);

    /// <summary>Spawns the widget through the menu spawner.</summary>
    public static SceneObject? Spawn() => InstantiateMenuManager.instance?.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.SkipChallengeButtonWidget);

    /// <summary>Asks every shown widget to go.</summary>
    public static void DestroySkipButton() => destroySkipButtonMethod?.Invoke();

    static SceneObject Build()
    {
        var skip = new SkipButtonListener();
        return Screen("SkipChallengeButtonWidget", Layers.Screen,
            new SceneObject("Offer").With(new UiRect(Metrics.ButtonWidth, Metrics.ButtonHeight, UiRect.Right)).At(-Metrics.Margin, 0).With(
                PrimaryButton("SKIP LEVEL", skip.SkipLevel, Key.K)).As(out skip.buttonTransform))
            .With(skip);
    }

    protected override void OnStarted()
    {
        isSkippingLevel = false;
        placedX = buttonTransform.LocalPosition.X;
        buttonTransform.LocalPosition += new Vector3(OffScreen, 0, 0);
        slide = Run(Slide());
        destroySkipButtonMethod += DestroySkip;
    }

    protected override void OnDestroyed()
    {
        destroySkipButtonMethod -= DestroySkip;
        isSkippingLevel = false;
    }

    IEnumerable<Wait> Slide()
    {
        (canMove, inAnimation, outAnimation) = (true, true, false);
        yield return Wait.RealSeconds(SlideSeconds);
        canMove = false;
        yield return Wait.RealSeconds(StaySeconds);
        (canMove, inAnimation, outAnimation) = (true, false, true);
        yield return Wait.RealSeconds(SlideSeconds);
        canMove = false;
        while (isSkippingLevel)
        {
            yield return Wait.NextFrame;
        }

        Object.Root.Destroy();
    }

    protected override void OnFrame()
    {
        if (!canMove)
        {
            return;
        }

        var t = Scalar.Clamp01(SlideRate * Time.RealDelta);
        var at = buttonTransform.LocalPosition;
        var to = inAnimation ? placedX : at.X + OffScreen;
        buttonTransform.LocalPosition = at with { X = at.X + ((to - at.X) * t) };
    }

    void DestroySkip()
    {
        if (!isSkippingLevel)
        {
            Object.Root.Destroy();
        }
    }

    /// <summary>The button: once pressed, a second press at a level that has ended is ignored.</summary>
    public void SkipLevel()
    {
        if (isPressed && ChallengeManager.instance is { isChallengeEnd: true, isChallengPaused: true })
        {
            return;
        }

        isPressed = true;
        isSkippingLevel = true;
        slide?.Stop();
        Run(Open());
    }

    IEnumerable<Wait> Open()
    {
        (canMove, inAnimation, outAnimation) = (true, false, true);
        yield return Wait.RealSeconds(SlideSeconds);
        canMove = false;
        RewardedVideo.Ask(Core.State.GameConstants.AdRewardStates.none, OnAdComplete, NoAdAvailable, Skipped);
    }

    void OnAdComplete()
    {
        isSkippingLevel = false;
        if (ChallengeManager.instance is { } level)
        {
            level.SetCurrentObjective(level.totalObjectives);
            level.SkipLevelOnly();
        }

        Penalty.GameManager.Instance?.SkipLevelOnly();
        Object.Root.Destroy();
    }

    void NoAdAvailable() => Object.Root.Destroy();

    // The offer has already slid away; a video closed early leaves nothing to wait for.
    void Skipped()
    {
        isSkippingLevel = false;
        Object.Root.Destroy();
    }
}
