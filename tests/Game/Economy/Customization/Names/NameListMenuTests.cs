using Strivo.Game.Economy.Customization.Names;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Economy.Customization.Names;

[Collection(Core.GameStatics.Name)]
public sealed class NameListMenuTests
{
    /// <summary>
    /// A name typed into one field and left by a click, not Enter, survives the next field's edit, whose refill from the file
    /// used to put the old name back; both reach the file.
    /// </summary>
    [Fact]
    public void AnEditLeftWithoutEnterSurvivesTheNextRefill()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Stage.Spawn(UiPlayerNameListMenu.Path);
        session.RunFrame();
        var menu = Stage.Find<UiPlayerNameListMenu>()!;

        menu.playerNameLabels[2].Value = "Left By Click";
        menu.playerNameLabels[5].Value = "Entered";
        menu.UpdateMyName(5);

        Assert.Equal("Left By Click", menu.playerNameLabels[2].Value);
        var read = Enumerable.Repeat("a", PlayerNameFile.Size).ToArray();
        Assert.True(PlayerNameFile.Read(menu.teamName, read));
        Assert.Equal("Left By Click", read[2]);
        Assert.Equal("Entered", read[5]);
        Assert.Equal("Entered", menu.playerNamesOnField[5].Value);
    }

    /// <summary>The pitch carries the last word of a name, which an untidy or one-word name must not lose or break.</summary>
    [Theory]
    [InlineData("Faris Ember", "Ember")]
    [InlineData("  Jan  van Dijk ", "Dijk")]
    [InlineData("Entered", "Entered")]
    [InlineData("", "")]
    [InlineData("   ", "   ")]
    public void ThePitchShowsTheLastName(string name, string shown) => Assert.Equal(shown, UiPlayerNameListMenu.ShirtName(name));
}
