namespace Strivo.Art.Stadiums;

/// <summary>What the crowd wears: mostly the two teams' colours, and some plain clothes between them.</summary>
public sealed record CrowdColors(Color Home, Color Away)
{
    /// <summary>Shares of the crowd in the home and away colours; the rest wear plain clothes.</summary>
    public const float HomeShare = 0.5f;

    public const float AwayShare = 0.3f;

    public static IReadOnlyList<Color> Plain { get; } =
        [Color.Hex(0xF2F2EE), Color.Hex(0x2A2E36), Color.Hex(0x6C7A89), Color.Hex(0x1E3A5F), Color.Hex(0xB9A58A), Color.Hex(0x8E2F3A)];

    public static IReadOnlyList<Color> Skins { get; } =
        [Color.Hex(0xF1C9A5), Color.Hex(0xE0AC84), Color.Hex(0xC68A5E), Color.Hex(0x9C6640), Color.Hex(0x6B4329), Color.Hex(0xF6D7BD)];

    /// <summary>The colour of a spectator, from a draw between 0 and 1 and a second one for plain clothes.</summary>
    public Color Shirt(float draw, float plainDraw) =>
        draw < HomeShare ? Home : draw < HomeShare + AwayShare ? Away : Plain[(int)(plainDraw * Plain.Count) % Plain.Count];
}
