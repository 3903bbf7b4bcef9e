namespace Strivo.Art.Figures;

/// <summary>The shape of a head's hair, built as a shell over the scalp and, for some, locks that hang below it.</summary>
public enum HairCut
{
    Buzz,
    Crop,
    Quiff,
    Swept,
    Spikes,
    Mohawk,
    Afro,
    Curls,
    Cornrows,
    Bald,
    Long,
    Ponytail,
    Bun,
}
