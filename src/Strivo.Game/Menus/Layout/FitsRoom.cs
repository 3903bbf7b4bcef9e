using System.Drawing;

namespace Strivo.Game.Menus.Layout;

/// <summary>
/// Shrinks a screen's content, evenly and about its middle, when what it shows reaches past the room it is given: the room
/// under the header loses the banner's band while a banner is up, and a screen laid out for the whole room would otherwise
/// run under it. What it shows is measured from the parts as drawn, since a row may be drawn taller than it was measured.
/// </summary>
public sealed class FitsRoom : Component
{
    // Below this a change of scale is rounding, not a change of room, and is left alone so the interface need not repaint.
    const float Slack = 0.002f;

    UiElement? room;

    protected override void OnStarted() => room = Object.Get<UiElement>();

    protected override void OnLateFrame()
    {
        if (room is null)
        {
            return;
        }

        var space = room.Bounds;
        foreach (var child in Object.Children)
        {
            if (!child.IsActiveInScene || child.Get<UiElement>() is not { } content || content.Bounds is not { Height: > 0 } placed)
            {
                continue;
            }

            // A column may be measured narrower than the rows it holds, so its own rectangle only marks where it stands.
            var drawn = placed;
            foreach (var part in child.Children)
            {
                Extend(part, ref drawn);
            }

            // Back to the size it has at full scale, about its centre, which scaling leaves where it is.
            var now = child.LocalScale.X;
            var centre = new PointF(placed.X + placed.Width / 2, placed.Y + placed.Height / 2);
            var scale = MathF.Min(1, MathF.Min(
                MathF.Min(Fit(centre.X - space.Left, centre.X - drawn.Left, now), Fit(space.Right - centre.X, drawn.Right - centre.X, now)),
                MathF.Min(Fit(centre.Y - space.Top, centre.Y - drawn.Top, now), Fit(space.Bottom - centre.Y, drawn.Bottom - centre.Y, now))));
            if (MathF.Abs(now - scale) > Slack)
            {
                child.LocalScale = new Vector3(scale, scale, 1);
            }
        }
    }

    /// <summary>The scale at which a reach from the centre, drawn at <paramref name="now"/>, just meets the room's edge.</summary>
    static float Fit(float room, float reach, float now) => reach <= 0.5f ? 1 : room / (reach / now);

    // A list that scrolls or a masked picture shows only what lies inside it, so its own rectangle is what is drawn.
    static void Extend(SceneObject part, ref RectangleF drawn)
    {
        if (!part.IsActiveInScene)
        {
            return;
        }

        if (part.Get<UiElement>() is { Bounds: { Width: > 0, Height: > 0 } bounds })
        {
            drawn = RectangleF.Union(drawn, bounds);
        }

        if (part.Get<UiMask>() is not null || part.Get<UiScrollView>() is not null)
        {
            return;
        }

        foreach (var inner in part.Children)
        {
            Extend(inner, ref drawn);
        }
    }
}
