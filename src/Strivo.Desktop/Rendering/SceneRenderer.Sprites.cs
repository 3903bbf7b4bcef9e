/*
 * Turns the particles, trails and world texts in view into quads, then draws them among the
 * transparent meshes. CollectSprites runs as a drawing begins and refills the shared sprite batch,
 * which the scene's reading and the later blended pass both use. DrawBlended then interleaves the
 * batch's runs with the blended meshes by distance, and relies on Draw having turned blending on
 * and depth writes off.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Strivo.Desktop.Rendering;

sealed partial class SceneRenderer
{
    void CollectSprites(FrameView view)
    {
        spriteBatch.Clear();
        foreach (var system in Stage.Running<ParticleSystem>())
        {
            if (system.Particles.Count == 0 || !view.Shows(system.Object))
            {
                continue;
            }

            // One distance, from the object's own place, stands for the whole system, so its
            // particles sort as one and keep their list order among themselves.
            spriteBatch.Begin(Textures.SoftDot, system.Blending == Blending.Additive, Vector3.Distance(system.Object.Position, view.CameraPosition));
            var (right, up) = (view.CameraRight, view.CameraUp);
            var particles = system.Particles;
            for (var i = 0; i < particles.Count; i++)
            {
                var particle = particles[i];
                var life = particle.LifeShare;
                var half = system.SizeAt(life) / 2;
                var (across, upward) = (right * half, up * half);
                var place = particle.Position;
                spriteBatch.Quad(place - across + upward, place + across + upward, place + across - upward, place - across - upward, system.ColorAt(life));
            }

            spriteBatch.End();
        }

        foreach (var trail in Stage.Running<Trail>())
        {
            if (trail.PointCount < 2 || !view.Shows(trail.Object))
            {
                continue;
            }

            spriteBatch.Begin(Textures.White, additive: false, Vector3.Distance(trail.Object.Position, view.CameraPosition));
            (Vector3 Place, float Freshness)? last = null;
            for (var i = 0; i < trail.PointCount; i++)
            {
                var point = trail.PointAt(i);
                if (last is { } from)
                {
                    var along = point.Place - from.Place;
                    // The cross product is at right angles to both the segment and the line to the
                    // camera, which turns the ribbon's flat side to the viewer. Freshness then
                    // narrows and fades each end: a width of 0.2 at freshness 0.5 reaches 0.05 to
                    // either side.
                    var side = Vector3.Cross(along, view.CameraPosition - point.Place).Normalized * trail.Width / 2;
                    var (fromSide, toSide) = (side * from.Freshness, side * point.Freshness);
                    spriteBatch.Segment(
                        from.Place - fromSide, from.Place + fromSide, trail.Color.WithAlpha(trail.Color.A * from.Freshness),
                        point.Place - toSide, point.Place + toSide, trail.Color.WithAlpha(trail.Color.A * point.Freshness));
                }

                last = point;
            }

            spriteBatch.End();
        }

        foreach (var text in Stage.Running<WorldText>())
        {
            if (text.Text.Length == 0 || !view.Shows(text.Object))
            {
                continue;
            }

            var (texture, aspect) = Textures.OfText(text.Text, text.Bold);
            var (position, rotation, scale) = Poses.PoseOf(text.Object);
            var (right, up) = text.FacesCamera ? (view.CameraRight, view.CameraUp) : (rotation.Rotate(Vector3.Right), rotation.Rotate(Vector3.Up));
            var height = text.Height * scale.Y;
            // Aspect is width over height, so a height of 2 with aspect 3 reaches 3 to each side
            // and 1 up and down. Only the vertical scale counts.
            var (across, upward) = (right * height * aspect / 2, up * height / 2);
            spriteBatch.Begin(texture, additive: false, Vector3.Distance(position, view.CameraPosition));
            spriteBatch.Quad(position - across + upward, position + across + upward, position + across - upward, position - across - upward, text.Color);
            spriteBatch.End();
        }

        spriteBatch.Upload();
    }

    /// <summary>Transparent meshes and sprites together, farthest first.</summary>
    void DrawBlended(FrameView view, Matrix4x4 sunViewProjection)
    {
        var runs = spriteBatch.Runs;
        var (mesh, run) = (0, 0);
        while (mesh < blended.Count || run < runs.Count)
        {
            // Merges two lists that must each come farthest first; a tie goes to the mesh. Meshes
            // at 9 and 4 with runs at 6 and 4 draw as mesh 9, run 6, mesh 4, run 4.
            if (run >= runs.Count || (mesh < blended.Count && blended[mesh].Distance >= runs[run].Distance))
            {
                // One mesh at a time, since a longer slice could pass a run that belongs between.
                DrawMeshes(view, sunViewProjection, CollectionsMarshal.AsSpan(blended).Slice(mesh++, 1));
                continue;
            }

            DrawSprites(view, runs[run++]);
        }
    }

    void DrawSprites(FrameView view, SpriteBatch.Run run)
    {
        var atmosphere = view.Atmosphere;
        sprites.Use();
        sprites.Set("uViewProjection", view.ViewProjection);
        sprites.Set("uCameraPosition", view.CameraPosition);
        sprites.Set("uHazeColor", atmosphere.Horizon);
        // Keeps the end at least 1 beyond the start, so the haze range cannot shrink to zero: 50
        // and 50 become 50 and 51.
        sprites.Set("uHaze", new Vector2(atmosphere.HazeStart, MathF.Max(atmosphere.HazeEnd, atmosphere.HazeStart + 1)));
        sprites.Set("uAdditive", run.Additive);
        sprites.Set("uTexture", 0);
        BindTexture(0, run.Texture);
        gl.Disable(EnableCap.CullFace);
        if (run.Additive)
        {
            // Adds light but leaves the target's alpha as it was.
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        }
        else
        {
            // Alpha builds up as coverage: 0.5 over 0.5 gives 0.75.
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }

        spriteBatch.Draw(run);
    }
}
