/*
 * Builds the object tree of a full-screen advert card from the kind and story that the AdCard
 * already carries. Build lays out the shared parts and picks the rest by kind: a rewarded card
 * gets a countdown, a note and a progress bar, a closable one an action button that closes it. The
 * parts that change while a rewarded card runs are handed back through the card's Countdown,
 * Progress and Note, which AdCard then updates frame by frame. The backdrop and icons are drawn in
 * code with Skia.
 */
using Strivo.Art.Theme;
using SkiaSharp;

namespace Strivo.Game.Services.Ads.Local;

/// <summary>The layout of a full-screen advert card: the moving picture on the left, the story and its action on the right.</summary>
static class AdCardTemplate
{
    /// <summary>Over every menu and dialog of the game.</summary>
    public const int SortOrder = 900;

    /// <summary>
    /// Kind and Story must be set before the call, as they are read once here. The card itself
    /// becomes a component of the root, so when it destroys its own object the whole tree goes with
    /// it.
    /// </summary>
    public static SceneObject Build(AdCard card)
    {
        var story = card.Story;
        var rewarded = card.Kind == AdCardKind.Rewarded;
        var root = new SceneObject("AdCard").With(new UiLayer(SortOrder) { Modal = true }, new UiRect { BlocksPointer = true }, card).With(
            new SceneObject("Backdrop").With(new UiRect(), new UiImage(Backdrop())),
            new SceneObject("Sponsor").With(new UiRect(360, 32, UiRect.TopLeft), new UiText("Advert · Strivo", 16, FontFace.Bold)
            { Color = Palette.Muted, UpperCase = true }, new Localize()).At(64, 40),
            TopRight(card, rewarded),
            new SceneObject("Art").With(new UiRect(720, 480, UiRect.TopLeft), AdLook.Card(24)).At(64, 112).With(
                new SceneObject("Picture").Filling(new UiEdges(6)).With(new UiMask(18)).With(
                    new SceneObject("Scene").With(new UiRect(), new UiImage(AdArt.Picture(() => story.Scene, () => card.Phase))))),
            new SceneObject("Story").With(new UiRect(400, 480, UiRect.TopLeft), new UiStack(vertical: true, spacing: 16) { Justify = UiAlign.Center })
                .At(816, 112).With(
                    new SceneObject("Kicker").With(new UiRect(0, 28), new UiText(story.Kicker, 18, FontFace.Bold) { Color = Palette.Energy, UpperCase = true }, new Localize()),
                    new SceneObject("Heading").With(new UiRect(0, 144), new UiText(story.Heading, 64, FontFace.Heading) { Color = Palette.Text, VerticalAlign = UiAlign.Start }, new Localize()),
                    new SceneObject("Line").With(new UiRect(0, 96), new UiText(story.Line, 22) { Color = Palette.Muted, VerticalAlign = UiAlign.Start }, new Localize()),
                    rewarded ? RewardNote(card) : ActionButton(card, story.Action)));
        if (rewarded)
        {
            // The bar starts at 64 and is 1152 wide, so it ends at 1216 and leaves the same 64
            // free on the right of a 1280 layout. It starts empty, and AdCard.Tick fills it by
            // Phase / RewardSeconds: 0.4 after 2 of the 5 seconds.
            root.With(new SceneObject("Progress").With(new UiRect(1152, 8, UiRect.TopLeft)).At(64, 640).With(
                new SceneObject("Track").With(new UiRect(), new UiImage(Palette.Line) { CornerRadius = 4 }),
                new SceneObject("Fill").With(new UiRect(), new UiImage(Palette.Energy) { CornerRadius = 4, Fill = ImageFill.Horizontal, FillAmount = 0 })
                    .As(out var fill)));
            card.Progress = fill.Require<UiImage>();
        }

        return root;
    }

    static SceneObject TopRight(AdCard card, bool rewarded)
    {
        var corner = new SceneObject("Corner").With(new UiRect(420, 56, UiRect.TopRight), new UiStack(vertical: false, spacing: 16) { Justify = UiAlign.End })
            .At(-64, 28);
        if (rewarded)
        {
            // The label's left inset of 54 clears the coin, which ends at 16 + 28 = 44, with a gap
            // of 10.
            corner.With(new SceneObject("Countdown").With(new UiRect(256, 56), new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.6f), Palette.Night.WithAlpha(0.6f), Palette.Line), 28)).With(
                new SceneObject("Coin").With(new UiRect(28, 28, UiRect.Left), new UiImage(CoinIcon())).At(16, 0),
                new SceneObject("Label").Filling(new UiEdges(54, 0, 20, 0)).With(new UiText("", 20, FontFace.Bold)
                { Color = Palette.Coins, UpperCase = true, Wrap = false }, new Localize()).As(out var label)));
            card.Countdown = label.Require<UiText>();
            // Writes the full count at once, so the label is not empty before the card's first
            // frame.
            AdCard.ShowCountdown(card.Countdown, AdCard.RewardSeconds, earned: false);
        }

        // Both kinds get this button; on a rewarded card, pressing it before the time is up
        // forfeits the reward. Insets of 18 in a 56 square leave 20, the cross's own size.
        return corner.With(new SceneObject("Close").With(new UiRect(56, 56), AdLook.Button(Palette.Panel.Lighter(0.12f), 28), new UiButton(card.Close, Key.Escape)).With(
            new SceneObject("Cross").Filling(new UiEdges(18)).With(new UiImage(CrossIcon()))));
    }

    /// <summary>
    /// AdCard.ShowEarned recolours this note by taking the UiPanel from the note itself and the
    /// UiText from its children, so keep the panel on the outer object and the text beneath it.
    /// </summary>
    static SceneObject RewardNote(AdCard card)
    {
        var note = new SceneObject("Note").With(new UiRect(0, 64), new UiPanel(Tinted(Palette.Coins), 16)).With(
            new SceneObject("Text").Filling(new UiEdges(20, 0)).With(new UiText(AdCard.WatchText, 18, FontFace.Bold) { Color = Palette.Coins }, new Localize()));
        card.Note = note;
        return note;
    }

    /// <summary>A panel washed in one colour, for notes that carry that colour's meaning.</summary>
    public static PanelLook Tinted(Color colour) => new(colour.WithAlpha(0.16f), colour.WithAlpha(0.08f), colour.WithAlpha(0.5f));

    /// <summary>
    /// The story supplies only the wording: whatever the label says, the button closes the card.
    /// </summary>
    static SceneObject ActionButton(AdCard card, string action) =>
        new SceneObject("Action").With(new UiRect(0, 64), AdLook.Button(Palette.Go, 16), new UiButton(card.Close, Key.Enter)).With(
            new SceneObject("Label").With(new UiText(action, 24, FontFace.ExtraBold) { Color = Palette.Night, Align = UiAlign.Center, UpperCase = true }, new Localize()));

    static Picture Backdrop() => new("Advert backdrop", 1280, 720, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 720), [Palette.Panel, Palette.Night], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            canvas.DrawRect(0, 0, 1280, 720, paint);
        }

        // The glow is centred behind the art: 64 + 720 / 2 = 424 and 112 + 480 / 2 = 352. It fades
        // to the same colour at zero alpha, and clamping keeps everything beyond the radius clear.
        using (var glow = SKShader.CreateRadialGradient(new SKPoint(424, 352), 620, [Palette.Energy.WithAlpha(0.22f), Palette.Energy.WithAlpha(0)], SKShaderTileMode.Clamp))
        {
            paint.Shader = glow;
            canvas.DrawRect(0, 0, 1280, 720, paint);
        }

        // Broadcast-style diagonal bands across the right-hand side.
        paint.Shader = null;
        // A shader would override the paint's colour, so this colour takes effect only because the
        // shader was cleared first.
        paint.Color = Palette.Line.WithAlpha(0.35f);
        // Each band is 36 wide and leans 200 to the left on its way down, so the loop runs past
        // the right edge at 1280: the band at 1390 starts outside the canvas and reaches 1190 to
        // 1226 at the bottom.
        for (var x = 760; x < 1500; x += 90)
        {
            using var band = new SKPathBuilder();
            // The corners go round the outline in order; swapping the last two would cross the
            // sides.
            band.MoveTo(x, 0);
            band.LineTo(x + 36, 0);
            band.LineTo(x - 164, 720);
            band.LineTo(x - 200, 720);
            band.Close();
            AdArt.DrawPath(canvas, band, paint);
        }
    });

    static Picture CrossIcon() => new("Close", 20, 20, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round, Color = Palette.Text };
        canvas.DrawLine(3, 3, 17, 17, paint);
        canvas.DrawLine(17, 3, 3, 17, paint);
    });

    /// <summary>
    /// Two discs of radius 13, the darker one 2 lower, so that its lower edge shows as a rim.
    /// Together they span the full height, from 13 - 13 = 0 to 15 + 13 = 28, and the face must be
    /// drawn second.
    /// </summary>
    public static Picture CoinIcon() => new("Coin", 28, 28, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Coins.Darker(0.25f) };
        canvas.DrawCircle(14, 15, 13, paint);
        paint.Color = Palette.Coins;
        canvas.DrawCircle(14, 13, 13, paint);
        paint.Color = Palette.Coins.Lighter(0.35f);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        canvas.DrawCircle(14, 13, 8.5f, paint);
    });
}
