namespace Strivo.Game.Modes.StateMachine;

/// <summary>A state of a machine: the machine passes it the engine's callbacks while it is current.</summary>
public interface IState
{
    string StateName { get; }

    /// <summary>The machine that owns the state directly.</summary>
    IFSM? Machine { get; }

    /// <summary>The top-level machine of the hierarchy.</summary>
    IFSM? SuperMachine { get; }

    string GetStateName();

    void Initialize();

    void Enter();

    /// <summary>Once a frame while current.</summary>
    void Execute();

    /// <summary>Once each custom-update interval while current.</summary>
    void ManualExecute();

    /// <summary>Once each physics step while current.</summary>
    void PhysicsExecute();

    /// <summary>Late in each frame while current.</summary>
    void PostExecute();

    void Exit();

    void CollisionEnter(Contact collision);

    void CollisionStay(Contact collision);

    void CollisionExit(Contact collision);

    void TriggerEnter(Collider collider);

    void TriggerStay(Collider collider);

    void TriggerExit(Collider collider);

    /// <summary>The animator's inverse-kinematics pass for one layer.</summary>
    void AnimatorIK(int layerIndex);

    /// <summary>The animator's root-motion step.</summary>
    void AnimatorMove();
}
