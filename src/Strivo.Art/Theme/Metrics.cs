namespace Strivo.Art.Theme;

/// <summary>Sizes in interface units. Everything sits on the 8-unit grid, with 32-unit margins at the edges of the view.</summary>
public static class Metrics
{
    public const float Grid = 8;

    public const float Margin = 32;

    /// <summary>Between the parts of one group, such as two buttons side by side.</summary>
    public const float Gap = 16;

    /// <summary>Between groups, such as a dialog's text and its buttons.</summary>
    public const float Section = 24;

    public const float ButtonHeight = 56;

    public const float ButtonWidth = 240;

    public const float IconButtonSize = 48;

    public const float ControlRadius = 12;

    public const float CardRadius = 20;

    /// <summary>The height of the header bar at the top of the menus.</summary>
    public const float HeaderHeight = 72;

    public const float DialogWidth = 640;

    /// <summary>How long a screen takes to slide or fade in.</summary>
    public const float IntroSeconds = 0.22f;
}
