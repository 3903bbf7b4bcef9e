/*
 * Chooses whether UIAnimator moves, scales or fills its element into place.
 */
namespace Strivo.Game.Menus.Animation;

public sealed partial class UIAnimator
{
    public enum AnimType
    {
        Position = 0,
        Scale = 1,
        Filler = 2,
    }
}
