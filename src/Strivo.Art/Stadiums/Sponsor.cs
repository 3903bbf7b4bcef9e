namespace Strivo.Art.Stadiums;

/// <summary>An invented brand on the advertising boards: its name, its ground and its lettering.</summary>
public sealed record Sponsor(string Name, Color Ground, Color Ink, Color Accent);
