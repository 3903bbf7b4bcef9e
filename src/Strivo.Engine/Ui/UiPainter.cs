using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>Paints the running game's interface, back to front, over whatever the renderer has drawn.</summary>
public static class UiPainter
{
    // One paint, reset before each use, so that a frame of the interface allocates nothing for it.
    [ThreadStatic]
    static SKPaint? sharedPaint;

    [ThreadStatic]
    static SKRoundRect? sharedRound;

    [ThreadStatic]
    static int viewsSeen;

    // Items met so far by the painting under way, in the order in which the survey lists them.
    [ThreadStatic]
    static int itemsSeen;

    [ThreadStatic]
    static List<int>? surveyedItems;

    /// <summary>
    /// The hash of each item (panel, picture, text or view) that the latest <see cref="Survey"/> found, bottom first: a host
    /// can keep the bottom run of items that stayed the same as a picture and paint only the rest.
    /// </summary>
    public static ReadOnlySpan<int> SurveyedItems => CollectionsMarshal.AsSpan(surveyedItems);

    /// <param name="canvas">A canvas whose origin is the top left of the view.</param>
    /// <param name="pixelsPerUnit">Pixels in one interface unit, so that text is sharp at high DPI.</param>
    /// <param name="views">Draws the 3D views that menus hold; without it they stay empty.</param>
    public static void Paint(SKCanvas canvas, float pixelsPerUnit, IViewPainter? views = null)
    {
        World.Current.Interface.Layout();
        PaintLaidOut(canvas, pixelsPerUnit, views);
    }

    /// <summary>Lays the interface out and sums up what <see cref="PaintLaidOut"/> would paint now.</summary>
    public static UiSurvey Survey()
    {
        var ui = World.Current.Interface;
        ui.Layout();
        (surveyedItems ??= []).Clear();
        var survey = new Surveying(ui.Pass, surveyedItems);
        foreach (var layer in ui.Layers)
        {
            SurveyObject(ref survey, layer.Object, 1);
        }

        return new UiSurvey(survey.Hash.ToHashCode(), survey.Views > 0, survey.Items == 0, survey.Under.ToHashCode(), survey.Over.ToHashCode(),
            !survey.Between)
        {
            Reach = survey.Unbounded ? UiSurvey.Everywhere : survey.Reach,
        };
    }

    /// <summary>Paints the interface as the latest <see cref="Survey"/> laid it out.</summary>
    /// <param name="from">The first item to paint, counted as in <see cref="SurveyedItems"/>.</param>
    /// <param name="to">The item to stop before.</param>
    public static void PaintLaidOut(SKCanvas canvas, float pixelsPerUnit, IViewPainter? views = null, UiPaintPart part = UiPaintPart.All, int from = 0,
        int to = int.MaxValue)
    {
        (viewsSeen, itemsSeen) = (0, 0);
        var ui = World.Current.Interface;
        var painting = new Painting(canvas, canvas.TotalMatrix.PreConcat(SKMatrix.CreateScale(pixelsPerUnit, pixelsPerUnit)),
            sharedPaint ??= new SKPaint(), views, ui.Pass, part, from, to);
        var saved = canvas.Save();
        foreach (var layer in ui.Layers)
        {
            PaintAhead(painting, layer.Object, 1);
        }

        foreach (var layer in ui.Layers)
        {
            PaintObject(painting, layer.Object, 1);
        }

        canvas.RestoreToCount(saved);
    }

    // A screen that comes up brings dozens of pictures never painted: they are started on the other cores all at once,
    // before the walk that paints takes them one by one.
    static void PaintAhead(in Painting painting, SceneObject target, float opacity)
    {
        var element = target.Get<UiElement>();
        if (!Shows(target, element, painting.Pass, ref opacity))
        {
            return;
        }

        if (target.Get<UiImage>() is { Picture: not null } image)
        {
            image.PaintAhead(painting.Base.PreConcat(ToSk(image.Transform)));
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (child.Get<UiLayer>() is null)
            {
                PaintAhead(painting, child, opacity);
            }
        }
    }

    /// <summary>Clips to a rectangle, rounded if asked, without allocating.</summary>
    internal static void Clip(SKCanvas canvas, SKRect area, float radius)
    {
        if (radius <= 0)
        {
            canvas.ClipRect(area, antialias: true);
            return;
        }

        var round = sharedRound ??= new SKRoundRect();
        round.SetRect(area, radius, radius);
        canvas.ClipRoundRect(round, antialias: true);
    }

    internal static SKMatrix ToSk(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    static void PaintObject(in Painting painting, SceneObject target, float opacity)
    {
        var element = target.Get<UiElement>();
        if (!Shows(target, element, painting.Pass, ref opacity))
        {
            return;
        }

        var canvas = painting.Canvas;
        if (element is not null)
        {
            canvas.SetMatrix(painting.Base.PreConcat(ToSk(element.Transform)));
        }

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiPanel panel:
                    if (PaintsItem(painting))
                    {
                        panel.Paint(canvas, painting.Paint, opacity);
                    }

                    break;
                case UiImage image:
                    if (PaintsItem(painting))
                    {
                        image.Paint(canvas, painting.Paint, opacity);
                    }

                    break;
                case UiText text:
                    if (PaintsItem(painting))
                    {
                        text.Paint(canvas, painting.Paint, opacity);
                    }

                    break;
                case UiView { Camera: { } camera } view:
                    var inRange = InRange(painting);
                    viewsSeen++;
                    if (inRange && painting.Part is not (UiPaintPart.UnderViews or UiPaintPart.OverViews) && painting.Views is { } views)
                    {
                        var saved = canvas.Save();
                        var pixels = canvas.TotalMatrix.MapRect(view.Area);
                        canvas.ResetMatrix();
                        views.DrawView(canvas, camera, pixels);
                        canvas.RestoreToCount(saved);
                    }

                    break;
            }
        }

        var clipped = element is not null && UiSystem.IsClipping(target);
        var beforeClip = canvas.Save();
        if (clipped)
        {
            Clip(canvas, element!.Area, target.Get<UiMask>()?.CornerRadius ?? 0);
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (child.Get<UiLayer>() is null)
            {
                PaintObject(painting, child, opacity);
            }
        }

        canvas.RestoreToCount(beforeClip);
    }

    /// <summary>Whether an object is seen at all, and with what opacity, its parents' and its disabled control's included.</summary>
    static bool Shows(SceneObject target, UiElement? element, int pass, ref float opacity)
    {
        if (!target.IsActiveInScene || element is { } placed && placed.PlacedIn != pass)
        {
            return false;
        }

        opacity *= target.Opacity;
        if (target.Get<UiControl>() is { Interactable: false } disabled)
        {
            opacity *= disabled.DisabledOpacity;
        }

        return opacity > 0.002f;
    }

    // Walks the tree as PaintObject does, so that whatever would change the picture changes the hash.
    static void SurveyObject(ref Surveying survey, SceneObject target, float opacity)
    {
        var element = target.Get<UiElement>();
        if (!Shows(target, element, survey.Pass, ref opacity))
        {
            return;
        }

        survey.Hash.Add(opacity);
        if (element is not null)
        {
            survey.Hash.Add(element.Transform);
            survey.Hash.Add(element.Area);
        }

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiPanel panel:
                    survey.Item(1, opacity, element, panel.Overhang);
                    panel.AddTo(ref survey.Part);
                    survey.Close();
                    break;
                case UiImage image:
                    survey.Item(2, opacity, element, 0);
                    image.AddTo(ref survey.Part);
                    survey.Close();
                    break;
                case UiText text:
                    survey.Item(3, opacity, element, text.Overhang);
                    text.AddTo(ref survey.Part);
                    survey.Close();
                    break;
                case UiView { Camera: not null }:
                    survey.View();
                    break;
            }
        }

        var clipped = element is not null && UiSystem.IsClipping(target);
        survey.Hash.Add(clipped);
        var outerClip = survey.Clip;
        if (clipped)
        {
            var radius = target.Get<UiMask>()?.CornerRadius ?? 0;
            survey.Hash.Add(radius);
            survey.Clip = HashCode.Combine(outerClip, element!.Transform, element.Area, radius);
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (child.Get<UiLayer>() is null)
            {
                SurveyObject(ref survey, child, opacity);
            }
        }

        // Closes the object, so that the same items under a different parent make a different hash.
        survey.Hash.Add(-1);
        survey.Clip = outerClip;
    }

    /// <summary>How far past its box any item may paint, as glyphs that lean out of a text's box do, in screen units.</summary>
    const float ReachMargin = 32;

    struct Surveying(int pass, List<int> itemHashes)
    {
        public HashCode Hash;

        // The item being added, whose hash then goes to the whole and to the part that paints it, so that each item is hashed once.
        public HashCode Part;
        public HashCode Under;
        public HashCode Over;
        public int Items;
        public int Views;
        public int ItemsSinceView;
        public bool Between;

        // The clips that the items being added lie in, which change what a part shows as much as the items do.
        public int Clip;
        public readonly int Pass = pass;

        // Where the items may paint, their shadows and overhanging glyphs included; an item with no place may paint anywhere.
        public RectangleF Reach;
        public bool Unbounded;
        bool reached;

        /// <summary>Opens an item, whose own fields the caller adds to <see cref="Part"/> before it calls <see cref="Close"/>.</summary>
        /// <param name="overhang">How far past its box the item paints, in its own units, beyond what every item may.</param>
        public void Item(int kind, float opacity, UiElement? element, float overhang)
        {
            Items++;
            ItemsSinceView++;
            Part = default;
            Part.Add(kind);
            Part.Add(opacity);
            Part.Add(Clip);
            if (element is not null)
            {
                Part.Add(element.Transform);
                Part.Add(element.Area);
                Reach = reached ? RectangleF.Union(Reach, ReachOf(element, overhang)) : ReachOf(element, overhang);
                reached = true;
            }
            else
            {
                Unbounded = true;
            }
        }

        // All four corners, as a turned element's box is wider than its two opposite corners say.
        static RectangleF ReachOf(UiElement element, float overhang)
        {
            var area = element.Area;
            area.Inflate(overhang, overhang);
            var (a, b) = (Vector2.Transform(new Vector2(area.Left, area.Top), element.Transform), Vector2.Transform(new Vector2(area.Right, area.Top), element.Transform));
            var (c, d) = (Vector2.Transform(new Vector2(area.Left, area.Bottom), element.Transform), Vector2.Transform(new Vector2(area.Right, area.Bottom), element.Transform));
            var (low, high) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
            return RectangleF.FromLTRB(low.X - ReachMargin, low.Y - ReachMargin, high.X + ReachMargin, high.Y + ReachMargin);
        }

        public void View()
        {
            // A view changes by itself, so a host keeps no run of items that holds one; its place stands in for it.
            itemHashes.Add(Items);
            Items++;
            Between |= Views > 0 && ItemsSinceView > 0;
            (Views, ItemsSinceView) = (Views + 1, 0);
        }

        /// <summary>Hands the item's hash to the whole and to the part that paints it.</summary>
        public void Close()
        {
            var item = Part.ToHashCode();
            itemHashes.Add(item);
            Hash.Add(item);
            if (Views == 0)
            {
                Under.Add(item);
            }
            else
            {
                Over.Add(item);
            }
        }
    }

    // Counts the item, and tells whether this painting paints it.
    static bool PaintsItem(in Painting painting) => InRange(painting) && PaintsItems(painting.Part);

    static bool InRange(in Painting painting)
    {
        var index = itemsSeen++;
        return index >= painting.From && index < painting.To;
    }

    // Whether this part paints panels, pictures and texts here, by how many views came before.
    static bool PaintsItems(UiPaintPart part) => part switch
    {
        UiPaintPart.UnderViews => viewsSeen == 0,
        UiPaintPart.OverViews => viewsSeen > 0,
        UiPaintPart.Views => false,
        _ => true,
    };

    readonly record struct Painting(SKCanvas Canvas, SKMatrix Base, SKPaint Paint, IViewPainter? Views, int Pass, UiPaintPart Part, int From, int To);
}
