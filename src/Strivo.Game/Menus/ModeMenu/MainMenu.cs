using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Badges;
using Strivo.Game.Menus.Layout;
using Strivo.Game.Menus.Welcome;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Menus.ModeMenu;

/// <summary>
/// The mode menu's template: a card for each mode over the live stadium, a lock over each mode not yet open, and the
/// unlock panel that sells a locked mode for coins or tops the coins up by videos.
/// </summary>
public static class MainMenu
{
    public const string Path = "Menus/MainMenu";

    public const string Heading = "GAME MODES";
    public const string FriendlyMatchLabel = "FRIENDLY MATCH";
    public const string CareerLabel = "CAREER";
    public const string UnlockHeading = "UNLOCK MODE";
    public const string BuyLabel = "UNLOCK";

    /// <summary>The name of the lock over a mode's card, which a player's script taps.</summary>
    public static string LockName(string mode) => mode + " lock";

    const float LeadWidth = 420;
    const float LeadHeight = 360;

    /// <summary>The friendly match's picture is painted at the size it shows, so that its flags keep their proportions.</summary>
    public const int LeadPictureWidth = (int)LeadWidth - 12;

    public const int LeadPictureHeight = (int)(LeadHeight - CaptionHeight - 6);
    const float CardWidth = 184;

    /// <summary>The other modes stand in two rows beside the lead card, so that every mode fits the narrowest screen.</summary>
    const float CardHeight = (LeadHeight - Metrics.Gap) / 2;
    const float CaptionHeight = 64;

    public static SceneObject Build() => Build(new MainMenuListener());

    static SceneObject Build(MainMenuListener menu) =>
        MenuScreen.UnderHeader("MainMenu",
            Column(Metrics.Section,
                SceneHeading(Heading, TypeScale.Heading, Palette.Text, out _, width: LeadWidth, height: 56),
                Row(Metrics.Gap,
                    ModeCard(menu, FriendlyMatchLabel, Icon.Ball, Palette.Go, menu.quickButtonClicked, "A friendly against a surprise opponent",
                        LeadWidth, LeadHeight, ModeLock.FriendlyMatch, out menu.lockFriendlyMatch).As(out menu.friendlyMatch_Btn).As(out menu.friendlyPicture)
                        .With(ModeBadge(NotificationsManager.Notfication_IDs.FriendlyMatch, out menu.FriendlyMatch_Notification)),
                    Column(Metrics.Gap,
                        Row(Metrics.Gap,
                            // The lobby itself asks for the stake, so its card carries no lock: it opens with the stake from the first launch.
                            ModeCard(menu, "PENALTIES", Icon.Whistle, Palette.Energy, menu.PaneltiesButtonClicked, "Five kicks each", CardWidth, CardHeight,
                                null, out menu.lockPenalties).As(out menu.penaltiesButton),
                            ModeCard(menu, "MINI CUP", Icon.Trophy, Palette.Coins, menu.miniCupButtonClicked, "Eight teams, one cup", CardWidth, CardHeight,
                                ModeLock.Tournament, out menu.TNTLock).As(out menu.MiniCupBtn),
                            ModeCard(menu, "WORLD CUP", Icon.Cup, Palette.Coins, menu.worldCupButtonClicked, "The world's biggest stage", CardWidth, CardHeight,
                                ModeLock.WorldCup, out menu.LockWorldCup).As(out menu.WCupNBtn),
                            ModeCard(menu, "CHAMPIONSHIP", Icon.Calendar, Palette.Energy, menu.ChampionShipButtonClicked, "Groups behind an entry fee", CardWidth,
                                CardHeight, null, out _).As(out menu.championshipButton)),
                        Row(Metrics.Gap,
                            ModeCard(menu, "CHALLENGES", Icon.Flag, Palette.Go, menu.openChallengeMode, "Challenges around the world", CardWidth, CardHeight,
                                null, out _).As(out menu.challengesButton),
                            ModeCard(menu, "LEAGUE", Icon.Team, Palette.Energy, menu.LeagueButtonClicked, "A season of fixtures", CardWidth, CardHeight,
                                null, out _).As(out menu.leagueButton),
                            ModeCard(menu, CareerLabel, Icon.Star, Palette.Go, menu.CareerButtonClicked, "A season, a ladder and sudden death", CardWidth,
                                CardHeight, ModeLock.Career, out menu.lockCareerMode).As(out menu.careerButton)))),
                Row(Button("BACK", menu.backuttonClicked, Key.Escape, width: 200))),
            UnlockPanel(menu))
        .With(menu);

    /// <summary>A mode's card, and the lock that dims it while the mode is shut; the lock opens the unlock panel.</summary>
    static SceneObject ModeCard(MainMenuListener menu, string title, Picture icon, Color accent, Action clicked, string detail, float width, float height,
        string? mode, out SceneObject? lockObject)
    {
        // The lead card's picture is painted when the menu opens, from the user's team; the others wear their mode's emblem.
        var card = Card(title, ModePictures.Spotlit(accent), clicked, detail, width: width, height: height);
        if (width <= CardWidth)
        {
            card.With(Emblem(icon, accent, size: 64).At(0, -CaptionHeight / 2));
        }

        lockObject = null;
        if (mode is not null)
        {
            var price = PriceTag(ModeLock.Of(mode)!.Price);
            var small = width <= CardWidth;

            // A small card's caption has no room beside its title: its price stands under the lock instead of the words.
            lockObject = LockOverlay(small ? null : "Tap to unlock").Named(LockName(mode)).With(new UiButton(() => menu.worlcupUnlock(mode))).Hidden();
            if (small)
            {
                lockObject.FindChild("Sign")!.With(price);
            }
            else
            {
                lockObject.With(Cornered(price));
            }

            card.With(lockObject);
        }

        return card;
    }

    /// <summary>The price of a locked mode, in the corner of its card over the caption.</summary>
    static SceneObject Cornered(SceneObject tag)
    {
        var rect = tag.Require<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = UiRect.BottomRight;
        return tag.At(-Metrics.Gap, -Metrics.Gap);
    }

    /// <summary>The red dot that tells of a newly opened mode, in the card's corner.</summary>
    static SceneObject ModeBadge(NotificationsManager.Notfication_IDs id, out SceneObject? badge)
    {
        badge = Badge("NEW", Palette.Danger).At(-Metrics.Grid, Metrics.Grid);
        return new SceneObject("Notification").With(new UiRect { AnchorMax = Vector2.One, TakesInput = false }, new NotificationsManager { notificationObject = badge, cur_ID = id }).With(badge);
    }

    /// <summary>What opens the mode, its price, and the two ways to pay: coins at once, or videos that top the coins up.</summary>
    static SceneObject UnlockPanel(MainMenuListener menu) =>
        Overlay("Unlock panel",
            Panel(Metrics.DialogWidth,
                Title(UnlockHeading).With(CloseButton(menu.closeAlertBody)),
                Row(Emblem(Icon.Lock, Palette.Coins, size: 88)),
                Body("", out menu.alertLockText, height: 64),
                // The price as wide as its words, so that with its coin it sits centred under the lock rather than leaning left.
                Row(Metrics.Grid,
                    Image(Icon.Coin, 32, 32, Palette.Coins),
                    Label("", TypeScale.Number, Palette.Coins, out menu.alertPriceText, width: 120, height: 40, translated: false)),
                Row(Metrics.Gap,
                    Column(4,
                        Button("", menu.Buy500Coins, width: 280).As(out menu.topUpButton).As(out menu.topUpAmount),
                        Row(Metrics.Grid,
                            Image(Icon.Video, 20, 20, Palette.Energy).As(out menu.adLabel),
                            Label("", TypeScale.Caption, Palette.Energy, out menu.topUpProgress, width: 160, height: 24, align: UiAlign.Start, translated: false)))
                    .As(out menu.topUp),
                    PrimaryButton(BuyLabel, menu.unlockThisMode, Key.Enter, width: 280).As(out menu.buyModeButton).As(out menu.buyBtnPtice))))
        .Hidden().As(out menu.alertPanel);
}
