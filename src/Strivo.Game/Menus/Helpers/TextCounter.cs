using System.Globalization;

namespace Strivo.Game.Menus.Helpers;

/// <summary>
/// Counts a label up to the number it was given, one step a second, after a pause: a reward that adds up before the eyes.
/// Real time, so that it also counts on a paused screen. A text that is not a number stays hidden.
/// </summary>
public sealed class TextCounter : Component
{
    public float startDelay = 1;

    public float counterDelay = 1;

    UiText? counterText;

    protected override void OnEnabled()
    {
        counterText = Object.Get<UiText>();
        if (counterText is not null)
        {
            Object.Opacity = 0;
            Run(Count(counterText));
        }
    }

    IEnumerable<Wait> Count(UiText label)
    {
        yield return Wait.RealSeconds(startDelay);
        if (!int.TryParse(label.Value.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var target))
        {
            yield break;
        }

        Object.Opacity = 1;
        if (target <= 0)
        {
            yield return Wait.NextFrame;
        }

        label.Value = "0";
        for (var i = 1; i <= target; i++)
        {
            yield return Wait.RealSeconds(counterDelay);
            label.Value = i.ToString(CultureInfo.InvariantCulture);
        }

        label.Value = target.ToString(CultureInfo.InvariantCulture);
    }
}
