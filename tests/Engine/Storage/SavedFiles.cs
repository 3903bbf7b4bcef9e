namespace Strivo.Tests.Engine.Storage;

/// <summary>A data folder with two saves behind it: the preferences hold the newer coins, their last good copy the older.</summary>
sealed class SavedFiles : IDisposable
{
    public const int Older = 100;
    public const int Newer = 200;

    readonly TemporaryFolder folder = new();

    public SavedFiles()
    {
        using var session = new Session(dataFolder: Location);
        Prefs.SetInt("Coins", Older);
        Prefs.Save();
        session.RunFrame();
        Prefs.SetInt("Coins", Newer);
        session.World.Quit();
    }

    public string Location => folder.Location;

    public string Preferences => Path.Combine(Location, PreferenceStore.FileName);

    /// <summary>The coins that the next launch reads, and what it warned of; it plays a little, then quits.</summary>
    public (int Coins, List<string> Warnings) Relaunch(Action? play = null)
    {
        using var session = new Session(dataFolder: Location);
        var coins = Prefs.GetInt("Coins");
        play?.Invoke();
        session.World.Quit();
        return (coins, session.Logger.Warnings);
    }

    public void Dispose() => folder.Dispose();
}
