namespace Strivo.Game.Core.Rosters;

public static partial class Json_Manager
{
    /// <summary>The teams that have rosters, in an order of their own: it is not the order of the international list.</summary>
    public enum TeamName
    {
        Brazil = 0,
        Argentina = 1,
        USA = 2,
        Portugal = 3,
        Spain = 4,
        England = 5,
        France = 6,
        Finland = 7,
        Germany = 8,
        Canada = 9,
        Croatia = 10,
        Switzerland = 11,
        Pakistan = 12,
        India = 13,
        Denmark = 14,
        Russia = 15,
        Mexico = 16,
        Italy = 17,
        Netherland = 18,
        Australia = 19,
        Saudi_Arabia = 20,
        Iraq = 21,
        Turkey = 22,
        Japan = 23,
        Belgium = 24,
        South_Korea = 25,
        Poland = 26,
        Costa_Rica = 27,
        Serbia = 28,
        Egypt = 29,
        Iran = 30,
        Sweden = 31,
    }
}
