using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Services.CrossPromo;

/// <summary>
/// One thing a card promotes: a mode or feature of this game, with its pictures, and the screen that a tap opens.
/// <see cref="bundle_Id"/> names it in the saved taps and the analytics, and remote configuration may rename it.
/// </summary>
public sealed record CrossPromoCreater(string game_id, string game_Title, string game_Discription, string bundle_Id, Picture? sprite_Icon, MenuType opens)
{
    public string ios_GameID { get; init; } = "";

    /// <summary>The large picture of a native box; the icon stands in where none is given.</summary>
    public Picture? sprite_Promo { get; init; }

    /// <summary>The picture of a menu button; the icon stands in where none is given.</summary>
    public Picture? sprite_button { get; init; }
}
