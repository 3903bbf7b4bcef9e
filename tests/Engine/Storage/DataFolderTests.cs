/*
 * Checks that saved preferences survive cut-off writes, damaged files, a second running game and a
 * folder that refuses writes. Most tests start from SavedFiles, whose preferences hold 200 coins
 * and whose ".bak" copy holds 100, so the number read back tells which file was used. They then
 * spoil files on disk and relaunch. An open folder refuses a second opening, so each session or
 * folder has to be disposed before the next launch.
 */
using System.Text;

namespace Strivo.Tests.Engine.Storage;

public sealed class DataFolderTests
{
    public static TheoryData<string, byte[]> Unfinished => new()
    {
        { "whole", Encoding.UTF8.GetBytes("""{"ints":{"Coins":999},"floats":{},"strings":{}}""") },
        { "cut short", Encoding.UTF8.GetBytes("""{"ints":{"Coi""") },
        { "empty", [] },
    };

    [Theory]
    [MemberData(nameof(Unfinished))]
    public void AWriteCutOffBeforeItsMoveLeavesTheOldContent(string how, byte[] unfinished)
    {
        using var saves = new SavedFiles();
        File.WriteAllBytes(saves.Preferences + ".new", unfinished);

        var (coins, warnings) = saves.Relaunch();

        Assert.True(coins == SavedFiles.Newer, $"With a {how} unfinished file, the next launch read {coins} coins.");
        Assert.Empty(warnings);
        // The leftover ".new" file must not block later saves either, so one launch writes 300 and
        // another reads it.
        saves.Relaunch(() => Prefs.SetInt("Coins", 300));
        Assert.Equal(300, saves.Relaunch().Coins);
    }

    public static TheoryData<string, byte[]> Damage => new()
    {
        { "noise", [0x9F, 0x00, 0xFF, 0x12] },
        { "zeros, as a lost write leaves", new byte[64] },
        { "nothing", [] },
        { "cut short", Encoding.UTF8.GetBytes("""{"ints":{"Coins":2""") },
        { "another shape", Encoding.UTF8.GetBytes("[1, 2]") },
        { "a value of another type", Encoding.UTF8.GetBytes("""{"ints":{"Coins":"many"},"floats":{},"strings":{}}""") },
        { "a fraction for an integer", Encoding.UTF8.GetBytes("""{"ints":{"Coins":2.5},"floats":{},"strings":{}}""") },
        { "a number too large for a float", Encoding.UTF8.GetBytes("""{"ints":{"Coins":7},"floats":{"Volume":1e39},"strings":{}}""") },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileIsKeptAsideAndItsLastGoodCopyRead(string damage, byte[] content)
    {
        using var saves = new SavedFiles();
        File.WriteAllBytes(saves.Preferences, content);

        var (coins, warnings) = saves.Relaunch();

        Assert.True(coins == SavedFiles.Older, $"Over {damage}, the next launch read {coins} coins.");
        Assert.Contains("preferences.json", Assert.Single(warnings));
        // The damaged bytes are kept exactly as they were, under a numbered name beside the file.
        Assert.Equal(content, File.ReadAllBytes(saves.Preferences + ".damaged1"));
        // Two more launches run here, one for each value: the coins stay at 100 and the damage is
        // not reported again.
        Assert.Equal((SavedFiles.Older, 0), (saves.Relaunch().Coins, saves.Relaunch().Warnings.Count));
    }

    /// <summary>An editor that saves UTF-8 with a byte-order mark leaves a good file, not a damaged one.</summary>
    [Fact]
    public void AByteOrderMarkIsNoDamage()
    {
        using var saves = new SavedFiles();
        // The old bytes are read while the argument is built, before the write replaces the file.
        File.WriteAllBytes(saves.Preferences, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(saves.Preferences)]);

        Assert.Equal((SavedFiles.Newer, 0), (saves.Relaunch().Coins, saves.Relaunch().Warnings.Count));
        Assert.False(File.Exists(saves.Preferences + ".damaged1"));
    }

    [Fact]
    public void WhenBothCopiesAreDamagedBothAreKeptWithoutOverwritingAndTheDefaultsUsed()
    {
        using var saves = new SavedFiles();
        File.WriteAllText(saves.Preferences, "{");
        File.WriteAllText(saves.Preferences + ".bak", "}");
        // The name is already taken, so the preferences must go to ".damaged2". The copy counts
        // under its own name and still gets ".bak.damaged1".
        File.WriteAllText(saves.Preferences + ".damaged1", "set aside before");

        var (coins, warnings) = saves.Relaunch();

        // One warning for each damaged file, and 0 coins because nothing readable is left.
        Assert.Equal((0, 2), (coins, warnings.Count));
        Assert.Equal("}", File.ReadAllText(saves.Preferences + ".bak.damaged1"));
        Assert.Equal("{", File.ReadAllText(saves.Preferences + ".damaged2"));
        Assert.Equal("set aside before", File.ReadAllText(saves.Preferences + ".damaged1"));
    }

    [Fact]
    public void ADeletedFileStaysDeletedThoughItHadACopy()
    {
        using var saves = new SavedFiles();
        // Closed before the relaunch, which could not open the folder otherwise. Deleting must
        // also keep the ".bak" copy from bringing the old coins back.
        using (var data = DataFolder.Open(saves.Location))
        {
            data.Delete(PreferenceStore.FileName);
        }

        Assert.Equal((0, 0), (saves.Relaunch().Coins, saves.Relaunch().Warnings.Count));
    }

    [Fact]
    public void ASecondCopyOfTheGameIsRefusedUntilTheFirstLetsGo()
    {
        using var folder = new TemporaryFolder();
        var first = DataFolder.Open(folder.Location);

        var refused = Assert.Throws<LaunchException>(() => DataFolder.Open(folder.Location));
        Assert.Contains("Another copy of the game", refused.Message);
        Assert.Contains(folder.Location, refused.Message);

        first.Dispose();
        // The opening is itself the check: it throws if the first one still holds the folder.
        DataFolder.Open(folder.Location).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsAClearLaunchFailure()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Location, "a file");
        File.WriteAllText(file, "");

        // Permissions do not stop a root user, so these places fail for everyone.
        foreach (var place in (string[])[Path.Combine(file, "Strivo"), "/proc/strivo-saves"])
        {
            var failure = Assert.Throws<LaunchException>(() => DataFolder.Open(place));
            Assert.Equal($"The data folder {place} cannot be written, so progress would be lost.", failure.Message);
        }
    }

    [Fact]
    public void ASaveThatFailsInPlayIsLoggedToldOnceAndTriedAgain()
    {
        using var saves = new SavedFiles();
        using (var session = new Session(dataFolder: saves.Location) { ToleratesErrors = true })
        {
            // A folder standing where the ".new" file should go makes each save fail, whatever the
            // user's rights.
            var blocker = Directory.CreateDirectory(saves.Preferences + ".new");
            Prefs.SetInt("Coins", 300);
            Prefs.Save();
            session.RunFrame();
            Prefs.SetInt("Coins", 400);
            Prefs.Save();
            session.RunFrame();

            // Both failed saves are logged, but the player is told of the problem once.
            Assert.Equal(2, session.Logger.Errors.Count);
            Assert.Contains(saves.Location, Assert.Single(session.Device.Problems));

            // With the way clear, quitting writes the value that neither save could, so 400
            // reaches the next launch.
            blocker.Delete();
            session.World.Quit();
        }

        Assert.Equal(400, saves.Relaunch().Coins);
    }
}
