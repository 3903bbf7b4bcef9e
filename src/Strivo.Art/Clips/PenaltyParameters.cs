/*
 * Supplies the strings by which PenaltyClips declares its parameters and names its states; a
 * constant such as Kick or Dive serves as both, so changing its value renames the trigger and the
 * state it enters together.
 */
namespace Strivo.Art.Clips;

/// <summary>The animator parameters and state names of the penalty scene's taker and keeper.</summary>
public static class PenaltyParameters
{
    public const string Kick = "Kick";
    public const string Victory = "Victory";
    public const string VictorySimple = "VictorySimple";
    public const string Lose = "Lose";
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string TendGoal = "TendGoal";
    public const string Dive = "Dive";
    public const string Exit = "Exit";
    public const string Forward = "Forward";
    public const string Turn = "Turn";
    public const string Height = "Height";
    public const string HasBall = "HasBall";
}
