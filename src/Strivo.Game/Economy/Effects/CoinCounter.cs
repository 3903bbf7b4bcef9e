using System.Globalization;

namespace Strivo.Game.Economy.Effects;

/// <summary>
/// Counts a coin label up to a prize, five at a time every 0.02 s, as decoration beside the real credit; a prize of 12
/// shows 15 after three steps.
/// </summary>
public sealed class CoinCounter : Component
{
    public const int Step = 5;

    public UiText? Mycoinstxt;
    public float prize;
    public float coins;

    public void ButtonPressed() => Run(Count());

    IEnumerable<Wait> Count()
    {
        var n = (int)prize;
        for (var i = 0; i <= n - 1; i += Step)
        {
            yield return Wait.Seconds(0.02f);
            coins += Step;
            if (Mycoinstxt is { IsDestroyed: false } text)
            {
                text.Value = ((int)coins).ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
