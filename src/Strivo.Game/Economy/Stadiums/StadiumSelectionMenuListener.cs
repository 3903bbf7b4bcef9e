using Strivo.Art.Stadiums;
using Strivo.Game.Competitions.Versus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Stadiums;

/// <summary>
/// The ground picker, on the way from the versus menu to the match: a ground's card chooses how the chosen stadium's grass is
/// mown, and the choice is saved at once, so that the next match is played on it. Play starts that match; back returns to
/// the versus menu.
/// </summary>
public sealed class StadiumSelectionMenuListener : Component
{
    public const string Path = "Menus/GroundSelectionMenu";

    /// <summary>The selection frame of each ground's card, in ground order.</summary>
    internal readonly List<SceneObject> selectedButtons = [];

    internal readonly List<UiImage> cardPictures = [];
    internal UiImage fieldTexture = null!;
    internal UiText groundName = null!;
    internal UiText stadiumName = null!;

    /// <summary>A ground's card was pressed: it becomes the chosen ground.</summary>
    public void GroundTextureChange(int ground)
    {
        Grounds.Choose(ground);
        Refresh();
    }

    /// <summary>Starts the match that the versus menu set up, on the chosen ground.</summary>
    public void NextButtonClicked()
    {
        SelectEnemyPlayerScript.LoadChosenMatch();
        Object.Root.Destroy();
    }

    public void BackButtonClicked() => MenuNavigation.BackTo(this, MenuType.VersusMenu);

    protected override void OnEnabled()
    {
        // The stadium may have changed since the template was built, so the cards take its greens now.
        var stadium = ChosenStadium;
        stadiumName.Value = stadium.Name.ToUpperInvariant();
        for (var i = 0; i < cardPictures.Count; i++)
        {
            cardPictures[i].Picture = GroundPictures.Of(stadium, Grounds.All[i].Mowing);
        }

        Refresh();
    }

    static StadiumDressing ChosenStadium => StadiumDressings.At(Math.Clamp(StadiumManager.Selected, 0, StadiumManager.Stadiums - 1));

    void Refresh()
    {
        var chosen = Grounds.Selected;
        for (var i = 0; i < selectedButtons.Count; i++)
        {
            selectedButtons[i].Active = i == chosen - 1;
        }

        fieldTexture.Picture = GroundPictures.Of(ChosenStadium, Grounds.ChosenMowing);
        groundName.Value = Grounds.All[chosen - 1].Name;
    }
}
