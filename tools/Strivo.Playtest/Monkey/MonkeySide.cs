using System.Text;
using Strivo.Game.Match.Referee;
using Strivo.Playtest.Launching;

namespace Strivo.Playtest.Monkey;

/// <summary>
/// What the monkey reads of a running launch, from inside its load context, where <see cref="World.Current"/> is that
/// launch's world. Every member takes and gives plain framework types, because it is called across the context.
/// </summary>
public static class MonkeySide
{
    /// <summary>The folder of the game's screens among its templates; each template there is one screen.</summary>
    const string ScreensFolder = "Menus/";

    /// <summary>The root of a video advert while it plays.</summary>
    const string VideoName = "AdCard";

    /// <summary>The seconds this launch has played, on its own clock.</summary>
    public static double Seconds() => World.Current.Clock.RealNow;

    /// <summary>
    /// The visible controls that a script's <c>tap</c> reaches, each as "name\thandle": the handle is the exact text or the
    /// object's name that makes <see cref="ScreenReader.PressPoint"/> press this control, so that a replay presses it too.
    /// </summary>
    public static string[] Controls()
    {
        var ui = new SnapshotUi();
        var controls = new List<string>();
        foreach (var item in ui.Visible().Where(item => item.IsControl))
        {
            var centre = new Vector2(item.Bounds.X + (item.Bounds.Width / 2), item.Bounds.Y + (item.Bounds.Height / 2));
            if (new[] { item.Text, item.Object.Name }.FirstOrDefault(handle => Reaches(ui, handle, centre)) is { } found)
            {
                controls.Add(item.Object.Name + "\t" + found);
            }
        }

        return [.. controls];
    }

    /// <summary>
    /// What is shown, without positions: a screen whose texts and controls stay the same has not moved on, however its
    /// buttons pulse.
    /// </summary>
    public static string Fingerprint()
    {
        var shown = new StringBuilder();
        foreach (var item in UiQuery.Visible())
        {
            shown.Append(item.IsControl ? 'c' : 't').Append(item.Object.Name).Append('=').Append(item.Text).Append('\n');
        }

        return shown.ToString();
    }

    /// <summary>Whether a match is being played with nothing over it: no menu in front and its clock not stopped.</summary>
    public static bool IsMatchLive() =>
        CoreGame.inGame is { isGameEnd: false } && Stage.Foreground is null && Time.Scale > 0;

    public static bool IsVideoShown() => Stage.FindByName(VideoName) is { IsActiveInScene: true };

    /// <summary>Every screen that the game can show, by its template's name.</summary>
    public static string[] AllScreens() =>
        [.. World.Current.Content.Templates.Keys.Where(path => path.StartsWith(ScreensFolder, StringComparison.Ordinal))
            .Select(path => path[ScreensFolder.Length..]).Order(StringComparer.Ordinal)];

    /// <summary>The screens that are open and active now, by the names of <see cref="AllScreens"/>.</summary>
    public static string[] OpenScreens()
    {
        // A screen spawned from its template carries the instance's name; one built in place, as a toast is, its own.
        var byInstance = AllScreens().SelectMany(name => new[] { (Object: Stage.InstanceName(ScreensFolder + name), Screen: name), (Object: name, Screen: name) })
            .ToDictionary(pair => pair.Object, pair => pair.Screen);
        var open = new HashSet<string>();
        foreach (var root in World.Current.Scene.Roots)
        {
            foreach (var found in root.Descendants(includeHidden: false).Prepend(root))
            {
                if (found.IsActiveInScene && byInstance.TryGetValue(found.Name, out var name))
                {
                    open.Add(name);
                }
            }
        }

        return [.. open];
    }

    /// <summary>The whole-number preferences asked for, as the game holds them now; a missing one reads as null.</summary>
    public static int?[] Ints(string[] keys) => [.. keys.Select(key => Prefs.Has(key) ? Prefs.GetInt(key) : (int?)null)];

    static bool Reaches(IUiSource ui, string? handle, Vector2 centre)
    {
        if (string.IsNullOrWhiteSpace(handle) || handle.Contains('\n', StringComparison.Ordinal))
        {
            return false;
        }

        try
        {
            return ScreenReader.PressPoint(ui, handle, Screen.Size) == centre;
        }
        catch (PlaytestException)
        {
            return false;
        }
    }
}
