using System.Globalization;

namespace Strivo.Game.Menus.Helpers;

/// <summary>Counts its label from 0 up to a value, one a frame, and then stops.</summary>
public sealed class CountingLabelScript : Component
{
    /// <summary>Where counting stops for good, so that a later change of the ending value starts nothing.</summary>
    const int Stopped = 99999999;

    public int endingValue;

    public int index;

    UiText? label;

    protected override void OnStarted()
    {
        label = Object.Get<UiText>();
        if (label is not null)
        {
            label.Value = "0";
        }
    }

    protected override void OnFrame()
    {
        if (index < endingValue)
        {
            index++;
            if (label is not null)
            {
                label.Value = index.ToString(CultureInfo.InvariantCulture);
            }
        }

        if (index == endingValue)
        {
            index = Stopped;
        }
    }
}
