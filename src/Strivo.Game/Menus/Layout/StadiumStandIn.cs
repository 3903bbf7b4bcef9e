using Strivo.Game.Core.Loading;

namespace Strivo.Game.Menus.Layout;

/// <summary>
/// Keeps the floodlit backdrop it sits on only while no stadium stands behind the menus, so that a menu never shows
/// over a bare sky, and never hides the live stadium once there is one.
/// </summary>
public sealed class StadiumStandIn : Component
{
    protected override void OnFrame() => Object.Active = LevelsManager.instance?.Environment is null;

    protected override void OnStarted() => OnFrame();
}
