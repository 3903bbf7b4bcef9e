using SkiaSharp;

namespace Strivo.Art.Balls;

/// <summary>
/// A ball's skin as a colour for every direction from its centre; the texture and the icon are both sampled from it,
/// so the shop shows exactly the ball that is played.
/// </summary>
public sealed class BallDesign
{
    /// <summary>The texture's size: twice as wide as high, as an equirectangular map is.</summary>
    public const int TextureWidth = 1024, TextureHeight = 512;

    const int IconSize = 128;

    readonly Func<Vector3, Color> surface;

    // Sampled once for the process: the texture's half a million samples are the slowest picture of a match.
    readonly Lazy<SKBitmap> skin, icon;

    public BallDesign(string name, Func<Vector3, Color> surface)
    {
        Name = name;
        this.surface = surface;
        skin = Sampled(TextureWidth, TextureHeight, PaintTexture);
        icon = Sampled(IconSize, IconSize, PaintIcon);
    }

    public string Name { get; }

    /// <summary>
    /// Equirectangular: u runs with longitude from −180° at the left edge, through +z at the centre (+x at three quarters),
    /// and v with latitude from +y at the top to −y at the bottom. It repeats across u.
    /// </summary>
    public Picture Texture => field ??= new Picture($"Ball {Name}", TextureWidth, TextureHeight, canvas => Draw(canvas, skin.Value))
    {
        Repeats = true,
    };

    /// <summary>The ball lit from the upper left, for the shop and reward screens.</summary>
    public Picture Icon => field ??= new Picture($"Ball icon {Name}", IconSize, IconSize, canvas => Draw(canvas, icon.Value));

    /// <summary>The colour of the skin in a direction (need not be normalized).</summary>
    public Color ColorAt(Vector3 direction) => surface(Vector3.Normalize(direction));

    /// <summary>
    /// Samples the texture on a worker now, so that the match about to show the ball finds it ready rather than waiting for
    /// it in its first frame. Should the sampling fail, the texture's own painting meets the same failure and reports it.
    /// </summary>
    public void PaintAhead() => _ = Task.Run(() => skin.Value);

    public override string ToString() => Name;

    static Lazy<SKBitmap> Sampled(int width, int height, Action<SKColor[], int, int> fill) => new(() =>
    {
        var pixels = new SKColor[width * height];
        fill(pixels, width, height);
        return new SKBitmap(width, height) { Pixels = pixels };
    });

    static void Draw(SKCanvas canvas, SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(bitmap.Width, bitmap.Height), new SKSamplingOptions(SKFilterMode.Linear), null);
    }

    // Every texel on its own, the rows side by side: one after another they held the first match's first frame for 170 ms.
    void PaintTexture(SKColor[] pixels, int width, int height) => Parallel.For(0, height, y =>
    {
        var latitude = MathF.PI / 2 - (y + 0.5f) / height * MathF.PI;
        for (var x = 0; x < width; x++)
        {
            var longitude = (x + 0.5f) / width * MathF.Tau - MathF.PI;
            var direction = new Vector3(MathF.Cos(latitude) * MathF.Sin(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Cos(longitude));
            pixels[y * width + x] = surface(direction);
        }
    });

    void PaintIcon(SKColor[] pixels, int width, int height)
    {
        const int Samples = 3;
        var light = Vector3.Normalize(new Vector3(-0.5f, 0.6f, 0.65f));
        // Turned a little so that the pattern does not sit square to the viewer.
        var turn = Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateRotationX(0.35f);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var px = ((x + (sx + 0.5f) / Samples) / width * 2 - 1) / 0.94f;
                        var py = -((y + (sy + 0.5f) / Samples) / height * 2 - 1) / 0.94f;
                        var r2 = px * px + py * py;
                        if (r2 > 1)
                            continue;
                        var normal = new Vector3(px, py, MathF.Sqrt(1 - r2));
                        var albedo = surface(Vector3.Normalize(Vector3.Transform(normal, turn))).Vector;
                        var diffuse = 0.35f + 0.75f * MathF.Max(0, Vector3.Dot(normal, light));
                        var shine = MathF.Pow(MathF.Max(0, Vector3.Dot(Vector3.Reflect(-light, normal), Vector3.UnitZ)), 24) * 0.45f;
                        var lit = new Vector3(albedo.X, albedo.Y, albedo.Z) * diffuse + new Vector3(shine);
                        sum += new Vector4(Vector3.Clamp(lit, Vector3.Zero, Vector3.One), 1);
                    }
                }
                var coverage = sum.W / (Samples * Samples);
                var colour = sum.W > 0 ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, coverage) : Color.Clear;
                pixels[y * width + x] = colour;
            }
        }
    }
}
