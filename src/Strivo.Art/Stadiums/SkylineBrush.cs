/*
 * Draws the skyline of one region onto a canvas that the caller supplies, with x and widths in
 * pixels and building heights in metres. A region method such as Town or Asia lays distant shapes
 * first and nearer ones over them, built mostly from the private helpers. Heights go through Y,
 * and most colours through Lit. The methods share one paint, so a shape must set its colour before
 * it draws, and one Dice, so the order of calls and rolls decides the outcome.
 */
using SkiaSharp;
using Strivo.Art.Kits;

namespace Strivo.Art.Stadiums;

/// <summary>The shapes of skylines, in pixels from the left and metres above the ground.</summary>
sealed class SkylineBrush(SKCanvas canvas, Dice dice, SkylineLook look, bool night)
{
    const int Width = SkylinePainter.Width;
    const int Height = SkylinePainter.Height;
    const float MetresPerPixel = SkylinePainter.MetresPerPixel;

    /// <summary>
    /// Scales heights both in Y and in the pixel spans of rectangles; the two must agree, or walls
    /// would miss the ground line. A 10 m block spans 8 / MetresPerPixel pixels either way.
    /// </summary>
    const float Tallness = 0.8f;

    /// <summary>
    /// Lifts the ground line above the picture's foot and is not scaled by Tallness. It belongs to
    /// positions only: a span such as a wall's height leaves it out.
    /// </summary>
    const float Rise = 30;

    // The tallest building, in metres, leaves room above it in the picture for a spire.
    const float Tallest = 105;

    /// <summary>
    /// Filled shapes rely on the Fill style, so code that switches to Stroke has to switch back.
    /// </summary>
    readonly SKPaint paint = new() { IsAntialias = true };

    // Skylines are drawn lower than life, so that the match camera sees sky over them between the roofs.
    // They stand on rising ground, as a town round a stadium in a valley does.
    static float Y(float metres) => Height - (metres * Tallness + Rise) / MetresPerPixel;

    /// <summary>The rising ground that everything stands on.</summary>
    public void Ground()
    {
        paint.Color = Lit(look.Far.Mix(look.Near, 0.55f));
        // Y(0) lies Rise / MetresPerPixel pixels above the foot, and this fills that strip.
        canvas.DrawRect(0, Y(0), Width, Height - Y(0), paint);
    }

    public void Town()
    {
        Hills(look.Far, 30, 70, 0.004f);
        for (var x = 0f; x < Width;)
        {
            var width = dice.Range(14f, 40f);
            // About one building in eight is a tower; those above 60 m also get a spire.
            var height = dice.Value < 0.12f ? dice.Range(45f, 75f) : dice.Range(12f, 32f);
            Block(x, width, height, look.Near, flatTop: true);
            if (height > 60)
            {
                Spire(x + width / 2, height, 14, 1.5f, look.Near);
            }

            x += width + dice.Range(0f, 18f);
        }
    }

    public void America()
    {
        Hills(look.Far, 25, 60, 0.003f);
        for (var x = 0f; x < Width;)
        {
            // Downtown clusters rise and fall round the horizon.
            var cluster = 0.5f + 0.5f * MathF.Sin(x / Width * MathF.Tau * 3);
            var width = dice.Range(16f, 34f);
            var height = dice.Range(22f, 50f) + cluster * dice.Range(15f, 50f);
            Block(x, width, height, look.Far.Mix(look.Near, 0.5f), flatTop: true);
            var front = x + dice.Range(-10f, 10f);
            var frontHeight = height * dice.Range(0.5f, 0.95f);
            Block(front, width * 0.9f, frontHeight, look.Near, flatTop: false);
            if (dice.Value < 0.3f)
            {
                Spire(front + width * 0.45f, frontHeight + 12, 22, 1.2f, look.Near);
            }

            // A negative gap overlaps neighbours by up to 4 pixels; as a block is at least 16
            // wide, x still moves on and the loop ends.
            x += width + dice.Range(-4f, 10f);
        }
    }

    public void Asia()
    {
        // The higher, paler range comes first, so the lower one in front leaves its peaks showing.
        Mountains(look.Far.Lighter(0.2f), 60, 100, 9);
        Mountains(look.Far, 35, 70, 13);
        for (var x = 40f; x < Width; x += dice.Range(150f, 320f))
        {
            Pagoda(x, dice.Range(4, 7), look.Near);
        }

        for (var x = 0f; x < Width;)
        {
            var width = dice.Range(14f, 30f);
            Block(x, width, dice.Range(15f, 45f), look.Near.Mix(look.Far, 0.3f), flatTop: true);
            x += width + dice.Range(10f, 60f);
        }

        // A broadcasting tower with a pod near its top.
        foreach (var x in (float[])[Width * 0.22f, Width * 0.71f])
        {
            // 112 m fits just under the 113 m that Spire allows from the ground, so the mast is
            // not shortened and the pods at 84 and 62 m keep their places on it.
            Spire(x, 0, 112, 4, look.Near);
            paint.Color = Lit(look.Near);
            canvas.DrawOval(x, Y(84), 10, 7, paint);
            canvas.DrawOval(x, Y(62), 14, 8, paint);
        }
    }

    public void Europe()
    {
        Hills(look.Far, 25, 55, 0.006f);
        for (var x = 0f; x < Width;)
        {
            var width = dice.Range(10f, 22f);
            var height = dice.Range(12f, 26f);
            Block(x, width, height, look.Near, flatTop: true);
            // The gable starts at the block's own height and width, which closes the roof onto the
            // walls.
            Gable(x, width, height, dice.Range(5f, 10f), look.Near);
            x += width + dice.Range(0f, 4f);
        }

        for (var x = 60f; x < Width; x += dice.Range(220f, 420f))
        {
            if (dice.Value < 0.5f)
            {
                // A church: its nave and a tall, thin spire.
                Block(x, 24, 30, look.Near, flatTop: true);
                // The tower overlaps the nave by 2 pixels. Its middle is x + 26.5 and half its
                // width 4.5, which is where the spire's numbers come from.
                Block(x + 22, 9, 52, look.Near, flatTop: true);
                Spire(x + 26.5f, 52, 40, 4.5f, look.Near);
            }
            else
            {
                // A domed hall.
                Block(x, 44, 26, look.Near, flatTop: true);
                paint.Color = Lit(look.Near);
                canvas.DrawOval(x + 22, Y(26), 17, 22 / MetresPerPixel * 0.5f, paint);
                // MetresPerPixel cancels out, leaving 26 + 11 = 37 m. Y scales that by Tallness
                // but the dome's radius is unscaled, so the spire's foot sits slightly inside the
                // dome and no gap shows.
                Spire(x + 22, 26 + 22 / MetresPerPixel * 0.5f * MetresPerPixel, 8, 1.2f, look.Near);
            }
        }
    }

    public void Africa()
    {
        // A long mountain with a flat top, the first thing one sees.
        using (var path = new SKPathBuilder())
        {
            path.MoveTo(Width * 0.58f, Y(0));
            path.CubicTo(Width * 0.63f, Y(18), Width * 0.65f, Y(40), Width * 0.68f, Y(46));
            path.LineTo(Width * 0.8f, Y(48));
            path.CubicTo(Width * 0.83f, Y(42), Width * 0.86f, Y(22), Width * 0.9f, Y(0));
            path.Close();
            paint.Color = Lit(look.Far);
            canvas.DrawPath(path, paint);
        }

        // These hills reach at most 35 m, so the flat top at 46 to 48 m stays visible above them.
        Hills(look.Far.Mix(look.Near, 0.3f), 12, 35, 0.005f);
        for (var x = 0f; x < Width;)
        {
            var width = dice.Range(12f, 28f);
            Block(x, width, dice.Range(6f, 18f), look.Near, flatTop: true);
            x += width + dice.Range(20f, 90f);
        }

        for (var x = 10f; x < Width; x += dice.Range(40f, 130f))
        {
            Acacia(x, dice.Range(9f, 16f), look.Near.Darker(0.15f));
        }
    }

    public void Australia()
    {
        // A great red rock, rounded and alone.
        paint.Color = Lit(look.Far);
        // The extra 10 pixels carry the rock below the ground line. The hills drawn next stay
        // under 30 m, covering its foot but not its 45 m crown.
        canvas.DrawRoundRect(Width * 0.8f, Y(45), 240, 45 * Tallness / MetresPerPixel + 10, 50, 60, paint);
        Hills(look.Far.Mix(look.Near, 0.5f), 10, 30, 0.004f);
        for (var x = 0f; x < Width;)
        {
            var width = dice.Range(16f, 36f);
            Block(x, width, dice.Range(20f, 70f), look.Near.Mix(look.Far, 0.15f), flatTop: true);
            x += width + dice.Range(0f, 24f);
        }

        // Shells of a harbour hall, and an arched bridge.
        var hall = Width * 0.66f;
        // The shells bypass Lit, so at night they glow in the window colour instead of darkening
        // with the town.
        paint.Color = night ? look.Windows.WithAlpha(0.8f) : Color.Hex(0xF2EFE6);
        for (var shell = 0; shell < 5; shell++)
        {
            using var path = new SKPathBuilder();
            var left = hall + shell * 26;
            path.MoveTo(left, Y(0));
            // A quadratic curve rises to half its control height here, so the shells stand 20 m
            // tall at the left and 14 m at the right. They are 42 pixels wide but 26 apart, hence
            // the overlap.
            path.QuadTo(left + 10, Y(40 - shell * 3), left + 42, Y(0));
            path.Close();
            canvas.DrawPath(path, paint);
        }

        paint.Color = Lit(look.Near);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6;
        // The oval's centre is at (60 - 50) / 2 = 5 m, and the half drawn is the upper one, so the
        // arch springs from 5 m and peaks at 60 m. The deck runs 30 pixels past it on both sides.
        canvas.DrawArc(new SKRect(hall + 250, Y(60), hall + 560, Y(-50)), 180, 180, false, paint);
        paint.StrokeWidth = 4;
        canvas.DrawLine(hall + 220, Y(24), hall + 590, Y(24), paint);
        // The gums below, and any later shape, need filling again.
        paint.Style = SKPaintStyle.Fill;
        for (var x = 0f; x < Width; x += dice.Range(30f, 90f))
        {
            Gum(x, dice.Range(12f, 22f), look.Near.Darker(0.2f));
        }
    }

    /// <summary>
    /// At night colours are blended with look.Near, which draws the layers together into one dark
    /// mass; by day they pass unchanged.
    /// </summary>
    Color Lit(Color color) => night ? look.Near.Mix(color, 0.25f) : color;

    void Hills(Color color, float low, float high, float frequency)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, Y(0));
        var phase = dice.Range(0f, 10f);
        for (var x = 0; x <= Width; x += 16)
        {
            // The weights 0.3 and 0.2 round 0.5 keep the wave within 0 to 1, so the ridge stays
            // between low and high. With frequency 0.004 the long wave repeats every 1000 pixels
            // and the short one about every 147.
            var wave = 0.5f + 0.3f * MathF.Sin(x * frequency * MathF.Tau / 4 + phase) + 0.2f * MathF.Sin(x * frequency * MathF.Tau * 1.7f + phase * 2);
            path.LineTo(x, Y(float.Lerp(low, high, wave)));
        }

        path.LineTo(Width, Y(0));
        path.Close();
        paint.Color = Lit(color);
        canvas.DrawPath(path, paint);
    }

    void Mountains(Color color, float low, float high, int peaks)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, Y(0));
        var step = Width / (float)peaks;
        // Counting from 0 to peaks inclusive puts a summit near both edges.
        for (var peak = 0; peak <= peaks; peak++)
        {
            var x = peak * step;
            path.LineTo(x - step / 2, Y(low * dice.Range(0.5f, 0.8f)));
            // A summit shifts by at most a fifth of a step while valleys lie half a step away, so
            // the outline never doubles back. Valleys reach 0.8 of low at most, and so stay below
            // the summits.
            path.LineTo(x + dice.Range(-step / 5, step / 5), Y(dice.Range(low, high)));
        }

        path.LineTo(Width, Y(0));
        path.Close();
        paint.Color = Lit(color);
        canvas.DrawPath(path, paint);
    }

    void Block(float x, float width, float height, Color color, bool flatTop)
    {
        // Spire applies the same limit to its foot, so a spire on a capped roof still meets it.
        height = MathF.Min(height, Tallest);
        paint.Color = Lit(color);
        canvas.DrawRect(x, Y(height), width, height * Tallness / MetresPerPixel, paint);
        if (!flatTop)
        {
            // A set-back upper storey, 6 m tall and centred on three fifths of the width.
            canvas.DrawRect(x + width * 0.2f, Y(height + 6), width * 0.6f, 6 * Tallness / MetresPerPixel, paint);
        }

        if (!night)
        {
            Daylight(x, width, height, color);
        }

        if (night && look.WindowShare > 0)
        {
            paint.Color = look.Windows;
            // Windows start 3 m up, every 3.5 m, and 4 pixels apart, and the limits keep them
            // inside the wall. A block 12 m tall and 14 pixels wide has floors at 3 and 6.5 m and
            // columns at 2, 6 and 10, so six places that may be lit.
            for (var floor = 3f; floor < height - 2; floor += 3.5f)
            {
                for (var column = 2f; column < width - 2; column += 4)
                {
                    if (dice.Value < look.WindowShare)
                    {
                        canvas.DrawRect(x + column, Y(floor + 1.5f), 2, 1.5f * Tallness / MetresPerPixel, paint);
                    }
                }
            }
        }
    }

    /// <summary>
    /// By day a block has a sunlit face, a shaded roof line and faint bands of windows, so that it reads as a building and not as
    /// a flat cut-out. A fixed grid rather than the dice, so that day and night keep the same buildings.
    /// </summary>
    void Daylight(float x, float width, float height, Color color)
    {
        var top = Y(height);
        var depth = height * Tallness / MetresPerPixel;
        paint.Color = color.Lighter(0.1f);
        canvas.DrawRect(x + width * 0.62f, top, width * 0.38f, depth, paint);
        paint.Color = color.Darker(0.18f);
        canvas.DrawRect(x, top, width, 1.5f, paint);
        // On a very low or narrow block the bands would fill most of the wall, so it keeps just
        // the lit face and roof line.
        if (height < 10 || width < 8)
        {
            return;
        }

        paint.Color = color.Lighter(0.22f).WithAlpha(0.55f);
        for (var floor = 3f; floor < height - 2; floor += 3.5f)
        {
            canvas.DrawRect(x + 2, Y(floor + 1.5f), width - 4, 1.2f * Tallness / MetresPerPixel, paint);
        }
    }

    void Spire(float x, float bottom, float height, float halfWidth, Color color)
    {
        bottom = MathF.Min(bottom, Tallest);
        // Holds the tip to 113 m: a 22 m spire asked for at 107 m starts at 105 m and is cut to 8
        // m.
        height = MathF.Min(height, Tallest + 8 - bottom);
        using var path = new SKPathBuilder();
        path.MoveTo(x - halfWidth, Y(bottom));
        path.LineTo(x, Y(bottom + height));
        path.LineTo(x + halfWidth, Y(bottom));
        path.Close();
        paint.Color = Lit(color);
        canvas.DrawPath(path, paint);
    }

    void Gable(float x, float width, float bottom, float height, Color color)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x, Y(bottom));
        path.LineTo(x + width / 2, Y(bottom + height));
        path.LineTo(x + width, Y(bottom));
        path.Close();
        paint.Color = Lit(color);
        canvas.DrawPath(path, paint);
    }

    // Tiers of roofs with eaves that turn up at their ends.
    void Pagoda(float x, int tiers, Color color)
    {
        paint.Color = Lit(color);
        var bottom = 0f;
        for (var tier = 0; tier < tiers; tier++)
        {
            // Tiers narrow by 3 pixels, from 26 to 8 over seven tiers. A tenth tier would make the
            // width negative.
            var width = 26 - tier * 3f;
            canvas.DrawRect(x - width * 0.35f, Y(bottom + 6), width * 0.7f, 6 * Tallness / MetresPerPixel, paint);
            using var roof = new SKPathBuilder();
            roof.MoveTo(x - width * 0.75f, Y(bottom + 7.5f));
            // The control point lies lower than both ends, so the eave dips to about 7 m before
            // its tip rises to 7.5 m.
            roof.QuadTo(x - width * 0.45f, Y(bottom + 6), x - width * 0.3f, Y(bottom + 9));
            roof.LineTo(x + width * 0.3f, Y(bottom + 9));
            roof.QuadTo(x + width * 0.45f, Y(bottom + 6), x + width * 0.75f, Y(bottom + 7.5f));
            roof.Close();
            canvas.DrawPath(roof, paint);
            // Less than the roof's 9 m, so the next tier starts inside the roof below it.
            bottom += 8;
        }

        Spire(x, bottom, 9, 1.2f, color);
    }

    // A flat crown of leaves on a thin trunk.
    void Acacia(float x, float height, Color color)
    {
        paint.Color = Lit(color);
        canvas.DrawRect(x - 1, Y(height), 2.5f, height * Tallness / MetresPerPixel, paint);
        // The crown's half-width uses the height as pixels: a 10 m tree spreads 11 pixels to
        // either side. Its thickness is in metres, unscaled by Tallness.
        canvas.DrawOval(x, Y(height), height * 1.1f, 5 / MetresPerPixel * 0.5f, paint);
        canvas.DrawOval(x + height * 0.4f, Y(height + 1.5f), height * 0.6f, 4 / MetresPerPixel * 0.5f, paint);
    }

    // A tall gum with loose, round clumps.
    void Gum(float x, float height, Color color)
    {
        paint.Color = Lit(color);
        // The trunk ends at 0.8 of the height, within the 0.7 to 1 range where the clumps are
        // centred, so leaves gather round its top.
        canvas.DrawRect(x - 1, Y(height * 0.8f), 2, height * 0.8f * Tallness / MetresPerPixel, paint);
        for (var clump = 0; clump < 4; clump++)
        {
            canvas.DrawCircle(x + dice.Range(-6f, 6f), Y(height * dice.Range(0.7f, 1f)), dice.Range(5f, 9f), paint);
        }
    }
}
