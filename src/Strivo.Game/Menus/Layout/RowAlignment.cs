namespace Strivo.Game.Menus.Layout;

/// <summary>How a screen's rows set out their parts, where the kit's centred default is not what the screen needs.</summary>
public static class RowAlignment
{
    /// <summary>The row's parts start level at its top, however tall each grows.</summary>
    public static SceneObject TopAligned(SceneObject row)
    {
        row.Require<UiStack>().CrossAlign = UiAlign.Start;
        return row;
    }
}
