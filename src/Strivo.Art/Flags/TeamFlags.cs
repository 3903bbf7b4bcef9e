using System.Globalization;
using SkiaSharp;
using System.Text.RegularExpressions;

namespace Strivo.Art.Flags;

/// <summary>
/// The national flags, looked up by the team names exactly as the team tables spell them.
/// Each flag keeps its own official proportions, so callers fit it into their frame with <see cref="Fit"/> rather than stretch it.
/// </summary>
public static partial class TeamFlags
{
    /// <summary>Every team name that has a flag, in the spelling the tables use.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "USA", "Argentina", "Brazil", "Portugal", "Spain", "Germany", "Canada", "Croatia", "Switzerland", "France", "Finland",
        "England", "Australia", "Denmark", "Russia", "Mexico", "Italy", "Netherland", "Saudi Arabia", "India", "Iraq", "Pakistan",
        "Turkey", "Japan", "Belgium", "South Korea", "Poland", "Costa Rica", "Serbia", "Egypt", "Iran", "Sweden",
        "Panama", "Uruguay", "Venezuela", "Jamaica", "Newzealand", "Indonesia", "Fiji", "PNG", "Austrailia",
        "Angola", "Ukraine", "South Africa", "Nicaragua", "Senegal", "Ivory Coast", "Bulgaria", "Ireland",
        "China", "Cuba", "Dominican", "North Korea", "Kazakhstan", "Philippines", "Thailand",
    ];

    /// <summary>The height of every flag picture; its width follows the flag's proportions.</summary>
    public const int Height = 240;

    // One table spells Australia differently; both names must find the same flag.
    static readonly Dictionary<string, string> Aliases = new(StringComparer.Ordinal) { ["Austrailia"] = "Australia" };

    static readonly Dictionary<string, Picture> ByName = Names.ToDictionary(name => name, Load, StringComparer.Ordinal);

    /// <summary>The flag of a team, or null when that exact name has none.</summary>
    public static Picture? For(string teamName) => ByName.GetValueOrDefault(teamName);

    /// <summary>The largest area of the flag's proportions centred inside a frame.</summary>
    public static SKRect Fit(Picture flag, SKRect frame)
    {
        var scale = Math.Min(frame.Width / flag.Width, frame.Height / flag.Height);
        var size = new SKSize(flag.Width * scale, flag.Height * scale);
        return SKRect.Create(frame.MidX - size.Width / 2, frame.MidY - size.Height / 2, size.Width, size.Height);
    }

    static Picture Load(string name)
    {
        var path = $"Flags/{FileName(Aliases.GetValueOrDefault(name, name))}.svg";
        var size = SizePattern().Match(ArtFiles.All.ReadText(path));
        if (!size.Success)
            throw new InvalidDataException($"The flag \"{path}\" does not state its width and height.");
        var (width, height) = (Parse(size.Groups[1].Value), Parse(size.Groups[2].Value));
        // The files use whatever units suit each design; as a texture every flag is the same height.
        var drawing = ArtFiles.Svg(path, width, height);
        var pixelWidth = (int)MathF.Round(Height * (float)width / height);
        return new Picture($"Flag of {name}", pixelWidth, Height, canvas => drawing.Draw(canvas, SKRect.Create(pixelWidth, Height)));
    }

    static string FileName(string name) => name.ToLowerInvariant().Replace(' ', '-');

    static int Parse(string number) => int.Parse(number, CultureInfo.InvariantCulture);

    [GeneratedRegex("""<svg[^>]*\swidth="(\d+)"\s+height="(\d+)"\s""")]
    private static partial Regex SizePattern();
}
