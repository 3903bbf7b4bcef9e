namespace Strivo.Art.Theme;

/// <summary>The looks of surfaces and buttons, built once from the palette.</summary>
public static class Styles
{
    /// <summary>The one obvious action of a screen.</summary>
    public static ButtonStyle Primary { get; } = ButtonStyle.From(Palette.Go, Palette.Night);

    public static ButtonStyle Secondary { get; } = ButtonStyle.From(Palette.Line, Palette.Text, Palette.Line.Lighter(0.25f));

    public static ButtonStyle Danger { get; } = ButtonStyle.From(Palette.Danger, Palette.Text);

    /// <summary>Round icon buttons that sit on a panel or the header.</summary>
    public static ButtonStyle Quiet { get; } = ButtonStyle.From(Palette.Panel.Lighter(0.06f), Palette.Text, Palette.Line.Lighter(0.15f));

    /// <summary>Buttons that spend or earn coins.</summary>
    public static ButtonStyle Gold { get; } = ButtonStyle.From(Palette.Coins, Palette.Night);

    /// <summary>A raised card or dialog: a slight gradient and a hairline.</summary>
    public static PanelLook Card { get; } = new(Palette.Panel.Lighter(0.07f), Palette.Panel.Darker(0.08f), Palette.Line.Lighter(0.12f));

    /// <summary>A well sunk into a card, for tracks, counters and rows.</summary>
    public static PanelLook Inset { get; } = new(Palette.Night.WithAlpha(0.75f), Palette.Night.Lighter(0.04f).WithAlpha(0.75f), Palette.Line.WithAlpha(0.8f));

    /// <summary>A bar laid over the stadium, such as the header: see-through enough to keep the scene alive.</summary>
    public static PanelLook Bar { get; } = new(Palette.Night.WithAlpha(0.94f), Palette.Panel.WithAlpha(0.86f), Color.Clear);

    public static PanelLook Row { get; } = new(Palette.Panel.Lighter(0.03f), Palette.Panel, Color.Clear);

    public static PanelLook RowHighlighted { get; } = new(Palette.Line, Palette.Line.Darker(0.15f), Palette.Energy.WithAlpha(0.7f));
}
