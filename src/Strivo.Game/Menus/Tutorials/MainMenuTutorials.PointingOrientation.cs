namespace Strivo.Game.Menus.Tutorials;

public sealed partial class MainMenuTutorials
{
    /// <summary>The screen corner or edge that a pointing finger, the trainer or a challenge dialog keeps to.</summary>
    public enum PointingOrientation
    {
        TopLeft = 0,
        TopMid = 1,
        TopRight = 2,
        MidLeft = 3,
        CenterLeft = 4,
        CenterMid = 5,
        CenterRight = 6,
        BottomLeft = 7,
        BottomMid = 8,
        BottomRight = 9,
    }

    /// <summary>The anchor of an orientation, as a share of the parent from its top left; MidLeft has none and keeps what it has.</summary>
    public static Vector2? AnchorOf(PointingOrientation orientation) => orientation switch
    {
        PointingOrientation.TopLeft => UiRect.TopLeft,
        PointingOrientation.TopMid => UiRect.Top,
        PointingOrientation.TopRight => UiRect.TopRight,
        PointingOrientation.CenterLeft => UiRect.Left,
        PointingOrientation.CenterMid => UiRect.Center,
        PointingOrientation.CenterRight => UiRect.Right,
        PointingOrientation.BottomLeft => UiRect.BottomLeft,
        PointingOrientation.BottomMid => UiRect.Bottom,
        PointingOrientation.BottomRight => UiRect.BottomRight,
        _ => null,
    };
}
