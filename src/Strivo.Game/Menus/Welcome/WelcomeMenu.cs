using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;
using Strivo.Game.Menus.Animation;

namespace Strivo.Game.Menus.Welcome;

/// <summary>The home screen's template: the footballer on the left, the quick match and the mode cards on the right, over the live stadium.</summary>
public static class WelcomeMenu
{
    public const string Path = "Menus/WelcomeMenu";

    public const string QuickMatchLabel = "QUICK MATCH";

    /// <summary>The bonus kick's card, shown while a kick is left.</summary>
    public const string BonusLabel = "BONUS KICK";

    public const float ContentWidth = 1152;
    const float HeroWidth = 376;
    const float ModesWidth = ContentWidth - HeroWidth - Metrics.Section;
    const float QuickHeight = 296;
    const float CardHeight = 232;
    // Short enough that the panel, with its rows of small buttons, fits between the header and the advert banner's band.
    const float FigureHeight = 244;

    /// <summary>The caption strip at the foot of every card, above which its picture sits.</summary>
    const float CardCaption = 64;

    /// <summary>The name of the arrow that unfolds the testing tools, which a tester's script taps.</summary>
    public const string TestingToolsName = "Testing tools";

    const float TestingArrow = 40;

    /// <summary>The name of the settings button, which a player's script taps.</summary>
    public const string SettingsName = "Settings";

    const float EntranceDistance = 96;
    const float EntranceSeconds = 0.25f;
    const float EntranceStagger = 0.04f;
    const float TestingToolsWidth = 232;

    /// <summary>The quick match's picture is painted at the size it shows, so that its flags keep their proportions.</summary>
    public const int QuickPictureWidth = (int)ModesWidth - 12;

    public const int QuickPictureHeight = (int)(QuickHeight - CardCaption - 6);

    public static SceneObject Build() => Build(new WelcomeMenuListener());

    static SceneObject Build(WelcomeMenuListener menu)
    {
        var womensEvent = Competitions.Women.WomenEventWidget.Build(240, CardHeight, out var womensCard);
        return MenuScreen.UnderHeader("WelcomeMenu",
                Row(Metrics.Section, Hero(menu).With(Entrance(UIAnimator.PosAnimType.Left, 0)), Modes(menu, womensCard.With(Entrance(UIAnimator.PosAnimType.Bottom, 2)))),
                Testing(menu),
                womensEvent)
            .With(menu);
    }

    /// <summary>The user's footballer in his kit, his team, and the small ways to dress and set him up.</summary>
    static SceneObject Hero(WelcomeMenuListener menu) =>
        Panel(HeroWidth,
            WelcomeFigure.Build(HeroWidth - 2 * Metrics.Margin, FigureHeight),
            Row(Metrics.Gap,
                Flag("", 32, out menu.teamFlag),
                Label("", TypeScale.Title, Palette.Text, out menu.teamLabel, width: 220, height: 32, align: UiAlign.Start, translated: false)),
            Row(Button("CHANGE TEAM", menu.PlayerGymButtonClicked, width: HeroWidth - 2 * Metrics.Margin)),
            Row(Metrics.Grid,
                Extra(0, menu.openCustomization).As(out menu.customizationButton),
                Extra(1, menu.OpenStadiumMenu).As(out menu.stadiumButton),
                Extra(2, menu.OpenGym).Named("Gym").As(out menu.gymButton),
                Extra(3, menu.OpenPlayerAchievementMenu).As(out menu.achievementsButton),
                IconButton(Icon.Play, WatchIntroName, menu.WatchIntro).Named(WatchIntroName)).As(out menu.extrasRow),
            // A second row, so that every icon fits the panel's width.
            Row(Metrics.Grid,
                Extra(4, menu.SpinButtonClicked).Named("Prize wheel").As(out menu.spinButton),
                Extra(5, menu.OpenDailyWheel).Named("Daily wheel").As(out menu.dailyWheelButton),
                Extra(6, menu.OpenSessionReward).Named("Session rewards").As(out menu.sessionRewardButton),
                Extra(7, menu.openShopMenu).Named("Shop").As(out menu.shopButton),
                Extra(8, menu.OpenSettings).Named(SettingsName).As(out menu.settingsButton)).As(out menu.moreExtrasRow))
        .Named("Hero");

    /// <summary>The button that plays the intro cut-scene again; it comes back home.</summary>
    public const string WatchIntroName = "WATCH INTRO";

    /// <summary>The small ways under the footballer, in their order on screen, each with the name that it shows on hover.</summary>
    public static IReadOnlyList<(Picture Icon, string Name)> Extras { get; } =
    [
        (Icon.Shirt, "KITS"), (Icon.Stadium, "STADIUM"), (Icon.Team, "TEAM TRAINING"), (Icon.Star, Statistics.StatisticsMenu.Heading),
        (Icon.SpinWheel, "PRIZE WHEEL"), (Icon.Calendar, "DAILY WHEEL"), (Icon.Gift, "SESSION REWARDS"), (Icon.Cart, "SHOP"), (Icon.Settings, "SETTINGS"),
    ];

    static SceneObject Extra(int index, Action clicked) => IconButton(Extras[index].Icon, Extras[index].Name, clicked);

    /// <summary>The quick match, large and first; below it one card for each other mode that exists, sharing the width.</summary>
    static SceneObject Modes(WelcomeMenuListener menu, SceneObject womensCard) =>
        Column(Metrics.Gap,
            Card(QuickMatchLabel, Icon.Ball, menu.quickButtonClicked, "A friendly against a surprise opponent", width: ModesWidth, height: QuickHeight)
                .As(out menu.quickMatchPicture)
                .With(Entrance(UIAnimator.PosAnimType.Right, 1))
                // On the picture's corner, clear of the caption, which a right-to-left language sets on the right.
                .With(Badge("PLAY NOW", Palette.Go, UiRect.TopRight).At(-Metrics.Margin, Metrics.Margin)),
            Row(Metrics.Gap,
                ModeCard("ALL MODES", Icon.Trophy, Palette.Coins, menu.playButtonClicked, "Friendly matches and more").As(out menu.playButton),
                ModeCard("PENALTIES", Icon.Whistle, Palette.Energy, menu.PaneltiesButtonClicked, "Five kicks each").As(out menu.penaltiesButton),
                ModeCard("TRAINING", Icon.Stopwatch, Palette.Go, menu.StartTrainingMode, "Drills and challenges").As(out menu.trainingButton),
                ModeCard("WORLD CUP", Icon.Cup, Palette.Coins, menu.OpenWorldCupSpecialMenu, "Happening now!").As(out menu.worldCupButton),
                womensCard,
                Card("MY TEAM", ModePictures.PitchBackground, menu.PlayerGymButtonClicked, "Play for another nation", width: 240, height: CardHeight)
                    // Small enough to stay inside the card however many cards share the row.
                    .With(Flag("", ModeEmblemSize * 0.7f, out menu.teamPicture).At(0, -CardCaption / 2))
                    .With(Entrance(UIAnimator.PosAnimType.Bottom, 2)),
                ModeCard(BonusLabel, Icon.Ball, Palette.Coins, menu.OpenBonusKicks, "Kick the ball, win a prize").As(out menu.bonusButton),
                ModeCard("FREE OFFER", Icon.Gift, Palette.Coins, menu.OpenOffers, "Watch videos, win prizes").As(out menu.offersButton),
                ModeCard("NO ADS", Icon.AdFree, Palette.Go, menu.OpenNoAds, "Ten videos, no more ads").As(out menu.noAdsButton))
            .With(new ShareWidth(ModesWidth, Metrics.Gap, widest: ModesWidth)));

    /// <summary>
    /// The disc of a mode card's icon, small enough to stay inside its card when every mode shares the row, as nine can.
    /// </summary>
    public const float ModeEmblemSize = 60;

    /// <summary>A mode's card: its icon in a lit disc over the night in the mode's colour. The cards rise in after the quick match.</summary>
    static SceneObject ModeCard(string title, Picture icon, Color accent, Action clicked, string detail) =>
        Card(title, ModePictures.Spotlit(accent), clicked, detail, width: 240, height: CardHeight)
            .With(Emblem(icon, accent, size: ModeEmblemSize).At(0, -CardCaption / 2))
            .With(Entrance(UIAnimator.PosAnimType.Bottom, 2));

    /// <summary>
    /// A short slide into place from one side, each part in its turn, so that the screen builds from the footballer out to
    /// the cards within a third of a second.
    /// </summary>
    static UIAnimator Entrance(UIAnimator.PosAnimType side, int turn) => new()
    {
        animType = UIAnimator.AnimType.Position,
        posAnimType = side,
        maxAwayDist = EntranceDistance,
        animationSpeed = 1 / EntranceSeconds,
        startDelay = turn * EntranceStagger,
    };

    /// <summary>
    /// The testing build's tools, folded away behind an arrow in the corner left of the footballer's panel; they open
    /// upward beside it, over the panel, on a raised card of their own.
    /// </summary>
    static SceneObject Testing(WelcomeMenuListener menu) =>
        new SceneObject("Testing").With(new UiRect(TestingArrow, TestingArrow, UiRect.BottomLeft, UiRect.BottomLeft)).At(Metrics.Grid, -Metrics.Grid).With(
            IconButton(Icon.Play, menu.OpenCloseTestingButtons, size: TestingArrow).Named(TestingToolsName).As(out menu.TestButtonArrow),
            new SceneObject("Tools").With(
                new UiRect(TestingToolsWidth, 4 * Metrics.ButtonHeight + 3 * Metrics.Grid + 2 * Metrics.Gap, UiRect.BottomRight, UiRect.BottomLeft),
                new UiPanel(Styles.Card, Metrics.CardRadius) { Shadow = Palette.Shadow, ShadowBlur = 18, ShadowOffset = new Vector2(0, 6) },
                new UiStack(vertical: true, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap) }).At(Metrics.Grid, 0).With(
                Button("DEBUG MENU", menu.OpenDebugMenu, width: 200),
                Button("FREE COINS", menu.FreeCoinsButton, width: 200),
                Button("RESET COINS", menu.ResetCoins, width: 200),
                DangerButton("CLEAR PREFS", menu.ClearPrefs, width: 200)).As(out menu.TestingButtons))
        .As(out menu.TestingButtonPanel);
}
