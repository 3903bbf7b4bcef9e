namespace Strivo.Game.Menus.Animation;

public sealed partial class UIAnimator
{
    /// <summary>The side from which an element slides in.</summary>
    public enum PosAnimType
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }
}
