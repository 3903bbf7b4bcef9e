namespace Strivo.Engine.Physics;

/// <summary>The running game's physics: settings and queries.</summary>
public static class Physics
{
    /// <summary>Straight down at 9.81 metres per second squared: a new world's gravity.</summary>
    public static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);

    /// <summary>Metres per second squared; <see cref="DefaultGravity"/> unless a game says otherwise.</summary>
    public static Vector3 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    static PhysicsWorld Current => World.Current.Physics;

    /// <summary>Where a free body will fly over the next <paramref name="seconds"/>, by the physics' own steps, drag and spin; nothing in its way counts.</summary>
    public static Flight PredictFlight(Rigidbody body, float seconds) => Current.Fly(FlightStart.Of(body), seconds);

    /// <inheritdoc cref="PredictFlight(Rigidbody, float)"/>
    public static Flight PredictFlight(FlightStart start, float seconds) => Current.Fly(start, seconds);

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
