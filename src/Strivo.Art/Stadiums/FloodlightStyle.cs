namespace Strivo.Art.Stadiums;

/// <summary>Where a stadium hangs its floodlights.</summary>
public enum FloodlightStyle
{
    /// <summary>A row of lamps along the roof's leading edge, all the way round.</summary>
    RoofEdge,

    /// <summary>Four masts outside the corners, taller than the roof, each with a bank of lamps.</summary>
    CornerTowers,

    /// <summary>Long gantries over the two side stands.</summary>
    SideGantries,
}
