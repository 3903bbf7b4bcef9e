namespace Strivo.Engine.Physics;

/// <summary>The bodies of a launch, moved once per physics step after the components' own steps.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float seconds)
    {
    }
}
