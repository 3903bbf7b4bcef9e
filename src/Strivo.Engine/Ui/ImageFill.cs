namespace Strivo.Engine.Ui;

/// <summary>How much of an image shows, for bars, timers and charge rings.</summary>
public enum ImageFill
{
    /// <summary>All of it.</summary>
    Whole,

    /// <summary>From the left (or the right, reversed) up to the fill amount.</summary>
    Horizontal,

    /// <summary>From the bottom (or the top, reversed) up to the fill amount.</summary>
    Vertical,

    /// <summary>A wedge that sweeps round from the start angle.</summary>
    Radial,
}
