namespace Strivo.Art.Stadiums;

/// <summary>A point on the stands' front wall, seen from above: x and z, the outward direction, and the distance round from the start.</summary>
public readonly record struct BowlStation(Vector2 Point, Vector2 Outward, float Along);
