using Strivo.Game.Core.State;
using EngineLanguage = Strivo.Engine.Localization.Language;

namespace Strivo.Game.Core.Language;

/// <summary>
/// Chooses the game's language on the first launch from the system language, and applies the stored choice on every
/// launch after it. Each language stores its own index, so a relaunch finds the language that was chosen.
/// </summary>
public sealed class LanguageManager : Component
{
    /// <summary>Stores a language and shows every text in it at once, as the settings' language list does.</summary>
    public static void SetLanguage(GameConstants.Languages language)
    {
        GameConstants.SetLanguageIndex((int)language);
        Prefs.Save();
        Apply(language);
    }

    /// <summary>The first launch's choice, from the system language.</summary>
    public static void setLanguage() => SetLanguage(GameLanguages.ForSystemLanguage(Device.Current.Language));

    protected override void OnCreated()
    {
        GameLanguages.Register();
        var stored = GameConstants.getLanguageIndex();
        if (stored < 0 || stored >= GameLanguages.Count)
        {
            setLanguage();
        }
        else
        {
            Apply((GameConstants.Languages)stored);
        }
    }

    static void Apply(GameConstants.Languages language)
    {
        GameConstants.SelectedLanguge = language;
        EngineLanguage.Index = (int)language;
    }
}
