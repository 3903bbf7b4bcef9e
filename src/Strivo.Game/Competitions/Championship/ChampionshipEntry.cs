using System.Globalization;
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Championship;

/// <summary>
/// The way into the championship: its groups once it is paid for, else the entry-fee dialog, whose fee opens it when the
/// coins are there and says so when they are not.
/// </summary>
public sealed class ChampionshipEntry : Component
{
    public const string Path = "SubMenus/wcEntryFeeDialog";
    public const string PayLabel = "PAY";
    public const string ShortText = "Insufficient Coins";

    internal UiText feeLabel = null!;
    internal UiText prizeLabel = null!;
    internal UiText rewardLabel = null!;
    internal UiText shortLabel = null!;

    /// <summary>Opens the groups, or the fee dialog over <paramref name="from"/> while the championship is not paid for.</summary>
    public static void Enter(Component from)
    {
        if (GameConstants.isWC_Unlocked() == 1)
        {
            Start();
            MenuNavigation.OpenInstead(from, GroupStageMenu.Path);
        }
        else
        {
            Stage.Spawn(Path);
        }
    }

    static void Start()
    {
        GameModeManager.mode = GameModeManager.GameMode.WORLDCUP;
        MenuManager.state = MenuManager.MenuState.WORLDCUP_MENU;
        RunningCompetition.Set(RunningCompetition.Kind.Championship);
    }

    public static SceneObject Build()
    {
        var dialog = new ChampionshipEntry();
        return Overlay("wcEntryFeeDialog",
                Panel(Metrics.DialogWidth,
                    Title("CHAMPIONSHIP").With(CloseButton(dialog.Close)),
                    Row(Emblem(Icon.Cup, Palette.Coins, size: 88)),
                    Row(Metrics.Section,
                        Figure("ENTRY FEE", out dialog.feeLabel),
                        Figure("PRIZE", out dialog.prizeLabel),
                        Figure("PER WIN", out dialog.rewardLabel)),
                    Label("", TypeScale.Body, Palette.Danger, out dialog.shortLabel, height: 28),
                    Row(PrimaryButton(PayLabel, dialog.Pay, Key.Enter, width: 260))))
            .With(dialog);
    }

    static SceneObject Figure(string caption, out UiText value) =>
        Column(4,
            Label(caption, TypeScale.Tag, Palette.Muted, out _, width: 160, height: 20),
            Row(Metrics.Grid,
                Image(Icon.Coin, 28, 28, Palette.Coins),
                Label("", TypeScale.Number, Palette.Coins, out value, width: 110, height: 36, align: UiAlign.Start, translated: false)));

    protected override void OnStarted()
    {
        feeLabel.Value = GameConstants.wcTournamentEntryFees.ToString(CultureInfo.InvariantCulture);
        prizeLabel.Value = GameConstants.coinsToWinCup.ToString(CultureInfo.InvariantCulture);
        rewardLabel.Value = "x    " + GameConstants.totalCoinEarnWCMatchWin.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The fee opens the championship; short of it, nothing is taken and the coin dialog offers more.</summary>
    public void Pay()
    {
        var fee = GameConstants.wcTournamentEntryFees;
        if (GameConstants.getCoins() < fee)
        {
            shortLabel.Value = ShortText;
            GameConstants.neededCoins = fee - GameConstants.getCoins();
            MenuNavigation.Open(InstantiateMenuManager.MenuType.InsufficientCoinsMenu);
            return;
        }

        Economy.Rewards.CoinTransfer.Credit(fee, isReverse: true);
        GameConstants.leaguaeUnlock(1);
        Start();
        // The menu the dialog stood over gives way to the groups.
        foreach (var career in Stage.FindAll<CareerMenuListener>())
        {
            career.Object.Root.Destroy();
        }

        foreach (var modes in Stage.FindAll<Menus.ModeMenu.MainMenuListener>())
        {
            modes.Object.Root.Destroy();
        }

        Stage.Spawn(GroupStageMenu.Path);
        Object.Root.Destroy();
    }

    void Close() => Object.Root.Destroy();
}
