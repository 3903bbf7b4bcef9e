using Strivo.Game.Core.State;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Goals;
using Strivo.Game.Services.Ads;

namespace Strivo.Game.Presentation.Breaks;

/// <summary>
/// Opens the advert break on every <see cref="GameConstants.MrecMenuDisplayCounter"/>-th goal of the user's side, once the
/// goal's celebrations and replay are over and before the kick-off, when nobody is in the middle of a move.
/// </summary>
public sealed class GoalBreak : Component
{
    CoreGame referee = null!;
    GoalSequence? sequence;
    int userGoals;
    bool due;
    bool celebrating;

    public static SceneObject Build(CoreGame referee) => new SceneObject("GoalBreak").With(new GoalBreak { referee = referee });

    /// <summary>Whether this goal of the user's, counted from 1, brings a break.</summary>
    public static bool IsBreakGoal(int userGoals, int every) => every > 0 && userGoals > 0 && userGoals % every == 0;

    protected override void OnStarted() => referee.GoalScored += Noted;

    protected override void OnDestroyed() => referee.GoalScored -= Noted;

    protected override void OnLateFrame()
    {
        if (sequence is null)
        {
            foreach (var running in Stage.Running<GoalSequence>())
            {
                sequence = running;
            }
        }

        var now = sequence is { Step: not GoalStep.None };
        if (celebrating && !now && due)
        {
            due = false;
            // One break at a time: one opened over another would take the other's stopped clock for the game's own.
            if (!AdBreak.isMrecMenuVisible)
            {
                GameConstants.IsGoalScored = true;
                MRECMenu.Spawn();
            }
        }

        celebrating = now;
    }

    void Noted()
    {
        if (!referee.scoredbylocal)
        {
            return;
        }

        userGoals++;
        due = AdConstants.shouldDisplayAds() && AdBreak.canShowMRECMenu && !AdBreak.isMrecMenuVisible
            && IsBreakGoal(userGoals, GameConstants.MrecMenuDisplayCounter);
    }
}
