namespace Strivo.Art.Kits;

/// <summary>How the second colour is laid over a shirt's body.</summary>
public enum ShirtPattern
{
    Plain,
    Stripes,
    Hoops,
    Sash,
    Halves,
    Pinstripes,
    Chevron,
    Band,
    Shoulders,
    Fade,
    Diagonals,
    Stars,
}
