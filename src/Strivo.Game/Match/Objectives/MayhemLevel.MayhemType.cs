/*
 * Routes CoreLevels to its match or penalty test; Training reaches neither.
 */
namespace Strivo.Game.Match.Objectives;

public abstract partial class MayhemLevel
{
    public enum MayhemType
    {
        Training = 0,
        Match = 1,
        Penalty = 2,
    }
}
