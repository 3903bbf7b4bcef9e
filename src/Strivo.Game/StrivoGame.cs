/*
 * Hands the host what it needs from the game: the gallery pages, a bot for autoplay, the keys of
 * the preferences that count as balances, and Register, which fills the host's content. Register
 * first makes calls that take no content (fonts, languages, links between screens), then runs the
 * startup chain and the menu manager, and after them pairs the path of each screen with the method
 * that builds it. Larger areas such as the shop, the career or the penalty mode get the content
 * passed on and add their own entries.
 */
using Strivo.Art.Fonts;
using Strivo.Game.Autoplay;
using Strivo.Game.Competitions.TeamSelection;
using Strivo.Game.Competitions.Versus;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Startup;
using Strivo.Game.Economy.Customization;
using Strivo.Game.Economy.Customization.Names;
using Strivo.Game.Economy.Gym;
using Strivo.Game.Economy.Offers;
using Strivo.Game.Economy.Shop;
using Strivo.Game.Economy.Stadiums;
using Strivo.Game.Gallery;
using Strivo.Game.Match.Level;
using Strivo.Game.Menus.Debug;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Menus.ModeMenu;
using Strivo.Game.Menus.Router;
using Strivo.Game.Menus.Settings;
using Strivo.Game.Menus.Welcome;
using Strivo.Game.Presentation.Cutscenes;
using Strivo.Game.Presentation.Lineup;
using Strivo.Game.Presentation.Substitution;
using Strivo.Game.Presentation.Summary;
using Strivo.Game.Services;

namespace Strivo.Game;

/// <summary>The game as its hosts see it: every scene and template is registered from here.</summary>
public sealed class StrivoGame : IGame
{
    public IReadOnlyList<GalleryPage> GalleryPages => GalleryBook.Pages;

    /// <summary>
    /// The initializer runs once per game object, so each read answers the same bot with whatever
    /// state it holds; the two list properties beside it look their source up again on each read.
    /// </summary>
    public IAutoplay? Autoplay { get; } = new MatchBot();

    public IReadOnlyList<string> CountingPreferences => Core.State.GameConstants.BalanceKeys;

    public void Register(Content content)
    {
        // Before any scene builds, so that a launch that starts anywhere, the game scene included, draws with them.
        ArtFonts.Register();
        // Languages and screen links take no content, so what they set up lives outside it. They
        // stand ahead of the first registration, next to the fonts; a new step that screens rely
        // on while they build belongs up here too.
        Core.Language.GameLanguages.Register();
        ScreenLinks.Connect();
        StartupChain.Register(content);
        MenuManager.Register(content);
        // Build is passed as a method and not called, so registering constructs no screen. The
        // path is read from a member of the screen's type, which leaves no second copy of the text
        // here to keep in step.
        content.AddTemplate(HeaderMenu.Path, HeaderMenu.Build);
        content.AddTemplate(AlertDialog.Path, AlertDialog.Build);
        content.AddTemplate(WelcomeMenu.Path, WelcomeMenu.Build);
        content.AddTemplate(CountrySelectionMenu.Path, CountrySelectionMenu.Build);
        content.AddTemplate(VersusMenu.Path, VersusMenu.Build);
        content.AddTemplate(FreeCashDialog.Path, FreeCashDialog.Build);
        content.AddTemplate(InAppDialog.Path, InAppDialog.Build);
        content.AddTemplate(NoAdsDialog.Path, NoAdsDialog.Build);
        // Path and builder come from different types here: the listener owns the path and the menu
        // class builds the screen. The line-up, substitution, customization, stadium, gym and
        // name-list entries below are split the same way, so look for the path on the first type
        // and the layout on the second.
        content.AddTemplate(EarnCoinsMenuListener.Path, EarnCoinsMenu.Build);
        content.AddTemplate(ToastMessage.Path, ToastMessage.Build);
        content.AddTemplate(MatchLevel.Path, MatchLevel.Build);
        content.AddTemplate(SummaryMenu.Path, SummaryMenu.Build);
        content.AddTemplate(MatchEndMenu.Path, MatchEndMenu.Build);
        content.AddTemplate(Menus.Winner.WinnerPanel.Path, Menus.Winner.WinnerPanel.Build);
        content.AddTemplate(Menus.Winner.VictoryScene.Path, Menus.Winner.VictoryScene.Build);
        content.AddTemplate(Presentation.Pause.PauseMenu.Path, Presentation.Pause.PauseMenu.Build);
        content.AddTemplate(Presentation.Hints.GameplayCounter.Path, Presentation.Hints.GameplayCounter.Build);
        content.AddTemplate(Presentation.Breaks.AdBreakMenu.Path, Presentation.Breaks.AdBreakMenu.Build);
        content.AddTemplate(PLayerListController.Path, LineupMenu.Build);
        content.AddTemplate(SubstituteMenuListener.Path, SubstituteMenu.Build);
        content.AddTemplate(SubstitutionButtonListener.Path, SubstitutionButtonListener.Build);
        CutsceneTemplates.Register(content);
        content.AddTemplate(MainMenu.Path, MainMenu.Build);
        content.AddTemplate(SettingsMenu.Path, SettingsMenu.Build);
        content.AddTemplate(Menus.Statistics.StatisticsMenu.Path, Menus.Statistics.StatisticsMenu.Build);
        content.AddTemplate(DebugMenu.Path, DebugMenu.Build);
        content.AddTemplate(UniversalPlayerCustomizationListener.Path, UniversalPlayerCustomizationMenu.Build);
        content.AddTemplate(StadiumManager.Path, StadiumSelectionMenu.Build);
        content.AddTemplate(UiPlayerGymMenuScript.Path, PlayerGymMenu.Build);
        content.AddTemplate(UniformSelectionMenu.Path, SelectionScreens.Uniform);
        // SelectionScreens builds both pickers, but it owns the path of the ball picker alone; the
        // uniform's path sits on UniformSelectionMenu.
        content.AddTemplate(SelectionScreens.BallPath, SelectionScreens.Ball);
        content.AddTemplate(UiPlayerNameListMenu.Path, PlayerNameListScreen.Build);
        // From here on the calls hand over the whole content, so the paths they add are decided in
        // the called type, and a new screen of such an area is added there.
        ShopScreens.Register(content);
        Modes.Bonus.BonusLevel.Register(content);
        Modes.Trick.TrickLevel.Register(content);
        Modes.FreeBall.OnScreenRewardedAD.Register(content);
        Competitions.Career.CareerTemplates.Register(content);
        Menus.Challenges.ChallengesScreens.Register(content);
        Modes.Penalty.PenaltyTemplates.Register(content);
        GameServices.Register(content);
        Modes.Training.TrainingLevel.Register(content);
        Menus.Tutorials.TutorialScreens.Register(content);
        Modes.Flick.FlickTemplates.Register(content);
        Modes.Shootout.ShootoutLevel.Register(content);
        Competitions.MiniCup.CupScreens.Register(content);
    }
}
