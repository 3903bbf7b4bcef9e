using System.Globalization;
using PanelsType = Strivo.Game.Economy.Customization.UniversalPlayerCustomizationListener.PanelsType;

namespace Strivo.Game.Economy.Customization;

/// <summary>
/// The "new item" badges that screens granting an item raise: one on the panel's tab, one on each new item, until the
/// player looks at the panel. Nothing here saves the store; the next save of anyone writes them.
/// </summary>
public static class ItemBadges
{
    const int New = 1;
    const int Looked = 2;

    static readonly string[] PanelKeys =
        ["Shirt_Nottification", "Short_Nottification", "Shoes_Nottification", "Skin_Nottification", "Ball_Nottification", "Avatars_Nottification"];

    static readonly string[] ItemPrefixes =
        ["NewShirtNotification", "NewShortNotification", "NewShoesNotification", "NewSkinNotification", "NewBallNotification", "NewAvatarsNotification"];

    public static bool PanelHasNew(PanelsType panel) => Prefs.GetInt(PanelKeys[(int)panel]) == 1;

    public static void SetPanel(PanelsType panel, int status) => Prefs.SetInt(PanelKeys[(int)panel], status);

    /// <summary>Whether item <paramref name="index"/> (from 0) is new.</summary>
    public static bool IsNew(PanelsType panel, int index) => Prefs.GetInt(ItemKey(panel, index)) == New;

    /// <summary>What a screen that grants an item calls, beside unlocking it.</summary>
    public static void MarkNew(PanelsType panel, int index)
    {
        SetPanel(panel, New);
        Prefs.SetInt(ItemKey(panel, index), New);
    }

    /// <summary>The player has looked: the panel's badge goes and its new items count as seen.</summary>
    public static void Seen(ItemPanel panel)
    {
        SetPanel(panel.Type, 0);
        for (var i = 0; i < panel.Count; i++)
        {
            if (IsNew(panel.Type, i))
            {
                Prefs.SetInt(ItemKey(panel.Type, i), Looked);
            }
        }
    }

    static string ItemKey(PanelsType panel, int index) => ItemPrefixes[(int)panel] + index.ToString(CultureInfo.InvariantCulture);
}
