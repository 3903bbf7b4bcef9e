namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    // The item kinds of the prize chest, by their numbers there.
    const int KitPrize = 4;
    const int ShortsPrize = 5;
    const int ShoesPrize = 6;
    const int SkinPrize = 7;

    const int GiftEnergies = 10;
    const string ShirtPanel = "ShirtPanel_";
    const string ShortPanel = "ShortPanel_";
    const string ShoePanel = "ShoePanel_";
    const string SkinPanel = "SkinPanel_";
    const string GiftShirtKey = "Giftshirt";
    const string GiftSkinKey = "Giftskin";
    const int LastGiftShirt = 18;
    const int LastGiftSkin = 20;
    const int LastShirtStart = 16;

    /// <summary>Set by the texture catalogue when it starts; without it no item can be found, so gifts are energies.</summary>
    public static IItemCatalogue? itemCatalogue;

    /// <summary>Raised when a gift unlocks a shirt or skin, with its number, for the customization screen to flag it as new.</summary>
    public static event Action<itemStates, int>? ItemGifted;

    /// <summary>When the header listens, it applies gifted energies itself; otherwise they go straight into the save.</summary>
    public static event Action<int>? EnergiesGifted;

    /// <summary>A shirt, a skin or, when the draw says so or none is left, ten energies.</summary>
    public static void GiveRandomItem()
    {
        switch (Chance.Range(0, 3))
        {
            case 0 when CheckForNextUnlockItem(KitPrize) is >= 1 and var shirt:
                GiveItem(itemStates.Kit, ShirtPanel, shirt);
                break;
            case 1 when CheckForNextUnlockItem(SkinPrize) is >= 1 and var skin:
                GiveItem(itemStates.Skin, SkinPanel, skin);
                break;
            default:
                GiveAlternateEnergies(GiftEnergies);
                break;
        }
    }

    /// <summary>The next locked shirt and skin, each 0 when none is left.</summary>
    public static (int Kit, int Skin) NextKitAndSkin() => (CheckForNextUnlockItem(KitPrize), CheckForNextUnlockItem(SkinPrize));

    /// <summary>Gives both a shirt and a skin, as a continent's reward does.</summary>
    public static void GiveKitAndSkin(int kit, int skin)
    {
        GiveItem(itemStates.Kit, ShirtPanel, kit);
        GiveItem(itemStates.Skin, SkinPanel, skin);
    }

    public static void GiveAlternateEnergies(int amnt)
    {
        if (EnergiesGifted is { } header)
        {
            header(amnt);
        }
        else
        {
            AddEnergies(amnt);
        }

        currentItemState = itemStates.Energy;
    }

    /// <summary>The next locked item of a prize kind, or 0 when every one is owned or the kind has no panel.</summary>
    public static int CheckForNextUnlockItem(int type) => (type, itemCatalogue) switch
    {
        (_, null) => 0,
        (KitPrize, { } items) => UnlockedIndex(items.Kits, ShirtPanel),
        (ShortsPrize, { } items) => UnlockedIndex(items.Shorts, ShortPanel),
        (ShoesPrize, { } items) => UnlockedIndex(items.Shoes, ShoePanel),
        (SkinPrize, { } items) => UnlockedIndex(items.Skins, SkinPanel),
        _ => 0,
    };

    /// <summary>The first locked item of a panel of this many pictures; item 0 is never offered, and 0 means none is left.</summary>
    public static int UnlockedIndex(int pictures, string idToCheck)
    {
        for (var n = 1; n < pictures; n++)
        {
            if (!isItemUnlocked(Numbered(idToCheck, n)))
            {
                return n;
            }
        }

        return 0;
    }

    /// <summary>The shirt to give next, counted from 0; past the last shirt the answer is no shirt at all.</summary>
    public static int GetNextUnlockShirt()
    {
        unlockItem(Numbered(ShirtPanel, 1));
        return NextLocked(ShirtPanel, GiftShirtKey, LastGiftShirt) - 1;
    }

    public static int GetNextUnlockSkin()
    {
        unlockItem(Numbered(SkinPanel, 1));
        unlockItem(Numbered(SkinPanel, 0));
        return NextLocked(SkinPanel, GiftSkinKey, LastGiftSkin);
    }

    public static void ChangeShirtIndex() => AdvanceGiftStart(GiftShirtKey);

    public static void ChangeSkinIndex() => AdvanceGiftStart(GiftSkinKey);

    static void GiveItem(itemStates kind, string panel, int item)
    {
        ItemGifted?.Invoke(kind, item == 1 ? 1 : item - 1);
        currentItemState = kind;
        unlockItem(Numbered(panel, item == 1 ? 2 : item));
    }

    /// <summary>Walks from the remembered start past owned items, remembering each step; once past the last, starts again from 1.</summary>
    static int NextLocked(string panel, string startKey, int last)
    {
        var item = Prefs.GetInt(startKey, 1);
        item = WalkPastOwned(panel, startKey, item);
        return item <= last ? item : WalkPastOwned(panel, startKey, 1);
    }

    static int WalkPastOwned(string panel, string startKey, int item)
    {
        Prefs.SetInt(startKey, item);
        while (isItemUnlocked(Numbered(panel, item)))
        {
            Prefs.SetInt(startKey, ++item);
        }

        return item;
    }

    static void AdvanceGiftStart(string key)
    {
        var start = Prefs.GetInt(key, 1);
        Prefs.SetInt(key, start > LastShirtStart ? 0 : start + 1);
    }
}
