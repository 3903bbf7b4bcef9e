using Strivo.Art.Figures;

namespace Strivo.Game.Competitions.Women;

/// <summary>
/// The women's championship event, and the footballer gender preference that it switches: every place that spawns a
/// footballer or picks a cut-scene variant reads the preference here.
/// </summary>
public sealed partial class EventManager : Component
{
    const string GenderKey = "IsGenderPrefMale";

    /// <summary>1 for male footballers (the default), 0 for female.</summary>
    public static int GetPlayerGenderPref() => Prefs.GetInt(GenderKey, 1);

    public static void SetPlayerGenderPref(bool IsMale) => Prefs.SetInt(GenderKey, IsMale ? 1 : 0);

    /// <summary>The figure that an outfield footballer is built as under the preference.</summary>
    public static FigureKind FootballerKind => GetPlayerGenderPref() == 0 ? FigureKind.Woman : FigureKind.Footballer;
}
