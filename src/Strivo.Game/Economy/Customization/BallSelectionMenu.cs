using Strivo.Art.Balls;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Customization;

/// <summary>
/// The ball's selection: nine balls, each shown large when tapped, the locked ones sold for <see cref="Price"/> coins. It shares
/// the customization's ball keys, so a ball owned in one is owned in the other.
/// </summary>
public sealed class BallSelectionMenu : Component, ILockHost
{
    public const int Price = 50;

    internal SceneObject[] highlight = [];
    internal UiImage ball = null!;
    internal SceneObject unlockButton = null!;
    internal UiText unlockPrice = null!;

    public SceneObject UnlockButton => unlockButton;

    public UiText UnlockPrice => unlockPrice;

    public LockBody? Waiting { get; set; }

    public static IReadOnlyList<string> Subjects { get; } = [ItemPanels.Balls.Name + "_"];

    public int PriceOf(int number) => Price;

    /// <summary>Item numbers count from 1, as the keys do; ball n of the catalogue is item n + 1.</summary>
    public void Preview(int number) => setBallTextureOnly(number - 1);

    public void Unlocked(int number) => setBall(number - 1);

    public void setBallTextureOnly(int n) => ball.Picture = BallDesigns.All[Math.Clamp(n, 0, BallDesigns.All.Count - 1)].Icon;

    /// <summary>Chooses ball <paramref name="n"/> (from 0), which the next match is played with.</summary>
    public void setBall(int n)
    {
        if ((uint)n >= (uint)highlight.Length)
        {
            return;
        }

        unlockButton.Hide();
        Waiting = null;
        GameConstants.updateSelectedBall(n);
        UniversalPlayerConstants.setShirt(ItemPanels.Balls.SelectionKey, n);
        GameConstants.unSetPlayerBallDefaultTextture();
        MarkSelection();
    }

    public void Tapped(int n)
    {
        if (SelectionScreens.LockOf(highlight[n]) is { } locked)
        {
            locked.CheckForUnlock();
            return;
        }

        setBall(n);
    }

    public void Unlock() => LockBody.callUnlockButton(this);

    public void backuttonClicked() => MenuNavigation.BackTo(this, MenuType.UniversalPlayerCustomizationMenu);

    /// <summary>On to the names of the team, or straight to the stadiums while the name list does not exist.</summary>
    public void NextbuttonClicked()
    {
        if (Stage.HasTemplate(Names.UiPlayerNameListMenu.Path))
        {
            MenuNavigation.OpenInstead(this, Names.UiPlayerNameListMenu.Path);
            return;
        }

        MenuNavigation.BackTo(this, MenuType.StadiumSelectionMenu);
    }

    protected override void OnStarted()
    {
        Prefs.SetInt(ItemPanels.Balls.KeyOf(1), 1);
        MenuManager.state = MenuManager.MenuState.CUSTOMIZE_MENU;
        unlockButton.Hide();
        MarkSelection();
    }

    void MarkSelection()
    {
        var chosen = GameConstants.selectedBall();
        SelectionScreens.Mark(highlight, chosen);
        setBallTextureOnly(chosen);
    }
}
