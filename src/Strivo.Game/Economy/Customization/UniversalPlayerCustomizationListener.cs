using Strivo.Art.Figures;
using Strivo.Art.Widgets;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Economy.Skills;
using Strivo.Game.Match;
using Strivo.Game.Match.Referee;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Customization;

/// <summary>
/// The customization menu: six panels of items, each tried on the 3D footballer the moment it is tapped and kept only once it
/// is unlocked, and the footballer's skills beside them. Ten roster footballers can be cycled; the one shown is the one whose
/// look the rest of the game uses.
/// </summary>
public sealed partial class UniversalPlayerCustomizationListener : Component
{
    public const string Path = "Menus/UniversalPlayerCustomizationMenu";
    public const string AvatarKey = "PlayerAvatar";

    /// <summary>The live menu while one is open.</summary>
    public static UniversalPlayerCustomizationListener? share;

    internal CustomizationPreview preview = null!;
    internal UiImage itemPicture = null!;
    internal UiText footballerName = null!;
    internal TabStrip tabs = null!;
    internal SceneObject[] ButtonPanelList = [];
    internal SceneObject[][] itemButtons = [];
    internal SceneObject skillsMenu = null!;
    internal SceneObject UnlockSprite = null!;
    internal SceneObject itemUnlockButton = null!;
    internal UiText unlockPanelText = null!;
    internal UiText unlockPanelPrice = null!;
    internal SceneObject buyButton = null!;
    internal UiText unlockAllAccessoriesText = null!;
    internal SceneObject NextButton = null!;
    internal SceneObject BackButton = null!;

    /// <summary>The open panel, or null while the skills are shown.</summary>
    public PanelsType? cur_Panel { get; private set; }

    /// <summary>The locked item (from 1) waiting to be unlocked, 0 when none.</summary>
    public int storeIndex { get; private set; }

    /// <summary>Whether the video being watched is for the unlock-everything offer.</summary>
    public bool isFromAllKits { get; private set; }

    /// <summary>The items tried on the preview: kit parts and head, each from 0.</summary>
    int tryShirt;
    int tryShorts;
    int tryShoes;
    Head? tryHead;

    readonly List<SceneObject> hidden = [];

    public static int playerIndex
    {
        get => UniversalPlayerConstants.playerIndex;
        set => UniversalPlayerConstants.playerIndex = value;
    }

    public ItemPanel? OpenPanel => cur_Panel is { } type ? ItemPanels.Of(type) : null;

    /// <summary>Opens panel <paramref name="tab"/>, counted from 1 in tab order.</summary>
    public void shirtButtonClicked(int tab)
    {
        UnlockSprite.Hide();
        skillsMenu.Hide();
        storeIndex = 0;
        cur_Panel = (PanelsType)(tab - 1);
        var panel = ItemPanels.Of(cur_Panel.Value);
        ApplyEverythingUnlocked(panel);
        for (var i = 0; i < ButtonPanelList.Length; i++)
        {
            ButtonPanelList[i].Active = i == tab - 1;
        }

        if (tabs.Selected != tab - 1)
        {
            tabs.Select(tab - 1);
        }

        ResetTryOn();
        RefreshItems(panel);
        SetUnlockControls();
        CheckForNotifications();
    }

    /// <summary>Closes the panels, leaving the footballer in what he really wears.</summary>
    public void panelBackButton()
    {
        foreach (var panel in ButtonPanelList)
        {
            panel.Hide();
        }

        cur_Panel = null;
        UnlockSprite.Hide();
        itemUnlockButton.Hide();
        ResetTryOn();
    }

    public void ShirtSelection(int n) => ItemSelection(PanelsType.Shirt, n);

    public void ShortSelection(int n) => ItemSelection(PanelsType.Shorts, n);

    public void ShoeSelection(int n) => ItemSelection(PanelsType.Shoes, n);

    public void SkinSelection(int n) => ItemSelection(PanelsType.Skin, n);

    public void BallSelection(int n) => ItemSelection(PanelsType.Ball, n);

    public void AvatarsSelection(int n) => ItemSelection(PanelsType.Avatars, n);

    /// <summary>
    /// Shows item <paramref name="n"/> (from 1) at once, locked or not; only an unlocked item is kept. A locked one brings up the
    /// unlock button and waits there, so that trying an item on never makes it free.
    /// </summary>
    public void ItemSelection(PanelsType type, int n)
    {
        var panel = ItemPanels.Of(type);
        if (n < 1 || n > panel.Count)
        {
            return;
        }

        ItemBadges.Seen(panel);
        CheckForNotifications();
        TryOn(type, n - 1);
        if (!panel.IsUnlocked(n))
        {
            storeIndex = n;
            UnlockSprite.Show();
            return;
        }

        storeIndex = 0;
        UnlockSprite.Hide();
        Keep(type, n - 1);
        RefreshItems(panel);
    }

    /// <summary>"&lt;" shows the previous roster footballer, "&gt;" the next, wrapping round the ten.</summary>
    public void changePlayer(string direction)
    {
        var step = direction == "<" ? -1 : 1;
        playerIndex = (playerIndex + step + OwnLook.Footballers) % OwnLook.Footballers;
        tryHead = OwnLook.HeadOf(playerIndex);
        ShowFootballer();
        Object.Get<UniquePlayerCustomizationMenuListener>()?.loadInitialPlayerSkills();
        if (cur_Panel == PanelsType.Skin)
        {
            RefreshItems(ItemPanels.Skins);
        }
    }

    public void PreviousPlayer() => changePlayer("<");

    public void NextPlayer() => changePlayer(">");

    public void rotatePlayer() => preview.Turn(-30);

    public void openSkillsMenu()
    {
        panelBackButton();
        skillsMenu.Show();
        if (tabs.Selected != ItemPanels.All.Count)
        {
            tabs.Select(ItemPanels.All.Count);
        }

        Object.Get<UniquePlayerCustomizationMenuListener>()?.loadInitialPlayerSkills();
    }

    public void openPanelMenu()
    {
        skillsMenu.Hide();
        panelBackButton();
        GameConstants.upgradeSkillsButtonClicked = false;
    }

    public void SetCurrentSkinOfPlayer() => Prefs.SetInt(OwnLook.FootballerKey, playerIndex);

    /// <summary>On to the versus menu, keeping the footballer shown as the user's.</summary>
    public void NextbuttonClicked()
    {
        SetCurrentSkinOfPlayer();
        GameConstants.Customization_BacKBtn = true;
        GameConstants.isAvatarsMenu = false;
        GameConstants.upgradeSkillsButtonClicked = false;
        PlayerDataManager.instance()?.UpdatePlayerInJson();
        Prefs.Save();
        if (Core.MatchSetup.GameModeManager.mode == Core.MatchSetup.GameModeManager.GameMode.PENALTY && LevelsManager.instance is { } levels)
        {
            levels.LoadPenalty();
            return;
        }

        // The continent's reward menu sent the player here on the way to the special level it previewed.
        if (Menus.Challenges.SpecialLevelMenu.TakeSpecialChallenge() && LevelsManager.instance is { } loader)
        {
            loader.LoadSpecialLevel();
            return;
        }

        MenuNavigation.OpenInstead(this, MenuType.VersusMenu);
    }

    /// <summary>Back where the menu came from: the training levels, the team's menu, a running match, or home.</summary>
    public void backButtonClicked()
    {
        SetCurrentSkinOfPlayer();
        PlayerDataManager.instance()?.UpdatePlayerInJson();
        Prefs.Save();
        if (MenuManager.state == MenuManager.MenuState.ChallengesMenu)
        {
            MenuNavigation.BackTo(this, MenuType.TrainingLevel);
        }
        else if (GameConstants.TeamMenu)
        {
            GameConstants.upgradeSkillsButtonClicked = false;
            GameConstants.isAvatarsMenu = false;
            MenuNavigation.BackTo(this, MenuType.MainMenu);
        }
        else if (CoreGame.inGame is not null)
        {
            // The match goes on under this menu; what the menu hid comes back as it closes.
            Object.Root.Destroy();
        }
        else
        {
            MenuNavigation.OpenInstead(this, MenuType.WelcomeMenu);
        }
    }

    protected override void OnCreated() => share = this;

    protected override void OnStarted()
    {
        MenuManager.state = MenuManager.MenuState.CUSTOMIZE_MENU;
        playerIndex = OwnLook.Footballer;
        HideMatchBehind();
        Initialise();
        if (GameConstants.upgradeSkillsButtonClicked)
        {
            openSkillsMenu();
        }
        else
        {
            shirtButtonClicked(GameConstants.isAvatarsMenu ? (int)PanelsType.Avatars + 1 : 1);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var item in hidden.Where(item => item.Exists()))
        {
            item.Show();
        }

        hidden.Clear();
        if (share == this)
        {
            share = null;
        }
    }

    /// <summary>Unlocks item 1 of every panel, sets the controls and shows the footballer; run again after every unlock.</summary>
    void Initialise()
    {
        share = this;
        foreach (var panel in ItemPanels.All)
        {
            Prefs.SetInt(panel.KeyOf(1), 1);
        }

        Prefs.Save();
        UnlockSprite.Hide();
        NextButton.Active = GameConstants.TeamMenu;
        BackButton.Active = GameConstants.Customization_BacKBtn;
        ResetTryOn();
        SetUnlockControls();
        CheckForNotifications();
    }

    /// <summary>
    /// In a match the stadium, the footballers and the ball go while the menu is up; <see cref="OnDestroyed"/> brings back
    /// exactly these, whichever way the menu closes, so a match is never left without its pitch.
    /// </summary>
    void HideMatchBehind()
    {
        if (CoreGame.inGame is null)
        {
            return;
        }

        string[] tags = [MatchTags.UserTeam, MatchTags.ComputerTeam, MatchTags.UserKeeper, MatchTags.ComputerKeeper, MatchTags.Ball];
        foreach (var item in tags.SelectMany(Stage.FindAllByTag).Prepend(LevelsManager.instance?.EnvironmentTransform))
        {
            if (item is { Active: true } shown)
            {
                shown.Hide();
                hidden.Add(shown);
            }
        }
    }

    void ResetTryOn()
    {
        tryShirt = OwnLook.Shirt;
        tryShorts = OwnLook.Shorts;
        tryShoes = OwnLook.Shoes;
        tryHead = OwnLook.HeadOf(playerIndex);
        ShowFootballer();
        ShowItemPicture();
    }

    void TryOn(PanelsType type, int index)
    {
        switch (type)
        {
            case PanelsType.Shirt: tryShirt = index; break;
            case PanelsType.Shorts: tryShorts = index; break;
            case PanelsType.Shoes: tryShoes = index; break;
            case PanelsType.Skin: tryHead = Heads.All[index]; break;
        }

        ShowFootballer();
        ShowItemPicture(type, index);
    }

    /// <summary>Saves an unlocked choice: kit parts and ball under their panel, the head in the roster, the avatar under its own key.</summary>
    static void Keep(PanelsType type, int index)
    {
        var panel = ItemPanels.Of(type);
        switch (type)
        {
            case PanelsType.Skin:
                if (PlayerDataManager.instance() is { } rosters && playerIndex < rosters.curTeam.playerNames.Length)
                {
                    rosters.curTeam.playerNames[playerIndex].skinType = (Json_Manager.PlayerType)index;
                    rosters.UpdatePlayerInJson();
                }

                GameConstants.setSkin(index);
                GameConstants.unSetPlayerSkinDefaultTextture();
                return;
            case PanelsType.Ball:
                GameConstants.updateSelectedBall(index);
                GameConstants.unSetPlayerBallDefaultTextture();
                break;
            case PanelsType.Avatars:
                Prefs.SetInt(AvatarKey, index);
                GameConstants.unSetPlayerAvatarDefaultTextture();
                break;
            default:
                if (type == PanelsType.Shirt)
                {
                    // The versus menu and the crowd read the shirt from the kit key.
                    GameConstants.setUniform(index + 1);
                }

                GameConstants.unSetSpecialPlayerOffer();
                GameConstants.unSetPlayerDefaultTextture();
                GameConstants.unSetPlayerShortDefaultTextture();
                GameConstants.unSetPlayerShoesDefaultTextture();
                break;
        }

        UniversalPlayerConstants.setShirt(panel.SelectionKey, index);
    }

    void ShowFootballer()
    {
        preview.Dress(new FigureLook(tryHead ?? OwnLook.HeadOf(playerIndex), OwnLook.KitOf(tryShirt, tryShorts, tryShoes)));
        footballerName.Value = PlayerDataManager.instance() is { } rosters && playerIndex < rosters.curTeam.playerNames.Length
            ? rosters.curTeam.playerNames[playerIndex].name.ToUpperInvariant()
            : "FOOTBALLER " + (playerIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Balls and avatars have no place on the figure; their picture stands beside him instead.</summary>
    void ShowItemPicture(PanelsType? type = null, int index = -1)
    {
        var panel = type ?? cur_Panel;
        if (panel is PanelsType.Ball or PanelsType.Avatars)
        {
            var shown = index >= 0 ? index : panel == PanelsType.Ball ? Prefs.GetInt(ItemPanels.Balls.SelectionKey) : Prefs.GetInt(AvatarKey);
            var items = ItemPanels.Of(panel.Value);
            itemPicture.Picture = items.Picture(Math.Clamp(shown, 0, items.Count - 1));
            itemPicture.Object.Show();
        }
        else
        {
            itemPicture.Object.Hide();
        }
    }

    /// <summary>Locks on the items still locked, the frame on the kept choice.</summary>
    void RefreshItems(ItemPanel panel)
    {
        var kept = panel.Type == PanelsType.Skin ? SkinIndexOf(playerIndex) : Prefs.GetInt(panel.SelectionKey);
        var buttons = itemButtons[(int)panel.Type];
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].FindChild("Lock")!.Active = !panel.IsUnlocked(i + 1);
            buttons[i].FindChild("Selected")!.Active = i == kept;
        }
    }

    static int SkinIndexOf(int footballer) =>
        PlayerDataManager.instance() is { } rosters && footballer < rosters.curTeam.playerNames.Length
            ? (int)rosters.curTeam.playerNames[footballer].skinType
            : -1;
}
