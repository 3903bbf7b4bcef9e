using System.Globalization;
using Strivo.Game.Competitions.TeamSelection;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Shop;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Gym;

/// <summary>
/// The player gym: the user's national team, chosen from the flags, and three whole-team values, speed, attack and kick,
/// trained in steps of 10 from 30 to 90 at the gym's prices. Changing team after a match asks once, since it ends the
/// world cup in progress.
/// </summary>
public sealed class UiPlayerGymMenuScript : Component
{
    public const string Path = "Menus/PlayerGymMenu";
    public const float Top = 90;
    public const float Step = 10;
    public const string ConfirmText = "It will lost all European League progress. Continue anyway?";

    internal readonly List<SceneObject> countryFlag = [];
    internal SceneObject Current = null!;
    internal UiImage Speed = null!;
    internal UiImage Attack = null!;
    internal UiImage Power = null!;
    internal UiText player_current_staminaValue = null!;
    internal UiText player_current_strengthValue = null!;
    internal UiText player_current_kickValue = null!;
    internal UiText buyStaminaLabel = null!;
    internal UiText buyStrengthLabel = null!;
    internal UiText buyKickLabel = null!;
    internal SceneObject addSpeed = null!;
    internal SceneObject addAttack = null!;
    internal SceneObject addPower = null!;
    internal UiText teamLabel = null!;

    /// <summary>The team waiting for confirmation, and how many changes this visit has confirmed.</summary>
    public string tempTeam { get; private set; } = "";

    public int check { get; private set; }

    /// <summary>Coins missing for the last refused upgrade.</summary>
    public int difference { get; private set; }

    public void increaseStaminaButton() => Upgrade(() => GameConstants.PLAYER_SPEED_VALUE, value => GameConstants.PLAYER_SPEED_VALUE = value, GameConstants.setSpeed);

    public void increaseStrengthButton() => Upgrade(() => GameConstants.PLAYER_ATTACK_VALUE, value => GameConstants.PLAYER_ATTACK_VALUE = value, GameConstants.setAttack);

    public void increaseKickButton() => Upgrade(() => GameConstants.PLAYER_KICK_VALUE, value => GameConstants.PLAYER_KICK_VALUE = value, GameConstants.setKick);

    /// <summary>
    /// Makes a flag's team the user's. The first change after a match was played asks first, since it ends the world cup in
    /// progress; later changes of this visit apply at once.
    /// </summary>
    public void SelectCountry(string team)
    {
        tempTeam = team;
        if (countryFlag.FirstOrDefault(flag => flag.Name == team) is { } flag)
        {
            Current.SetParent(flag, keepWorldPose: false);
            Current.LocalPosition = Vector3.Zero;
        }

        if (team == ControllerScript.team1Name || check > 0 || GameConstants.totalNumberOfMatchesPlayed() < 1)
        {
            MakeUsersTeam(team);
            return;
        }

        CountrySelection.AskBeforeLosingProgress(Confirmed, ConfirmText);
    }

    public void BackButtonClicked()
    {
        if (MenuManager.state == MenuManager.MenuState.VERSUS_MENU)
        {
            MenuNavigation.OpenInstead(this, MenuType.VersusMenu);
            return;
        }

        MenuManager.state = MenuManager.MenuState.WELCOME;
        MenuNavigation.OpenInstead(this, MenuType.WelcomeMenu);
    }

    public void updateCoins()
    {
        Stage.FindByTag(HeaderMenu.Tag)?.Get<HeaderMenuListener>()?.updateCoins();
        Starter();
    }

    protected override void OnStarted()
    {
        GameConstants.loadMySelectedTeam();
        if (MenuManager.state != MenuManager.MenuState.VERSUS_MENU)
        {
            MenuManager.state = MenuManager.MenuState.PLAYER_GYM_MENU;
        }

        if (countryFlag.FirstOrDefault(flag => flag.Name == ControllerScript.team1Name) is { } mine)
        {
            Current.SetParent(mine, keepWorldPose: false);
        }

        updateCoins();
    }

    protected override void OnDestroyed() => AlertDialogManager.AlertDialogConfirmButtonClicked -= Confirmed;

    void Confirmed()
    {
        check++;
        MakeUsersTeam(tempTeam);
    }

    void MakeUsersTeam(string team)
    {
        GameConstants.saveMySelectedTeam(team);
        GameConstants.wcQuitAndResetStaticVariables();
        Prefs.Save();
        HeaderMenuListener.OnUpdateFlag();
        Presentation.Environment.EnvironmentScript.instance?.updateFlags();
        updateCoins();
    }

    /// <summary>Raises a value by 10 at the gym's price; short of coins, the insufficient-funds menu hears what is missing.</summary>
    void Upgrade(Func<float> read, Action<float> write, Action store)
    {
        GameConstants.loadAllPlayerGymValues();
        var value = read();
        if (value >= Top)
        {
            return;
        }

        var price = itemsPriceMenu.GymPrice(value);
        var coins = GameConstants.getCoins();
        if (coins < price)
        {
            difference = price - coins;
            CoinPurchase.AskForCoins(difference);
            return;
        }

        if (CoinPurchase.TryPay(price))
        {
            write(value + Step);
            store();
            Prefs.Save();
        }

        updateCoins();
    }

    /// <summary>Each value as a bar and a figure; a value at the top loses its upgrade.</summary>
    void Starter()
    {
        GameConstants.loadAllPlayerGymValues();
        teamLabel.Value = (ControllerScript.team1Name ?? "").ToUpperInvariant();
        Show(GameConstants.PLAYER_SPEED_VALUE, Speed, player_current_staminaValue, buyStaminaLabel, addSpeed);
        Show(GameConstants.PLAYER_ATTACK_VALUE, Attack, player_current_strengthValue, buyStrengthLabel, addAttack);
        Show(GameConstants.PLAYER_KICK_VALUE, Power, player_current_kickValue, buyKickLabel, addPower);
    }

    static void Show(float value, UiImage fill, UiText label, UiText price, SceneObject button)
    {
        label.Value = ((int)value).ToString(CultureInfo.InvariantCulture) + "%";
        fill.FillAmount = Math.Min(1, value / 100 + 0.1f);
        button.Active = value < Top;
        price.Value = value < Top ? itemsPriceMenu.GymPrice(value).ToString(CultureInfo.InvariantCulture) : "";
    }
}
