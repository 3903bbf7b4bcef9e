namespace Strivo.Engine.Physics;

/// <summary>The running game's physics: settings and queries.</summary>
public static class Physics
{
    /// <summary>Metres per second squared; straight down at 9.81 unless a game says otherwise.</summary>
    public static Vector3 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    static PhysicsWorld Current => World.Current.Physics;

    /// <inheritdoc cref="PhysicsWorld.IgnoreLayerCollision"/>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => Current.IgnoreLayerCollision(a, b, ignore);

    public static bool IsIgnoringLayerCollision(int a, int b) => Current.IsIgnoringLayerCollision(a, b);

    /// <inheritdoc cref="PhysicsWorld.Raycast"/>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit, int layerMask = ~0, bool hitTriggers = false) =>
        Current.Raycast(origin, direction, maxDistance, out hit, layerMask, hitTriggers);

    /// <summary>What a ray from a screen point (<see cref="Camera.RayThrough"/>) meets first.</summary>
    public static bool Raycast(Ray ray, float maxDistance, out RayHit hit, int layerMask = ~0, bool hitTriggers = false) =>
        Current.Raycast(ray.Origin, ray.Direction, maxDistance, out hit, layerMask, hitTriggers);

    /// <inheritdoc cref="PhysicsWorld.RaycastAll"/>
    public static int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, List<RayHit> into, int layerMask = ~0, bool hitTriggers = false) =>
        Current.RaycastAll(origin, direction, maxDistance, into, layerMask, hitTriggers);

    /// <inheritdoc cref="PhysicsWorld.OverlapSphere"/>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> into, int layerMask = ~0) =>
        Current.OverlapSphere(center, radius, into, layerMask);
}
