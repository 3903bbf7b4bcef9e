/*
 * Picks the test CoreLevels applies to a match level; FullMatch and WinMatch share one.
 */
namespace Strivo.Game.Match.Objectives;

public sealed partial class MatchLevel
{
    public enum MatchSubType
    {
        Goal = 0,
        Pass = 1,
        FullMatch = 2,
        Possession = 3,
        Defend = 4,
        WinMatch = 5,
    }
}
