/*
 * Builds three menus as templates, which Register must add before a spawn by path can find them.
 * Each builder creates its listener first, so that the buttons can call its methods and the out
 * arguments can fill its fields, and attaches it to the finished dialog last. The listener's
 * OnStarted relies on those fields being set.
 */
using Strivo.Art.Brand;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Services.Rating;

/// <summary>The templates of the rating pop-up, the star menu and the store's waiting overlay.</summary>
public static class RatingMenus
{
    /// <summary>
    /// Derived from the menu type, so that a menu opened through that type's path gets the template
    /// registered here.
    /// </summary>
    public static readonly string PopUpPath = Core.Menus.MenuNavigation.PathOf(Core.Menus.InstantiateMenuManager.MenuType.RateUs);
    public const string StarMenuPath = "Menus/RateUsMenu";
    public const string SupportPath = "Menus/RateSupportMenu";

    public const string PopUpTitle = "LIKE STRIVO?";
    public const string StarMenuTitle = "RATE STRIVO";
    public const string Loading = "Opening the store…";

    public static void Register(Content content)
    {
        content.AddTemplate(PopUpPath, PopUp);
        content.AddTemplate(StarMenuPath, StarMenu);
        content.AddTemplate(SupportPath, Support);
    }

    /// <summary>
    /// The stars hand SetStars a 0-based index: the third star gives 2, so starsCount becomes 3,
    /// which meets RateusListener.StoreFromStars. The body text states the same threshold in words
    /// and must change with it.
    /// </summary>
    static SceneObject PopUp()
    {
        var menu = new RateusListener();
        var root = Dialog(
            Title(PopUpTitle),
            Row(Image(Logo.WindowIcon, 96, 96)),
            Body("Tap the stars you would give it. Three or more take you to the store to say so.", height: 64),
            RatingStars.Row(menu.SetStars, menu.stars),
            Gap(Metrics.Grid),
            Row(
                Button("CANCEL", menu.OnCancle, Key.Escape, width: 220).As(out menu.CancleButton),
                PrimaryButton("RATE US", menu.OnRateUsButton, Key.Enter, width: 300).As(out menu.rateUsButton)))
        .With(menu).Named("RateUs");
        // Found by name, so it depends on the dialog naming its child "Panel". The listener hides
        // only this child for the first half second, while the root that carries the listener
        // stays active.
        menu.panel = root.FindChild("Panel")!;
        return root;
    }

    /// <summary>
    /// A star answers by itself after a short wait, while NEVER and RATE NOW answer at once; all of
    /// them mark the game as rated. LATER only closes the menu.
    /// </summary>
    static SceneObject StarMenu()
    {
        var menu = new RateUsMenuListener();
        return Dialog(
            Title(StarMenuTitle),
            Body("How many stars would you give it?", height: 32),
            RatingStars.Row(menu.StarPressed, menu.stars),
            Gap(Metrics.Grid),
            Row(Metrics.Grid,
                Button("NEVER", menu.Never, width: 168),
                Button("LATER", menu.LaterButtonClicked, Key.Escape, width: 168),
                PrimaryButton("RATE NOW", menu.RateNowButtonClicked, Key.Enter, width: 224)))
        .With(menu).Named("RateUsMenu");
    }

    /// <summary>
    /// Both rows share one fixed-height box and take turns in it: the listener shows the loading
    /// row first and swaps in OK after 1 / 1.2, about 0.83, real seconds.
    /// </summary>
    static SceneObject Support()
    {
        var menu = new IOSRateMenuSupportManager();
        return Dialog(
            Title("THANK YOU!"),
            Body("Every rating helps other players find the game.", height: 32),
            new SceneObject("Answer").With(new UiRect(0, Metrics.ButtonHeight)).With(
                Row(Label(Loading, TypeScale.Title, Palette.Muted, out _, width: 480, height: Metrics.ButtonHeight)).As(out menu.txt_Loading),
                Row(PrimaryButton("OK", menu.okButtonCLicked, Key.Enter, width: 220)).As(out menu.txt_Ok)))
        .With(menu).Named("RateSupportMenu");
    }

    /// <summary>Opens the store's waiting overlay.</summary>
    internal static void OpenSupport() => Stage.Spawn(SupportPath);
}
