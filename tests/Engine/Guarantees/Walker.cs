namespace Strivo.Tests.Engine.Guarantees;

/// <summary>
/// Steers by the keys and by luck, kicks the nearest ball now and then, bobs by a tween, beats by a delayed call and
/// sways by a routine: a stand-in for a footballer that touches every timing service each frame.
/// </summary>
sealed class Walker : Component
{
    public const string SpeedParameter = "Speed";

    // Made once, since converting a method to a delegate allocates at each call.
    readonly Action beat;
    Rigidbody[] balls = [];
    Animator? animator;

    public Walker() => beat = Beat;

    /// <summary>Only a few kick, so that a crowd of walkers leaves the balls on the floor.</summary>
    public bool CanKick { get; init; }

    public int Steps { get; private set; }

    public int Kicks { get; private set; }

    public int Beats { get; private set; }

    protected override void OnStarted()
    {
        balls = [.. Stage.FindAll<Rigidbody>()];
        animator = Object.Get<Animator>();
        Object.Tween().ScaleTo(1.2f, 0.5f + Chance.Value, Ease.InOutSine).Looping(Loop.PingPong);
        CallEvery(0.25f, beat, firstAfter: Chance.Range(0.05f, 0.25f));
        Run(Sway());
    }

    protected override void OnStep()
    {
        Steps++;
        var heading = Keyboard.IsDown(Key.Right) ? Vector3.Right : Vector3.Forward;
        Object.LocalPosition += (heading + new Vector3(Chance.Range(-0.5f, 0.5f), 0, 0)) * Time.Delta;
        if (CanKick && Keyboard.WasPressed(Key.Space) && balls.Length > 0)
        {
            Kicks++;
            balls[Chance.Range(0, balls.Length)].AddImpulse(new Vector3(Chance.Range(-2f, 2f), Chance.Range(1f, 4f), Chance.Range(-2f, 2f)));
        }
    }

    protected override void OnFrame() => animator?.SetFloat(SpeedParameter, Keyboard.IsDown(Key.Right) ? 2 : 0.5f);

    void Beat() => Beats++;

    IEnumerable<Wait> Sway()
    {
        while (true)
        {
            Object.Turn(Chance.Range(-10f, 10f));
            yield return Wait.Seconds(0.1f);
            yield return Wait.NextStep;
            yield return Wait.NextFrame;
        }
    }
}
