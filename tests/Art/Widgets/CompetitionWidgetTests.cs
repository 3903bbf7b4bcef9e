/*
 * Checks the competition widgets by the data they hold and the look they give each part. The
 * bracket, table and ladder are spawned on a screen through the out parameter that hands back
 * their component, then filled and read back, with a frame run where visible text or bounds are
 * needed. The wrap and grid are examined directly as object trees, without a session.
 */
using Strivo.Art.Theme;
using Strivo.Art.Widgets;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Tests.Art.Widgets;

public sealed class CompetitionWidgetTests
{
    [Fact]
    public void ABracketFillsRoundByRoundAndMarksTheUsersSlotsWhereverTheyAre()
    {
        using var session = new Session();
        Stage.Spawn(Screen("Cup", 0, Bracket(out var bracket)));
        bracket.UserTeam = "England";
        // The user's team is filled in two rounds, and slot 6 of the first round only afterwards,
        // so neither the order of filling nor the round may matter to the marking.
        bracket.Fill(0, 7, "England");
        bracket.Fill(1, 3, "England");
        bracket.Fill(0, 6, "Italy");
        session.RunFrame();

        // Each round has half the slots of the one before, from eight down to the single slot of
        // round 3.
        Assert.Equal([8, 4, 2, 1], Enumerable.Range(0, BracketSlots.Rounds).Select(BracketSlots.SlotsIn));
        Assert.Equal(("England", "England", "Italy", null), (bracket.TeamAt(0, 7), bracket.TeamAt(1, 3), bracket.TeamAt(0, 6), bracket.TeamAt(3, 0)));
        Assert.Equal(Styles.RowHighlighted, Face(bracket, 1, 3));
        Assert.Equal(Styles.Row, Face(bracket, 0, 6));
        Assert.Equal(Styles.Inset, Face(bracket, 2, 1));
        Assert.Contains(UiQuery.Visible(), item => item.Text == "Italy");

        bracket.Fill(0, 6, null);
        Assert.Null(bracket.TeamAt(0, 6));
        Assert.Equal(Styles.Inset, Face(bracket, 0, 6));

        // Round 1 has slots 0 to 3 and the rounds run from 0 to 3, so slot 4 and round 4 are each
        // the first value out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => bracket.Fill(1, 4, "Spain"));
        Assert.Throws<ArgumentOutOfRangeException>(() => bracket.Fill(4, 0, "Spain"));
        Assert.Throws<ArgumentOutOfRangeException>(() => bracket.TeamAt(0, -1));
    }

    [Fact]
    public void AGroupTableShowsItsLinesInTheOrderGivenAndMarksOnlyTheUsersLine()
    {
        using var session = new Session();
        Stage.Spawn(Screen("Group", 0, GroupTable(4, out var table)));
        table.UserTeam = "Japan";
        // Three standings go into a table of four lines; the line left over reports a null team.
        table.Show([new("Brazil", 2, 2, 0, 0, 6), new("Japan", 2, 1, 0, 1, 3), new("Croatia", 2, 0, 0, 2, 0)]);
        session.RunFrame();

        Assert.Equal(["Brazil", "Japan", "Croatia", null], table.Teams);
        Assert.Equal(["2", "1", "0", "1", "3"], table.Lines[1].Cells.Select(static cell => cell.Value));
        Assert.Equal([Styles.Row, Styles.RowHighlighted, Styles.Row], table.Lines.Take(3).Select(static line => line.Face.Look));

        // Shown again after a match day, the user's team has moved and its mark moves with it.
        table.Show([new("Japan", 3, 2, 0, 1, 6), new("Brazil", 3, 2, 0, 1, 6), new("Croatia", 3, 1, 0, 2, 3), new("Mexico", 3, 0, 0, 3, 0)]);
        Assert.Equal([Styles.RowHighlighted, Styles.Row, Styles.Row, Styles.Row], table.Lines.Select(static line => line.Face.Look));
        // Five standings are one more than the table's four lines, and must be refused rather than
        // cut short.
        Assert.Throws<ArgumentOutOfRangeException>(() => table.Show([.. Enumerable.Repeat(new Standing("Iran", 0, 0, 0, 0, 0), 5)]));
    }

    [Fact]
    public void ALadderMarksTheUsersRungAndKnowsNoPlaceBeyondItsTop()
    {
        using var session = new Session();
        Stage.Spawn(Screen("Ladder", 0, Ladder(4, out var ladder)));
        ladder.Show(0, "QUALIFYING", "Canada", "64%");
        ladder.Place = 1;
        session.RunFrame();

        // With the place at 1, the rung below it is inset, rung 1 is highlighted and those above
        // keep the plain look.
        Assert.Equal([Styles.Inset, Styles.RowHighlighted, Styles.Row, Styles.Row],
            Enumerable.Range(0, ladder.Count).Select(rung => ladder.RungObject(rung).Require<UiPanel>().Look));
        // The first stage stands at the foot.
        Assert.True(ladder.RungObject(0).Require<UiRect>().Bounds.Top > ladder.RungObject(3).Require<UiRect>().Bounds.Top);
        // A place equal to the number of rungs is still allowed, one past the top rung's index of
        // 3; 5 is the first refused.
        ladder.Place = 4;
        Assert.Throws<ArgumentOutOfRangeException>(() => ladder.Place = 5);
    }

    [Fact]
    public void AWrapStartsANewRowWhereTheNextChildWouldPassItsWidth()
    {
        static SceneObject Box(float width) => new SceneObject("Box").With(new UiRect(width, 40));
        // Two boxes take 100 + 10 + 100 = 210 of the 250, and a third would need 320, so it starts
        // a row. The box of 400 fits nowhere and gets a row to itself, and the last two share one
        // at 130.
        var wrap = Wrap(250, 10, Box(100), Box(100), Box(100), Box(400), Box(60), Box(60));
        Assert.Equal([2, 1, 1, 2], wrap.Children.Select(static row => row.Children.Count));

        // Seven boxes in three columns leave one in the last row, which is not padded with empty
        // cells.
        var grid = Grid(3, new Vector2(80, 50), 8, [.. Enumerable.Range(0, 7).Select(_ => Box(20))]);
        Assert.Equal([3, 3, 1], grid.Children.Select(static row => row.Children.Count));
    }

    static PanelLook Face(BracketSlots bracket, int round, int slot) => bracket.SlotObject(round, slot).Require<UiPanel>().Look;
}
