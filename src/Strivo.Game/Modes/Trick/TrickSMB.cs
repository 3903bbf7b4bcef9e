namespace Strivo.Game.Modes.Trick;

/// <summary>
/// On each trick state: the tap window late in the trick. Before half-way the game runs at full speed; from 0.6 to 0.9 of
/// the trick the window is open in slow motion; from 0.9 to the end, after the lesson, a window still open is a miss.
/// </summary>
public sealed class TrickSMB : StateBehaviour
{
    public TrickModeManager.AnimState type;

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (TrickModeManager.instance is not { } manager || manager.isGameOver)
        {
            return;
        }

        Update(manager, state.NormalizedTime, state.Length);
    }

    /// <summary>One update at a normalized time of the trick, whose length in seconds bounds the times that count.</summary>
    public void Update(TrickModeManager manager, float t, float length)
    {
        if (type != manager.curAnimState || type == TrickModeManager.AnimState.Idle || t >= length)
        {
            return;
        }

        if (t < 0.5f)
        {
            manager.SetSlowMotion(false);
            manager.canTap = false;
        }
        else if (t > 0.6f && t < 0.8f)
        {
            manager.canTap = true;
            manager.SetSlowMotion(true);
        }
        else if (t >= 0.9f && t <= 1 && manager.isTutorialShowned && manager.canTap)
        {
            manager.Miss();
        }
    }
}
