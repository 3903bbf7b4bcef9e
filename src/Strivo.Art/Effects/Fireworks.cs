namespace Strivo.Art.Effects;

/// <summary>Shells bursting one after another at cosmetic places over the stands while the object is shown.</summary>
public sealed class Fireworks : Component
{
    /// <summary>Where shells may burst: a box in the object's space, given by its two corners.</summary>
    public Vector3 From { get; init; } = new(-50, 30, -60);

    public Vector3 To { get; init; } = new(30, 46, 60);

    public float Interval { get; init; } = 0.45f;

    public int SparksPerShell { get; init; } = 220;

    protected override void OnEnabled() => Run(Shells());

    IEnumerable<Wait> Shells()
    {
        var shells = Object.GetAllInChildren<ParticleSystem>();
        if (shells.Count == 0)
        {
            yield break;
        }

        var dice = Chance.Cosmetic;
        for (var shell = 0; ; shell++)
        {
            var system = shells[shell % shells.Count];
            system.Object.LocalPosition = new Vector3(dice.Range(From.X, To.X), dice.Range(From.Y, To.Y), dice.Range(From.Z, To.Z));
            system.Burst(SparksPerShell);
            yield return Wait.Seconds(Interval * dice.Range(0.6f, 1.4f));
        }
    }
}
