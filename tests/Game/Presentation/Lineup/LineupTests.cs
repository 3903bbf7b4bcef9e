/*
 * Checks the text and numbers of the line-up sheet without a scene: which keeper's line a country
 * gets, how entries are joined into one text, and how the user's strength becomes a share of a
 * full bar.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Presentation.Lineup;

namespace Strivo.Tests.Game.Presentation.Lineup;

[Collection(Core.GameStatics.Name)]
public sealed class LineupTests
{
    [Theory]
    [InlineData("Mexico", "      11 Marp")]
    [InlineData("Serbia", "          1  Vusa")]
    [InlineData("Poland", "         1  Halvek ")]
    [InlineData("poland", PLayerListController.OtherKeeper)]
    [InlineData("Spain ", PLayerListController.OtherKeeper)]
    [InlineData("England", PLayerListController.OtherKeeper)]
    public void The_keeper_line_is_the_countrys_matched_exactly(string country, string line)
    {
        // Entry 0 is the one that checkTeamMembers writes. "poland" differs from "Poland" only in
        // case and still gets the other keeper.
        var sheet = new PLayerListController { tempList = ["", "  2  Ahmed Butt"] };
        sheet.checkTeamMembers(country);
        Assert.Equal(line, sheet.tempList[0]);
        Assert.Equal("  2  Ahmed Butt", sheet.tempList[1]);
    }

    [Fact]
    public void The_sheet_has_a_line_for_each_entry_and_polands_keeper_keeps_his_blank_before_the_break()
    {
        var sheet = new PLayerListController { tempList = ["", "  2  A", "  3  B"] };
        sheet.checkTeamMembers("Poland");
        // The keeper's line ends in a blank and the break starts with one, so two stand before the
        // newline. Three newlines for three entries mean the last line has its break too.
        var text = sheet.SheetOf(" \n");
        Assert.StartsWith("         1  Halvek  \n", text);
        Assert.Equal(3, text.Count(letter => letter == '\n'));
    }

    /// <summary>The strengths are percentages; read as shares, any team above 1 % showed full.</summary>
    [Theory]
    [InlineData(70, 0.7f)]
    [InlineData(30, 0.3f)]
    [InlineData(130, 1)]
    public void The_users_strength_is_shown_as_a_share_of_full(float performance, float share)
    {
        GameConstants.PLAYER_PERFORMANCE_VALUE = performance;
        Assert.Equal(share, PLayerListController.OwnStrength(), 3);
        // The value is static and would otherwise carry over into later tests.
        GameConstants.PLAYER_PERFORMANCE_VALUE = 70;
    }
}
