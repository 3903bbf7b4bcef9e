using SkiaSharp;

namespace Strivo.Art.Icons;

/// <summary>
/// The interface's one family of line icons: a 24-unit grid, a 2-unit stroke and round joins, drawn in white
/// so that <see cref="Tinted"/> can give them any colour of the theme.
/// </summary>
public static class Icon
{
    /// <summary>The size of the grid the icons are drawn on.</summary>
    public const int Size = 24;

    static readonly List<Picture> Family = [];

    /// <summary>Every icon, in the order they are declared here.</summary>
    public static IReadOnlyList<Picture> All => Family;

    public static Picture Coin { get; } = Load("coin");
    public static Picture Energy { get; } = Load("energy");
    public static Picture Gem { get; } = Load("gem");
    public static Picture Trophy { get; } = Load("trophy");
    public static Picture Cup { get; } = Load("cup");
    public static Picture Settings { get; } = Load("settings");
    public static Picture Back { get; } = Load("back");
    public static Picture Close { get; } = Load("close");
    public static Picture Home { get; } = Load("home");
    public static Picture Play { get; } = Load("play");

    /// <summary>Previous and next in a list: one chevron, facing either way, so that the pair reads as a pair.</summary>
    public static Picture Previous { get; } = Load("previous");

    /// <inheritdoc cref="Previous"/>
    public static Picture Next { get; } = Load("next");
    public static Picture Pause { get; } = Load("pause");
    public static Picture Lock { get; } = Load("lock");
    public static Picture Unlock { get; } = Load("unlock");
    public static Picture Video { get; } = Load("video");
    public static Picture Gift { get; } = Load("gift");
    public static Picture SpinWheel { get; } = Load("spin-wheel");
    public static Picture Shirt { get; } = Load("shirt");
    public static Picture Shorts { get; } = Load("shorts");
    public static Picture Boot { get; } = Load("boot");
    public static Picture Ball { get; } = Load("ball");
    public static Picture Stadium { get; } = Load("stadium");
    public static Picture Star { get; } = Load("star");
    public static Picture Check { get; } = Load("check");
    public static Picture Plus { get; } = Load("plus");
    public static Picture Info { get; } = Load("info");
    public static Picture Share { get; } = Load("share");
    public static Picture SoundOn { get; } = Load("sound-on");
    public static Picture SoundOff { get; } = Load("sound-off");
    public static Picture Music { get; } = Load("music");
    public static Picture Whistle { get; } = Load("whistle");
    public static Picture Calendar { get; } = Load("calendar");
    public static Picture Cart { get; } = Load("cart");
    public static Picture Person { get; } = Load("person");
    public static Picture Team { get; } = Load("team");
    public static Picture Flag { get; } = Load("flag");
    public static Picture Stopwatch { get; } = Load("stopwatch");
    public static Picture Substitution { get; } = Load("substitution");
    public static Picture Language { get; } = Load("language");
    public static Picture AdFree { get; } = Load("ad-free");
    public static Picture Chest { get; } = Load("chest");

    /// <summary>A hand pointing up, for the hints that show a new player where to press.</summary>
    public static Picture Pointer { get; } = Load("pointer");

    /// <summary>The icon painted in one colour, keeping its anti-aliased edges.</summary>
    public static Picture Tinted(Picture icon, Color color) =>
        new($"{icon.Name} {color}", icon.Width, icon.Height, canvas =>
        {
            using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn) };
            canvas.SaveLayer(tint);
            icon.Draw(canvas, SKRect.Create(icon.Width, icon.Height));
            canvas.Restore();
        });

    static Picture Load(string name)
    {
        var icon = ArtFiles.Svg($"Icons/{name}.svg", Size, Size);
        Family.Add(icon);
        return icon;
    }
}
