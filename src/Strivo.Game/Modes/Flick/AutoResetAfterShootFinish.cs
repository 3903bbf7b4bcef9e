namespace Strivo.Game.Modes.Flick;

/// <summary>Puts the ball on a new spot 1.5 s after each decision; a shot prepared sooner cancels what was pending.</summary>
public sealed class AutoResetAfterShootFinish : Component
{
    public float resetAfter = 1.5f;
    public bool RandomNewPos;

    protected override void OnStarted()
    {
        RandomNewPos = true;
        GoalDetermine.EventFinishShoot += OnShootFinished;
        Shoot.EventDidPrepareNewTurn += OnNewTurn;
    }

    protected override void OnDestroyed()
    {
        GoalDetermine.EventFinishShoot -= OnShootFinished;
        Shoot.EventDidPrepareNewTurn -= OnNewTurn;
        RunAfter.removeTasks(this);
    }

    public void OnShootFinished(bool isGoal, GoalDetermine._Area area) =>
        RunAfter.runAfter(this, () => DemoShoot.share?.Reset(RandomNewPos), resetAfter);

    public void OnNewTurn() => RunAfter.removeTasks(this);
}
