namespace Strivo.Tests.Engine.Timing;

/// <summary>Counts what the clocks make happen to it: its physics steps with their times, and its delayed calls.</summary>
sealed class Referee : Component
{
    public List<(double Now, float Delta)> Steps { get; } = [];

    public List<float> FrameDeltas { get; } = [];

    public int Goals { get; private set; }

    public int Whistles { get; private set; }

    public int Ticks { get; private set; }

    public void Goal() => Goals++;

    public void Whistle() => Whistles++;

    public void Tick() => Ticks++;

    protected override void OnStep() => Steps.Add((Time.Now, Time.Delta));

    protected override void OnFrame() => FrameDeltas.Add(Time.Delta);

    /// <summary>A session at 50 frames a second, so that a frame holds exactly one step, with a referee in it.</summary>
    public static (Session Session, Referee Referee) OnPitch()
    {
        var session = new Session();
        Time.FrameRate = 50;
        return (session, Stage.Spawn(new SceneObject("Referee")).Add(new Referee()));
    }
}
