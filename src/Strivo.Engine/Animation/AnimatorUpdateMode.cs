namespace Strivo.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Follows game time, so slow motion and pause reach the figure.</summary>
    Scaled,

    /// <summary>Follows real time, for figures in menus that go on moving while the game is paused.</summary>
    Unscaled,
}
