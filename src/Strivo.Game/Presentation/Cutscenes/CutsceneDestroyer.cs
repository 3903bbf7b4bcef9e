using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Entrance;

namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>The hand-over from the walk-out to the kick-off: the match's footballers come back and the referee sets up the kick-off.</summary>
public sealed class CutsceneDestroyer : Component
{
    bool done;

    public void SetGameAfterCutscene()
    {
        if (done)
        {
            return;
        }

        done = true;
        Object.Get<MatchStartCutsceneSetup>()?.ShowMatchFootballers();
        if (CoreGame.inGame is not { } referee)
        {
            return;
        }

        if (referee.state is CoreGame.InGameState.START_TIME or CoreGame.InGameState.START_TIME2)
        {
            // The entrance overlay ends the entrance as its skip would: it closes itself and hands over through disableMe.
            EntranceSkip.Request();
        }

        if (referee.state is CoreGame.InGameState.START_TIME or CoreGame.InGameState.START_TIME2)
        {
            // Nobody listened: the hand-over panel alone, or the referee alone.
            if (Stage.Find<CutSceneButton>() is { } panel)
            {
                panel.disableMe();
            }
            else
            {
                referee.LeaveEntrance();
            }
        }

        // This cut-scene's camera goes with it: the match camera takes the picture from the very next frame.
        referee.cameraScript?.CutToState();
    }
}
