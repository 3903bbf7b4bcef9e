/*
 * Builds the backdrop as two meshes centred on the pitch's `CentreX`: an upright ring carrying the
 * painted skyline and a flat ground sheet running out beneath it. `StadiumBuilder` calls it once
 * for day and once for night; the geometry ignores both arguments, so only the ring's texture and
 * its skyline look change.
 */
namespace Strivo.Art.Stadiums;

/// <summary>What lies beyond the bowl: a ring of skyline far off, and ground out to where the haze swallows it, so no camera finds an edge.</summary>
public static class SkylineBuilder
{
    public const float Radius = 240;
    const float GroundRadius = 1150;
    const int Segments = 72;

    public static SceneObject Build(EnvironmentLook look, bool night)
    {
        var skylineLook = night ? look.NightSkyline : look.DaySkyline;
        var height = SkylinePainter.Height * SkylinePainter.MetresPerPixel;
        var ring = Shared.Mesh("Skyline ring", b => b.Surface(Segments, 1, (u, v) =>
        {
            var angle = u * MathF.Tau;
            var outward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            // With 384 pixels at 0.47 m, `height` is 180.48: v = 0 lands at 179.48 and v = 1 at
            // -1, below the ground sheet, so no gap shows under the skyline.
            return b.VertexAt(outward * Radius + new Vector3(PitchGeometry.CentreX, height * (1 - v) - 1, 0), new Vector2(u, v), -outward);
        }));
        var ground = Shared.Mesh("Outer ground", b =>
        {
            b.Color = Color.White;
            b.Surface(Segments, 3, (u, v) =>
            {
                var angle = -u * MathF.Tau;
                // Squaring v crowds the rings inward: v = 1/3 gives about 181 m, 2/3 about 544 and
                // 1 the full 1150. Nothing is drawn within 60 m.
                var distance = float.Lerp(60, GroundRadius, v * v);
                return b.VertexAt(new Vector3(MathF.Sin(angle) * distance + PitchGeometry.CentreX, -0.05f, MathF.Cos(angle) * distance), new Vector2(u, v), Vector3.UnitY);
            });
        });
        return new SceneObject("Beyond").With(
            new SceneObject("Skyline").With(new MeshRenderer(ring, new Material
            {
                Texture = SkylinePainter.Paint(look.Environment, skylineLook, night),
                Blending = Blending.Cutout,
                Unlit = true,
                DoubleSided = true,
                ReceivesShadows = false,
            })),
            new SceneObject("OuterGround").With(new MeshRenderer(ground, new Material { Color = look.Ground, DoubleSided = true, ReceivesShadows = false })));
    }
}
