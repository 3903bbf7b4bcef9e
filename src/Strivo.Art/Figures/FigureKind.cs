/*
 * Picks a figure's build, gloves and default animator controller.
 */
namespace Strivo.Art.Figures;

public enum FigureKind
{
    Footballer,
    Woman,
    /// <summary>
    /// Has either body; FigureParts.IsWoman tells which.
    /// </summary>
    Goalkeeper,
    Referee,
}
