using Strivo.Art.Avatars;

namespace Strivo.Art.Figures;

/// <summary>
/// A head's shapes: a skull with jaw, brow and cheeks, a nose and ears, on a neck that bends from the chest; and the hair as
/// a shell that stands off the scalp where hair grows and sinks under the skin elsewhere, so its edge is a clean hairline.
/// Skull and hair share one parametrisation, in which the face is painted at u = 0.5.
/// </summary>
static class HeadMeshes
{
    static readonly Vector3 Centre = new(0, 1.712f, 0.012f);
    static readonly Vector3 Radii = new(0.104f, 0.13f, 0.116f);
    static readonly int HeadBone = FigureBones.Index(FigureBones.Head);

    public static void Skin(MeshBuilder b, Head head, bool near)
    {
        var neck = Chain.Of(FigureRig.Joint, [FigureBones.Chest, FigureBones.Neck, FigureBones.Head], 0.25f, 0.3f);
        var neckSizes = new Profile((-0.6f, 0.053f, 0.05f, 0.05f), (0.5f, 0.047f, 0.047f, 0.045f), (1.9f, 0.05f, 0.05f, 0.05f));
        Loft.Build(b, near ? 14 : 6, near ? 6 : 2,
            v =>
            {
                var s = float.Lerp(-0.55f, 1.9f, v);
                var (width, front, back) = neckSizes.At(s);
                return new Loft.Ring(neck.At(s), neck.Along(s), Vector3.UnitZ, width * (head.Feminine ? 0.9f : 1), front, back);
            },
            (_, v) => neck.Skin(float.Lerp(-0.55f, 1.9f, v)),
            (_, _) => BodyMeshes.PlainSkin);

        var skull = SkullShape(head.Feminine);
        Blob.Build(b, near ? 40 : 10, near ? 28 : 7, skull, (u, v) => new Vector2(u, v), new BoneWeights(HeadBone));
        if (!near)
        {
            return;
        }

        Blob.Build(b, 10, 8, direction =>
        {
            // Narrow at the bridge, wide at the nostrils, and the tip stands out below.
            var down = (1 - direction.Y) / 2;
            return new Vector3(0, 1.686f, 0.115f)
                + new Vector3(direction.X * (0.009f + 0.011f * down), direction.Y * 0.023f, direction.Z * 0.015f + down * down * 0.01f);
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
        Blob.Build(b, columns, rows, direction => skull(direction) + direction * Lift(head, direction), (u, v) => new Vector2(u * 6, v * 3),
            new BoneWeights(HeadBone));
        switch (head.Hair)
        {
            case HairCut.Long:
                Curtain(b, near);
                break;
            case HairCut.Ponytail:
                Tail(b, near, new Vector3(0, 1.77f, -0.105f), new Vector3(0, 1.53f, -0.19f), 0.03f);
                break;
            case HairCut.Bun:
                Blob.Build(b, near ? 12 : 6, near ? 8 : 4, Blob.Ellipsoid(new Vector3(0, 1.8f, -0.1f), new Vector3(0.048f, 0.042f, 0.042f)),
                    (u, v) => new Vector2(u * 3, v * 2), new BoneWeights(HeadBone));
                break;
        }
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
        return Centre + p;
    };

    static float Bump(float offset, float width) => MathF.Exp(-(offset * offset) / (width * width));

    /// <summary>How far the hair stands off the scalp in a direction; below zero, it lies under the skin.</summary>
    static float Lift(Head head, Vector3 d)
    {
        const float Under = -0.006f;
        var front = head.Hair == HairCut.Afro ? 0.36f : head.Feminine ? 0.36f : 0.42f;
        var line = d.Z > 0 ? float.Lerp(0.16f, front, MathF.Pow(d.Z, 1.3f)) : float.Lerp(0.16f, -0.55f, MathF.Pow(-d.Z, 0.8f));
        var grows = Scalar.SmoothStep(line - 0.03f, line + 0.22f, d.Y);
        if (head.Hair == HairCut.Bald)
        {
            // A ring round the back and sides, as a shaved crown leaves.
            grows *= 1 - Scalar.SmoothStep(0.22f, 0.38f, d.Y);
        }

        var scalp = float.Lerp(Under, Thickness(head.Hair, d), grows);
        if (head.Beard != BeardStyle.Full || head.Feminine)
        {
            return scalp;
        }

        // Cheeks, jaw and chin below the cheekbones, up to the sideburns, leaving the lips clear.
        var edge = -0.38f + 0.3f * (1 - MathF.Max(0, d.Z));
        var beard = Scalar.SmoothStep(-0.25f, 0.1f, d.Z) * (1 - Scalar.SmoothStep(edge - 0.04f, edge + 0.04f, d.Y));
        beard *= 1 - Bump(d.X, 0.22f) * Bump(d.Y + 0.47f, 0.07f) * Scalar.SmoothStep(0.6f, 0.9f, d.Z);
        return MathF.Max(scalp, float.Lerp(Under, 0.009f, beard));
    }

    static float Thickness(HairCut cut, Vector3 d)
    {
        var top = MathF.Max(0, d.Y);
        return cut switch
        {
            HairCut.Buzz or HairCut.Bald => 0.003f,
            HairCut.Crop => 0.008f + 0.008f * top,
            HairCut.Quiff => 0.008f + 0.006f * top + 0.034f * Bump(d.Z - 0.55f, 0.3f) * Bump(d.Y - 0.75f, 0.25f),
            HairCut.Swept => 0.01f + 0.012f * top + 0.014f * MathF.Max(0, d.X) * top,
            HairCut.Spikes => 0.01f + top * (0.012f + 0.024f * MathF.Pow(MathF.Abs(MathF.Sin(d.X * 14) * MathF.Sin(d.Z * 12)), 3)),
            HairCut.Mohawk => 0.0015f + 0.05f * Bump(d.X, 0.15f) * Scalar.SmoothStep(-0.3f, 0.3f, d.Y),
            HairCut.Afro => 0.022f + 0.024f * (d.Y + 1) / 2,
            HairCut.Curls => 0.018f + 0.006f * top + 0.005f * MathF.Sin(d.X * 30) * MathF.Sin(d.Z * 26) * MathF.Sin(d.Y * 22),
            HairCut.Cornrows => 0.004f + 0.003f * MathF.Abs(MathF.Sin(d.X * 38)),
            HairCut.Long => 0.012f + 0.01f * top,
            _ => 0.009f + 0.006f * top,
        };
    }

    /// <summary>Hair that falls from the back and sides of the head to the shoulders.</summary>
    static void Curtain(MeshBuilder b, bool near)
    {
        var (neckBone, head) = (FigureBones.Index(FigureBones.Neck), HeadBone);
        b.Surface(near ? 20 : 6, near ? 10 : 3, (u, v) =>
        {
            // From the right ear round the back to the left one, then down.
            var angle = float.Lerp(88, -88, u);
            var (width, depth) = (float.Lerp(0.112f, 0.122f, v), float.Lerp(0.13f, 0.118f, v));
            var place = new Vector3(Scalar.Sin(angle) * width, float.Lerp(1.75f, 1.5f, v), -Scalar.Cos(angle) * depth + 0.012f);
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
