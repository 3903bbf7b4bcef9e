/*
 * Draws the match from above in miniature and keeps it moving. Build makes the tree once, with the
 * markings, a pool of hidden dots and the ball's mark, and stores dots and ball in the component
 * it attaches. At each refresh OnFrame hands pool dots to the active RadarImage components, hides
 * the rest and moves the ball. ToRadar converts match positions and Place centres a mark on the
 * result.
 */
using Strivo.Art.Stadiums;
using Strivo.Art.Theme;
using Strivo.Game.Match.Balls;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Presentation.Hud;

/// <summary>
/// The pitch seen from above at the bottom of the view, laid as the match camera sees it (the goals left and right, the
/// near touch line at the bottom): a dot for each footballer's <see cref="RadarImage"/> in its side's colour, a ring round
/// the one the user controls, and the ball. It moves a few times a second, which reads as live and keeps the interface's
/// repaints few.
/// </summary>
public sealed class PitchRadar : Component
{
    public const float Width = 208;
    public const float Height = 152;

    const float Padding = 8;
    const float Dot = 9;
    const float ControlledDot = 13;
    const float BallDot = 7;
    /// <summary>
    /// Size of the dot pool; OnFrame leaves out marks beyond it.
    /// </summary>
    const int Marks = 24;
    const float Refresh = 0.25f;

    static float PitchWidth => Width - (2 * Padding);

    static float PitchHeight => Height - (2 * Padding);

    readonly List<UiImage> dots = [];
    UiImage ball = null!;
    /// <summary>
    /// Starts at the largest float so that the first frame already passes Refresh and draws at
    /// once.
    /// </summary>
    float sinceRefresh = float.MaxValue;

    public static SceneObject Build()
    {
        var radar = new PitchRadar();
        var pitch = new SceneObject("Radar pitch").With(new UiRect(PitchWidth, PitchHeight) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Go.Darker(0.45f).WithAlpha(0.8f), Palette.Go.Darker(0.6f).WithAlpha(0.8f), Color.White.WithAlpha(0.5f)), 4) { BorderWidth = 1.5f })
            .With(
                Line("Halfway", PitchWidth / 2, 0, 1.5f, PitchHeight),
                new SceneObject("Circle").With(new UiRect(30, 30, UiRect.Center) { TakesInput = false },
                    new UiPanel(new PanelLook(Color.Clear, Color.Clear, Color.White.WithAlpha(0.4f)), 15) { BorderWidth = 1.5f }),
                Box("Left box", 0), Box("Right box", PitchWidth - BoxDepth),
                Goal("Left goal", -3), Goal("Right goal", PitchWidth));
        for (var i = 0; i < Marks; i++)
        {
            var dot = new UiImage(Color.White) { CornerRadius = Dot / 2 };
            radar.dots.Add(dot);
            pitch.With(new SceneObject("Mark " + i).With(new UiRect(Dot, Dot, UiRect.TopLeft) { TakesInput = false }, dot).Hidden());
        }

        pitch.With(new SceneObject("Ball mark").With(new UiRect(BallDot, BallDot, UiRect.TopLeft) { TakesInput = false },
            radar.ball = new UiImage(Color.White) { CornerRadius = BallDot / 2 }));
        return new SceneObject("Radar").With(new UiRect(Width, Height, UiRect.Bottom) { TakesInput = false },
                new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.7f), Palette.Panel.WithAlpha(0.7f), Palette.Line.Lighter(0.2f)), 12),
                radar)
            .At(0, -Metrics.Margin).With(pitch);
    }

    /// <summary>
    /// The penalty area's share of the pitch's length times the drawn length, 208 - 16 = 192. A
    /// constant cannot read the PitchWidth property, so its formula is repeated and both must
    /// change together.
    /// </summary>
    const float BoxDepth = PitchGeometry.PenaltyAreaDepth / (2 * PitchGeometry.GoalLineZ) * (Width - (2 * Padding));

    static SceneObject Line(string name, float x, float y, float width, float height) =>
        new SceneObject(name).With(new UiRect(width, height, UiRect.TopLeft) { TakesInput = false }, new UiImage(Color.White.WithAlpha(0.4f))).At(x - (width / 2), y);

    static SceneObject Box(string name, float x)
    {
        var height = PitchGeometry.PenaltyAreaWidth / PitchGeometry.Width * PitchHeight;
        return new SceneObject(name).With(new UiRect(BoxDepth, height, UiRect.TopLeft) { TakesInput = false },
            new UiPanel(new PanelLook(Color.Clear, Color.Clear, Color.White.WithAlpha(0.4f))) { BorderWidth = 1.5f }).At(x, (PitchHeight - height) / 2);
    }

    static SceneObject Goal(string name, float x)
    {
        // Drawn 1.6 times larger than scale. The callers' x of -3 and 192 put the 3-wide bars just
        // outside the goal lines, within the padding of 8.
        var height = PitchGeometry.GoalWidth / PitchGeometry.Width * PitchHeight * 1.6f;
        return new SceneObject(name).With(new UiRect(3, height, UiRect.TopLeft) { TakesInput = false }, new UiImage(Color.White.WithAlpha(0.85f))).At(x, (PitchHeight - height) / 2);
    }

    /// <summary>Where a point of the pitch lies on the radar: along the pitch to the right, across it downward toward the camera's side.</summary>
    public static Vector2 ToRadar(Vector3 at)
    {
        // The centre, Z = 0, has a share of 0.5 and lands at 96, on the halfway line.
        var along = Scalar.Share(-PitchGeometry.GoalLineZ, PitchGeometry.GoalLineZ, at.Z);
        var across = Scalar.Share(PitchGeometry.TouchLineLeftX, PitchGeometry.TouchLineRightX, at.X);
        return new Vector2(along * PitchWidth, across * PitchHeight);
    }

    protected override void OnFrame()
    {
        sinceRefresh += Time.RealDelta;
        if (sinceRefresh < Refresh)
        {
            return;
        }

        // The excess is dropped, not carried over: with frames of 0.1 the radar refreshes every
        // 0.3.
        sinceRefresh = 0;
        // Null without a ball; then no mark matches and all dots get the plain size.
        var controlled = Ball.share?.inputPlayer;
        var used = 0;
        foreach (var mark in Stage.Running<RadarImage>())
        {
            if (used == dots.Count || !mark.Object.IsActiveInScene)
            {
                continue;
            }

            // A dot belongs to no particular footballer: dots go out in the order the marks come,
            // so size, place and tint are set anew at each refresh.
            var dot = dots[used++];
            var size = mark.Object == controlled ? ControlledDot : Dot;
            Place(dot, mark.Object.Position, size);
            dot.Tint = mark.Color;
            dot.Object.Show();
        }

        // With 22 marks drawn, dots 22 and 23 are hidden here, so none lingers from an earlier
        // refresh.
        for (var i = used; i < dots.Count; i++)
        {
            dots[i].Object.Hide();
        }

        if (Ball.share is { } shared)
        {
            Place(ball, shared.Object.Position, BallDot);
        }
    }

    static void Place(UiImage dot, Vector3 at, float size)
    {
        var rect = dot.Object.Require<UiRect>();
        if (rect.Size.X != size)
        {
            rect.Size = new Vector2(size);
            dot.CornerRadius = size / 2;
        }

        // The position is that of the top-left corner, so half the size comes off to centre the
        // mark: a dot of 13 at 96 begins at 89.5.
        var point = ToRadar(at);
        dot.Object.LocalPosition = new Vector3(point.X - (size / 2), point.Y - (size / 2), 0);
    }
}
