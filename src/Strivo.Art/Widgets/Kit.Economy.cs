using Strivo.Art.Icons;
using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    const float CounterHeight = 44;

    /// <summary>Edged in night, so that a figure reads over the stadium, whatever lies behind it.</summary>
    static UiText Outlined(UiText text)
    {
        text.Outline = Palette.Night;
        text.OutlineWidth = 3;
        text.Shadow = Palette.Shadow;
        return text;
    }

    /// <summary>What something costs: coins, or rewarded videos to watch.</summary>
    public static SceneObject PriceTag(int amount, bool video = false) => PriceTag(amount, video, out _);

    public static SceneObject PriceTag(int amount, bool video, out UiText label)
    {
        var accent = video ? Palette.Energy : Palette.Coins;
        var text = amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        return new SceneObject("Price").With(new UiRect(52 + text.Length * 14, 36), new UiPanel(Styles.Inset, 18),
            new UiStack(vertical: false, 6) { Padding = new UiEdges(8, 0, 12, 0), CrossAlign = UiAlign.Center }).With(
            new SceneObject("Icon").With(new UiRect(24, 24), new UiImage(video ? Icon.Video : Icon.Coin) { Tint = accent }),
            new SceneObject("Amount").With(new UiRect(0, 36) { Grow = 1 }, label = Text(text, TypeScale.Number with { Size = 20 }, accent, UiAlign.Start)));
    }

    /// <summary>
    /// A balance in a pill: its icon, the count, and a plus that opens the shop. <paramref name="change"/> is the signed amount
    /// that floats above the count when it changes, hidden until then.
    /// </summary>
    public static SceneObject Counter(string name, Picture icon, Color accent, Action? plus, out UiText count, out UiText change, float width = 168)
    {
        var pill = Cover("Pill").With(new UiPanel(Styles.Inset, CounterHeight / 2),
            new UiStack(vertical: false, Metrics.Grid) { Padding = new UiEdges(4, 0, 6, 0), CrossAlign = UiAlign.Center }).With(
            new SceneObject("Icon").With(new UiRect(36, 36), new UiPanel(new PanelLook(accent.Lighter(0.15f), accent.Darker(0.25f), accent.Lighter(0.4f)), 18)).With(
                new SceneObject("Glyph").With(new UiRect(22, 22), new UiImage(icon) { Tint = Palette.Night })),
            new SceneObject("Count").With(new UiRect(0, CounterHeight) { Grow = 1 }, count = Text("0", TypeScale.Number, Palette.Text, UiAlign.Start)));
        if (plus is not null)
        {
            pill.With(IconButton(Icon.Plus, plus, style: Styles.Primary, size: 32).Named("Plus"));
        }

        // The change floats over the count, outside the row, so that showing it moves nothing.
        return new SceneObject(name).With(new UiRect(width, CounterHeight)).With(
            pill,
            new SceneObject("Change").With(new UiRect(96, 32, UiRect.Bottom, UiRect.Top) { TakesInput = false },
                change = Outlined(Text("", TypeScale.Number with { Size = 26 }, Palette.Go))).At(0, 6).Hidden());
    }
}
