using Strivo.Art.Figures;
using Strivo.Art.Kits;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;

namespace Strivo.Game.Economy.Customization;

/// <summary>
/// What the user's footballer wears, read from the save: the shirt, shorts and boots chosen in their panels and the head of
/// the roster footballer that the customization shows. Home, the customization and the match all dress him from here, so
/// they never disagree.
/// </summary>
public static class OwnLook
{
    /// <summary>The index, 0 to 9, of the roster footballer whose look and skills the customization shows.</summary>
    public const string FootballerKey = "SelectedSkinType_";

    public const int Footballers = 10;

    static readonly Dictionary<(int, int, int), KitDesign> Mixed = [];

    public static int Shirt => Selected(ItemPanels.Shirts);

    public static int Shorts => Selected(ItemPanels.Shorts);

    public static int Shoes => Selected(ItemPanels.Shoes);

    public static int Footballer => Math.Clamp(Prefs.GetInt(FootballerKey), 0, Footballers - 1);

    public static KitDesign Kit => KitOf(Shirt, Shorts, Shoes);

    public static Head Head => HeadOf(Footballer);

    public static FigureLook Look => new(Head, Kit);

    /// <summary>The head of roster footballer <paramref name="index"/>; without a roster, the last head the user chose.</summary>
    public static Head HeadOf(int index) =>
        PlayerDataManager.instance() is { } rosters && index < rosters.curTeam.playerNames.Length
            ? Heads.Of((int)rosters.curTeam.playerNames[index].skinType)
            : Heads.Of(GameConstants.getSkin());

    /// <summary>
    /// One kit of three: the shirt of one design, the shorts and socks of another and the boots of a third. A single choice
    /// is the catalogue's own kit; a mix is made once and kept, since its texture is painted on first use.
    /// </summary>
    public static KitDesign KitOf(int shirt, int shorts, int shoes)
    {
        var kits = KitDesigns.All;
        var top = kits[Wrap(shirt)];
        if (shirt == shorts && shorts == shoes)
        {
            return top;
        }

        if (!Mixed.TryGetValue((shirt, shorts, shoes), out var kit))
        {
            var bottom = kits[Wrap(shorts)];
            var feet = kits[Wrap(shoes)];
            kit = new KitDesign
            {
                Name = top.Name + " / " + bottom.Name + " / " + feet.Name,
                Color = top.Color,
                Pattern = top.Pattern,
                Shirt = top.Shirt,
                Second = top.Second,
                Trim = top.Trim,
                Collar = top.Collar,
                Number = top.Number,
                Shorts = bottom.Shorts,
                ShortsTrim = bottom.ShortsTrim,
                Socks = bottom.Socks,
                SocksTrim = bottom.SocksTrim,
                Boots = feet.Boots,
                BootsAccent = feet.BootsAccent,
            };
            Mixed[(shirt, shorts, shoes)] = kit;
        }

        return kit;
    }

    static int Selected(ItemPanel panel) => Wrap(Prefs.GetInt(panel.SelectionKey));

    static int Wrap(int index) => (uint)index < (uint)KitDesigns.All.Count ? index : 0;
}
