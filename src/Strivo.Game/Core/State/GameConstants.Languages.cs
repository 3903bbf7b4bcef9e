/*
 * Fixes a number for each language by hand, so that reordering the names leaves the numbers
 * unchanged.
 */
namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    public enum Languages
    {
        English = 0,
        Spanish = 1,
        French = 2,
        Portuguese = 3,
        Arabic = 4,
        Indonesian = 5,
        Turkish = 6,
        Italian = 7,
        Vietnamese = 8,
        German = 9,
        Chinese = 10,
    }
}
