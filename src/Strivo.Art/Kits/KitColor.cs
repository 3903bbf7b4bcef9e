namespace Strivo.Art.Kits;

/// <summary>
/// What a kit is known by. Six are plain colours that any opponent may wear; the others belong to the team whose name
/// they spell, and a kit is matched to an opponent by that name.
/// </summary>
public enum KitColor
{
    Black = 0,
    Blue = 1,
    Brazil = 2,
    Egypt = 3,
    England = 4,
    France = 5,
    Germany = 6,
    Green = 7,
    Iran = 8,
    Italy = 9,
    Japan = 10,
    Portugal = 11,
    Red = 12,
    SaudiaArabia = 13,
    Spain = 14,
    USA = 15,
    White = 16,
    Yellow = 17,
}
