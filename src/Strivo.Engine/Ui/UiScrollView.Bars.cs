namespace Strivo.Engine.Ui;

/// <summary>The scroll bars: a thin track along each edge that scrolls, whose thumb shows how much is in view and where.</summary>
public sealed partial class UiScrollView
{
    const float BarThickness = 6;
    const float BarInset = 4;
    const float ShortestThumb = 24;

    SceneObject? sideBar, sideThumb, downBar, downThumb;

    /// <summary>Whether the view shows a bar along each axis on which its content overflows.</summary>
    public bool ShowsBars { get; set; } = true;

    public Color BarColour { get; set; } = Color.White.WithAlpha(0.6f);

    void AddBars()
    {
        // A view that stacks its own children would lay a bar out as one of them.
        if (!ShowsBars || Object.Get<UiStack>() is not null)
        {
            return;
        }

        // With both bars, each stops short of the corner where the other runs.
        var corner = Horizontal && Vertical ? BarThickness + BarInset : 0;
        if (Horizontal)
        {
            (sideBar, sideThumb) = AddBar(sideways: true, corner);
        }

        if (Vertical)
        {
            (downBar, downThumb) = AddBar(sideways: false, corner);
        }

        PlaceBars();
    }

    (SceneObject Bar, SceneObject Thumb) AddBar(bool sideways, float corner)
    {
        var thumb = new SceneObject("Thumb").With(new UiRect(BarThickness, BarThickness, UiRect.TopLeft, UiRect.TopLeft) { TakesInput = false },
            new UiPanel(new PanelLook(BarColour), BarThickness / 2));
        var bar = new SceneObject(sideways ? "Scroll bar" : "Scroll bar down").With(new UiRect
        {
            AnchorMin = sideways ? UiRect.BottomLeft : UiRect.TopRight,
            AnchorMax = UiRect.BottomRight,
            Pivot = sideways ? UiRect.Bottom : UiRect.Right,
            Size = sideways ? new Vector2(-2 * BarInset - corner, BarThickness) : new Vector2(BarThickness, -2 * BarInset - corner),
            TakesInput = false,
        }, new UiPanel(new PanelLook(BarColour.WithAlpha(BarColour.A * 0.25f)), BarThickness / 2)).With(thumb)
            .At(sideways ? -corner / 2 : -BarInset, sideways ? -BarInset : -corner / 2);
        bar.SetParent(Object, keepWorldPose: false);
        return (bar, thumb);
    }

    void PlaceBars()
    {
        if (Content?.Get<UiElement>() is not { } content)
        {
            return;
        }

        var most = MaxPosition;
        var corner = Horizontal && Vertical ? BarThickness + BarInset : 0;
        PlaceBar(sideBar, sideThumb, LaidOutSize.X, content.LaidOutSize.X, most.X > 0 ? position.X / most.X : 0, most.X > 0, corner, sideways: true);
        PlaceBar(downBar, downThumb, LaidOutSize.Y, content.LaidOutSize.Y, most.Y > 0 ? position.Y / most.Y : 0, most.Y > 0, corner, sideways: false);
    }

    static void PlaceBar(SceneObject? bar, SceneObject? thumb, float view, float content, float share, bool overflows, float corner, bool sideways)
    {
        if (bar is null || thumb is null)
        {
            return;
        }

        bar.Active = overflows;
        if (!overflows)
        {
            return;
        }

        var track = view - 2 * BarInset - corner;
        var length = Math.Clamp(track * view / content, Math.Min(ShortestThumb, track), track);
        var along = (track - length) * share;
        var rect = thumb.Require<UiRect>();
        rect.Size = sideways ? new Vector2(length, BarThickness) : new Vector2(BarThickness, length);
        thumb.LocalPosition = sideways ? new Vector3(along, 0, 0) : new Vector3(0, along, 0);
    }
}
