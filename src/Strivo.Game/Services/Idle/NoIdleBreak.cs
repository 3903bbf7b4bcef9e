using Strivo.Game.Services.Ads;

namespace Strivo.Game.Services.Idle;

/// <summary>
/// Holds the idle advert break off while its object is in the scene: a game whose turns time out by themselves, where a
/// player standing still is playing, not away.
/// </summary>
public sealed class NoIdleBreak : Component
{
    protected override void OnEnabled() => AdBreak.HoldIdleBreak(this);

    protected override void OnDisabled() => AdBreak.ReleaseIdleBreak(this);
}
