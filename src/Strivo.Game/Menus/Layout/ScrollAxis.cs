namespace Strivo.Game.Menus.Layout;

/// <summary>The direction in which a list scrolls.</summary>
public enum ScrollAxis
{
    Horizontal = 0,
    Vertical = 1,
}
