/*
 * Lays panels along a rectangle set outside the touch lines and goal lines, and returns one scene
 * object holding their faces, their frames and four box colliders. Runs gives each panel's ground
 * point and inward direction, and Build walks that list twice, once for the textured faces and
 * once for the boxes behind them. Corners turns a point and direction into a leaning quad. Pitch
 * sizes come from PitchGeometry, and the colliders use the same edges as the panels.
 */
namespace Strivo.Art.Stadiums;

/// <summary>The advertising boards round the pitch, and the low walls behind them that stop a ball running off into the stands.</summary>
public static class BoardsBuilder
{
    const float PanelLength = 7.2f;
    const float PanelHeight = 0.9f;
    const float Lean = 0.14f;

    /// <summary>
    /// BowlSpace works out its camera limits from the same sums, so a change to these three edges
    /// must be made there too.
    /// </summary>
    static float Left => PitchGeometry.TouchLineLeftX - PitchGeometry.BoardsOutside;

    static float Right => PitchGeometry.TouchLineRightX + PitchGeometry.BoardsOutside;

    static float End => PitchGeometry.GoalLineZ + PitchGeometry.BoardsOutside;

    public static SceneObject Build(StadiumDressing dressing, Picture atlas)
    {
        var count = dressing.Boards.Count;
        var runs = Runs().ToList();
        var faces = Shared.Mesh($"Boards {dressing.Name}", b =>
        {
            var panel = 0;
            foreach (var (centre, inward) in runs)
            {
                var (top, bottom) = Corners(centre, inward);
                // The boards repeat in order: with 5 of them, panel 7 shows board 2. The dressing
                // needs at least one, as a remainder by zero throws.
                var (from, to) = BoardPainter.Panel(panel++ % count, count);
                b.Quad(top.Left, top.Right, bottom.Right, bottom.Left, from, to);
            }
        });
        var frames = Shared.Mesh("Board frames", b =>
        {
            b.Color = Color.Hex(0x23272E);
            foreach (var (centre, inward) in runs)
            {
                var facing = -inward;
                var right = new Vector3(facing.Z, 0, -facing.X);
                // The box is 0.2 thick and centred 0.26 out, so it starts at 0.16, just behind the
                // face's top edge at 0.14.
                var back = centre + facing * (Lean + 0.12f);
                // Works only for directions along an axis: facing -X gives 0.2 by 7.2, facing Z
                // gives 7.2 by 0.2.
                var size = new Vector3(MathF.Abs(right.X) * PanelLength + MathF.Abs(facing.X) * 0.2f, PanelHeight + 0.05f, MathF.Abs(right.Z) * PanelLength + MathF.Abs(facing.Z) * 0.2f);
                b.Box(back + new Vector3(0, PanelHeight / 2, 0), size);
            }
        });
        var (middleX, width, depth) = ((Left + Right) / 2, Right - Left, 2 * End);
        return new SceneObject("Boards").With(
            new SceneObject("Faces").With(new MeshRenderer(faces, new Material { Texture = atlas, Unlit = true, DoubleSided = true, Color = Color.Hex(0xEDEDED) })),
            new SceneObject("Frames").With(new MeshRenderer(frames, new Material()) { CastsShadow = true }),
            Wall("BoardWall_Left", new Vector3(Left - 0.5f, 0.6f, 0), new Vector3(1, 1.2f, depth + 2)),
            Wall("BoardWall_Right", new Vector3(Right + 0.5f, 0.6f, 0), new Vector3(1, 1.2f, depth + 2)),
            Wall("BoardWall_Back", new Vector3(middleX, 0.6f, End + 0.5f), new Vector3(width + 2, 1.2f, 1)),
            Wall("BoardWall_Front", new Vector3(middleX, 0.6f, -End - 0.5f), new Vector3(width + 2, 1.2f, 1)));
    }

    /// <summary>
    /// Each wall is 1 thick and centred 0.5 beyond the board line, so its inner side lies on that
    /// line; the extra 2 in length closes the corners.
    /// </summary>
    static SceneObject Wall(string name, Vector3 at, Vector3 size) =>
        new SceneObject(name).At(at).OnLayer(StadiumLayers.Frame).With(new BoxCollider { Size = size, Bounciness = 0.3f });

    // Along both touch lines, then behind both goals; each panel knows which way the pitch lies.
    static IEnumerable<(Vector3 Centre, Vector3 Inward)> Runs()
    {
        const int sidePanels = 14;
        for (var i = 0; i < sidePanels; i++)
        {
            // Centres the run on zero: 14 panels go from -46.8 to 46.8.
            var z = (i - (sidePanels - 1) / 2f) * PanelLength;
            yield return (new Vector3(Left, 0, z), Vector3.UnitX);
            yield return (new Vector3(Right, 0, -z), -Vector3.UnitX);
        }

        const int endPanels = 9;
        for (var i = 0; i < endPanels; i++)
        {
            var x = PitchGeometry.CentreX + (i - (endPanels - 1) / 2f) * PanelLength;
            yield return (new Vector3(x, 0, End), -Vector3.UnitZ);
            // Mirrors x about the pitch's centre, which need not be zero.
            yield return (new Vector3(-x + 2 * PitchGeometry.CentreX, 0, -End), Vector3.UnitZ);
        }
    }

    static ((Vector3 Left, Vector3 Right) Top, (Vector3 Left, Vector3 Right) Bottom) Corners(Vector3 centre, Vector3 inward)
    {
        // Seen from the pitch, looking away from it.
        var facing = -inward;
        // The 0.04 trimmed from each end leaves a 0.08 gap between neighbours.
        var right = new Vector3(facing.Z, 0, -facing.X) * (PanelLength / 2 - 0.04f);
        var top = centre + facing * Lean + new Vector3(0, PanelHeight, 0);
        var bottom = centre + new Vector3(0, 0.04f, 0);
        return ((top - right, top + right), (bottom - right, bottom + right));
    }
}
