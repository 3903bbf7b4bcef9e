/*
 * Holds how many videos each offer costs, as plain statics that can be changed while the game
 * runs. The GetWatchedVideo_ accessors pass these numbers as the fallback for an absent key, so a
 * new price reaches only offers with no stored count; one already begun keeps its own number.
 * SetAllOfferVideoCounts overwrites the whole offer table at once and leaves TotalAds_Special_WC
 * as it is.
 */
namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    // The full video price of each offer. The testing preset lowers them all to 2.
    public static int FiveHundred_Coins_TotalVid = 1;
    public static int OneThousand_Coins_TotalVid = 4;
    public static int TwoThousand_Coins_TotalVid = 5;
    public static int FiveThousand_Coins_TotalVid = 7;
    public static int Five_Energies_TotalVid = 2;
    public static int Ten_Energies_TotalVid = 5;
    public static int Twenty_Energies_TotalVid = 8;
    public static int Fifty_Energies_TotalVid = 10;
    public static int Deal1_TotalVid = 5;
    public static int Deal2_TotalVid = 7;
    public static int Deal3_TotalVid = 8;
    public static int Deal4_TotalVid = 10;
    public static int RemoveAds_TotalVid = 10;
    public static int UnlockBalls_TotalVid = 6;
    public static int UnlockStadiums_TotalVid = 8;
    public static int UnlockAllShirts_TotalVid = 5;
    public static int UnlockAllShorts_TotalVid = 5;
    public static int UnlockAllShoes_TotalVid = 5;
    public static int UnlockAllSkins_TotalVid = 5;
    public static int UnlockFullCustomization_TotalVid = 10;
    public static int UnlockBestOffer_TotalVid = 10;

    /// <summary>Videos that open the special world cup; remote configuration may change it.</summary>
    public static int TotalAds_Special_WC = 3;

    /// <summary>Every offer price, in the order the testing preset walks them.</summary>
    internal static void SetAllOfferVideoCounts(int count)
    {
        // The value goes in unchecked and stored countdowns are not touched: after a call with 2,
        // an offer with 7 stored still reads 7, while one with no key reads 2. A new offer field
        // needs its own line here, or it keeps its old price.
        FiveHundred_Coins_TotalVid = count;
        OneThousand_Coins_TotalVid = count;
        TwoThousand_Coins_TotalVid = count;
        FiveThousand_Coins_TotalVid = count;
        Five_Energies_TotalVid = count;
        Ten_Energies_TotalVid = count;
        Twenty_Energies_TotalVid = count;
        Fifty_Energies_TotalVid = count;
        Deal1_TotalVid = count;
        Deal2_TotalVid = count;
        Deal3_TotalVid = count;
        Deal4_TotalVid = count;
        RemoveAds_TotalVid = count;
        UnlockBalls_TotalVid = count;
        UnlockStadiums_TotalVid = count;
        UnlockAllShirts_TotalVid = count;
        UnlockAllShorts_TotalVid = count;
        UnlockAllShoes_TotalVid = count;
        UnlockAllSkins_TotalVid = count;
        UnlockFullCustomization_TotalVid = count;
        UnlockBestOffer_TotalVid = count;
    }
}
