/*
 * Keeps one spelling for each state name, because the controller links transitions and its default
 * state to states by these strings.
 */
namespace Strivo.Art.Clips;

/// <summary>The states of the keepers' controller, declared once.</summary>
public static class KeeperStates
{
    public const string Ready = "Ready";
    public const string Move = "Move";
    public const string DiveLeft = "Dive left";
    public const string DiveRight = "Dive right";
    public const string Straight = "Straight";
    public const string Hold = "Hold";
    public const string Throw = "Throw";
    public const string Kick = "Kick";
}
