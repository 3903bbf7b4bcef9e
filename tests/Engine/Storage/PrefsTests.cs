/*
 * Checks the preferences as game code uses them: typed values under string keys, and which endings
 * of a session carry them to the next. The first test stays within one session. The second writes
 * in one session, ends it in a given way and reads in another on the same folder.
 */
namespace Strivo.Tests.Engine.Storage;

public sealed class PrefsTests
{
    [Fact]
    public void AKeyHoldsOneTypedValueAndOtherTypesReadTheFallback()
    {
        using var session = new Session();

        Assert.Equal((7, 0.5f, "none"), (Prefs.GetInt("Volume", 7), Prefs.GetFloat("Volume", 0.5f), Prefs.GetString("Volume", "none")));
        Prefs.SetInt("Volume", 3);
        // The key now holds an integer, so reading it as a float gives the fallback and not 3.
        Assert.Equal((3, 0.5f), (Prefs.GetInt("Volume"), Prefs.GetFloat("Volume", 0.5f)));
        Prefs.SetFloat("Volume", 0.8f);
        // Setting a float replaces the integer under the same key, so the integer read falls back
        // to -1.
        Assert.Equal((-1, 0.8f), (Prefs.GetInt("Volume", -1), Prefs.GetFloat("Volume")));
        Prefs.SetString("Name", "Ada");
        Prefs.Delete("Volume");
        Assert.Equal((false, true), (Prefs.Has("Volume"), Prefs.Has("Name")));
        Prefs.DeleteAll();
        Assert.False(Prefs.Has("Name"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Prefs.SetFloat("Volume", float.NaN));
    }

    public static TheoryData<string, bool> Endings => new()
    {
        { "an orderly quit", true },
        { "a save, then a kill", true },
        { "five seconds, then a kill", true },
        { "the focus lost, then a kill", true },
        { "a kill at once", false },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void ChangesReachTheNextLaunchUnlessTheGameIsKilledAtOnce(string ending, bool kept)
    {
        using var folder = new TemporaryFolder();
        using (var first = new Session(dataFolder: folder.Location))
        {
            Prefs.SetInt("Coins", 250);
            Prefs.SetFloat("Volume", 0.25f);
            // The quotes have to survive being written into the JSON file and read back.
            Prefs.SetString("Team", "Harbour \"Town\"");
            // "A kill at once" matches no case: the session is then disposed without quitting or
            // running a frame, and the changes are lost.
            switch (ending)
            {
                case "an orderly quit": first.World.Quit(); break;
                case "a save, then a kill": Prefs.Save(); first.RunFrame(); break;
                // A little over five seconds, so that the timed save has surely come due.
                case "five seconds, then a kill": first.RunFor(5.1f); break;
                case "the focus lost, then a kill": first.World.SetFocus(false); break;
            }
        }

        using var second = new Session(dataFolder: folder.Location);
        var expected = kept ? (250, 0.25f, "Harbour \"Town\"") : (0, 0f, "");
        Assert.Equal(expected, (Prefs.GetInt("Coins"), Prefs.GetFloat("Volume"), Prefs.GetString("Team")));
    }
}
