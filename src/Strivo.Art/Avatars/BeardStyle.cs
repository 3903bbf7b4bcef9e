/*
 * None comes first, so an avatar that sets no beard has none.
 */
namespace Strivo.Art.Avatars;

public enum BeardStyle
{
    None,
    Stubble,
    Full,
    Goatee,
}
