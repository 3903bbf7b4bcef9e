namespace Strivo.Game.Autoplay;

/// <summary>
/// Which visible control leads on to the next match or back home, read from the screen as a player reads it: the
/// labels are in order of preference, so a dialog's answer wins over the screen beneath it.
/// </summary>
static class MenuPresses
{
    /// <summary>Exact labels first: "OK" must not match inside another word.</summary>
    static readonly string[] Exact =
        ["AGREE", "CLAIM", "COLLECT", "GAME ON", "GOT IT", "OK", "CLOSE", "LATER", "NO THANKS", "DONE", "SKIP", "CONTINUE", "NEXT", "START", "PLAY", "HOME"];

    /// <summary>The name of a card's close cross, which has no text.</summary>
    public const string CloseName = "Close";

    /// <summary>Labels that a longer text may contain.</summary>
    static readonly string[] Within = ["CONTINUE", "SKIP", "NEXT", "HOME", "QUICK MATCH", "START", "DONE"];

    /// <summary>The controls worth pressing, best first; the caller takes the first that is not covered.</summary>
    public static IEnumerable<UiItem> Candidates(List<UiItem> visible)
    {
        // Topmost first, so that of two equal labels the one on the dialog in front wins.
        var controls = visible.Where(item => item.IsControl && !string.IsNullOrWhiteSpace(item.Text)).Reverse().ToList();
        foreach (var label in Exact)
        {
            foreach (var found in controls.Where(item => string.Equals(item.Text!.Trim(), label, StringComparison.OrdinalIgnoreCase)))
            {
                yield return found;
            }
        }

        // A card's close cross has no text, only its name.
        foreach (var found in visible.Where(item => item.IsControl && string.IsNullOrWhiteSpace(item.Text) && item.Object.Name == CloseName).Reverse())
        {
            yield return found;
        }

        foreach (var label in Within)
        {
            foreach (var found in controls.Where(item => item.Text!.Contains(label, StringComparison.OrdinalIgnoreCase)))
            {
                yield return found;
            }
        }
    }
}
