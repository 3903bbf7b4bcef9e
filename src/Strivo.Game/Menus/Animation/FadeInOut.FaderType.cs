/*
 * Chooses the fade that FadeInOut starts when enabled; Both chains the two.
 */
namespace Strivo.Game.Menus.Animation;

public sealed partial class FadeInOut
{
    public enum FaderType
    {
        FadeIn = 0,
        FadeOut = 1,
        Both = 2,
    }
}
