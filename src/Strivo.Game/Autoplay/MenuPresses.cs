namespace Strivo.Game.Autoplay;

/// <summary>
/// Which visible control leads on to the next match or back home, read from the screen as a player reads it: the
/// labels are in order of preference, so a dialog's answer wins over the screen beneath it.
/// </summary>
static class MenuPresses
{
    /// <summary>Exact labels first: "OK" must not match inside another word.</summary>
    static readonly string[] Exact = ["OK", "DONE", "START", "NEXT", "HOME", "SKIP", "CONTINUE", "PLAY", "AGREE", "CLAIM", "GOT IT", "CLOSE", "LATER", "NO THANKS"];

    /// <summary>Labels that a longer text may contain.</summary>
    static readonly string[] Within = ["CONTINUE", "SKIP", "NEXT", "HOME", "QUICK MATCH", "START", "DONE"];

    /// <summary>The control to press now, or none.</summary>
    public static UiItem? Choose(List<UiItem> visible)
    {
        var controls = visible.Where(item => item.IsControl && !string.IsNullOrWhiteSpace(item.Text)).ToList();
        foreach (var label in Exact)
        {
            if (controls.FirstOrDefault(item => string.Equals(item.Text!.Trim(), label, StringComparison.OrdinalIgnoreCase)) is { Object: not null } found)
            {
                return found;
            }
        }

        foreach (var label in Within)
        {
            if (controls.FirstOrDefault(item => item.Text!.Contains(label, StringComparison.OrdinalIgnoreCase)) is { Object: not null } found)
            {
                return found;
            }
        }

        return null;
    }
}
