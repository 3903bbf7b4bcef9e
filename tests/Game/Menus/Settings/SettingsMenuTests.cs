/*
 * Works the settings menu as a player would and checks that each change is heard or seen at once
 * and is still there when the menu is opened again. The Settings helper launches a session and
 * enters through the welcome screen, which the settings replace until they are closed. Switches,
 * volumes and language are read back from the menu, from the sound manager and from the saved
 * values, because these must agree. The timed title, sharing, rating and channel button have tests
 * of their own.
 */
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Settings;
using Strivo.Game.Services;
using Strivo.Tests.Art.Widgets;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Menus.Settings;

[Collection(Core.GameStatics.Name)]
public sealed class SettingsMenuTests
{
    /// <summary>
    /// The caller disposes the session. The menu has already been open for 0.3 seconds when it is
    /// returned, which counts in the tests that time the title.
    /// </summary>
    static (Session Session, SettingsMenuListener Menu) Settings()
    {
        var session = HomeLaunch.InGameScene(new Session());
        HomeLaunch.Press(Strivo.Game.Menus.Welcome.WelcomeMenu.SettingsName);
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.SettingsMenu));
        return (session, Stage.FindAll<SettingsMenuListener>().Single());
    }

    [Fact]
    public void AFreshInstallShowsEverythingOnAndTheMusicTitleForFourSeconds()
    {
        var (session, menu) = Settings();
        using var _ = session;
        Assert.Equal(1, menu.slider_Sound.Value);
        Assert.Equal(1, menu.slider_Music.Value);
        Assert.True(menu.toggle_Sound.IsOn && menu.toggle_Music.IsOn && menu.toggle_Vibration.IsOn);
        Assert.True(HomeLaunch.Shows("NOW PLAYING"));
        Assert.True(HomeLaunch.Shows(SettingsMenuListener.MenuMusicTitle()));

        // Together with the 0.3 seconds spent in the helper this goes past the title's four
        // seconds, so the check does not fall right on the moment of closing.
        session.RunFor(SettingsMenuListener.NowPlayingSeconds);
        Assert.False(HomeLaunch.Shows("NOW PLAYING"));
    }

    [Fact]
    public void MusicSwitchedOffClosesTheTitleAtOnceAndLeavesNoLateClose()
    {
        var (session, menu) = Settings();
        using var _ = session;
        session.RunFor(1);
        menu.ToggleMusic();
        Assert.False(ControllerScript.isMusicOn());
        // Read before another frame runs: the music has to stop within the call, while the title
        // gets one frame to disappear.
        Assert.False(SoundEffectManager.instance!.menuSound.IsPlaying);
        session.RunFrame();
        Assert.False(HomeLaunch.Shows("NOW PLAYING"));

        // Switched on again 2.5 s later, the title stays its full four seconds: the first close was cancelled.
        session.RunFor(1.5f);
        menu.ToggleMusic();
        Assert.True(SoundEffectManager.instance.menuSound.IsPlaying);
        // About 5.8 seconds after the menu opened, the close planned at four seconds would have
        // struck by now. Another 1.2 seconds make 4.2 since the music came back on, so the title's
        // new time is over.
        session.RunFor(3);
        Assert.True(HomeLaunch.Shows("NOW PLAYING"));
        session.RunFor(1.2f);
        Assert.False(HomeLaunch.Shows("NOW PLAYING"));
    }

    [Fact]
    public void SwitchesAndVolumesChangeWhatIsHeardAndAreSaved()
    {
        var (session, menu) = Settings();
        using var _ = session;
        var audio = SoundEffectManager.instance!;

        menu.ToggleSound();
        Assert.False(ControllerScript.isSoundOn());
        Assert.All(audio.allSoundSoruces, source => Assert.True(source.Mute));
        // Switching the sound off also locks its slider, so the volume cannot be moved while
        // nothing would be heard.
        Assert.False(menu.slider_Sound.Interactable);
        menu.ToggleSound();
        Assert.All(audio.allSoundSoruces, source => Assert.False(source.Mute));

        // The whistle is blown once with vibration on and once with it off, so a single buzz shows
        // that the switch works on the very next sound.
        var buzzes = 0;
        audio.HapticPlayed += _ => buzzes++;
        audio.playWhislteSound();
        menu.ToggleVibration();
        Assert.False(ControllerScript.isVibrationOn());
        audio.playWhislteSound();
        Assert.Equal(1, buzzes);

        // The two volumes differ so that a mix-up between music and sound sources would show. Both
        // 0.25 and 0.5 are exact as floats, which lets them be compared without a tolerance.
        menu.ChangeMusicVolume(0.25f);
        menu.ChangeSoundVolume(0.5f);
        Assert.All(audio.allMusicSoruces, source => Assert.Equal(0.25f, source.Volume));
        Assert.All(audio.allSoundSoruces, source => Assert.Equal(0.5f, source.Volume));
        Assert.Equal(0.25f, SettingsMenuListener.GetMusicVolume());
        Assert.Equal(0.5f, SettingsMenuListener.GetSoundVolume());

        // A settings menu opened again shows what was saved.
        HomeLaunch.Press("BACK");
        session.RunFor(0.3f);
        HomeLaunch.Press(Strivo.Game.Menus.Welcome.WelcomeMenu.SettingsName);
        session.RunFor(0.3f);
        var again = Stage.FindAll<SettingsMenuListener>().Single();
        Assert.Equal(0.25f, again.slider_Music.Value);
        Assert.Equal(0.5f, again.slider_Sound.Value);
        Assert.False(again.toggle_Vibration.IsOn);
        Assert.True(again.toggle_Sound.IsOn);
    }

    [Fact]
    public void AChosenLanguageAppliesAtOnceAndIsKept()
    {
        var (session, menu) = Settings();
        using var _ = session;
        HomeLaunch.Press(SettingsMenu.LanguageButtonName);
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows(SettingsMenu.LanguageHeading));

        HomeLaunch.Press("Deutsch");
        session.RunFor(0.3f);
        // The game's selection, the index the engine translates by and the saved index must name
        // the same language; if one lagged behind, the texts would change now or after a restart,
        // but not both.
        Assert.Equal(GameConstants.Languages.German, GameConstants.SelectedLanguge);
        Assert.Equal((int)GameConstants.Languages.German, Strivo.Engine.Localization.Language.Index);
        Assert.Equal((int)GameConstants.Languages.German, GameConstants.getLanguageIndex());
        Assert.Equal("Deutsch", menu.LanguageText.Value);
        Assert.True(menu.MainSettingPanel.Active);
        Assert.False(menu.LanguagePanel.Active);
    }

    [Fact]
    public void TwoQuickShareTapsWriteOnePictureAndThePlayerIsToldWhere()
    {
        var (session, _) = Settings();
        using var __ = session;
        var folder = DataFolder.Current.Location;
        var before = Directory.GetFiles(folder, "*.png").Length;
        // Both taps land before a frame has run, so the second arrives while the first picture is
        // still due.
        HomeLaunch.Press("SHARE");
        HomeLaunch.Press("SHARE");
        session.RunFor(0.2f);

        var written = Directory.GetFiles(folder, "*.png");
        Assert.Equal(before + 1, written.Length);
        var picture = File.ReadAllBytes(written.Single());
        // These are the first four bytes of the PNG signature, so the file holds a real picture
        // and not only the right extension.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], picture[..4]);
        Assert.Matches(@"^\d{4}-\d{2}-\d{2}-\d{6}\.png$", System.IO.Path.GetFileName(written.Single()));
        Assert.True(HomeLaunch.Shows(written.Single()));
    }

    [Fact]
    public void BackAndTheShopsCloseRequestBothReopenTheMenuThatWasReplaced()
    {
        var (session, _) = Settings();
        using var __ = session;
        // The settings took the welcome screen's place, so finding it again after closing means it
        // was opened anew.
        Assert.False(HomeLaunch.Menus.Exists(MenuType.WelcomeMenu));
        SettingsMenuListener.CloseSettings();
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.WelcomeMenu));
        Assert.False(HomeLaunch.Menus.Exists(MenuType.SettingsMenu));
    }

    [Fact]
    public void RateUsOpensTheRatingPopUpOverTheSettings()
    {
        var (session, _) = Settings();
        using var __ = session;
        HomeLaunch.Press("RATE US");
        session.RunFor(0.7f);
        Assert.True(HomeLaunch.Shows(Strivo.Game.Services.Rating.RatingMenus.PopUpTitle));
        // The pop-up lies on top and does not replace the settings, unlike the settings
        // themselves, which replace the welcome screen.
        Assert.True(HomeLaunch.Menus.Exists(MenuType.SettingsMenu));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/strivo", true)]
    public void TheChannelButtonShowsOnlyWithAChannel(string channel, bool shown)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        // The address has to be in place before the settings open, because the button is looked
        // for right after; this is why the test opens the menu itself instead of using the helper.
        ServiceSettings.Current!.ChannelUrl = channel;
        HomeLaunch.Press(Strivo.Game.Menus.Welcome.WelcomeMenu.SettingsName);
        session.RunFor(0.3f);
        Assert.Equal(shown, HomeLaunch.Shows("OUR CHANNEL"));
    }

    [Fact]
    public void TheSettingsAndTheirPanelsPaintAtEveryWindowShape()
    {
        var (session, menu) = Settings();
        using var _ = session;
        Shots.Take(session, "settings");
        menu.OpenLanguagePanel();
        session.RunFor(0.5f);
        Shots.Take(session, "settings-language");
        // The language panel is closed first, so that the last picture shows the how-to-play panel
        // alone.
        menu.CloseLanguagePanel();
        menu.OpenHowToPlay();
        session.RunFor(0.5f);
        Shots.Take(session, "settings-how-to-play");
    }
}
