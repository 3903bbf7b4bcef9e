using System.Text.Json;
using System.Xml;

namespace Strivo.Engine.Storage;

/// <summary>
/// The player's saved files. A write leaves either the old or the new content, a damaged file is set aside
/// in favour of the last good copy, and only one running game can hold the folder.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = ".lock";
    const string UnfinishedSuffix = ".new";
    const string BackupSuffix = ".bak";
    const string DamagedSuffix = ".damaged";
    const long LargestSave = 4 << 20;

    readonly FileStream lockFile;
    bool hasToldPlayer;

    DataFolder(string location, FileStream lockFile) => (Location, this.lockFile) = (location, lockFile);

    /// <summary>The running game's folder.</summary>
    public static DataFolder Current => World.Current.Setup.Data;

    public string Location { get; }

    /// <exception cref="LaunchException">The folder cannot be written, or another copy of the game holds it.</exception>
    public static DataFolder Open(string location)
    {
        try
        {
            location = Path.GetFullPath(location);
        }
        catch (ArgumentException exception)
        {
            throw new LaunchException($"\"{location}\" names no folder for saves, so progress would have nowhere to go.", exception);
        }

        var lockPath = Path.Combine(location, LockName);
        try
        {
            Directory.CreateDirectory(location);
            var probe = Path.Combine(location, Path.GetRandomFileName());
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw new LaunchException($"The data folder {location} cannot be written, so progress would be lost.", exception);
        }

        try
        {
            return new DataFolder(location, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw new LaunchException(Directory.Exists(lockPath)
                ? $"The game marks the data folder as its own with the file {lockPath}, but a folder stands there; remove it and start again."
                : $"Another copy of the game is using the data folder {location}.", exception);
        }
    }

    /// <summary>Whether a name stays inside the folder on every system.</summary>
    public static bool IsPlainName(string name) =>
        name is [not '.', ..] && name.AsSpan().IndexOfAny("/\\:*?\"<>|") < 0 && !name.Any(char.IsControl);

    public string PathOf(string name) =>
        IsPlainName(name) ? Path.Combine(Location, name) : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Writes beside the file, flushes, then moves over it. A failure is logged and shown, and gives false.</summary>
    public bool Write(string name, ReadOnlySpan<byte> content)
    {
        var path = PathOf(name);
        try
        {
            using (var file = new FileStream(path + UnfinishedSuffix, FileMode.Create, FileAccess.Write))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
            {
                File.Replace(path + UnfinishedSuffix, path, path + BackupSuffix);
            }
            else
            {
                File.Move(path + UnfinishedSuffix, path);
            }

            FolderSync.Sync(Location);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            ReportFailure(path, exception);
            return false;
        }
    }

    /// <summary>
    /// Reads a saved file, or its last good copy if it is damaged; null when there is neither.
    /// The parser reports damage by throwing <see cref="InvalidDataException"/> or a JSON or XML exception.
    /// </summary>
    public T? Load<T>(string name, Func<byte[], T> parse) where T : class
    {
        var path = PathOf(name);
        if (TryParse(path, parse) is { } loaded)
        {
            return loaded;
        }

        var recovered = TryParse(path + BackupSuffix, parse);
        if (recovered is not null)
        {
            Write(name, File.ReadAllBytes(path + BackupSuffix));
        }

        return recovered;
    }

    public void Delete(string name)
    {
        // The copy goes first: left alone, it would bring the file back.
        File.Delete(PathOf(name) + BackupSuffix);
        File.Delete(PathOf(name));
    }

    public void Dispose() => lockFile.Dispose();

    static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static T? TryParse<T>(string path, Func<byte[], T> parse) where T : class
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            return null;
        }

        try
        {
            return file.Length <= LargestSave ? parse(File.ReadAllBytes(path)) : throw new InvalidDataException("It is far too large.");
        }
        catch (Exception exception) when (exception is InvalidDataException or JsonException or XmlException)
        {
            var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}{DamagedSuffix}{n}").First(free => !File.Exists(free));
            File.Move(path, aside);
            Log.Warning($"{Path.GetFileName(path)} is damaged and was kept as {Path.GetFileName(aside)}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Tells the player, once a launch, that this folder takes no more writes, as a full disk makes it.</summary>
    public void TellPlayer(Exception exception)
    {
        if (!hasToldPlayer)
        {
            hasToldPlayer = true;
            Device.Current.ShowProblem($"Your progress cannot be saved in {Location}: {exception.Message}");
        }
    }

    void ReportFailure(string path, Exception exception)
    {
        Log.Error($"{path} could not be written.", exception);
        TellPlayer(exception);
    }
}
