namespace Strivo.Game.Economy.Effects;

/// <summary>Hops its object up and lets it fall back with a bounce, each time it is shown.</summary>
public sealed class Bounce : Component
{
    public float time1 = 0.5f;
    public float time2 = 1;
    public float MoveValue = 150;

    protected override void OnEnabled() => Run(Hop());

    IEnumerable<Wait> Hop()
    {
        var rest = Object.LocalPosition;
        // Interface y grows downward, so up is less.
        yield return Object.Tween().MoveTo(rest - new Vector3(0, MoveValue, 0), time1, Ease.OutQuad);
        yield return Object.Tween().MoveTo(rest, time2, Ease.OutBounce);
    }
}
