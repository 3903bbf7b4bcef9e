/*
 * Selects how a session card is named, pictured and paid out.
 */
namespace Strivo.Game.Economy.SessionRewards;

public enum SessionCardKind
{
    Cash,
    Kit,
    Skin,
}
