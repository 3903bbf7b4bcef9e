namespace Strivo.Engine.Platform;

/// <summary>The data files built into the assembly of a given type, by their paths within its project.</summary>
public sealed class EmbeddedFiles(Type anchor)
{
    readonly HashSet<string> paths = [.. anchor.Assembly.GetManifestResourceNames()];

    public IReadOnlySet<string> Paths => paths;

    public Stream Open(string path) =>
        anchor.Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"There is no built-in file \"{path}\".");

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
