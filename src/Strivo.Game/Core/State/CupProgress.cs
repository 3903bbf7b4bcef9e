using System.Globalization;

namespace Strivo.Game.Core.State;

/// <summary>
/// The saved progress of the mini cup and of the world cup's groups and knock-outs, as far as a change of the user's team
/// must undo it: a cup begun with one team cannot be finished with another. Slots, qualifiers and finished cups stay.
/// </summary>
public static class CupProgress
{
    public const string MiniCupStartedKey = "TNT_isStarted";
    public const string MiniCupMatchesKey = "TNT_MatchesPlayed";
    public const string MiniCupSlotKey = "TNT_TeamName";
    public const string WorldCupStartedKey = "WC_TNT_isStarted";
    public const string WorldCupMatchesKey = "WC_TNT_MatchesPlayed";
    public const string WorldCupSlotKey = "WC_TNT_TeamName";
    public const string KnockOutsKey = "WC_TNT_KnockOuts";
    public const string KnockOutsPlayedKey = "WC_TNT_KnockOutsPlayed";
    public const string KnockOutProgressKey = "WC_TNT_SaveProgress";
    public const string KnockOutIdentifiedKey = "KOIdetified";

    const int Slots = 4;
    const int Groups = 4;

    public static bool IsMiniCupStarted() => Prefs.GetInt(MiniCupStartedKey) != 0;

    public static bool IsWorldCupStarted() => Prefs.GetInt(WorldCupStartedKey) != 0;

    public static void SetKOIdetified(int value) => Prefs.SetInt(KnockOutIdentifiedKey, value);

    /// <summary>Ends both cups: no cup is running, and no team of them keeps a result.</summary>
    public static void ResetCups()
    {
        ResetMiniCup();
        ResetWorldCup();
        Prefs.Save();
    }

    static void ResetMiniCup()
    {
        ClearResults("", MiniCupSlotKey, "TNT_");
        Clear(MiniCupMatchesKey);
        Clear(MiniCupStartedKey);
    }

    static void ResetWorldCup()
    {
        for (var group = 1; group <= Groups; group++)
        {
            ClearResults(group.ToString(CultureInfo.InvariantCulture), WorldCupSlotKey, "WC_TNT_");
        }

        foreach (var key in (ReadOnlySpan<string>)[WorldCupStartedKey, WorldCupMatchesKey, KnockOutsPlayedKey, KnockOutsKey, KnockOutProgressKey])
        {
            Clear(key);
        }
    }

    static void ClearResults(string group, string slotKey, string prefix)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Prefs.GetString(group + slotKey + slot.ToString(CultureInfo.InvariantCulture)) is { Length: > 0 } team)
            {
                foreach (var result in (ReadOnlySpan<string>)["Losses", "Wins", "Draw"])
                {
                    Clear(group + prefix + result + team);
                }
            }
        }
    }

    // An absent key already reads as 0, so only what a cup wrote is written again.
    static void Clear(string key)
    {
        if (Prefs.Has(key))
        {
            Prefs.SetInt(key, 0);
        }
    }
}
