using Strivo.Art.Kits;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Customization;

/// <summary>
/// The own kit's selection: the eighteen shirts on a grid, the footballer trying each on, and the locked ones sold at the
/// kit table's prices. A shirt owned here is owned in the customization too, and the match wears the chosen one.
/// </summary>
public sealed class UniformSelectionMenu : Component, ILockHost
{
    public const string Path = "Menus/UniformSelectionMenu";
    public const string KitSubject = "kit_";

    /// <summary>The prices of kits 2 to 12; any other kit costs the lock's own price.</summary>
    static readonly int[] KitPrices = [40, 50, 60, 80, 90, 100, 120, 130, 150, 180, 200];

    internal CustomizationPreview preview = null!;
    internal SceneObject[] highlight = [];
    internal SceneObject unlockButton = null!;
    internal UiText unlockPrice = null!;
    internal SceneObject NextButton = null!;
    internal UiImage SelectedTeamFlag = null!;

    public SceneObject UnlockButton => unlockButton;

    public UiText UnlockPrice => unlockPrice;

    public LockBody? Waiting { get; set; }

    public static IReadOnlyList<string> Subjects { get; } = [KitSubject, ItemPanels.Shirts.Name + "_"];

    public static int KitPrice(int kit) => kit is >= 2 and <= 12 ? KitPrices[kit - 2] : LockBody.DefaultPrice;

    public int PriceOf(int number) => KitPrice(number);

    public void Preview(int number) => Dress(number - 1);

    public void Unlocked(int number) => setShirt(number);

    /// <summary>Chooses kit <paramref name="n"/> (from 1) as the user's shirt.</summary>
    public void setShirt(int n)
    {
        if (n < 1 || n > highlight.Length)
        {
            return;
        }

        unlockButton.Hide();
        Waiting = null;
        UniversalPlayerConstants.setShirt(ItemPanels.Shirts.SelectionKey, n - 1);
        GameConstants.setUniform(n);
        GameConstants.unSetPlayerDefaultTextture();
        MarkSelection();
    }

    public void Tapped(int n)
    {
        if (SelectionScreens.LockOf(highlight[n - 1]) is { } locked)
        {
            locked.CheckForUnlock();
            return;
        }

        setShirt(n);
    }

    public void Unlock() => LockBody.callUnlockButton(this);

    public void backuttonClicked() => MenuNavigation.BackTo(this, GameConstants.TeamMenu ? MenuType.VersusMenu : MenuType.WelcomeMenu);

    public void NextbuttonClicked() => MenuNavigation.OpenInstead(this, MenuType.BallSelectionMenu);

    protected override void OnStarted()
    {
        ControllerScript.playedFirstTime();
        Prefs.SetInt(ItemPanels.Shirts.KeyOf(1), 1);
        Art.Widgets.Kit.ShowFlag(SelectedTeamFlag, ControllerScript.team1Name ?? "");
        unlockButton.Hide();
        NextButton.Active = GameConstants.TeamMenu;
        MarkSelection();
    }

    void MarkSelection()
    {
        var chosen = OwnLook.Shirt;
        SelectionScreens.Mark(highlight, chosen);
        Dress(chosen);
    }

    void Dress(int shirt) => preview.Dress(new(OwnLook.Head, OwnLook.KitOf(Math.Clamp(shirt, 0, KitDesigns.All.Count - 1), OwnLook.Shorts, OwnLook.Shoes)));
}
