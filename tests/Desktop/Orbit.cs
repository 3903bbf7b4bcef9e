namespace Strivo.Tests.Desktop;

/// <summary>Moves its object round a circle on the ground, so that trails and blending have motion to show.</summary>
sealed class Orbit(Vector3 centre, float radius, float degreesPerSecond) : Component
{
    protected override void OnFrame()
    {
        var angle = float.DegreesToRadians(Time.Now * degreesPerSecond);
        Object.Position = centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
    }
}
