namespace Strivo.Game.Presentation.Summary;

/// <summary>How the pause and the half-time summary move their stamina bars: each closes on its goal by a growing share every frame.</summary>
public static class StaminaBars
{
    /// <summary>
    /// Over <paramref name="seconds"/>, each bar moves by the share of the time passed toward its goal, and ends on it;
    /// in real time, it also runs while the game stands still.
    /// </summary>
    public static IEnumerable<Wait> Settle(float seconds, bool realTime, params (UiImage Bar, float Goal)[] bars)
    {
        for (var t = 0f; t < 1; t += (realTime ? Time.RealDelta : Time.Delta) / seconds)
        {
            foreach (var (bar, goal) in bars)
            {
                bar.FillAmount += Math.Clamp(t, 0, 1) * (goal - bar.FillAmount);
            }

            yield return Wait.NextFrame;
        }

        foreach (var (bar, goal) in bars)
        {
            bar.FillAmount = goal;
        }
    }
}
