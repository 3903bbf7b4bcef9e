namespace Strivo.Art.Theme;

/// <summary>How one kind of button looks in each state, and the colour of what is written on it.</summary>
public sealed record ButtonStyle(PanelLook Normal, PanelLook Hovered, PanelLook Pressed, Color Ink)
{
    /// <summary>Lit from above, it is a little brighter when hovered and sinks to its darker half when pressed.</summary>
    public static ButtonStyle From(Color face, Color ink, Color? edge = null)
    {
        var border = edge ?? face.Lighter(0.35f);
        var normal = new PanelLook(face.Lighter(0.14f), face.Darker(0.12f), border);
        var hovered = new PanelLook(face.Lighter(0.26f), face.Lighter(0.02f), border.Lighter(0.2f));
        var pressed = new PanelLook(face.Darker(0.2f), face.Darker(0.05f), border.Darker(0.1f));
        return new ButtonStyle(normal, hovered, pressed, ink);
    }
}
