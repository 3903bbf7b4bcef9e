using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Language;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Menus.Settings;

/// <summary>
/// The settings: each switch and volume changes what is heard or felt at once and is saved at once; the language
/// applies to every text as it is chosen. Leaving reopens the menu that the settings replaced.
/// </summary>
public sealed class SettingsMenuListener : Component
{
    /// <summary>How long the now-playing note stays up.</summary>
    public const float NowPlayingSeconds = 4;

    /// <summary>Raised by a screen that opens the shop over the settings, so that they close first.</summary>
    public static event Action? OnCloseSettings;

    /// <summary>The menu to reopen on leaving, written by whoever opens the settings.</summary>
    public static MenuType AfterSpawnMenu = MenuType.WelcomeMenu;

    internal UiToggle toggle_Sound = null!;
    internal UiToggle toggle_Music = null!;
    internal UiToggle toggle_Vibration = null!;
    internal UiSlider slider_Sound = null!;
    internal UiSlider slider_Music = null!;
    internal SceneObject musicPlayer = null!;
    internal UiText txt_musicTitle = null!;
    internal SceneObject MainSettingPanel = null!;
    internal SceneObject LanguagePanel = null!;
    internal SceneObject howToPlayPanel = null!;
    internal SceneObject languageButton = null!;
    internal UiText LanguageText = null!;
    internal SceneObject backButton = null!;
    internal MessageSharing sharing = null!;
    internal UiText sharedText = null!;

    public static float GetSoundVolume() => Prefs.GetFloat(SoundEffectManager.SoundVolumeKey, 1);

    public static float GetMusicVolume() => Prefs.GetFloat(SoundEffectManager.MusicVolumeKey, 1);

    public static void SetSoundVolume(float vol)
    {
        Prefs.SetFloat(SoundEffectManager.SoundVolumeKey, vol);
        Prefs.Save();
    }

    public static void SetMusicVolume(float vol)
    {
        Prefs.SetFloat(SoundEffectManager.MusicVolumeKey, vol);
        Prefs.Save();
    }

    /// <summary>Closes open settings before another screen takes their place.</summary>
    public static void CloseSettings() => OnCloseSettings?.Invoke();

    public void ChangeSoundVolume(float vol)
    {
        SetSoundVolume(vol);
        SoundEffectManager.instance?.SetSoundVolume(vol);
    }

    public void ChangeMusicVolume(float vol)
    {
        SetMusicVolume(vol);
        SoundEffectManager.instance?.SetMusicVolume(vol);
    }

    public void SetSound(bool on)
    {
        ControllerScript.toggleSoundOnOff(on);
        // Sources already playing follow the switch at once, not only the next sound.
        SoundEffectManager.instance?.SetSoundMuteStatus(!on);
        slider_Sound.Interactable = on;
    }

    public void SetMusic(bool on)
    {
        ControllerScript.toggleMusicOnOff(on);
        slider_Music.Interactable = on;
        if (on)
        {
            ActiveMusicPlayer(MenuMusicTitle());
        }
        else
        {
            DeactiveMusicPlayer();
        }
    }

    public void SetVibration(bool on) => ControllerScript.toggleVibrationOnOff(on);

    public void ToggleSound() => SetSound(toggle_Sound.IsOn = !toggle_Sound.IsOn);

    public void ToggleMusic() => SetMusic(toggle_Music.IsOn = !toggle_Music.IsOn);

    public void ToggleVibration() => SetVibration(toggle_Vibration.IsOn = !toggle_Vibration.IsOn);

    /// <summary>Shows the title of the music now playing for a few seconds; a second call starts the few seconds again.</summary>
    public void ActiveMusicPlayer(string songTitle)
    {
        txt_musicTitle.Value = songTitle;
        musicPlayer.Active = true;
        CancelCalls(DeactiveMusicPlayer);
        CallAfter(NowPlayingSeconds, DeactiveMusicPlayer);
    }

    public void DeactiveMusicPlayer()
    {
        CancelCalls(DeactiveMusicPlayer);
        musicPlayer.Active = false;
    }

    public void OpenLanguagePanel() => SetLanguagePanelStateWithAnimation(true);

    public void CloseLanguagePanel() => SetLanguagePanelStateWithAnimation(false);

    /// <summary>Applies a language to every text at once and keeps it for the next launch; the panel closes on the choice.</summary>
    public void ChooseLanguage(GameConstants.Languages language)
    {
        LanguageManager.SetLanguage(language);
        SetLanguagePanelStateWithAnimation(false);
    }

    public void OpenHowToPlay() => howToPlayPanel.Active = true;

    public void CloseHowToPlay() => howToPlayPanel.Active = false;

    /// <summary>The star-rating dialog, over the settings.</summary>
    /// <summary>The rating pop-up, which leads a happy player on to the store.</summary>
    public void OpenRating() => MenuNavigation.Open(Core.Menus.InstantiateMenuManager.MenuType.RateUs);

    public void Share() => sharing.shareImage();

    public void OnBack() => MenuNavigation.BackTo(this, AfterSpawnMenu);

    protected override void OnEnabled()
    {
        OnCloseSettings += OnBack;
        LanguagePanel.Active = false;
        howToPlayPanel.Active = false;
        backButton.Active = true;
        ShowLanguage();
    }

    protected override void OnDisabled()
    {
        OnCloseSettings -= OnBack;
        CancelCalls(DeactiveMusicPlayer);
    }

    protected override void OnStarted()
    {
        sharing.told = sharedText;
        slider_Sound.Value = GetSoundVolume();
        slider_Music.Value = GetMusicVolume();
        // Set from code, the switches show what is saved without saving it again.
        toggle_Sound.IsOn = ControllerScript.isSoundOn();
        toggle_Vibration.IsOn = ControllerScript.isVibrationOn();
        toggle_Music.IsOn = ControllerScript.isMusicOn();
        slider_Sound.Interactable = ControllerScript.isSoundOn();
        slider_Music.Interactable = ControllerScript.isMusicOn();
        if (ControllerScript.isMusicOn())
        {
            ActiveMusicPlayer(MenuMusicTitle());
        }
    }

    /// <summary>Opens (true) or closes (false) the language list in place of the settings; closing shows the language now chosen.</summary>
    public void SetLanguagePanelStateWithAnimation(bool state)
    {
        LanguagePanel.Active = state;
        MainSettingPanel.Active = !state;
        backButton.Active = !state;
        if (!state)
        {
            ShowLanguage();
        }
    }

    void ShowLanguage() => LanguageText.Value = Core.Language.GameLanguages.NameOf(GameConstants.SelectedLanguge);

    /// <summary>The clip's name in words: "MenuMusicGeneric" reads "Menu Music Generic".</summary>
    public static string MenuMusicTitle() => Words(SoundEffectManager.instance?.menuSound.Clip?.Name ?? "");

    static string Words(string name) =>
        string.Concat(name.Select((letter, i) => i > 0 && char.IsUpper(letter) && !char.IsUpper(name[i - 1]) ? " " + letter : letter.ToString()));
}
