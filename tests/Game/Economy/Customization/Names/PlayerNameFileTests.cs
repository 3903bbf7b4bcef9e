using System.Xml.Linq;
using Strivo.Game.Economy.Customization.Names;

namespace Strivo.Tests.Game.Economy.Customization.Names;

public sealed class PlayerNameFileTests
{
    /// <summary>Reading takes every "Player" element, the last value of a repeated name, ignores strangers and leaves missing names as they were.</summary>
    [Fact]
    public void ReadingTakesTheLastValueAndLeavesMissingNamesAlone()
    {
        var names = Enumerable.Repeat("a", PlayerNameFile.Size).ToArray();
        var document = XDocument.Parse("<Root><Player><b>Bo</b><z>Stranger</z><A>Case</A></Player><Player><b>Later</b><k>Kay</k></Player></Root>");

        PlayerNameFile.ReadInto(document, names);

        Assert.Equal(["a", "Later", "a", "a", "a", "a", "a", "a", "a", "a", "Kay"], names);
    }

    /// <summary>Editing one name twice leaves exactly one element of it, at the end; an empty text is stored as "Name".</summary>
    [Fact]
    public void AnEditReplacesTheElementAtTheEnd()
    {
        var root = XElement.Parse(PlayerNameFile.Compose(["A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K"]));
        root.Add(new XElement("C", "Upper"));

        PlayerNameFile.Edit(root, "c", "First");
        PlayerNameFile.Edit(root, "c", "");

        Assert.Single(root.Elements(), child => child.Name.LocalName.Equals("c", StringComparison.OrdinalIgnoreCase));
        Assert.Equal("c", root.Elements().Last().Name.LocalName);
        Assert.Equal(PlayerNameFile.EmptyName, root.Elements().Last().Value);
    }
}
