namespace Strivo.Engine.Ui;

/// <summary>
/// A part of the interface to paint on its own, so that a host can keep the still parts around a 3D view as pictures and
/// draw only the view anew each frame.
/// </summary>
public enum UiPaintPart
{
    All,

    /// <summary>What comes before the first view, which the view covers.</summary>
    UnderViews,

    /// <summary>The views alone, clipped and placed as in the whole.</summary>
    Views,

    /// <summary>What comes after the first view, which covers it.</summary>
    OverViews,
}
