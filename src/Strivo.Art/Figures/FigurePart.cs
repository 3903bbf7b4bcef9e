namespace Strivo.Art.Figures;

/// <summary>The separately painted parts of a figure, each on a child object of that name with one skinned renderer.</summary>
public static class FigurePart
{
    public const string Shirt = "Shirt";

    /// <summary>The sleeves: to mid upper arm, or to the wrist on a keeper. Painted with the shirt.</summary>
    public const string Forearm = "Forearm";

    /// <summary>The socks.</summary>
    public const string Calf = "Calf";
    public const string Shorts = "Shorts";
    public const string Shoes = "Shoes";

    /// <summary>The bare legs between shorts and socks, in skin.</summary>
    public const string Knees = "Knees";

    /// <summary>Bare forearms and hands in skin; on a keeper, the gloves, painted with the kit.</summary>
    public const string Hands = "Hands";

    /// <summary>The head's skin: neck, face and ears.</summary>
    public const string Skin = "Skin";
    public const string Hair = "Hair";

    public static IReadOnlyList<string> All { get; } = [Shirt, Forearm, Calf, Shorts, Shoes, Knees, Hands, Skin, Hair];
}
