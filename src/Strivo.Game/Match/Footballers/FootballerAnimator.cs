namespace Strivo.Game.Match.Footballers;

/// <summary>
/// The footballer's animator parameters, states and clip events, each named once. The figure supplies the clips by the
/// names in <see cref="FootballerClips"/>; the controller around them is the match's, since its behaviours are play.
/// </summary>
public static class FootballerAnimator
{
    public const string Moving = "moving";
    public const string Action = "action";
    public const string Celebration = "celebration";
    public const string Happy = "Happy";
    public const string BlendVal = "BlendVal";
    public const string BlendAction = "BlendAction";
    public const string Turn = "Turn";
    public const string Fiction = "fiction";
    public const string Idle = "idle";
    public const string Back = "back";

    public const string IdleState = "Idle";
    public const string MoveState = "Move";
    public const string ActionState = "Action";
    public const string CelebrationState = "Celebration";

    /// <summary>The values of <see cref="BlendVal"/> while moving.</summary>
    public const float Stand = 0;
    public const float Run = 1;
    public const float Sprint = 2;
    public const float Walk = 3;
}
