namespace Strivo.Game.Menus.Welcome;

/// <summary>A slow turn a few degrees either side of the camera, so the idling figure shows off his kit's sides.</summary>
public sealed class WelcomeSway : Component
{
    const float Degrees = 14;
    const float Period = 9;

    protected override void OnFrame() =>
        Object.LocalRotation = Quaternion.FromYaw(Degrees * MathF.Sin(Time.Now * MathF.Tau / Period));
}
