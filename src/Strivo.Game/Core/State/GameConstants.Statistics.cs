/*
 * Keeps the user's running statistics in preferences. Matches, wins, goals, passes and penalties
 * grow through Count, which reads the old total, adds the step and flushes. The slider, percentage
 * and challenge setters replace the stored value instead, so there the caller supplies the new
 * figure.
 */
namespace Strivo.Game.Core.State;

public static partial class GameConstants
{
    const string MatchesPlayedKey = "MatchesPlayed";

    public static int totalNumberOfMatchesPlayed() => Prefs.GetInt(MatchesPlayedKey);

    public static void recordAMatchPlay() => Count(MatchesPlayedKey, 1);

    /// <summary>
    /// Writes 0 over the match count alone; wins, goals and passes keep their totals.
    /// </summary>
    public static void ResetrecordMatchesPlay() => Store(MatchesPlayedKey, 0, flush: true);

    public static int totalNumberOfMatchesWon() => Prefs.GetInt("MatchesWon");

    public static void recordAMatchWon() => Count("MatchesWon", 1);

    public static int totalNumberOfGoals() => Prefs.GetInt("Goals");

    /// <summary>
    /// Pass the goals to add, not the new total: with 12 stored, a count of 3 gives 15.
    /// </summary>
    public static void recordTotalGoals(int count) => Count("Goals", count);

    public static int totalNumberOfPasses() => Prefs.GetInt("Passes");

    public static void recordTotalPasses(int count) => Count("Passes", count);

    public static int GettotalNumberOfPaneltyPlayed() => Prefs.GetInt("PaneltyPlayed");

    public static void setPaneltyPlay() => Count("PaneltyPlayed", 1);

    public static float getPossession() => Prefs.GetFloat("Possession");

    public static void setPossession(float poss) => StoreFloat("Possession", poss, flush: true);

    public static float getPassing() => Prefs.GetFloat("Passing");

    public static void setPassing(float pass) => StoreFloat("Passing", pass, flush: true);

    public static float getAttackSlider() => Prefs.GetFloat("AttackSlider");

    public static void setAttackSlider(float attack) => StoreFloat("AttackSlider", attack, flush: true);

    // The percentages arrive as fractions and are kept as the numbers shown.
    public static float getPossessionPercentage() => Prefs.GetFloat("Possession_Percentage");

    /// <summary>
    /// 0.5 is stored as 50, and the getter returns 50. Do not pass the getter's value back in,
    /// since it would be multiplied again to 5000. The plain Possession key is not updated here.
    /// </summary>
    public static void setPossessionPercentage(float possPercentage) => StoreFloat("Possession_Percentage", possPercentage * 100, flush: true);

    public static float getPassingPercentage() => Prefs.GetFloat("Passing_Percentage");

    public static void setPassingPercentage(float passPercentage) => StoreFloat("Passing_Percentage", passPercentage * 100, flush: true);

    public static float getAttackPercentage() => Prefs.GetFloat("Attack_Percentage");

    public static void setAttackingPercentage(float attackPercentage) => StoreFloat("Attack_Percentage", attackPercentage * 100, flush: true);

    public static int getTotalWinsChallenges() => Prefs.GetInt("WinChallenges");

    /// <summary>
    /// Replaces the total without calling Prefs.Save; to add a win, read the total first and pass
    /// it plus 1.
    /// </summary>
    public static void setTotalWinsChallenges(int wins) => Prefs.SetInt("WinChallenges", wins);

    public static int getTotalPlayedChallenges() => Prefs.GetInt("PlayedChallenges");

    public static void setTotalPlayedChallenges(int played) => Prefs.SetInt("PlayedChallenges", played);
}
