/*
 * Layout cuts the text into segments at its possible breaks and measures each once at a reference
 * size. Wrap then fills lines from those widths, again for each smaller size tried, until the
 * lines fit the box or the smallest size is reached. Only the chosen lines are shaped anew into
 * drawable blobs. Measuring and drawing both go through Shape, which splits by typeface and lays
 * the runs side by side. Scratch lists belong to each thread, while the font and shaper caches are
 * shared behind a lock.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Strivo.Engine.Ui;

/// <summary>
/// Shapes, wraps and shrinks text. Each line is split into runs by typeface, so that scripts the bundled face lacks
/// come from a system font, and each run is shaped by HarfBuzz, which joins Arabic and orders right-to-left runs.
/// </summary>
static class TextShaper
{
    /// <summary>
    /// Segments are measured at this size and scaled. For size 20 the scale is 0.2, so a box 50
    /// wide wraps at 250 reference units.
    /// </summary>
    const float ReferenceSize = 100;
    /// <summary>
    /// Shrinking stops here even if the text still overflows its box.
    /// </summary>
    const float SmallestSize = 2;

    static readonly Lock Gate = new();
    static readonly Dictionary<SKTypeface, SKShaper> Shapers = [];
    static readonly Dictionary<SKTypeface, SKFont> Probes = [];

    /// <summary>
    /// Scratch lists, reused between calls. They are made on use, since an initializer on a
    /// thread-static field runs for one thread only.
    /// </summary>
    [ThreadStatic]
    static List<Segment>? segments;

    [ThreadStatic]
    static List<(int Start, int End)>? lines;

    [ThreadStatic]
    static List<(int Start, int Length, SKTypeface Typeface)>? runs;

    /// <summary>Lays text out in the largest size up to <paramref name="size"/> whose lines fit the box.</summary>
    public static TextLayout Layout(string text, FontFace face, float size, Vector2 box, bool wrap, float lineSpacing)
    {
        var measured = segments ??= [];
        measured.Clear();
        CutIntoSegments(text, face, measured);

        using var font = NewFont(UiFonts.Get(face), ReferenceSize);
        // Line height per unit of font size.
        var spacing = font.Spacing * lineSpacing / ReferenceSize;
        var breaks = lines ??= [];
        while (true)
        {
            var scale = size / ReferenceSize;
            // With an infinite width only line ends in the text break lines.
            var widest = Wrap(text, measured, wrap ? box.X / scale : float.PositiveInfinity, breaks) * scale;
            var height = breaks.Count * spacing * size;
            if ((widest <= box.X + 0.01f && height <= box.Y + 0.01f) || size <= SmallestSize)
            {
                break;
            }

            // Straight to the size that fits the widest line, when width is what overflows; otherwise a step down.
            var next = size * 0.95f;
            if (!wrap && widest > box.X)
            {
                next = Math.Min(next, size * box.X / widest);
            }

            size = Math.Max(SmallestSize, next);
        }

        // Skia gives the ascent as a negative number, up from the baseline.
        var layout = new TextLayout(size, spacing * size, -font.Metrics.Ascent / ReferenceSize * size);
        foreach (var (start, end) in breaks)
        {
            layout.Lines.Add(ShapeLine(text, start, end, face, size));
        }

        return layout;
    }

    /// <summary>Cuts text where a line may break: after spaces, around ideographs and at line ends.</summary>
    static void CutIntoSegments(string text, FontFace face, List<Segment> into)
    {
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            var hardBreak = letter == '\n';
            // In a row of spaces only the last allows a break, so the whole row stays with the
            // word before it.
            var breakAfter = hardBreak
                || (letter == ' ' && (i + 1 == text.Length || text[i + 1] != ' '))
                || IsIdeograph(letter)
                || (i + 1 < text.Length && IsIdeograph(text[i + 1]));
            if (breakAfter || i + 1 == text.Length)
            {
                // The newline belongs to the segment's range but is not measured.
                var end = hardBreak ? i : i + 1;
                var trimmed = end;
                while (trimmed > start && text[trimmed - 1] == ' ')
                {
                    trimmed--;
                }

                // The first width includes trailing spaces and the second does not; Wrap needs
                // both.
                into.Add(new Segment(start, i + 1, Measure(text, start, end, face), Measure(text, start, trimmed, face), hardBreak));
                start = i + 1;
            }
        }
    }

    /// <returns>The widest line, at the reference size.</returns>
    static float Wrap(string text, List<Segment> measured, float width, List<(int Start, int End)> into)
    {
        into.Clear();
        float widest = 0, lineWidth = 0, lineInk = 0;
        var lineStart = 0;
        var lineEnd = 0;
        var empty = true;
        foreach (var segment in measured)
        {
            // Tested without trailing spaces, which may hang over the edge: at 70 of 100, a word
            // of 30 fits even if its space makes it 35. A segment wider than the box still gets a
            // line, as an empty line takes whatever comes.
            if (!empty && lineWidth + segment.Ink > width)
            {
                into.Add((lineStart, lineEnd));
                widest = Math.Max(widest, lineInk);
                (lineStart, lineWidth, lineInk, empty) = (segment.Start, 0, 0, true);
            }

            lineInk = lineWidth + segment.Ink;
            lineWidth += segment.Advance;
            lineEnd = segment.End;
            empty = false;
            if (segment.EndsLine)
            {
                into.Add((lineStart, lineEnd));
                widest = Math.Max(widest, lineInk);
                (lineStart, lineWidth, lineInk, empty) = (segment.End, 0, 0, true);
            }
        }

        // Empty text still makes one line, and a final newline adds an empty one: "a\n" gives the
        // ranges 0 to 2 and 2 to 2.
        if (!empty || into.Count == 0 || text.EndsWith('\n'))
        {
            into.Add((lineStart, text.Length));
            widest = Math.Max(widest, lineInk);
        }

        return widest;
    }

    static float Measure(string text, int start, int end, FontFace face) => Shape(text, start, end, face, ReferenceSize, builder: null);

    static (SKTextBlob? Blob, float Width, bool RightToLeft) ShapeLine(string text, int start, int end, FontFace face, float size)
    {
        // Wrapped ranges still hold their trailing spaces and newline, which would shift aligned
        // text.
        while (end > start && (text[end - 1] is ' ' or '\n'))
        {
            end--;
        }

        using var builder = new SKTextBlobBuilder();
        var width = Shape(text, start, end, face, size, builder);
        return (end > start ? builder.Build() : null, width, StartsRightToLeft(text, start, end));
    }

    /// <returns>The advance of the shaped text.</returns>
    static float Shape(string text, int start, int end, FontFace face, float size, SKTextBlobBuilder? builder)
    {
        var split = runs ??= [];
        split.Clear();
        var rightToLeft = StartsRightToLeft(text, start, end);
        SplitByTypeface(text, start, end, face, rightToLeft, split);
        float pen = 0;
        for (var k = 0; k < split.Count; k++)
        {
            // Runs are placed from the left, so a right-to-left line takes them last to first:
            // runs 0, 1, 2 are placed as 2, 1, 0.
            var (runStart, length, typeface) = split[rightToLeft ? split.Count - 1 - k : k];
            using var font = NewFont(typeface, size);
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text, runStart, length);
            // Sets script and direction from the run's own characters, which is why a number split
            // off as its own run reads left to right.
            buffer.GuessSegmentProperties();
            var shaped = ShaperFor(typeface).Shape(buffer, font);
            if (builder is not null && shaped.Codepoints.Length > 0)
            {
                var run = builder.AllocatePositionedRun(font, shaped.Codepoints.Length);
                var glyphs = run.Glyphs;
                var positions = run.Positions;
                for (var g = 0; g < shaped.Codepoints.Length; g++)
                {
                    // After shaping, HarfBuzz's codepoints are glyph indices, not characters.
                    glyphs[g] = (ushort)shaped.Codepoints[g];
                    positions[g] = new SKPoint(shaped.Points[g].X + pen, shaped.Points[g].Y);
                }
            }

            pen += shaped.Width;
        }

        return pen;
    }

    /// <param name="rightToLeft">
    /// Whether the line reads right to left: then each number is a run of its own, shaped left to right, so that "2000" in
    /// an Arabic phrase keeps its digits in order instead of reading "0002".
    /// </param>
    /// <summary>The runs that a line of <paramref name="text"/> is shaped in, each as its start and length.</summary>
    internal static List<(int Start, int Length)> RunsOf(string text, FontFace face)
    {
        var split = new List<(int Start, int Length, SKTypeface Typeface)>();
        SplitByTypeface(text, 0, text.Length, face, StartsRightToLeft(text, 0, text.Length), split);
        return [.. split.Select(run => (run.Start, run.Length))];
    }

    static void SplitByTypeface(string text, int start, int end, FontFace face, bool rightToLeft, List<(int Start, int Length, SKTypeface Typeface)> into)
    {
        var primary = UiFonts.Get(face);
        SKTypeface? current = null;
        var runStart = start;
        var inNumber = false;
        for (var i = start; i < end;)
        {
            // Reads a surrogate pair as one character, with two units used; a broken one counts as
            // one unit, so the loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out var rune, out var used);
            var codepoint = rune.Value;
            // A point or comma belongs to a number only between digits: in "1,000." the comma does
            // and the final point does not.
            var numeral = Rune.IsDigit(rune) || (inNumber && codepoint is '.' or ',' && i + used < end && char.IsDigit(text[i + used]));
            SKTypeface chosen;
            // Entering or leaving a number ends the run even when the typeface stays the same.
            if (rightToLeft && current is not null && numeral != inNumber)
            {
                chosen = Has(current, codepoint) ? current : Has(primary, codepoint) ? primary : UiFonts.FallbackFor(codepoint, face) ?? primary;
                into.Add((runStart, i - runStart, current));
                runStart = i;
                current = chosen;
                inNumber = numeral;
                i += used;
                continue;
            }

            inNumber = numeral;
            if (current is not null && (Rune.IsWhiteSpace(rune) || Rune.IsPunctuation(rune) || Rune.IsDigit(rune)) && Has(current, codepoint))
            {
                // Neutral characters stay in the run around them, so that an Arabic phrase is shaped as one.
                chosen = current;
            }
            else if (Has(primary, codepoint))
            {
                // Preferred over a fallback in use, so the text returns to its own face as soon as
                // that has the glyph.
                chosen = primary;
            }
            else if (current is not null && current != primary && Has(current, codepoint))
            {
                chosen = current;
            }
            else
            {
                // With no fallback found, the primary face stands in and shows its missing-glyph
                // mark.
                chosen = UiFonts.FallbackFor(codepoint, face) ?? primary;
            }

            if (current is not null && chosen != current)
            {
                into.Add((runStart, i - runStart, current));
                runStart = i;
            }

            current = chosen;
            i += used;
        }

        // Closes the last run; an empty range has none.
        if (current is not null)
        {
            into.Add((runStart, end - runStart, current));
        }
    }

    /// <summary>
    /// The first letter decides: digits and punctuation before it are passed over, and text without
    /// letters counts as left to right.
    /// </summary>
    static bool StartsRightToLeft(string text, int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            var letter = text[i];
            if (letter is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFEFC')
            {
                return true;
            }

            if (char.IsLetter(letter))
            {
                return false;
            }
        }

        return false;
    }

    static bool IsIdeograph(char letter) => letter is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>
    /// Linear metrics without hinting keep widths proportional to size, which the scaling in Layout
    /// relies on.
    /// </summary>
    static SKFont NewFont(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    static bool Has(SKTypeface typeface, int codepoint)
    {
        lock (Gate)
        {
            if (!Probes.TryGetValue(typeface, out var probe))
            {
                Probes[typeface] = probe = new SKFont(typeface);
            }

            // Asked inside the lock, as threads share the probe font.
            return probe.ContainsGlyph(codepoint);
        }
    }

    static SKShaper ShaperFor(SKTypeface typeface)
    {
        lock (Gate)
        {
            if (!Shapers.TryGetValue(typeface, out var shaper))
            {
                Shapers[typeface] = shaper = new SKShaper(typeface);
            }

            return shaper;
        }
    }

    /// <summary>
    /// End is exclusive and takes in trailing spaces and the newline. Both widths are at the
    /// reference size.
    /// </summary>
    readonly record struct Segment(int Start, int End, float Advance, float Ink, bool EndsLine);
}
