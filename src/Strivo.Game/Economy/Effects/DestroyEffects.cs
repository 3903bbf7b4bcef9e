namespace Strivo.Game.Economy.Effects;

/// <summary>Takes a one-off effect away five seconds after it starts.</summary>
public sealed class DestroyEffects : Component
{
    public const float Lifetime = 5;

    protected override void OnStarted() => CallAfter(Lifetime, DestroyMe);

    void DestroyMe() => Object.Destroy();
}
