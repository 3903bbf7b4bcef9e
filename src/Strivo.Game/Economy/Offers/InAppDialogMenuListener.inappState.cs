namespace Strivo.Game.Economy.Offers;

public sealed partial class InAppDialogMenuListener
{
    /// <summary>The offer on display; only ad removal, the cash fest and the balls have an offer.</summary>
    public enum inappState
    {
        REMOVE_ADS = 0,
        UNLOCK_CHARACTERS = 1,
        COINS_FEST = 2,
        BALLS = 3,
        FreeCoins = 4,
        BestOffer = 5,
    }
}
