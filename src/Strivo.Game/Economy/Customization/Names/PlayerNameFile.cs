using System.Text;
using System.Xml.Linq;

namespace Strivo.Game.Economy.Customization.Names;

/// <summary>
/// A side's eleven footballer names in a small XML file of the data folder: a "Player" root with children "a" to "k", one per
/// footballer in line-up order. Reading takes every "Player" element and the last value of each name; an edit replaces the
/// one element and appends it at the end.
/// </summary>
public static class PlayerNameFile
{
    public const int Size = 11;
    public const string Root = "Player";
    public const string EmptyName = "Name";

    static readonly string[] Elements = ["a", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k"];

    public static string ElementOf(int footballer) => Elements[footballer];

    public static string FileOf(string team) => team + ".xml";

    public static bool Exists(string team) => DataFolder.IsPlainName(FileOf(team)) && DataFolder.Current.Exists(FileOf(team));

    /// <summary>Creates the file from a built-in list, unchanged, unless it exists already.</summary>
    public static void EnsureExists(string team, string builtIn)
    {
        if (DataFolder.IsPlainName(FileOf(team)) && !Exists(team))
        {
            DataFolder.Current.Write(FileOf(team), Encoding.UTF8.GetBytes(builtIn));
        }
    }

    /// <summary>Reads the names into <paramref name="names"/>; names the file lacks keep what they were.</summary>
    /// <returns>Whether the file could be read.</returns>
    public static bool Read(string team, string[] names)
    {
        if (!Exists(team) || DataFolder.Current.Load(FileOf(team), Parse) is not { } document)
        {
            return false;
        }

        ReadInto(document, names);
        return true;
    }

    public static void ReadInto(XDocument document, string[] names)
    {
        foreach (var player in document.Descendants(Root))
        {
            foreach (var child in player.Elements())
            {
                var index = Array.IndexOf(Elements, child.Name.LocalName);
                if (index >= 0 && index < names.Length)
                {
                    names[index] = child.Value;
                }
            }
        }
    }

    /// <summary>
    /// Writes one name: every child of the root with that element's name, in any case, goes, and one new child with the text
    /// is appended. An empty text stores "Name". A missing file is not created here.
    /// </summary>
    public static bool Write(string team, int footballer, string text)
    {
        if (!Exists(team) || DataFolder.Current.Load(FileOf(team), Parse) is not { Root: { } root } document)
        {
            return false;
        }

        Edit(root, ElementOf(footballer), text);
        return DataFolder.Current.Write(FileOf(team), Encoding.UTF8.GetBytes(document.ToString()));
    }

    public static void Edit(XElement root, string element, string text)
    {
        root.Elements().Where(child => child.Name.LocalName.ToLowerInvariant() == element).Remove();
        root.Add(new XElement(element, string.IsNullOrEmpty(text) ? EmptyName : text));
    }

    static XDocument Parse(byte[] bytes) => XDocument.Parse(Encoding.UTF8.GetString(Utf8Text.WithoutMark(bytes).Span));

    /// <summary>A file's text for eleven names.</summary>
    public static string Compose(IReadOnlyList<string> names) =>
        new XDocument(new XElement(Root, names.Take(Size).Select((name, i) => new XElement(Elements[i], name)))).ToString();
}
