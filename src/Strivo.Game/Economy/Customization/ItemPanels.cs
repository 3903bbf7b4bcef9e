/*
 * Describes each panel once, so that its keys, button names, count and pictures come from one
 * record. Of finds a panel by using its PanelsType as an index into All. The picture functions
 * take an index from 0 while KeyOf counts from 1, so shirt picture 0 belongs to ShirtPanel_1.
 */
using Strivo.Art.Avatars;
using Strivo.Art.Balls;
using Strivo.Art.Figures;
using Strivo.Art.Kits;
using PanelsType = Strivo.Game.Economy.Customization.UniversalPlayerCustomizationListener.PanelsType;

namespace Strivo.Game.Economy.Customization;

/// <summary>The six panels of the customization, in tab order, each sized by the art catalogue it shows.</summary>
public static class ItemPanels
{
    public const string FullCustomization = "FullCustomization_";
    public const string FullCustomizationVideosKey = "FullCustomizationVideos";
    public const int FullCustomizationVideos = 10;

    /// <summary>
    /// The name is the stem of saved keys that other classes spell out themselves, so renaming it
    /// here alone would part them.
    /// </summary>
    public static ItemPanel Shirts { get; } = new(PanelsType.Shirt, "ShirtPanel", "SHIRT", "SHIRTS", KitDesigns.All.Count, "AllShirtsVideos", 5,
        i => KitDesigns.All[i].ShirtIcon);

    public static ItemPanel Shorts { get; } = new(PanelsType.Shorts, "ShortPanel", "SHORTS", "SHORTS", KitDesigns.All.Count, "AllShortsVideos", 5,
        i => KitDesigns.All[i].ShortsIcon);

    /// <summary>
    /// Tab and noun differ here: a button is named BOOTS 1, the offer UNLOCK ALL SHOES.
    /// </summary>
    public static ItemPanel Shoes { get; } = new(PanelsType.Shoes, "ShoePanel", "BOOTS", "SHOES", KitDesigns.All.Count, "AllShoesVideos", 5,
        i => KitDesigns.All[i].BootsIcon);

    public static ItemPanel Skins { get; } = new(PanelsType.Skin, "SkinPanel", "HEAD", "SKINS", Heads.All.Count, "AllSkinsVideos", 5,
        i => HeadPortraits.Of(Heads.All[i]));

    public static ItemPanel Balls { get; } = new(PanelsType.Ball, "BallsPanel", "BALL", "BALLS", BallDesigns.All.Count, "UnlockBallsVideos", 6,
        i => BallDesigns.All[i].Icon);

    /// <summary>Avatars have no unlock-all offer.</summary>
    public static ItemPanel Avatars { get; } = new(PanelsType.Avatars, "AvatarsPanel", "AVATAR", "AVATARS", AvatarCatalogue.All.Count, null, 0,
        i => AvatarCatalogue.All[i].Picture);

    /// <summary>
    /// Must stay below the panels, as static initializers run in textual order, and must list them
    /// in the order of PanelsType's values.
    /// </summary>
    public static IReadOnlyList<ItemPanel> All { get; } = [Shirts, Shorts, Shoes, Skins, Balls, Avatars];

    public static ItemPanel Of(PanelsType type) => All[(int)type];
}
