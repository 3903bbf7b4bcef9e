/*
 * Lays out a knock-out board by computing each position up front. Bracket walks the rounds from
 * left to right, takes each slot's height from SlotCentre, has BracketSlot build it and draws the
 * joining lines with Rule. BracketSlot also records the parts of each slot in a table, which
 * Bracket hands to the BracketSlots component once it is complete, so that the slots can be filled
 * later without searching the scene.
 */
using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    const float SlotHeight = 44;
    const float SlotPitch = SlotHeight + Metrics.Grid;
    const float RoundGap = Metrics.Section;
    const float BracketLine = 2;

    /// <summary>
    /// A knock-out draw of eight: quarter-finals, semi-finals, the final and the winner, in columns from left to right, each
    /// slot joined by lines to the two that feed it. The slots start empty and are filled by <see cref="BracketSlots.Fill"/>.
    /// </summary>
    public static SceneObject Bracket(out BracketSlots bracket, float width = 696)
    {
        var column = (width - RoundGap * (BracketSlots.Rounds - 1)) / BracketSlots.Rounds;
        // The last slot has no gap below it, so one grid step comes off the sum of the pitches.
        var height = BracketSlots.SlotsIn(0) * SlotPitch - Metrics.Grid;
        var board = new SceneObject("Bracket").With(new UiRect(width, height));
        var slots = new BracketSlots.Slot[BracketSlots.Rounds][];
        for (var round = 0; round < BracketSlots.Rounds; round++)
        {
            var x = round * (column + RoundGap);
            slots[round] = new BracketSlots.Slot[BracketSlots.SlotsIn(round)];
            for (var i = 0; i < slots[round].Length; i++)
            {
                var centre = SlotCentre(round, i);
                board.With(BracketSlot(round, i, column, slots[round]).At(x, centre - SlotHeight / 2));
                if (round > 0)
                {
                    // Out of each feeder half the gap, down (or up) to this slot's height, and on into it.
                    var (upper, lower) = (SlotCentre(round - 1, 2 * i), SlotCentre(round - 1, 2 * i + 1));
                    var half = RoundGap / 2;
                    board.With(
                        Rule(x - RoundGap, upper - BracketLine / 2, half, BracketLine),
                        Rule(x - RoundGap, lower - BracketLine / 2, half, BracketLine),
                        Rule(x - half - BracketLine / 2, upper, BracketLine, lower - upper),
                        Rule(x - half, centre - BracketLine / 2, half, BracketLine));
                }
            }
        }

        // Created only after the loops, when each entry of the table has been set by BracketSlot.
        return board.With(bracket = new BracketSlots(slots));
    }

    /// <summary>
    /// Slot i is fed by slots 2i and 2i + 1 of the round before and sits midway between them. Slot
    /// 1 of round 1 lies between slots 2 and 3, so its centre is 2.5 pitches plus half a slot from
    /// the top. Bracket's lines use the same pairing, so the two must change together.
    /// </summary>
    static float SlotCentre(int round, int index) =>
        round == 0 ? index * SlotPitch + SlotHeight / 2 : (SlotCentre(round - 1, 2 * index) + SlotCentre(round - 1, 2 * index + 1)) / 2;

    static SceneObject Rule(float x, float y, float width, float height) =>
        new SceneObject("Line").With(new UiRect(width, height, UiRect.TopLeft, UiRect.TopLeft), new UiImage(Palette.Line.Lighter(0.2f))).At(x, y);

    /// <summary>
    /// Returns the slot's object and also stores its parts at into[index], so the array must
    /// already be long enough for the round.
    /// </summary>
    static SceneObject BracketSlot(int round, int index, float width, BracketSlots.Slot[] into)
    {
        var winner = round == BracketSlots.Rounds - 1;
        var face = new UiPanel(Styles.Inset, 10);
        var flag = new UiImage(Palette.Line) { CornerRadius = 3 };
        var name = Text("", TypeScale.Caption, Palette.Text, UiAlign.Start);
        var slot = new SceneObject($"Slot{round}.{index}").With(new UiRect(width, SlotHeight, UiRect.TopLeft, UiRect.TopLeft), face,
            new UiStack(vertical: false, Metrics.Grid) { Padding = new UiEdges(10, 0), CrossAlign = UiAlign.Center });
        // Added before the flag and the name, so that the trophy comes first in the row.
        if (winner)
        {
            slot.With(new SceneObject("Trophy").With(new UiRect(24, 24), new UiImage(Icons.Icon.Trophy) { Tint = Palette.Coins }));
        }

        slot.With(
            FlagHolder(20, flag),
            new SceneObject("Name").With(new UiRect(0, SlotHeight) { Grow = 1 }, name, new Verbatim()));
        into[index] = new BracketSlots.Slot(slot, face, flag, name, winner);
        return slot;
    }
}
