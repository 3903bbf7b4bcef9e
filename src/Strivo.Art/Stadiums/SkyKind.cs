namespace Strivo.Art.Stadiums;

/// <summary>What the sky holds over the gradient.</summary>
public enum SkyKind
{
    /// <summary>Fair-weather heaps of cloud.</summary>
    Cumulus,

    /// <summary>High, thin streaks.</summary>
    Cirrus,

    /// <summary>A broken grey cover.</summary>
    Broken,

    /// <summary>A few thin wisps in a clear, hot sky.</summary>
    Wisps,

    /// <summary>Heaps lit warm from below by a low sun.</summary>
    Dusk,

    /// <summary>Stars, a moon and a few dark wisps.</summary>
    Night,
}
