namespace Strivo.Game.Services.CrossPromo;

/// <summary>The forms a promotion card takes on a screen.</summary>
public enum CustomCrossPromotionType
{
    BANNER = 0,
    VIDEOADBOX = 1,
    MENUBUTTON = 2,
    NATIVEBOX = 3,
}
