using System.Globalization;

namespace Strivo.Game.Presentation.Summary;

/// <summary>One line of a summary's figures: the user's count, the computer's, and the bar that splits them.</summary>
public sealed class FigureRow
{
    public UiText own = null!;
    public UiText other = null!;
    public UiImage share = null!;
    public SceneObject line = null!;

    /// <summary>Shown after the number, as "%" for the share of the ball.</summary>
    public string unit = "";

    public void Show(int ownValue, int otherValue)
    {
        own.Value = ownValue.ToString(CultureInfo.InvariantCulture) + unit;
        other.Value = otherValue.ToString(CultureInfo.InvariantCulture) + unit;
        var total = ownValue + otherValue;
        share.FillAmount = total <= 0 ? 0.5f : ownValue / (float)total;
    }
}
