/*
 * Lists a kit's collar cuts; Crew, at zero, is the default.
 */
namespace Strivo.Art.Kits;

public enum CollarStyle
{
    Crew,
    Vee,
    Polo,
}
