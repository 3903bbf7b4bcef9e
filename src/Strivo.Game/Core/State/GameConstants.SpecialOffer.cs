/*
 * Stores the special-player subscription flag and the index of the special kit. Subscribing and
 * unsubscribing write 1 and 0 to one key, and only an exact 1 reads as subscribed. The menu check
 * is a constant, so SetShowSpecialPlayerOfferMenu has no effect on it.
 */
namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    const string SpecialOfferKey = "SpecialOffer";
    const string ShowSpecialOfferKey = "ShowSpecialOffer";
    const string SpecialKitKey = "PlayerSpecialKit";

    public static bool IsSpecialPlayerOfferSubscribed() => Prefs.GetInt(SpecialOfferKey) == 1;

    public static void SetSpecialPlayerOffer() => Prefs.SetInt(SpecialOfferKey, 1);

    public static void unSetSpecialPlayerOffer() => Prefs.SetInt(SpecialOfferKey, 0);

    /// <summary>The special-player menu is switched off for good, whatever was stored.</summary>
    public static bool CanShowSpecialPlayerOfferMenu() => false;

    public static void SetShowSpecialPlayerOfferMenu() => Prefs.SetInt(ShowSpecialOfferKey, 1);

    public static int GetSpecialPlayerShirtIndex() => Prefs.GetInt(SpecialKitKey);

    public static void SetSpecialPlayerShirtIndex(int kitindex) => Prefs.SetInt(SpecialKitKey, kitindex);
}
