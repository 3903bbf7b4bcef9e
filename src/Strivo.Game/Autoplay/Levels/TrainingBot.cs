using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Modes.Training;

namespace Strivo.Game.Autoplay.Levels;

/// <summary>
/// Plays training levels K to M from home, each started from the debug menu of a testing build (the level list takes
/// over once it exists): the menu's next button up to the level, then play, then the level itself through
/// <see cref="TrainingPlayer"/>, and the result as the level recorded it, before its summary goes home.
/// </summary>
public sealed class TrainingBot(RunRequest request) : RunBot(request)
{
    public const string Name = "training";

    readonly TrainingPlayer player = new();
    int next = Math.Max(1, request.Level);
    int chosen = 1;
    float toolsWait = MenuPause * 2;
    ChallengeManager? recorded;

    /// <summary>Without a last level, every level there is, as the verb says.</summary>
    int Last => Request.To > 0 ? Math.Min(Request.To, TrainingLevelsContent.Levels.Count) : TrainingLevelsContent.Levels.Count;

    protected override void Act()
    {
        if (TrainingPlayer.IsPlaying)
        {
            PlayLevel();
            return;
        }

        if (next > Last)
        {
            Finish();
            return;
        }

        if (BotHands.IsShown(TrainingDebug.PlayLabel))
        {
            if (chosen < next)
            {
                if (TapWhenReady(TrainingDebug.NextLabel))
                {
                    chosen++;
                }
            }
            else if (TapWhenReady(TrainingDebug.PlayLabel))
            {
                Figures.Played++;
                Figures.Mix(next);
            }

            return;
        }

        if (BotHands.IsShown("DEBUG MENU"))
        {
            TapWhenReady("DEBUG MENU");
        }
        else if (BotHands.IsShown("QUICK MATCH"))
        {
            OpenTestingTools();
        }
        else
        {
            PressMenu();
        }
    }

    /// <summary>The corner arrow of a testing build's home has no label, only its name.</summary>
    void OpenTestingTools()
    {
        toolsWait -= Time.RealDelta;
        if (toolsWait > 0 || UiQuery.Visible().FirstOrDefault(item => item.IsControl && item.Object.Name == Menus.Welcome.WelcomeMenu.TestingToolsName) is not { Object: not null } arrow)
        {
            return;
        }

        var centre = new Vector2(arrow.Bounds.X + (arrow.Bounds.Width / 2), arrow.Bounds.Y + (arrow.Bounds.Height / 2));
        if (UiQuery.HitTest(centre) is not { } hit || !hit.Path.StartsWith(arrow.Object.Path, StringComparison.Ordinal))
        {
            // A dialog over home, such as the first launch's gift, is answered first.
            PressMenu();
            return;
        }

        toolsWait = MenuPause * 2;
        Hands.TapAt(centre);
    }

    void PlayLevel()
    {
        var manager = ChallengeManager.instance!;
        if (!manager.LevelOver)
        {
            if (player.Act(Hands, Request.Idle))
            {
                Progressed();
            }

            return;
        }

        // The result is the one the level recorded; the summary over it is then left for home.
        if (recorded != manager)
        {
            recorded = manager;
            End(Core.State.GameConstants.winner == Core.State.GameConstants.Winner.PLAYER ? RunResult.Won : RunResult.Lost);
        }

        // Offers of a video, the starter pack's and the gift bag's, are refused, as a player who wants no video would.
        var refuse = Menus.MatchEnd.GiftBagPanel.LoseItLabel;
        if (BotHands.IsShown(Menus.MatchEnd.MatchEndMenu.HomeLabel))
        {
            TapWhenReady(Menus.MatchEnd.MatchEndMenu.HomeLabel);
        }
        else if (BotHands.IsShown(refuse))
        {
            TapWhenReady(refuse);
        }
        else
        {
            PressMenu();
        }
    }

    void End(RunResult result)
    {
        Figures.Ended("training " + next, result);
        Figures.Mix((int)result);
        next++;
    }
}
