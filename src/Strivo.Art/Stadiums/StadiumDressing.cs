namespace Strivo.Art.Stadiums;

/// <summary>
/// One stadium design of the stadium selection: its grass and mowing, its seats, roof and steel, its floodlights and its boards.
/// </summary>
public sealed record StadiumDressing(
    string Name,
    Color GrassLight,
    Color GrassDark,
    MowingPattern Mowing,
    Color Seats,
    Color SeatAccent,
    Color Roof,
    Color Steel,
    FloodlightStyle Floodlights,
    IReadOnlyList<Sponsor> Boards);
