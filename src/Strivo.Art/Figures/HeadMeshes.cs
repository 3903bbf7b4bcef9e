using Strivo.Art.Avatars;

namespace Strivo.Art.Figures;

/// <summary>
/// A head's shapes: a skull with jaw, brow and cheeks, a nose and ears, on a neck that bends from the chest; and the hair as
/// a shell over the scalp whose rows are laid along the hairline, so that its edge is a clean curve. Skull and hair go round
/// the head alike, with the face at u = 0.5, where it is painted.
/// </summary>
static class HeadMeshes
{
    static readonly Vector3 Centre = new(0, 1.712f, 0.012f);
    static readonly Vector3 Radii = new(0.104f, 0.13f, 0.116f);
    static readonly int HeadBone = FigureBones.Index(FigureBones.Head);

    /// <summary>Where the neck starts, in stations below its joint: far enough under the collar that no turn of the head opens a gap.</summary>
    const float NeckRoot = -0.3f;

    public static void Skin(MeshBuilder b, Head head, bool near)
    {
        var neck = Chain.Of(FigureRig.Joint, [FigureBones.Chest, FigureBones.Neck, FigureBones.Head], 0.25f, 0.3f);
        // Broad and flat where the trapezius runs out to the shoulders under the collar, the back standing fuller than the
        // front; above the collar a column, a little narrower under the ears than at its root, that runs up inside the jaw.
        var neckSizes = new Profile(
            (-0.6f, 0.105f, 0.058f, 0.07f), (0, 0.084f, 0.054f, 0.064f), (0.3f, 0.062f, 0.05f, 0.058f), (0.55f, 0.056f, 0.05f, 0.056f),
            (1.1f, 0.053f, 0.048f, 0.055f), (1.9f, 0.05f, 0.044f, 0.054f));
        Loft.Build(b, near ? 14 : 6, near ? 6 : 2,
            v =>
            {
                var s = float.Lerp(NeckRoot, 1.9f, v);
                var (width, front, back) = neckSizes.At(s);
                return new Loft.Ring(neck.At(s), neck.Along(s), Vector3.UnitZ, width * (head.Feminine ? 0.9f : 1), front, back);
            },
            (_, v) => neck.Skin(float.Lerp(NeckRoot, 1.9f, v)),
            (_, _) => BodyMeshes.PlainSkin);

        var skull = SkullShape(head.Feminine);
        Blob.Build(b, near ? 40 : 10, near ? 28 : 7, skull, (u, v) => new Vector2(u, v), new BoneWeights(HeadBone));
        if (!near)
        {
            return;
        }

        Blob.Build(b, 12, 10, direction =>
        {
            // A wedge from the brow: a narrow bridge that rises gently, wings at the nostrils, a rounded tip standing out over
            // them; its back half is sunk in the face so that it grows out of the skin rather than sitting on it.
            var down = (1 - direction.Y) / 2;
            var width = 0.006f + 0.012f * down * down + 0.003f * Bump(down - 0.85f, 0.12f);
            var forward = direction.Z > 0 ? direction.Z * (0.004f + 0.017f * MathF.Pow(down, 1.6f)) * (1 - 0.35f * Bump(down - 1, 0.1f)) : direction.Z * 0.012f;
            return new Vector3(direction.X * width, 1.688f + direction.Y * 0.027f, 0.111f + forward);
        }, (_, _) => BodyMeshes.NoseSkin, new BoneWeights(HeadBone));
        foreach (var side in (float[])[-1, 1])
        {
            Blob.Build(b, 10, 8, Blob.Ellipsoid(new Vector3(side * 0.101f, 1.702f, -0.004f), new Vector3(0.011f, 0.031f, 0.021f),
                Quaternion.FromAngles(new Vector3(-8, side * -12, side * -8))), (_, _) => BodyMeshes.PlainSkin, new BoneWeights(HeadBone));
        }
    }

    public static void Hair(MeshBuilder b, Head head, bool near)
    {
        var skull = SkullShape(head.Feminine);
        var (columns, rows) = near ? (40, 28) : (12, 8);
        Cap(b, head, skull, columns, rows, near ? 20 : 6);

        switch (head.Hair)
        {
            case HairCut.Long:
                Curtain(b, near);
                break;
            case HairCut.Ponytail:
                // Gathered high at the crown so it shows over the head from in front, full where it leaves the tie.
                Tail(b, near, new Vector3(0, 1.81f, -0.1f), new Vector3(0, 1.55f, -0.2f), 0.044f);
                break;
            case HairCut.Bun:
                // A full bun high on the back of the head, with a twist of a smaller one on top, so it reads from in front.
                Blob.Build(b, near ? 14 : 6, near ? 10 : 4, Blob.Ellipsoid(new Vector3(0, 1.82f, -0.085f), new Vector3(0.064f, 0.056f, 0.058f)),
                    (u, v) => new Vector2(u * 3, v * 2), new BoneWeights(HeadBone));
                if (near)
                {
                    Blob.Build(b, 10, 6, Blob.Ellipsoid(new Vector3(0.006f, 1.862f, -0.08f), new Vector3(0.04f, 0.03f, 0.04f), Quaternion.FromAngles(new Vector3(0, 30, 12))),
                        (u, v) => new Vector2(u * 2, v * 2), new BoneWeights(HeadBone));
                }

                break;
        }
    }

    /// <summary>
    /// Hair from the crown to a row laid on the hairline, which then runs on under the skin to the chin; a full beard rises out
    /// of it below a second row laid on the beard's top edge, and stops at a column on each side. Over the last stretch inside
    /// an edge the hair thins to nothing, as a real hairline does, and the edge's own row lies a hair under the skin, so the
    /// edge is one smooth curve instead of the steps where a shell crosses the skin's grid.
    /// </summary>
    static void Cap(MeshBuilder b, Head head, Func<Vector3, Vector3> skull, int columns, int rows, int hairRows)
    {
        var bearded = head.Beard == BeardStyle.Full && !head.Feminine;
        var beardRow = bearded ? hairRows + Math.Max(1, (rows - hairRows) / 4) : rows;
        if (bearded)
        {
            hairRows -= Math.Max(1, hairRows / 5);
        }

        var edges = new (float Hair, float Beard)[columns + 1];
        for (var column = 0; column <= columns; column++)
        {
            var u = column / (float)columns;
            var hair = EdgeAngle(u, d => d.Y - Line(head, d) - 0.01f);
            edges[column] = (hair, bearded ? MathF.Max(hair + 0.1f, EdgeAngle(u, d => d.Y - BeardLine(d))) : MathF.PI);
        }

        b.Skin = new BoneWeights(HeadBone);
        b.Surface(columns, rows, (u, v) =>
        {
            var (hair, beard) = edges[(int)MathF.Round(u * columns)];
            var row = v * rows;
            var angle = row <= hairRows ? hair * row / hairRows
                : row <= beardRow ? float.Lerp(hair, beard, (row - hairRows) / (beardRow - hairRows))
                : float.Lerp(beard, MathF.PI, (row - beardRow) / (rows - beardRow));
            var d = Direction(angle, u);
            var lift = row < hairRows - 0.01f ? Depth(head, d, Line(head, d)) * Scalar.SmoothStep(0, 0.16f, hair - angle)
                : row < hairRows + 0.01f ? -0.001f : Under;
            if (head.Hair == HairCut.Bald)
            {
                // A ring round the back and sides, as a shaved crown leaves: under the skin over the top.
                lift = float.Lerp(lift, Under, Scalar.SmoothStep(0.22f, 0.38f, d.Y));
            }

            return b.VertexAt(skull(d) + d * MathF.Max(lift, Beard(head, d, u, angle - beard)), new Vector2(u * 6, angle / MathF.PI * 3));
        });
    }

    static Func<Vector3, Vector3> SkullShape(bool feminine) => d =>
    {
        var p = d * Radii;
        var jaw = Scalar.Share(-0.05f, -0.95f, d.Y);

        // The jaw narrows to the chin, which stands forward; the back of the head narrows into the neck.
        p.X *= 1 - (feminine ? 0.36f : 0.3f) * jaw * jaw;
        p.Z *= d.Z > 0 ? 1 + 0.04f * jaw : 1 - 0.35f * jaw;
        p.Z *= d.Z < 0 ? 1 + 0.08f * -d.Z * (1 - MathF.Abs(d.Y)) : 1;
        p.Y *= 1 - 0.05f * MathF.Pow(MathF.Max(0, d.Y), 4);

        // A flatter face with a brow ridge, soft eye sockets and cheekbones.
        var face = Scalar.SmoothStep(0.5f, 0.95f, d.Z);
        p.Z -= 0.012f * face;
        p.Z += (feminine ? 0.003f : 0.006f) * Bump(d.Y - 0.12f, 0.06f) * face * Bump(d.X, 0.45f);
        p.Z -= 0.005f * Bump(MathF.Abs(d.X) - 0.33f, 0.11f) * Bump(d.Y - 0.01f, 0.08f) * face;
        p.X *= 1 + 0.03f * Bump(d.Y + 0.12f, 0.15f) * Scalar.SmoothStep(0.2f, 0.7f, d.Z);

        // A jaw with corners below the ears, a chin that stands out, and a flat underside meeting the neck, so the face ends
        // in a jawline rather than melting into the throat like an egg.
        p.X *= 1 + (feminine ? 0.02f : 0.06f) * Bump(d.Y + 0.55f, 0.16f) * Scalar.SmoothStep(-0.4f, 0.2f, d.Z);
        p.Z += (feminine ? 0.004f : 0.008f) * Bump(d.X, 0.32f) * Bump(d.Y + 0.78f, 0.14f) * Scalar.SmoothStep(0.5f, 0.9f, d.Z);
        p.Y *= 1 - 0.13f * Scalar.SmoothStep(-0.62f, -0.95f, d.Y) * Scalar.SmoothStep(-0.35f, 0.35f, d.Z);
        return Centre + p;
    };

    static float Bump(float offset, float width) => MathF.Exp(-(offset * offset) / (width * width));

    /// <summary>Below the skin by this much, hair and beard are hidden.</summary>
    const float Under = -0.02f;

    /// <summary>
    /// How high the hairline runs in a direction, as the height of the unit sphere's point: hair grows above it. It recedes at
    /// the temples, dips into sideburns before the ears, and a woman's hair comes down over the tops of the ears.
    /// </summary>
    static float Line(Head head, Vector3 d)
    {
        var front = head.Hair == HairCut.Afro ? 0.36f : head.Feminine ? 0.34f : 0.42f;
        var line = d.Z > 0 ? float.Lerp(0.16f, front, MathF.Pow(d.Z, 1.3f)) : float.Lerp(0.16f, -0.55f, MathF.Pow(-d.Z, 0.8f));
        var forward = Scalar.SmoothStep(0.2f, 0.7f, d.Z);
        line += (head.Feminine ? 0.03f : 0.09f) * Bump(MathF.Abs(d.X) - 0.62f, 0.16f) * forward;
        line -= (head.Feminine ? 0.18f : 0.12f) * Bump(MathF.Abs(d.X) - 0.93f, 0.08f) * Bump(d.Z - 0.2f, 0.2f);
        if (DrawnBack(head))
        {
            // Hair drawn back to a tie leaves the forehead clear, the line higher on the parting's side; a fringe at the brow
            // over a bun hidden behind the head would read as a cap from in front.
            line += (0.1f - 0.05f * Scalar.SmoothStep(-0.6f, 0.6f, -d.X * head.Parting)) * forward;
        }
        else if (head.Feminine && head.Hair == HairCut.Long)
        {
            // A fringe swept from the parting across the brow, lower on the far side, so the face is not framed by a rim.
            line -= 0.1f * Scalar.SmoothStep(-0.6f, 0.6f, -d.X * (head.Parting == 0 ? 1 : head.Parting)) * forward;
        }

        return line;
    }

    static bool DrawnBack(Head head) => head.Feminine && head.Hair is HairCut.Ponytail or HairCut.Bun;

    /// <summary>How thick the hair stands above the line.</summary>
    static float Depth(Head head, Vector3 d, float line)
    {
        var thickness = Thickness(head, d);
        if (DrawnBack(head))
        {
            // Pulled tight over the brow and the temples, the body gathered over the crown toward the tie.
            thickness *= float.Lerp(1, 0.3f + 0.7f * Scalar.SmoothStep(line, line + 0.45f, d.Y), Scalar.SmoothStep(0.2f, 0.7f, d.Z));
        }

        return thickness;
    }

    /// <summary>Where a full beard's top edge runs: the height of the unit sphere's point, lower toward the front.</summary>
    static float BeardLine(Vector3 d) => -0.38f + 0.3f * (1 - MathF.Max(0, d.Z));

    /// <summary>How far round from the front the beard reaches on each side, as a share of u; its back edge is a column.</summary>
    const float BeardReach = 0.275f;

    /// <summary>
    /// How far a full beard stands off the skin below its top edge, <paramref name="below"/> radians under it: thickest along
    /// the jaw and the chin, thinning up the cheeks and toward its edges, and leaving the lips clear.
    /// </summary>
    static float Beard(Head head, Vector3 d, float u, float below)
    {
        var side = BeardReach - MathF.Abs(u - 0.5f);
        if (head.Beard != BeardStyle.Full || head.Feminine || below <= 0 || side <= 0)
        {
            return Under;
        }

        var jaw = 0.005f + 0.008f * Scalar.SmoothStep(-0.2f, -0.75f, d.Y);
        var lips = 1 - Bump(d.X, 0.2f) * Bump(d.Y + 0.47f, 0.07f) * Scalar.SmoothStep(0.6f, 0.9f, d.Z);
        return float.Lerp(-0.001f, jaw, Scalar.SmoothStep(0, 0.14f, below) * Scalar.SmoothStep(0, 0.05f, side) * lips);
    }

    /// <summary>
    /// The angle down from the crown at which an edge runs, round the head at u (as the skull's u): the first below which
    /// <paramref name="above"/> turns negative.
    /// </summary>
    static float EdgeAngle(float u, Func<Vector3, float> above)
    {
        float Above(float angle) => above(Direction(angle, u));
        var (high, low) = (0.05f, MathF.PI - 0.05f);
        const int Steps = 64;
        for (var i = 1; i <= Steps; i++)
        {
            var angle = float.Lerp(0.05f, MathF.PI - 0.05f, i / (float)Steps);
            if (Above(angle) < 0)
            {
                (high, low) = (float.Lerp(0.05f, MathF.PI - 0.05f, (i - 1) / (float)Steps), angle);
                break;
            }
        }

        for (var i = 0; i < 12; i++)
        {
            var middle = (high + low) / 2;
            (high, low) = Above(middle) >= 0 ? (middle, low) : (high, middle);
        }

        return (high + low) / 2;
    }

    /// <summary>The point of the unit sphere at an angle down from the crown and round at u, as <see cref="Blob"/> lays it.</summary>
    static Vector3 Direction(float angle, float u)
    {
        var ring = MathF.Sin(angle);
        return new Vector3(ring * float.CosPi(2 * u - 0.5f), MathF.Cos(angle), ring * float.SinPi(2 * u - 0.5f));
    }

    static float Thickness(Head head, Vector3 d)
    {
        var top = MathF.Max(0, d.Y);
        var cut = head.Hair;
        var thickness = cut switch
        {
            HairCut.Buzz or HairCut.Bald => 0.003f,
            HairCut.Crop => 0.01f + 0.014f * top,
            HairCut.Quiff => 0.01f + 0.008f * top + 0.04f * Bump(d.Z - 0.55f, 0.3f) * Bump(d.Y - 0.75f, 0.25f),
            HairCut.Swept => 0.012f + 0.016f * top,
            HairCut.Spikes => 0.01f + top * (0.014f + 0.026f * MathF.Pow(MathF.Abs(MathF.Sin(d.X * 14) * MathF.Sin(d.Z * 12)), 3)),
            HairCut.Mohawk => 0.0015f + 0.05f * Bump(d.X, 0.15f) * Scalar.SmoothStep(-0.3f, 0.3f, d.Y),
            HairCut.Afro => 0.026f + 0.03f * (d.Y + 1) / 2,
            HairCut.Curls => 0.02f + 0.01f * top + 0.006f * MathF.Sin(d.X * 30) * MathF.Sin(d.Z * 26) * MathF.Sin(d.Y * 22),
            HairCut.Cornrows => 0.004f + 0.003f * MathF.Abs(MathF.Sin(d.X * 38)),
            HairCut.Long => 0.018f + 0.02f * top,
            _ => 0.014f + 0.014f * top,
        };

        if (head.Feminine && cut is HairCut.Long or HairCut.Ponytail or HairCut.Bun)
        {
            // Drawn back with body over the crown and the sides, not painted onto the skull.
            thickness += 0.008f * Scalar.SmoothStep(-0.2f, 0.6f, d.Y) + 0.006f * Bump(MathF.Abs(d.X) - 0.8f, 0.25f);
        }

        if (cut is HairCut.Crop or HairCut.Quiff or HairCut.Swept or HairCut.Spikes or HairCut.Curls)
        {
            // Short at the back and sides, the length on top, so the head is not capped by an even shell.
            thickness *= 0.35f + 0.65f * Scalar.SmoothStep(0.05f, 0.55f, d.Y);
        }

        if (head.Parting != 0 && cut is not (HairCut.Buzz or HairCut.Bald or HairCut.Mohawk or HairCut.Cornrows or HairCut.Afro))
        {
            // A parting: a shallow groove from the front back over the crown, the hair heaped up on the far side of it.
            var across = d.X - head.Parting * 0.32f;
            var along = Scalar.SmoothStep(-0.4f, 0.1f, d.Z) * Scalar.SmoothStep(0.2f, 0.5f, d.Y);
            thickness *= 1 - 0.6f * Bump(across, 0.1f) * along;
            thickness += 0.01f * Scalar.SmoothStep(0, 0.5f, -across * head.Parting) * along;
        }

        return thickness;
    }

    /// <summary>Hair that falls from the back and sides of the head to the shoulders.</summary>
    static void Curtain(MeshBuilder b, bool near)
    {
        var (neckBone, head) = (FigureBones.Index(FigureBones.Neck), HeadBone);
        b.Surface(near ? 20 : 6, near ? 10 : 3, (u, v) =>
        {
            // From the right ear round the back to the left one, then down.
            // It swells out below the ears and curls in a little at the ends, so it has body rather than hanging as a sheet.
            var angle = float.Lerp(92, -92, u);
            var swell = 0.022f * float.SinPi(MathF.Min(1, v * 1.3f));
            var (width, depth) = (float.Lerp(0.116f, 0.13f, v) + swell, float.Lerp(0.134f, 0.128f, v) + swell);
            var place = new Vector3(Scalar.Sin(angle) * width, float.Lerp(1.77f, 1.47f, v), -Scalar.Cos(angle) * depth + 0.012f);
            b.Skin = Loft.Across(neckBone, head, 0.6f - v, 0.4f);
            return b.VertexAt(place, new Vector2(u * 6, v * 3));
        });
    }

    static void Tail(MeshBuilder b, bool near, Vector3 from, Vector3 to, float radius)
    {
        var tail = new Profile((0, radius * 0.7f, radius * 0.7f, radius * 0.7f), (0.25f, radius, radius, radius), (1, radius * 0.3f, radius * 0.3f, radius * 0.3f));
        Loft.Build(b, near ? 10 : 5, near ? 8 : 2,
            v =>
            {
                var (width, front, back) = tail.At(v);
                var sag = new Vector3(0, 0, -0.03f * float.SinPi(v));
                return new Loft.Ring(Vector3.Lerp(from, to, v) + sag, to - from, Vector3.UnitZ, width, front, back);
            },
            (_, _) => new BoneWeights(HeadBone),
            (u, v) => new Vector2(u * 3, v * 3));
    }
}
