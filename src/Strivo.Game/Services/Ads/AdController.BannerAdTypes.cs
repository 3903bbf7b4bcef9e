namespace Strivo.Game.Services.Ads;

public sealed partial class AdController
{
    /// <summary>The view kinds; the adaptive banner is the standard one, and "native" is the box beside content.</summary>
    public enum BannerAdTypes
    {
        BANNER = 0,
        ADAPTIVE = 1,
        NATIVE = 2,
        CenteredNative = 3,
    }
}
