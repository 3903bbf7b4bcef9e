namespace Strivo.Playtest.Monkey;

/// <summary>
/// What the monkey has learnt of the game in one seed, to weight its pick of a control toward the rare: how often each
/// control was pressed, where a press of each control on each screen led, and how often each screen was arrived at. A
/// uniform pick spends its presses on the controls that stand on every screen and the ways home, so a screen that a
/// few presses in a row reach, or a button that shows for a few seconds once a match, is seldom reached at all.
/// A control is favoured while it has been pressed seldom, and while it leads to a screen seldom arrived at; a control
/// never pressed might lead anywhere, so it counts as leading somewhere new. Part of the picks stay
/// uniform, so every control keeps its chance and the play stays random. The weights depend only on what happened, so
/// the same seed picks the same controls.
/// </summary>
public sealed class PressTally
{
    /// <summary>The share of the picks that ignore the tally.</summary>
    const double UniformShare = 0.3;

    readonly Dictionary<string, int> presses = [];
    readonly Dictionary<(string From, string Handle), string> leadsTo = [];
    readonly Dictionary<string, string> leadsAnywhereTo = [];
    readonly Dictionary<string, int> arrivals = [];
    string screen = "";
    string? pending;

    public int Presses(string handle) => presses.GetValueOrDefault(handle);

    /// <summary>How many times a screen, by its key, came up after another.</summary>
    public int Arrivals(string screen) => arrivals.GetValueOrDefault(screen);

    /// <summary>The weight of a control on the screen shown now.</summary>
    public double Weight(string handle)
    {
        // A control not yet pressed here is judged by where it led from elsewhere, as HOME leads home from every screen.
        var novelty = leadsTo.TryGetValue((screen, handle), out var next) || leadsAnywhereTo.TryGetValue(handle, out next)
            ? 1.0 / (1 + Arrivals(next))
            : 1;
        return novelty / Math.Sqrt(1 + Presses(handle));
    }

    public void Pressed(string handle)
    {
        presses[handle] = Presses(handle) + 1;
        pending = handle;
    }

    /// <summary>The screen shown now, as a key that tells it from the others; the last press, if any, led here.</summary>
    public void Shown(string screens)
    {
        if (pending is { } handle)
        {
            leadsTo[(screen, handle)] = screens;
            if (screens != screen)
            {
                leadsAnywhereTo[handle] = screens;
            }
            pending = null;
        }

        if (screens != screen)
        {
            arrivals[screens] = Arrivals(screens) + 1;
            screen = screens;
        }
    }

    /// <summary>A relaunch: the press before it led nowhere that it would lead again.</summary>
    public void Forget() => pending = null;

    /// <summary>
    /// One of the controls, drawn uniformly or by <see cref="Weight"/>. The draw is first among the controls' names, then
    /// among the controls of the drawn name: the items of a list (56 flags, a shop's rows) share a name, and drawn one by
    /// one they would crowd out the few buttons that lead on.
    /// </summary>
    public string Pick(IReadOnlyList<(string Name, string Handle)> controls, Random dice)
    {
        ArgumentOutOfRangeException.ThrowIfZero(controls.Count);
        var groups = controls.GroupBy(control => control.Name, control => control.Handle).Select(group => group.Distinct().ToArray()).ToArray();
        var uniform = dice.NextDouble() < UniformShare;
        var group = Draw(groups, members => uniform ? 1 : members.Max(Weight), dice);
        return Draw(group, handle => uniform ? 1 : Weight(handle), dice);
    }

    static T Draw<T>(IReadOnlyList<T> items, Func<T, double> weight, Random dice)
    {
        var weights = items.Select(weight).ToArray();
        var roll = dice.NextDouble() * weights.Sum();
        for (var i = 0; i < items.Count; i++)
        {
            roll -= weights[i];
            if (roll < 0)
            {
                return items[i];
            }
        }

        // Rounding can leave a sliver of the roll after the last weight.
        return items[^1];
    }
}
