using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Core.Language;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Layout;
using Strivo.Game.Services.Links;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Menus.Layout.RowAlignment;

namespace Strivo.Game.Menus.Settings;

/// <summary>
/// The settings' template: the sound, music and vibration switches with their volumes on the left, the language and
/// the small ways out (rating, sharing, the channel, how to play) on the right, and the panels they open.
/// </summary>
public static class SettingsMenu
{
    public const string Path = "Menus/SettingsMenu";

    public const string Heading = "SETTINGS";
    public const string LanguageHeading = "LANGUAGE";
    public const string HowToPlayHeading = "HOW TO PLAY";

    const float Width = 1152;
    const float ColumnWidth = (Width - 2 * Metrics.Margin - Metrics.Section) / 2;
    const float NameWidth = 152;
    const float SliderWidth = 200;
    const float RowHeight = 64;

    /// <summary>The name of the button that shows the language and opens the list, which a player's script taps.</summary>
    public const string LanguageButtonName = "Language";

    /// <summary>The name of a setting's switch, which a player's script taps.</summary>
    public static string SwitchName(string setting) => setting + " switch";

    public static SceneObject Build() => Build(new SettingsMenuListener());

    static SceneObject Build(SettingsMenuListener menu) =>
        MenuScreen.UnderHeader("SettingsMenu",
            Column(Metrics.Section,
                Panel(Width,
                    Title(Heading),
                    TopAligned(Row(Metrics.Section,
                        Column(Metrics.Grid,
                            Label("AUDIO", TypeScale.Tag, Palette.Muted, out _, height: 20, align: UiAlign.Start),
                            Setting(Icon.SoundOn, "SOUND", Toggle(true, menu.SetSound, out menu.toggle_Sound).Named(SwitchName("SOUND")),
                                Slider(0, 1, 1, menu.ChangeSoundVolume, out menu.slider_Sound, width: SliderWidth)),
                            Setting(Icon.Music, "MUSIC", Toggle(true, menu.SetMusic, out menu.toggle_Music).Named(SwitchName("MUSIC")),
                                Slider(0, 1, 1, menu.ChangeMusicVolume, out menu.slider_Music, width: SliderWidth)),
                            Setting(Icon.Energy, "VIBRATION", Toggle(true, menu.SetVibration, out menu.toggle_Vibration).Named(SwitchName("VIBRATION")))),
                        Column(Metrics.Grid,
                            Label("GAME", TypeScale.Tag, Palette.Muted, out _, height: 20, align: UiAlign.Start),
                            Setting(Icon.Language, "LANGUAGE",
                                Button("", menu.OpenLanguagePanel, width: ColumnWidth - 2 * Metrics.Gap - 28 - NameWidth - 2 * Metrics.Gap).Named(LanguageButtonName).As(out menu.languageButton).As(out menu.LanguageText)),
                            Row(Metrics.Grid,
                                Button(HowToPlayHeading, menu.OpenHowToPlay, width: (ColumnWidth - Metrics.Grid) / 2),
                                Button("RATE US", menu.OpenRating, width: (ColumnWidth - Metrics.Grid) / 2)),
                            Row(Metrics.Grid,
                                Button("SHARE", menu.Share, width: (ColumnWidth - Metrics.Grid) / 2).With(new MessageSharing(), out menu.sharing),
                                Button("OUR CHANNEL", Nothing, width: (ColumnWidth - Metrics.Grid) / 2).With(LinkButton.Channel())),
                            Label("", TypeScale.Caption, Palette.Go, out menu.sharedText, height: 44, translated: false),
                            Services.CrossPromo.CrossPromoCards.Banner("Settings", ColumnWidth)))))
                .As(out menu.MainSettingPanel),
                Row(Button("BACK", menu.OnBack, Key.Escape, width: 200).As(out menu.backButton))),
            NowPlaying(menu),
            LanguagePanel(menu),
            HowToPlay(menu))
        .With(menu);

    /// <summary>One setting's row: its icon and name on the left, its controls on the right.</summary>
    static SceneObject Setting(Picture icon, string name, params SceneObject[] controls)
    {
        var row = new SceneObject(name + " setting").With(new UiRect(ColumnWidth, RowHeight), new UiPanel(Styles.Inset, Metrics.ControlRadius),
            new UiStack(vertical: false, Metrics.Gap) { Padding = new UiEdges(Metrics.Gap, 0), CrossAlign = UiAlign.Center }).With(
            Image(icon, 28, 28, Palette.Energy),
            new SceneObject("Name").With(new UiRect(NameWidth, RowHeight) { Grow = 1 }, new UiText(name, TypeScale.Title.Size, TypeScale.Title.Face)
            { Color = Palette.Text, UpperCase = true }, new Localize()));
        return row.With(controls);
    }

    /// <summary>The menu music's title, which floats in at the foot of the view for a few seconds when music comes on.</summary>
    static SceneObject NowPlaying(SettingsMenuListener menu) =>
        new SceneObject("Now playing").With(new UiRect(440, 56, UiRect.BottomRight, UiRect.BottomRight), new UiPanel(Styles.Card, 28) { Shadow = Palette.Shadow, ShadowBlur = 18 },
            new UiStack(vertical: false, Metrics.Gap) { Padding = new UiEdges(Metrics.Gap, 0), CrossAlign = UiAlign.Center }, new Art.Widgets.ScreenIntro { From = new Vector2(0, 48) })
            .At(-Metrics.Margin, -Metrics.Margin).With(
            Image(Icon.Music, 28, 28, Palette.Go),
            Label("NOW PLAYING", TypeScale.Tag, Palette.Muted, out _, width: 120, height: 24, align: UiAlign.Start),
            Label("", TypeScale.Body, Palette.Text, out menu.txt_musicTitle, width: 220, height: 32, align: UiAlign.Start, translated: false))
        .Hidden().As(out menu.musicPlayer);

    /// <summary>Every language by its own name, two to a row; a choice applies at once.</summary>
    static SceneObject LanguagePanel(SettingsMenuListener menu)
    {
        var buttons = Enumerable.Range(0, GameLanguages.Count)
            .Select(index => (GameConstants.Languages)index)
            .Select(language => OwnName(Button(GameLanguages.NameOf(language), () => menu.ChooseLanguage(language), width: 264).Named(language.ToString())))
            .Chunk(2)
            .Select(pair => Row(Metrics.Grid, pair));
        return Overlay("Language panel",
            Panel(Metrics.DialogWidth, [Title(LanguageHeading).With(CloseButton(menu.CloseLanguagePanel)), Column(Metrics.Grid, [.. buttons])]))
            .Hidden().As(out menu.LanguagePanel);
    }

    static SceneObject HowToPlay(SettingsMenuListener menu) =>
        Overlay("How to play",
            Panel(Metrics.DialogWidth,
                Title(HowToPlayHeading).With(CloseButton(menu.CloseHowToPlay)),
                Control("ARROWS", "Run with the footballer who has the ball, or the one nearest to it.", keyIsWord: true),
                Control("Z", "Pass to the team-mate you run toward."),
                Control("X", "Hold to power a shot, let go to shoot."),
                Control("ESC", "Pause the match."),
                Body("On a touch screen, the stick and the buttons in the corners do the same.", height: 56)))
        .Hidden().As(out menu.howToPlayPanel);

    // A key's cap reads the same in every language; the arrows are named by a word, which is translated.
    static SceneObject Control(string key, string text, bool keyIsWord = false) =>
        Row(Metrics.Gap,
            new SceneObject(key).With(new UiRect(120, 44), new UiPanel(Styles.Inset, Metrics.ControlRadius),
                new UiText(key, TypeScale.Number.Size, TypeScale.Number.Face) { Color = Palette.Coins, Align = UiAlign.Center },
                keyIsWord ? new Localize() : new Verbatim()),
            Label(text, TypeScale.Body, Palette.Text, out _, width: Metrics.DialogWidth - 2 * Metrics.Margin - 120 - Metrics.Gap, height: 48, align: UiAlign.Start));

    /// <summary>A language's name is written in that language, so it is never translated.</summary>
    static SceneObject OwnName(SceneObject button)
    {
        var label = button.GetInChildren<Localize>();
        label?.Object.Add(new Verbatim());
        label?.Remove();
        return button;
    }

    static void Nothing()
    {
    }
}
