namespace Strivo.Game.Economy.Customization;

public sealed partial class UniversalPlayerCustomizationListener
{
    /// <summary>The customization's panels, in the order of its tab row.</summary>
    public enum PanelsType
    {
        Shirt = 0,
        Shorts = 1,
        Shoes = 2,
        Skin = 3,
        Ball = 4,
        Avatars = 5,
    }
}
