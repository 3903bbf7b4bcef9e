namespace Strivo.Tests.Engine.Physics;

/// <summary>Builds the few bodies that the physics tests throw at each other, at the game's own sizes.</summary>
static class PhysicsScene
{
    public const float BallRadius = 0.18f;

    public static SceneObject Floor(int layer = 0) =>
        Stage.Spawn(new SceneObject("Floor").At(0, -0.5f).OnLayer(layer).With(new BoxCollider { Size = new Vector3(40, 1, 40) }));

    public static SceneObject Ball(Vector3 at, bool kinematic = false, int layer = 0, float bounciness = 0) =>
        Stage.Spawn(new SceneObject("Ball").At(at).OnLayer(layer).With(
            new SphereCollider { Radius = BallRadius, Bounciness = bounciness },
            new Rigidbody { Mass = 5, IsKinematic = kinematic },
            new ContactLog()));

    /// <summary>A goal post: a tall thin capsule standing on the origin of x and z.</summary>
    public static SceneObject Post(float z) =>
        Stage.Spawn(new SceneObject("Post").At(0, 0, z).With(
            new CapsuleCollider { Radius = 0.06f, Height = 3, Center = new Vector3(0, 1.5f, 0), Bounciness = 0.6f }));

    /// <summary>A net panel two centimetres thick, facing along z.</summary>
    public static SceneObject Net(float z) =>
        Stage.Spawn(new SceneObject("Net").At(0, 1.5f, z).With(new BoxCollider { Size = new Vector3(8, 3, 0.02f), Bounciness = 0.3f }));

    /// <summary>A footballer moved by code: a capsule on an object without a rigid body.</summary>
    public static SceneObject Footballer(Vector3 at) =>
        Stage.Spawn(new SceneObject("Footballer").At(at).With(
            new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) },
            new ContactLog()));

    public static Rigidbody Body(this SceneObject target) => target.Require<Rigidbody>();

    public static ContactLog Log(this SceneObject target) => target.Require<ContactLog>();
}
