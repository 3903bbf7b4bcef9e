using SkiaSharp;
using Strivo.Art.Kits;

namespace Strivo.Art.Figures;

/// <summary>
/// The body's separately painted parts, each a smooth skinned loft that meets or overlaps its neighbours at the same rings,
/// so joints bend without gaps. A near build is for close looks; a far one keeps the whole figure near 1,200 triangles.
/// Kit parts map into the <see cref="KitLayout"/> atlas; bare skin samples a plain patch of the head's skin texture.
/// </summary>
static class BodyMeshes
{
    /// <summary>Where a head's skin texture is plain skin, for arms, knees and hands.</summary>
    public static readonly Vector2 PlainSkin = new(0.02f, 0.3f);

    /// <summary>Where it is the warmer, shaded skin of the middle of the face, for the nose.</summary>
    public static readonly Vector2 NoseSkin = new(0.06f, 0.3f);

    const float ShirtTop = 1.53f;
    const float ShirtHem = 0.92f;
    const float ShortsTop = 1.07f;
    const float ShortsHem = 0.46f;
    const float SockTop = 1.14f;
    const float KneesTop = 0.4f;

    static readonly Vector3 Front = Vector3.UnitZ;

    public static void Shirt(MeshBuilder b, BodyShape shape, bool near)
    {
        Loft.Build(b, near ? 28 : 10, near ? 22 : 7,
            v =>
            {
                var y = float.Lerp(ShirtTop, ShirtHem, v);
                var (width, front, back) = shape.Torso.At(y);
                return new Loft.Ring(new Vector3(0, y, -0.01f * Scalar.Share(1.1f, 1.25f, y)), -Vector3.UnitY, Front, width, front, back);
            },
            (p, _) => TorsoSkin(p),
            (u, v) => Uv(SKRectI.Create(0, 0, 512, 256), u, v),
            roundness: 2.4f);
    }

    /// <summary>Short sleeves to mid upper arm, or a keeper's to the wrist.</summary>
    public static void Sleeves(MeshBuilder b, BodyShape shape, bool near, bool longSleeves)
    {
        foreach (var side in Sides)
        {
            var end = longSleeves ? 1.98f : 0.5f;
            var (grow, add) = longSleeves ? (1.06f, 0.006f) : (1.08f, 0.008f);
            Limb(b, Arm(side), shape.Arm.Grown(grow, add), -0.1f, end, near ? 14 : 6, near ? (longSleeves ? 22 : 6) : (longSleeves ? 4 : 1),
                (u, v) => Uv(KitLayout.Sleeves, side < 0 ? u * 0.5f : MathF.Abs(u - 0.5f) + 0.5f, longSleeves ? v : v * 0.55f),
                flare: longSleeves ? 0 : 0.006f);
        }
    }

    /// <summary>Bare forearms and hands for outfield kits, or a keeper's gloves with their cuffs.</summary>
    public static void Hands(MeshBuilder b, BodyShape shape, bool near, bool gloves)
    {
        foreach (var side in Sides)
        {
            if (!gloves)
            {
                Limb(b, Arm(side), shape.Arm, 0.4f, 2.05f, near ? 12 : 6, near ? 16 : 3, (_, _) => PlainSkin);
            }
            else
            {
                Limb(b, Arm(side), shape.Arm.Grown(1.25f, 0.012f), 1.86f, 2.06f, near ? 12 : 6, 1, (u, v) => Uv(KitLayout.Gloves, u, 0.3f));
            }

            Hand(b, side, near, gloves ? 1.15f : 1);
        }
    }

    public static void Shorts(MeshBuilder b, BodyShape shape, bool near)
    {
        Loft.Build(b, near ? 24 : 10, near ? 9 : 3,
            v =>
            {
                var y = float.Lerp(ShortsTop, 0.855f, v);
                var (width, front, back) = shape.Pelvis.At(y);
                return new Loft.Ring(new Vector3(0, y, 0), -Vector3.UnitY, Front, width, front, back);
            },
            (p, _) => p.Y > 1.02f ? Loft.Across(FigureBones.Index(FigureBones.Hips), FigureBones.Index(FigureBones.Spine), p.Y - 1.07f, 0.04f)
                : new BoneWeights(FigureBones.Index(FigureBones.Hips)),
            (u, v) => Uv(KitLayout.Shorts, u, v * 0.4f),
            roundness: 2.3f);
        foreach (var side in Sides)
        {
            Limb(b, Leg(side), shape.Leg.Grown(1.06f, 0.006f), 0.05f, ShortsHem, near ? 16 : 8, near ? 8 : 1,
                (u, v) => Uv(KitLayout.Shorts, u, 0.4f + v * 0.6f), flare: 0.01f);
        }
    }

    /// <summary>The bare legs from inside the shorts to inside the socks.</summary>
    public static void Knees(MeshBuilder b, BodyShape shape, bool near)
    {
        foreach (var side in Sides)
        {
            Limb(b, Leg(side), shape.Leg, KneesTop, SockTop + 0.04f, near ? 16 : 8, near ? 12 : 2, (_, _) => PlainSkin);
        }
    }

    public static void Socks(MeshBuilder b, BodyShape shape, bool near)
    {
        foreach (var side in Sides)
        {
            // A rolled top a little proud of the shin.
            Limb(b, Leg(side), shape.Leg.Grown(1, 0.004f), SockTop, 2.1f, near ? 16 : 8, near ? 16 : 3, (u, v) => Uv(KitLayout.Socks, u, v),
                flare: -0.004f, flareAtTop: true);
        }
    }

    public static void Boots(MeshBuilder b, BodyShape shape, bool near)
    {
        // Closed round at the heel and the toe, so that no end of the sleeve opens toward a camera behind or in front.
        var sizes = new Profile(
            (0, 0.004f, 0.04f, 0), (0.03f, 0.03f, 0.115f, 0), (0.08f, 0.04f, 0.135f, 0), (0.3f, 0.043f, 0.13f, 0), (0.5f, 0.045f, 0.085f, 0), (0.68f, 0.046f, 0.066f, 0),
            (0.88f, 0.041f, 0.055f, 0), (0.97f, 0.026f, 0.042f, 0), (1, 0.004f, 0.02f, 0));
        foreach (var side in Sides)
        {
            var ankle = FigureRig.Joint(side < 0 ? FigureBones.LeftFoot : FigureBones.RightFoot);
            var toe = FigureRig.Joint(side < 0 ? FigureBones.LeftToe : FigureBones.RightToe);
            var (heel, tip) = (ankle.Z - 0.065f, toe.Z + 0.085f);
            var (foot, toes) = (FigureBones.Index(side < 0 ? FigureBones.LeftFoot : FigureBones.RightFoot), FigureBones.Index(side < 0 ? FigureBones.LeftToe : FigureBones.RightToe));
            Loft.Build(b, near ? 16 : 8, near ? 14 : 5,
                t =>
                {
                    var (width, height, _) = sizes.At(t);
                    var x = float.Lerp(ankle.X, toe.X + side * 0.006f, t);
                    return new Loft.Ring(new Vector3(x, height / 2, float.Lerp(heel, tip, t)), Vector3.UnitZ, Vector3.UnitY, width, height / 2, height / 2);
                },
                (p, _) => Loft.Across(foot, toes, p.Z - toe.Z, 0.035f),
                (u, v) => Uv(KitLayout.Boots, v, (1 - float.SinPi(2 * u)) / 2),
                roundness: 3);
        }
    }

    static readonly float[] Sides = [-1, 1];

    static Chain Leg(float side) => side < 0
        ? Chain.Of(FigureRig.Joint, [FigureBones.Hips, FigureBones.LeftUpLeg, FigureBones.LeftLeg, FigureBones.LeftFoot], 0.18f, 0.12f, 0.1f)
        : Chain.Of(FigureRig.Joint, [FigureBones.Hips, FigureBones.RightUpLeg, FigureBones.RightLeg, FigureBones.RightFoot], 0.18f, 0.12f, 0.1f);

    static Chain Arm(float side) => side < 0
        ? Chain.Of(FigureRig.Joint, [FigureBones.LeftShoulder, FigureBones.LeftArm, FigureBones.LeftForeArm, FigureBones.LeftHand], 0.2f, 0.12f, 0.1f)
        : Chain.Of(FigureRig.Joint, [FigureBones.RightShoulder, FigureBones.RightArm, FigureBones.RightForeArm, FigureBones.RightHand], 0.2f, 0.12f, 0.1f);

    /// <param name="flare">Added to the sizes toward the open end, as a hem stands off the skin.</param>
    static void Limb(
        MeshBuilder b, Chain chain, Profile profile, float from, float to, int columns, int rows, Func<float, float, Vector2> uvAt,
        float flare = 0, bool flareAtTop = false)
    {
        Loft.Build(b, columns, rows,
            v =>
            {
                var s = float.Lerp(from, to, v);
                var (width, front, back) = profile.At(s);
                var extra = flare * Scalar.SmoothStep(0.6f, 1, flareAtTop ? 1 - v : v);
                return new Loft.Ring(chain.At(s), chain.Along(s), Front, width + extra, front + extra, back + extra);
            },
            (_, v) => chain.Skin(float.Lerp(from, to, v)),
            uvAt);
    }

    static void Hand(MeshBuilder b, float side, bool near, float size)
    {
        var wrist = FigureRig.Joint(side < 0 ? FigureBones.LeftHand : FigureBones.RightHand);
        var bone = new BoneWeights(FigureBones.Index(side < 0 ? FigureBones.LeftHand : FigureBones.RightHand));
        var inward = -side;
        var palm = wrist + new Vector3(0, -0.075f, 0.004f) * size;
        var gloved = size > 1;
        var uv = gloved ? (Func<float, float, Vector2>)((u, v) => Uv(KitLayout.Gloves, v, (u < 0.5f) == (side < 0) ? 0.25f : 0.75f)) : (_, _) => PlainSkin;
        Blob.Build(b, near ? 20 : 6, near ? 12 : 4, direction =>
        {
            // Thin through the palm, broad across the knuckles; the fingers below them curl toward the palm and taper, each
            // parted from the next by a shallow groove, so the hand is a hand and not a mitten.
            var below = MathF.Max(0, -direction.Y - 0.15f);
            var across = direction.Z;
            var radii = new Vector3(0.021f, 0.072f, 0.044f - 0.008f * below * below) * size;
            var point = palm + direction * radii;
            point.X += inward * below * below * 0.04f * size;
            point.X += MathF.Abs(direction.X) * direction.X * 0.007f * (1 - MathF.Abs(direction.Y));
            if (near && !gloved)
            {
                var parted = Scalar.SmoothStep(0.1f, 0.45f, below) * (1 - MathF.Abs(across));
                point.X -= direction.X * 0.0045f * size * parted * MathF.Pow(MathF.Abs(MathF.Cos(across * MathF.PI * 2.2f)), 4);
            }

            return point;
        }, uv, bone);

        // The thumb leaves the front of the palm near the wrist and lies along the index finger, pointing down and forward.
        // From the match camera a hand is a few pixels, so the far build keeps its triangles for the body.
        if (near)
        {
            var thumb = wrist + new Vector3(inward * 0.014f, -0.055f, 0.04f) * size;
            Blob.Build(b, 10, 8, Blob.Ellipsoid(thumb, new Vector3(0.0135f, 0.038f, 0.0145f) * size, Quaternion.FromAngles(new(-22, 0, side * 14))), uv, bone);
        }
    }

    static BoneWeights TorsoSkin(Vector3 p)
    {
        var (hips, spine, chest) = (FigureBones.Index(FigureBones.Hips), FigureBones.Index(FigureBones.Spine), FigureBones.Index(FigureBones.Chest));
        if (p.Y < 1.16f)
        {
            return Loft.Across(hips, spine, p.Y - 1.03f, 0.06f);
        }

        if (p.Y < 1.33f)
        {
            return Loft.Across(spine, chest, p.Y - 1.25f, 0.07f);
        }

        var shoulder = FigureBones.Index(p.X < 0 ? FigureBones.LeftShoulder : FigureBones.RightShoulder);
        return new BoneWeights(chest, shoulder, Scalar.SmoothStep(0.08f, 0.17f, MathF.Abs(p.X)) * Scalar.SmoothStep(1.33f, 1.42f, p.Y));
    }

    /// <summary>A point of an atlas region, pulled in from its edges so that filtering never reaches the neighbour.</summary>
    static Vector2 Uv(SKRectI region, float u, float v) =>
        new((region.Left + 1 + Scalar.Clamp01(u) * (region.Width - 2)) / KitLayout.Size, (region.Top + 1 + Scalar.Clamp01(v) * (region.Height - 2)) / KitLayout.Size);
}
