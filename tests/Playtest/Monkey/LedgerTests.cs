/*
 * Checks the rules by which Ledger judges a game's saved numbers, on plain dictionaries and one
 * temporary file. Saved works out which values must have reached the disk when the game was
 * killed, and Lost compares such values with those found after a relaunch. Overdrawn looks for
 * negative balances, and SavedInts reads the numbers from the preference file.
 */
using Strivo.Playtest.Monkey;

namespace Strivo.Tests.Playtest.Monkey;

public sealed class LedgerTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-1, 5, 1)]
    [InlineData(-20, -3, 2)]
    public void EachBalanceBelowZeroIsOneProblem(int coins, int energy, int problems)
    {
        var balances = new Dictionary<string, int?> { ["COINS_KEY"] = coins, ["ENERGIES_KEY"] = energy };

        Assert.Equal(problems, Ledger.Overdrawn(balances).Count);
    }

    /// <summary>
    /// A missing value fares like zero: 1 to null is a loss, 0 to null is not. A rise is no loss,
    /// and the fall of GameSessionsTillNow from 9 to 0 goes unreported, so not every key counts as
    /// progress.
    /// </summary>
    [Theory]
    [InlineData("COINS_KEY", 300, 300, false)]
    [InlineData("COINS_KEY", 300, 250, true)]
    [InlineData("COINS_KEY", 300, 320, false)]
    [InlineData("ShirtPanel_4", 1, 0, true)]
    [InlineData("ShirtPanel_4", 1, null, true)]
    [InlineData("UnlockedLevel", 3, 2, true)]
    [InlineData("CareerProgress", 0, null, false)]
    [InlineData("GameSessionsTillNow", 9, 0, false)]
    public void ProgressThatWasSavedMustNotBeMissingOrLowerAfterARelaunch(string key, int saved, int? relaunched, bool lost)
    {
        var problems = Ledger.Lost(new Dictionary<string, int> { [key] = saved }, new Dictionary<string, int?> { [key] = relaunched });

        Assert.Equal(lost, problems.Count == 1);
    }

    [Fact]
    public void ABalanceHeldLongerThanTheSavingTakesCountsAsSavedAndAFreshChangeDoesNot()
    {
        var onDisk = new Dictionary<string, int> { ["COINS_KEY"] = 300, ["ENERGIES_KEY"] = 25, ["UnlockedLevel"] = 2 };
        var held = new Dictionary<string, (int? Value, double Since)> { ["COINS_KEY"] = (320, 100), ["ENERGIES_KEY"] = (20, 108) };

        // Coins were held for 110 - 100 = 10 s, longer than 6, so 320 replaces 300. Energies
        // changed only 2 s before the kill, so the 25 on disk stands, as does UnlockedLevel, which
        // has no held value.
        var saved = Ledger.Saved(onDisk, held, killedAt: 110, savedWithin: 6);

        Assert.Equal(new Dictionary<string, int> { ["COINS_KEY"] = 320, ["ENERGIES_KEY"] = 25, ["UnlockedLevel"] = 2 }, saved);
    }

    [Fact]
    public void TheSavedNumbersAreReadFromThePreferenceFileAndAMissingOrDamagedOneHasNone()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Location, "preferences.json");
        Assert.Empty(Ledger.SavedInts(file));

        File.WriteAllText(file, """{ "ints": { "COINS_KEY": 320 }, "floats": {}, "strings": {} }""");
        Assert.Equal(320, Ledger.SavedInts(file)["COINS_KEY"]);

        // Cut off inside a key, so it is not valid JSON; the result must be empty rather than an
        // exception.
        File.WriteAllText(file, "{ \"ints\": { \"COINS");
        Assert.Empty(Ledger.SavedInts(file));
    }
}
