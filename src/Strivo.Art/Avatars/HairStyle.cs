/*
 * Selects the outlines and texture that the painter draws for the hair.
 */
namespace Strivo.Art.Avatars;

public enum HairStyle
{
    Crop,
    Swept,
    Afro,
    Spikes,
    Bald,
    Ponytail,
    Bun,
    Curls,
    Cornrows,
}
