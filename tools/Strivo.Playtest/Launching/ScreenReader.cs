using System.Text;

namespace Strivo.Playtest.Launching;

/// <summary>
/// Finds what a script names on screen. A name matches an item whose text contains it, ignoring case, or whose object
/// has exactly that name. To press, an exact text (ignoring case) or name wins over a part of a text, a control over
/// a plain text, and the topmost over those beneath.
/// </summary>
public static class ScreenReader
{
    public static bool IsShown(IUiSource ui, string wanted) => ui.Visible().Any(item => Matches(item, wanted));

    /// <summary>The <c>show</c> listing: each text or control with its object's name and bounds, in drawing order.</summary>
    public static string Describe(IUiSource ui)
    {
        var items = ui.Visible();
        if (items.Count == 0)
        {
            return "  (nothing: no text or control is visible)";
        }

        var listing = new StringBuilder();
        foreach (var item in items)
        {
            var text = item.Text is null ? "(no text)" : $"\"{item.Text}\"";
            var bounds = item.Bounds;
            listing.Append(CultureInfo.InvariantCulture, $"  {(item.IsControl ? "control" : "text   ")} {text}  {item.Object.Name}")
                .AppendLine(CultureInfo.InvariantCulture, $"  at {bounds.X:0.#},{bounds.Y:0.#} size {bounds.Width:0.#}x{bounds.Height:0.#}");
        }

        return listing.ToString().TrimEnd();
    }

    /// <summary>The centre of the named item, where a press would reach it.</summary>
    /// <exception cref="PlaytestException">Nothing matches, or the item is off screen or covered there.</exception>
    public static Vector2 PressPoint(IUiSource ui, string wanted, Vector2 screenSize)
    {
        var items = ui.Visible();
        var target = items.Where(item => Matches(item, wanted))
            .OrderBy(item => IsExact(item, wanted))
            .ThenBy(item => item.IsControl)
            .LastOrDefault();
        if (target.Object is null)
        {
            throw new PlaytestException($"Nothing on screen matches \"{wanted}\".");
        }

        var bounds = target.Bounds;
        var centre = new Vector2(bounds.X + (bounds.Width / 2), bounds.Y + (bounds.Height / 2));
        if (centre.X < 0 || centre.Y < 0 || centre.X >= screenSize.X || centre.Y >= screenSize.Y)
        {
            throw new PlaytestException($"\"{wanted}\" is off screen: its centre is at {Format(centre)}, the screen is {Format(screenSize)}.");
        }

        var hit = ui.HitTest(centre);
        if (hit is null)
        {
            throw new PlaytestException($"Nothing takes a press at the centre of \"{wanted}\", {Format(centre)}.");
        }

        // A label passes its press to the control that holds it.
        var reaches = hit.IsWithin(target.Object) || (target.Object.IsWithin(hit) && items.Any(item => item.Object == hit && item.IsControl));
        return reaches ? centre : throw new PlaytestException($"\"{wanted}\" is covered by {hit.Path} at {Format(centre)}.");
    }

    static bool Matches(UiItem item, string wanted) =>
        item.Object.Name == wanted || (item.Text?.Contains(wanted, StringComparison.OrdinalIgnoreCase) ?? false)
        || (Term(item)?.Contains(wanted, StringComparison.OrdinalIgnoreCase) ?? false);

    static bool IsExact(UiItem item, string wanted) =>
        item.Object.Name == wanted || string.Equals(item.Text, wanted, StringComparison.OrdinalIgnoreCase)
        || string.Equals(Term(item), wanted, StringComparison.OrdinalIgnoreCase);

    /// <summary>A translated text's source, so that one script, written in English, plays in every language.</summary>
    static string? Term(UiItem item) =>
        (item.Object.Get<UiText>() ?? item.Object.GetInChildren<UiText>(includeHidden: false)) is { } text && text.Object.Get<Localize>() is { } localize
            ? localize.FixedTerm ?? text.Value
            : null;

    static string Format(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"({point.X:0.#}, {point.Y:0.#})");
}
