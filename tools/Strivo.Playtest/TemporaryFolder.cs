namespace Strivo.Playtest;

/// <summary>An empty folder that is deleted after use.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("strivo-").FullName;

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
