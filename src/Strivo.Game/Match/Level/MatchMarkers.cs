using Strivo.Art.Balls;
using Strivo.Art.Theme;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Balls;

namespace Strivo.Game.Match.Level;

/// <summary>
/// What the match draws on and over the grass so that play reads from the broadcast camera: the ball's own look and its
/// shadow point, a bright ring under the controlled footballer and a softer one under the receiver of a pass in flight.
/// </summary>
public static class MatchMarkers
{
    const float RingInner = 0.62f;
    const float RingOuter = 0.86f;

    /// <summary>Just over the grass and its markings, so that the ring is never cut by them.</summary>
    const float Lift = 0.03f;

    static readonly Mesh Ring = new("Selection ring", builder => builder.Surface(48, 1, (around, outward) =>
    {
        var angle = -around * MathF.Tau;
        var radius = RingInner + ((RingOuter - RingInner) * outward);
        return new Vertex(new Vector3(MathF.Sin(angle) * radius, 0, MathF.Cos(angle) * radius), Vector3.UnitY, new Vector2(around, outward), Color.White);
    }));

    /// <summary>A wedge ahead of the ring: which way the controlled footballer faces, at a glance.</summary>
    static readonly Mesh Pointer = new("Selection pointer", builder =>
    {
        var tip = builder.Add(builder.VertexAt(new Vector3(0, 0, RingOuter + 0.42f), normal: Vector3.UnitY));
        var left = builder.Add(builder.VertexAt(new Vector3(-0.26f, 0, RingOuter + 0.04f), normal: Vector3.UnitY));
        var right = builder.Add(builder.VertexAt(new Vector3(0.26f, 0, RingOuter + 0.04f), normal: Vector3.UnitY));
        builder.Triangle(tip, right, left);
    });

    static readonly Mesh BallMesh = new("Match ball", builder => builder.Ellipsoid(Vector3.Zero, new Vector3(Ball.Radius), 24, 16));

    /// <summary>The design the user chose, or the first for a choice that no longer exists.</summary>
    public static BallDesign ChosenBall
    {
        get
        {
            var designs = BallDesigns.All;
            var chosen = GameConstants.selectedBall();
            return designs[(uint)chosen < (uint)designs.Count ? chosen : 0];
        }
    }

    /// <summary>Dresses the ball in the design the user chose and gives it its markers; they are the ball's siblings, so they never spin with it.</summary>
    public static SceneObject[] Dress(Ball ball)
    {
        ball.Object.Add(new MeshRenderer(BallMesh, new Material { Texture = ChosenBall.Texture, Gloss = 0.55f, Rim = 0.2f }) { CastsShadow = true });

        var selected = Marker("Selected", Palette.Go, withPointer: true);
        // The receiver's ring is watched from a holder that stays active, since a hidden object runs nothing.
        var receiver = new SceneObject("Receiver").With(Marker("Ring", Palette.Energy, withPointer: false).Hidden()).With(new ReceiverMarker());
        var shadow = new SceneObject("BallShadow");
        ball.blobPlayerSelected = selected;
        ball.currentPlayerBlob = receiver;
        ball.shadowBall = shadow;
        return [selected, receiver, shadow];
    }

    static SceneObject Marker(string name, Color color, bool withPointer)
    {
        var look = new Material { Color = color.WithAlpha(0.9f), Unlit = true, Blending = Blending.Transparent, DoubleSided = true, ReceivesShadows = false };
        var marker = new SceneObject(name).At(0, Lift, 0).With(new MeshRenderer(Ring, look));
        if (withPointer)
        {
            marker.With(new SceneObject("Pointer").With(new MeshRenderer(Pointer, look)));
            marker.Add(new SelectionMarker());
        }

        return marker;
    }
}
