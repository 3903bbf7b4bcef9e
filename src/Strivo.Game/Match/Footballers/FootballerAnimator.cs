using Strivo.Art.Clips;

namespace Strivo.Game.Match.Footballers;

/// <summary>
/// The footballer's animator parameters and states, named once by the art that animates him. The figure supplies the clips by the
/// names in <see cref="FootballerClips"/>; the controller around them is the match's, since its behaviours are play.
/// </summary>
public static class FootballerAnimator
{
    public const string Moving = FootballerParameters.Moving;
    public const string Action = FootballerParameters.Action;
    public const string Celebration = FootballerParameters.Celebration;
    public const string Happy = FootballerParameters.Happy;
    public const string BlendVal = FootballerParameters.BlendVal;
    public const string BlendAction = FootballerParameters.BlendAction;
    public const string Turn = FootballerParameters.Turn;
    public const string Fiction = FootballerParameters.Fiction;
    public const string Idle = FootballerParameters.Idle;
    public const string Back = FootballerParameters.Back;

    public const string IdleState = FootballerStates.Idle;
    public const string MoveState = FootballerStates.Move;
    public const string ActionState = FootballerStates.Action;
    public const string CelebrationState = FootballerStates.Celebration;

    /// <summary>The values of <see cref="BlendVal"/> while moving.</summary>
    public const float Stand = 0;
    public const float Run = 1;
    public const float Sprint = 2;
    public const float Walk = 3;
}
