namespace Strivo.Art.Effects;

/// <summary>
/// Starts an effect each time it is shown: every particle system below bursts, then keeps its stream for a while and stops,
/// so an effect that is shown again plays again.
/// </summary>
public sealed class EffectBurst(int burst, float streamSeconds) : Component
{
    readonly List<(ParticleSystem System, float Rate)> systems = [];

    public int BurstCount { get; } = burst;

    public float StreamSeconds { get; } = streamSeconds;

    protected override void OnEnabled()
    {
        if (systems.Count == 0)
        {
            systems.AddRange(Object.GetAllInChildren<ParticleSystem>().Select(system => (system, system.Rate)));
        }

        CancelCalls(Stop);
        foreach (var (system, rate) in systems)
        {
            system.Rate = rate;
            system.Burst(BurstCount);
        }

        CallAfter(StreamSeconds, Stop);
    }

    void Stop()
    {
        foreach (var (system, _) in systems)
        {
            system.Rate = 0;
        }
    }
}
