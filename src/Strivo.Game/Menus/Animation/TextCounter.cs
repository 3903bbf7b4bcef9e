using System.Globalization;

namespace Strivo.Game.Menus.Animation;

/// <summary>
/// The one count-up label: counts its text from 0 up to a number, a reward that adds up before the eyes. It waits
/// <see cref="startDelay"/> hidden, then steps every <see cref="counterDelay"/> seconds, or one a frame at 0. Real time, so
/// that it also counts on a paused screen. Without an <see cref="endingValue"/> it counts to the number its text holds,
/// and a text that is not a number stays hidden.
/// </summary>
public sealed class TextCounter : Component
{
    public float startDelay = 1;

    public float counterDelay = 1;

    public int? endingValue;

    UiText? counterText;

    /// <summary>
    /// Counts <paramref name="label"/> from 0 to <paramref name="target"/>, showing ⌊elapsed / <paramref name="stepSeconds"/>⌋
    /// in each frame, or one more a frame when the step is 0, and ends on the target itself.
    /// </summary>
    public static IEnumerable<Wait> Count(UiText label, int target, float stepSeconds, string prefix = "")
    {
        label.Value = prefix + "0";
        var (shown, elapsed) = (0, 0f);
        while (shown < target)
        {
            yield return Wait.NextFrame;
            elapsed += Time.RealDelta;
            shown = stepSeconds > 0 ? Math.Min(target, (int)(elapsed / stepSeconds)) : shown + 1;
            label.Value = prefix + shown.ToString(CultureInfo.InvariantCulture);
        }

        label.Value = prefix + target.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnabled()
    {
        counterText = Object.Get<UiText>();
        if (counterText is not null)
        {
            Object.Opacity = startDelay > 0 ? 0 : 1;
            Run(CountAfterDelay(counterText));
        }
    }

    IEnumerable<Wait> CountAfterDelay(UiText label)
    {
        if (startDelay > 0)
        {
            yield return Wait.RealSeconds(startDelay);
        }

        int target;
        if (endingValue is { } given)
        {
            target = given;
        }
        else if (!int.TryParse(label.Value.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out target))
        {
            yield break;
        }

        Object.Opacity = 1;
        foreach (var wait in Count(label, target, counterDelay))
        {
            yield return wait;
        }
    }
}
