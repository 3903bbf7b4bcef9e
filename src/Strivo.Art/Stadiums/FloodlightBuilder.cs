namespace Strivo.Art.Stadiums;

/// <summary>
/// The floodlights in a stadium's style: their housings and steel, the lamp faces, and the glows that show only at night.
/// </summary>
public static class FloodlightBuilder
{
    public const string GlowName = "Glow";

    // The pools' radii on the grass, where the beam is full and where it has faded out, in metres.
    const float PoolFullRadius = 10;
    const float PoolEdgeRadius = 38;

    // Where the middles of the pools lie from the centre spot, across and along: a quarter of the pitch's width and length.
    static readonly Vector2 PoolOffset = new((PitchGeometry.TouchLineRightX - PitchGeometry.TouchLineLeftX) / 4, PitchGeometry.GoalLineZ / 2);

    static readonly Vector3 Aim = new(PitchGeometry.CentreX, 0, 0);

    // Seen from the pitch the glows face its middle at head height, where the cameras stand.
    static readonly Vector3 GlowToward = new(PitchGeometry.CentreX, 12, 0);

    public static SceneObject Build(StadiumDressing dressing)
    {
        var lamps = Lamps(dressing.Floodlights).ToList();
        var steel = Shared.Mesh($"Floodlight steel {dressing.Floodlights}", b => BuildSteel(b, dressing, lamps));
        var faces = Shared.Mesh($"Lamp faces {dressing.Floodlights}", b =>
        {
            b.Color = Color.White;
            foreach (var (at, size) in lamps)
            {
                Face(b, at, size * 0.9f);
            }
        });
        var glows = Shared.Mesh($"Lamp glows {dressing.Floodlights}", b =>
        {
            foreach (var (at, size) in lamps)
            {
                GlowPainter.Add(b, at + (Aim - at).Normalized * 0.4f, GlowToward, size * 6);
            }
        });
        return new SceneObject("Floodlights").With(
            new SceneObject("Steel").With(new MeshRenderer(steel, new Material { Color = dressing.Steel, Gloss = 0.3f })),
            new SceneObject("Lamps").With(new MeshRenderer(faces, new Material { Color = Color.Hex(0xFFF6E0), Unlit = true, DoubleSided = true })),
            new SceneObject(GlowName).Hidden().With(new MeshRenderer(glows, new Material
            {
                Texture = GlowPainter.Glow,
                Color = Color.Hex(0xFFF4DC).WithAlpha(0.9f),
                Blending = Blending.Additive,
                Unlit = true,
                DoubleSided = true,
            })));
    }

    /// <summary>
    /// The light that the lamps throw at night, as one beam for each quarter of the bowl: from the middle of that quarter's
    /// lamps toward the middle of the same quarter of the pitch, so that four soft pools overlap on the grass.
    /// </summary>
    public static IReadOnlyList<SpotLight> Beams(StadiumDressing dressing, Color color, float strength)
    {
        var lamps = Lamps(dressing.Floodlights).Select(static lamp => lamp.At).ToList();
        var beams = new List<SpotLight>();
        foreach (var (sx, sz) in ((float, float)[])[(1, 1), (1, -1), (-1, -1), (-1, 1)])
        {
            var quarter = lamps.Where(at => MathF.Sign(at.X - Aim.X) == sx && MathF.Sign(at.Z - Aim.Z) == sz).ToList();
            if (quarter.Count == 0)
            {
                continue;
            }

            var from = quarter.Aggregate(Vector3.Zero, static (sum, at) => sum + at) / quarter.Count;
            var onto = Aim + new Vector3(sx * PoolOffset.X, 0, sz * PoolOffset.Y);
            // The cone is set by the pool it leaves, so that far towers and near roofs light the grass alike.
            var reach = Vector3.Distance(from, onto);
            beams.Add(new SpotLight(from, onto, color, strength, ConeDegrees(PoolFullRadius, reach), ConeDegrees(PoolEdgeRadius, reach)));
        }

        return beams;
    }

    static float ConeDegrees(float radius, float reach) => float.RadiansToDegrees(MathF.Atan(radius / reach));

    /// <summary>Each lamp's place and size.</summary>
    static IEnumerable<(Vector3 At, float Size)> Lamps(FloodlightStyle style)
    {
        switch (style)
        {
            case FloodlightStyle.RoofEdge:
                foreach (var (station, i) in BowlShape.Stations.SkipLast(1).Select((station, i) => (station, i)))
                {
                    yield return (BowlShape.Place(station, StandProfile.RoofEdge.X - 0.3f, StandProfile.RoofEdge.Y - 0.5f), 1.1f);
                    if (i % 2 == 0)
                    {
                        var next = BowlShape.Stations[i + 1];
                        var between = station with { Point = (station.Point + next.Point) / 2, Outward = Vector2.Normalize(station.Outward + next.Outward) };
                        yield return (BowlShape.Place(between, StandProfile.RoofEdge.X - 0.3f, StandProfile.RoofEdge.Y - 0.5f), 1.1f);
                    }
                }

                break;
            case FloodlightStyle.CornerTowers:
                foreach (var head in TowerHeads())
                {
                    var (right, up) = Frame(head);
                    for (var column = 0; column < 5; column++)
                    {
                        for (var row = 0; row < 3; row++)
                        {
                            yield return (head + right * (column - 2) * 1.5f + up * (row - 1) * 1.4f, 1.15f);
                        }
                    }
                }

                break;
            default:
                foreach (var side in (float[])[-1, 1])
                {
                    var x = side < 0 ? PitchPainter.From.X - StandProfile.RoofEdge.X - 1 : PitchPainter.To.X + StandProfile.RoofEdge.X + 1;
                    for (var z = -45f; z <= 45; z += 3.75f)
                    {
                        yield return (new Vector3(x, StandProfile.RoofEdge.Y + 3.2f, z), 1.2f);
                    }
                }

                break;
        }
    }

    // The corner masts stand just outside the bowl on its diagonals.
    static IEnumerable<Vector3> TowerHeads()
    {
        foreach (var (sx, sz) in ((float, float)[])[(1, 1), (1, -1), (-1, -1), (-1, 1)])
        {
            var corner = new Vector2(sx > 0 ? PitchPainter.To.X : PitchPainter.From.X, sz > 0 ? PitchPainter.To.Y : PitchPainter.From.Y);
            var inset = new Vector2(-sx, -sz) * BowlShape.CornerRadius;
            var outward = Vector2.Normalize(new Vector2(sx, sz));
            var foot = corner + inset + outward * (BowlShape.CornerRadius + StandProfile.OuterWall + 4);
            yield return new Vector3(foot.X, 50, foot.Y);
        }
    }

    static (Vector3 Right, Vector3 Up) Frame(Vector3 at)
    {
        var forward = (Aim - at).Normalized;
        var right = Vector3.Cross(Vector3.UnitY, forward).Normalized;
        return (right, Vector3.Cross(forward, right).Normalized);
    }

    // A lamp's face, turned to the pitch's middle.
    static void Face(MeshBuilder b, Vector3 at, float size)
    {
        var (right, up) = Frame(at);
        var (r, u) = (right * size / 2, up * size * 0.35f);
        var front = at + (Aim - at).Normalized * 0.22f;
        b.Quad(front - r + u, front + r + u, front + r - u, front - r - u);
    }

    static void BuildSteel(MeshBuilder b, StadiumDressing dressing, List<(Vector3 At, float Size)> lamps)
    {
        b.Color = Color.White;
        foreach (var (at, size) in lamps)
        {
            var (right, up) = Frame(at);
            var forward = (Aim - at).Normalized;
            var (r, u, f) = (right * size * 0.55f, up * size * 0.42f, forward * 0.2f);
            b.Quad(at - r + u - f, at + r + u - f, at + r - u - f, at - r - u - f);
            b.Quad(at - r + u - f, at - r + u + f, at + r + u + f, at + r + u - f);
        }

        switch (dressing.Floodlights)
        {
            case FloodlightStyle.CornerTowers:
                foreach (var head in TowerHeads())
                {
                    var foot = head with { Y = 0 };
                    var back = head - (Aim - head).Flat.Normalized * 1.2f;
                    b.Tube(foot, back with { Y = head.Y - 2.5f }, 1.0f, 0.55f, sides: 8);
                    var (right, up) = Frame(head);
                    var behind = head - (Aim - head).Normalized * 0.5f;
                    b.Quad(behind - right * 4.2f + up * 2.6f, behind + right * 4.2f + up * 2.6f, behind + right * 4.2f - up * 2.6f, behind - right * 4.2f - up * 2.6f);
                }

                break;
            case FloodlightStyle.SideGantries:
                foreach (var side in (float[])[-1, 1])
                {
                    var x = side < 0 ? PitchPainter.From.X - StandProfile.RoofEdge.X - 1 : PitchPainter.To.X + StandProfile.RoofEdge.X + 1;
                    b.Box(new Vector3(x - side * 0.2f, StandProfile.RoofEdge.Y + 4.2f, 0), new Vector3(1.2f, 0.9f, 96));
                    for (var z = -45f; z <= 45; z += 15)
                    {
                        b.Tube(new Vector3(x + side * 1.5f, StandProfile.RoofEdge.Y + StandProfile.RoofEdgeDepth, z), new Vector3(x, StandProfile.RoofEdge.Y + 4.2f, z), 0.2f, sides: 6);
                    }
                }

                break;
        }
    }
}
