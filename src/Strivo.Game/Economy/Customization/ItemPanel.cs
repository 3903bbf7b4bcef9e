using System.Globalization;
using PanelsType = Strivo.Game.Economy.Customization.UniversalPlayerCustomizationListener.PanelsType;

namespace Strivo.Game.Economy.Customization;

/// <summary>
/// One panel of the customization: its saved keys, its items' pictures and its unlock-all offer. Item keys count from 1,
/// the saved selection from 0, as the other screens that read these keys expect.
/// </summary>
public sealed record ItemPanel(PanelsType Type, string Name, string Tab, string Noun, int Count, string? VideosKey, int TotalVideos,
    Func<int, Picture> Picture)
{
    /// <summary>The key that says whether item <paramref name="number"/> (from 1) is unlocked.</summary>
    public string KeyOf(int number) => Name + "_" + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The key of the selected item, from 0; the skin panel keeps its choice in the roster instead.</summary>
    public string SelectionKey => Name + "_";

    /// <summary>The panel's fully-unlocked flag, under the name that the reward hub keeps.</summary>
    public string AllName => Name + "_";

    public string UnlockAllTitle => "UNLOCK ALL " + Noun;

    public bool IsUnlocked(int number) => Prefs.GetInt(KeyOf(number)) == 1;

    /// <summary>The name of item <paramref name="number"/>'s button, which the player's scripts tap too.</summary>
    public string ButtonName(int number) => Tab + " " + number.ToString(CultureInfo.InvariantCulture);
}
