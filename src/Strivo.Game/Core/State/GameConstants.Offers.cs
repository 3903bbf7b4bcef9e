/*
 * Links each video offer to its own preference key. A getter returns the stored number or, while
 * the key is absent, the offer's current price from the matching _TotalVid static; a setter
 * replaces the number and flushes it through Store. The counting is the caller's work: it reads,
 * subtracts and stores, because nothing here changes a count by itself or limits it. The special
 * world cup pair falls back to 0 instead of a price.
 */
namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    // Each offer counts down the videos still to watch; an absent key means the offer's full count.
    public static int GetWatchedVideo_FiveHundredCoins() => Prefs.GetInt("500Videos", FiveHundred_Coins_TotalVid);

    /// <summary>
    /// The flush saves a watched video at once, without waiting for a later Prefs.Save. The number
    /// is what remains, not what was watched: with a price of 1, the first video leaves 0.
    /// </summary>
    public static void SetWatchedVideo_FiveHundredCoins(int count) => Store("500Videos", count, flush: true);

    /// <summary>
    /// The digits in the key are part of the save format; a renamed key reads as absent and puts
    /// the offer back to its full price.
    /// </summary>
    public static int GetWatchedVideo_OneThousandCoins() => Prefs.GetInt("1000Videos", OneThousand_Coins_TotalVid);

    public static void SetWatchedVideo_OneThousandCoins(int count) => Store("1000Videos", count, flush: true);

    public static int GetWatchedVideo_TwoThousandCoins() => Prefs.GetInt("2000Videos", TwoThousand_Coins_TotalVid);

    public static void SetWatchedVideo_TwoThousandCoins(int count) => Store("2000Videos", count, flush: true);

    public static int GetWatchedVideo_FiveThousandCoins() => Prefs.GetInt("5000Videos", FiveThousand_Coins_TotalVid);

    public static void SetWatchedVideo_FiveThousandCoins(int count) => Store("5000Videos", count, flush: true);

    public static int GetWatchedVideo_FiveEnergies() => Prefs.GetInt("5EnergiesVideos", Five_Energies_TotalVid);

    public static void SetWatchedVideo_FiveEnergies(int count) => Store("5EnergiesVideos", count, flush: true);

    public static int GetWatchedVideo_TenEnergies() => Prefs.GetInt("10EnergiesVideos", Ten_Energies_TotalVid);

    /// <summary>
    /// With no key the getter gives 5; after one video the caller stores 4, and from then on 4 is
    /// returned even if Ten_Energies_TotalVid changes.
    /// </summary>
    public static void SetWatchedVideo_TenEnergies(int count) => Store("10EnergiesVideos", count, flush: true);

    public static int GetWatchedVideo_TwentyEnergies() => Prefs.GetInt("20EnergiesVideos", Twenty_Energies_TotalVid);

    public static void SetWatchedVideo_TwentyEnergies(int count) => Store("20EnergiesVideos", count, flush: true);

    public static int GetWatchedVideo_FiftyEnergies() => Prefs.GetInt("50EnergiesVideos", Fifty_Energies_TotalVid);

    public static void SetWatchedVideo_FiftyEnergies(int count) => Store("50EnergiesVideos", count, flush: true);

    /// <summary>
    /// A stored 0 is not the same as an absent key: 0 comes back as 0, so starting the deal again
    /// means storing Deal1_TotalVid anew.
    /// </summary>
    public static int GetWatchedVideo_Deal1() => Prefs.GetInt("Deal1Videos", Deal1_TotalVid);

    public static void SetWatchedVideo_Deal1(int count) => Store("Deal1Videos", count, flush: true);

    public static int GetWatchedVideo_Deal2() => Prefs.GetInt("Deal2Videos", Deal2_TotalVid);

    public static void SetWatchedVideo_Deal2(int count) => Store("Deal2Videos", count, flush: true);

    public static int GetWatchedVideo_Deal3() => Prefs.GetInt("Deal3Videos", Deal3_TotalVid);

    public static void SetWatchedVideo_Deal3(int count) => Store("Deal3Videos", count, flush: true);

    public static int GetWatchedVideo_Deal4() => Prefs.GetInt("Deal4Videos", Deal4_TotalVid);

    public static void SetWatchedVideo_Deal4(int count) => Store("Deal4Videos", count, flush: true);

    public static int GetWatchedVideo_RemoveAds() => Prefs.GetInt("RemoveAdsVideos", RemoveAds_TotalVid);

    public static void SetWatchedVideo_RemoveAds(int count) => Store("RemoveAdsVideos", count, flush: true);

    public static int GetWatchedVideo_UnlockBalls() => Prefs.GetInt("UnlockBallsVideos", UnlockBalls_TotalVid);

    public static void SetWatchedVideo_UnlockBalls(int count) => Store("UnlockBallsVideos", count, flush: true);

    public static int GetWatchedVideo_UnlockStadiums() => Prefs.GetInt("UnlockStadiumsVideos", UnlockStadiums_TotalVid);

    public static void SetWatchedVideo_UnlockStadiums(int count) => Store("UnlockStadiumsVideos", count, flush: true);

    /// <summary>
    /// Shirts, shorts, shoes and skins count down separately, and storing one of them does not move
    /// the FullCustomization count.
    /// </summary>
    public static int GetWatchedVideo_AllShirts() => Prefs.GetInt("AllShirtsVideos", UnlockAllShirts_TotalVid);

    public static void SetWatchedVideo_AllShirts(int count) => Store("AllShirtsVideos", count, flush: true);

    public static int GetWatchedVideo_AllShorts() => Prefs.GetInt("AllShortsVideos", UnlockAllShorts_TotalVid);

    public static void SetWatchedVideo_AllShorts(int count) => Store("AllShortsVideos", count, flush: true);

    public static int GetWatchedVideo_AllShoes() => Prefs.GetInt("AllShoesVideos", UnlockAllShoes_TotalVid);

    public static void SetWatchedVideo_AllShoes(int count) => Store("AllShoesVideos", count, flush: true);

    public static int GetWatchedVideo_AllSkins() => Prefs.GetInt("AllSkinsVideos", UnlockAllSkins_TotalVid);

    public static void SetWatchedVideo_AllSkins(int count) => Store("AllSkinsVideos", count, flush: true);

    public static int GetWatchedVideo_FullCustomization() => Prefs.GetInt("FullCustomizationVideos", UnlockFullCustomization_TotalVid);

    public static void SetWatchedVideo_FullCustomization(int count) => Store("FullCustomizationVideos", count, flush: true);

    public static int GetWatchedVideo_BestOffer() => Prefs.GetInt("BestOfferVideos", UnlockBestOffer_TotalVid);

    public static void SetWatchedVideo_BestOffer(int count) => Store("BestOfferVideos", count, flush: true);

    /// <summary>The special world cup opens once this many videos were watched; it counts up, unlike the offers.</summary>
    public static int GetWatchedRewarded_SpecialWC() => Prefs.GetInt(WatchrewardedAdString, 0);

    /// <summary>
    /// Takes the new total, not a step: after the second video the caller passes 2, which is still
    /// below the default TotalAds_Special_WC of 3. The key comes from a static field, so both
    /// methods of the pair follow it if it is changed.
    /// </summary>
    public static void SetWatchedRewarded_SpecialWC(int val) => Store(WatchrewardedAdString, val, flush: true);
}
