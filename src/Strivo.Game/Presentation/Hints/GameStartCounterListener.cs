using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Menus;
using Strivo.Game.Menus.Animation;

namespace Strivo.Game.Presentation.Hints;

/// <summary>
/// The "3", "2", "1" that brings a frozen match back: each digit slides in from another edge, all on real time so that it
/// runs on a match whose time stands still. Then it calls whoever spawned it, once, and takes itself away.
/// </summary>
public sealed class GameStartCounterListener : Component
{
    /// <summary>Each digit stands this long, with a short gap between two.</summary>
    public const float DigitSeconds = 1.3f;

    public const float GapSeconds = 0.2f;

    /// <summary>How far off its place a digit starts, in interface units.</summary>
    const float Travel = 900;

    const float SlideSeconds = 0.35f;

    /// <summary>The digit's object, found by this name while the countdown runs.</summary>
    public const string ObjectName = "Countdown";

    static readonly PerLaunch<Action?> callback = new(() => null);

    internal SceneObject mainObject = null!;
    internal UiText txt_GameCounter = null!;

    /// <summary>The digit's badge, which slides and hides with it.</summary>
    internal SceneObject counterBadge = null!;

    /// <summary>Set by the spawner before it spawns the overlay; run once at the end, then cleared.</summary>
    public static Action? onCountdownComplete
    {
        get => callback.Value;
        set => callback.Value = value;
    }

    /// <summary>The digits and the edges they come from, in order.</summary>
    public static IReadOnlyList<(string Digit, UIAnimator.PosAnimType From)> Steps { get; } =
    [
        ("3", UIAnimator.PosAnimType.Left),
        ("2", UIAnimator.PosAnimType.Right),
        ("1", UIAnimator.PosAnimType.Bottom),
    ];

    /// <summary>Opens the countdown over the match; <paramref name="complete"/> runs at its end, or at once without a spawner.</summary>
    public static void Start(Action complete)
    {
        onCountdownComplete = complete;
        if (Core.Menus.MenuNavigation.Open(Core.Menus.InstantiateMenuManager.MenuType.GameplayCounter) is null)
        {
            onCountdownComplete = null;
            complete();
        }
    }

    protected override void OnEnabled() => Run(CountDown());

    IEnumerable<Wait> CountDown()
    {
        var text = counterBadge;
        var place = text.LocalPosition;
        for (var i = 0; i < Steps.Count; i++)
        {
            var (digit, from) = Steps[i];
            text.LocalPosition = place + Offset(from);
            text.Show();
            txt_GameCounter.Value = digit;
            text.Tween().MoveTo(place, SlideSeconds, Ease.OutBack).InRealTime();
            yield return Wait.RealSeconds(DigitSeconds);
            if (i < Steps.Count - 1)
            {
                text.Hide();
                yield return Wait.RealSeconds(GapSeconds);
            }
        }

        var done = onCountdownComplete;
        onCountdownComplete = null;
        done?.Invoke();
        mainObject.Destroy();
    }

    /// <summary>Interface y runs down, so a digit from the bottom starts below its place.</summary>
    static Vector3 Offset(UIAnimator.PosAnimType from) => from switch
    {
        UIAnimator.PosAnimType.Left => new Vector3(-Travel, 0, 0),
        UIAnimator.PosAnimType.Right => new Vector3(Travel, 0, 0),
        UIAnimator.PosAnimType.Top => new Vector3(0, -Travel, 0),
        _ => new Vector3(0, Travel, 0),
    };
}
