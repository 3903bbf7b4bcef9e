namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    /// <summary>How this build's offers are paid for.</summary>
    public enum PurchaseType
    {
        None = 0,
        RewardedAd = 2,
    }
}
