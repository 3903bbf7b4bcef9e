namespace Strivo.Art.Stadiums;

/// <summary>
/// The closed bowl: two tiers of seats swept round the footprint, the concourse walls between them, a ribbon of boards
/// on the upper tier's face, the roof, and the outer wall. The sweep makes each part one mesh, so the whole bowl is a few draws.
/// </summary>
public static class BowlBuilder
{
    // A painted row of the crowd spans this much of a step.
    const float CrowdTile = 14;
    const float RibbonTile = 12.8f;

    public const string SeatsName = "Seats";

    public static SceneObject Build(StadiumDressing dressing, Picture crowdRows, Picture boards, int boardCount)
    {
        var seats = Shared.Mesh("Seats", BuildSeats);
        var structure = Shared.Mesh($"Bowl {dressing.Name}", b => BuildStructure(b, dressing));
        var ribbon = Shared.Mesh($"Ribbon {dressing.Name}", b => BuildRibbon(b, boardCount));
        return new SceneObject("Bowl").With(
            new SceneObject(SeatsName).With(new MeshRenderer(seats, new Material { Texture = crowdRows }) { CastsShadow = false }),
            new SceneObject("Structure").With(new MeshRenderer(structure, new Material { Gloss = 0.1f }) { CastsShadow = true }),
            new SceneObject("Ribbon").With(new MeshRenderer(ribbon, new Material { Texture = boards, Unlit = true, Color = Color.Hex(0xE6E6E6) })));
    }

    /// <summary>
    /// One edge of the profile swept once round the bowl as a strip of quads. The texture runs along the bowl at its true
    /// length at that distance out, so painted seats keep their width in the corners.
    /// </summary>
    static void Sweep(MeshBuilder b, Vector2 from, Vector2 to, float vFrom = 0, float vTo = 1, float tile = 0)
    {
        var stations = BowlShape.Stations;
        var (alongFrom, alongTo) = (0f, 0f);
        for (var i = 0; i + 1 < stations.Count; i++)
        {
            var (a, c) = (stations[i], stations[i + 1]);
            var (a0, a1, c0, c1) = (BowlShape.Place(a, from.X, from.Y), BowlShape.Place(a, to.X, to.Y), BowlShape.Place(c, from.X, from.Y), BowlShape.Place(c, to.X, to.Y));
            var (nextFrom, nextTo) = (alongFrom + Vector3.Distance(a0, c0), alongTo + Vector3.Distance(a1, c1));
            var (u0, u1) = tile > 0 ? ((alongFrom + alongTo) / 2 / tile, (nextFrom + nextTo) / 2 / tile) : (0, 1);
            b.Quad(a1, c1, c0, a0, new Vector2(u0, vTo), new Vector2(u1, vFrom));
            (alongFrom, alongTo) = (nextFrom, nextTo);
        }
    }

    // Each step's tread shows the legs and the seat; the riser behind it the bodies and heads, as the crowd is seen from the pitch.
    static void BuildSeats(MeshBuilder b)
    {
        foreach (var upper in (bool[])[false, true])
        {
            var rise = upper ? StandProfile.UpperRise : StandProfile.LowerRise;
            for (var row = 0; row < StandProfile.Rows(upper); row++)
            {
                var (front, back) = StandProfile.Tread(upper, row);
                b.Color = Color.White.Darker(Shade(upper, row));
                Sweep(b, front - new Vector2(0, rise), front, vFrom: 0.45f, vTo: 0, tile: CrowdTile);
                Sweep(b, front, back, vFrom: 1, vTo: 0.45f, tile: CrowdTile);
            }
        }
    }

    // Rows under the roof and under the upper tier's overhang get less of the sky.
    static float Shade(bool upper, int row)
    {
        var (front, _) = StandProfile.Tread(upper, row);
        var overhang = !upper && front.X > StandProfile.FasciaBottom.X - 1 ? 0.35f : 0;
        return overhang + Scalar.Clamp01((front.X - StandProfile.RoofEdge.X) / 30) * 0.3f;
    }

    static void BuildStructure(MeshBuilder b, StadiumDressing dressing)
    {
        var wall = Color.Hex(0x2C3440);
        var concrete = Color.Hex(0xA3A8AE);
        var underside = Color.Hex(0x5E646C);
        void Edge(Color color, Vector2 from, Vector2 to)
        {
            b.Color = color;
            Sweep(b, from, to);
        }

        Edge(wall, new(0, 0), new(0, StandProfile.LowerStart.Y));
        Edge(concrete, new(0, StandProfile.LowerStart.Y), StandProfile.LowerStart);
        var (lastLower, _) = StandProfile.Tread(false, StandProfile.LowerRows - 1);
        var lowerBack = lastLower + new Vector2(StandProfile.RowDepth, 0);
        Edge(wall.Lighter(0.1f), lowerBack, new(lowerBack.X, 10.2f));
        Edge(underside, new(lowerBack.X, 10.2f), StandProfile.FasciaBottom);
        Edge(wall, StandProfile.FasciaBottom, StandProfile.FasciaTop);
        Edge(concrete, StandProfile.FasciaTop, StandProfile.UpperStart);
        var (lastUpper, _) = StandProfile.Tread(true, StandProfile.UpperRows - 1);
        var upperBack = lastUpper + new Vector2(StandProfile.RowDepth, 0);
        Edge(dressing.Seats.Darker(0.45f), upperBack, new(upperBack.X, 23.5f));
        Edge(underside, new(upperBack.X, 23.5f), StandProfile.RoofBack);

        // The roof: a dark underside, a steel edge where the lamps hang, and the dressing's colour on top.
        var edgeTop = StandProfile.RoofEdge + new Vector2(0, StandProfile.RoofEdgeDepth);
        // Lighter toward the front, where light off the grass reaches it.
        var roofMiddle = Vector2.Lerp(StandProfile.RoofBack, StandProfile.RoofEdge, 0.6f);
        Edge(underside.Darker(0.3f), StandProfile.RoofBack, roofMiddle);
        Edge(underside.Lighter(0.12f), roofMiddle, StandProfile.RoofEdge);
        Edge(dressing.Steel, StandProfile.RoofEdge, edgeTop);
        Edge(dressing.Roof, edgeTop, new(StandProfile.OuterWall, StandProfile.RoofBack.Y + 1.2f));
        Edge(dressing.Steel.Darker(0.3f), new(StandProfile.OuterWall, StandProfile.RoofBack.Y + 1.2f), new(StandProfile.OuterWall, 0));

        // Trusses under the roof at every station, deepest at the back where the roof is held.
        b.Color = dressing.Steel.Darker(0.2f);
        foreach (var station in BowlShape.Stations.SkipLast(1))
        {
            var (back, edge) = (StandProfile.RoofBack, StandProfile.RoofEdge);
            b.Quad(BowlShape.Place(station, back.X, back.Y), BowlShape.Place(station, edge.X, edge.Y),
                BowlShape.Place(station, edge.X, edge.Y - 0.4f), BowlShape.Place(station, back.X, back.Y - 1.6f));
        }

        // Stairways split the lower tier into blocks, as gangways do.
        b.Color = concrete.Darker(0.1f);
        foreach (var station in BowlShape.Stations.Where((_, i) => i % 3 == 1))
        {
            var side = new Vector3(-station.Outward.Y, 0, station.Outward.X) * 0.6f;
            for (var row = 0; row < StandProfile.LowerRows; row += 1)
            {
                var (front, back) = StandProfile.Tread(false, row);
                var (near, far) = (BowlShape.Place(station, front.X, front.Y + 0.02f), BowlShape.Place(station, back.X, back.Y + 0.02f));
                b.Quad(far - side, far + side, near + side, near - side);
            }
        }
    }

    static void BuildRibbon(MeshBuilder b, int boardCount)
    {
        // One long strip: each panel's length of it shows the next sponsor in turn.
        var stations = BowlShape.Stations;
        var from = StandProfile.FasciaBottom + new Vector2(-0.05f, 0.2f);
        var to = StandProfile.FasciaTop + new Vector2(-0.05f, -0.2f);
        var along = 0f;
        for (var i = 0; i + 1 < stations.Count; i++)
        {
            var (a, c) = (stations[i], stations[i + 1]);
            var (bottomA, topA, bottomC, topC) = (BowlShape.Place(a, from.X, from.Y), BowlShape.Place(a, to.X, to.Y), BowlShape.Place(c, from.X, from.Y), BowlShape.Place(c, to.X, to.Y));
            var length = Vector3.Distance(bottomA, bottomC);
            var start = along;
            along += length;
            for (var cut = start; cut < along - 0.01f;)
            {
                var panel = (int)(cut / RibbonTile);
                var end = MathF.Min(along, (panel + 1) * RibbonTile);
                var (s0, s1) = ((cut - start) / length, (end - start) / length);
                var (u0, u1) = (cut / RibbonTile - panel, end / RibbonTile - panel);
                var (area0, area1) = BoardPainter.Panel(panel % boardCount, boardCount);
                b.Quad(Vector3.Lerp(topA, topC, s0), Vector3.Lerp(topA, topC, s1), Vector3.Lerp(bottomA, bottomC, s1), Vector3.Lerp(bottomA, bottomC, s0),
                    new Vector2(u0, area0.Y), new Vector2(u1, area1.Y));
                cut = end;
            }
        }
    }
}
