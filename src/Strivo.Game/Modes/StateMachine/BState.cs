/*
 * Gives states empty virtual callbacks, so that a subclass overrides just what it needs, and holds
 * the links that a machine sets when it registers or initializes the state.
 */
namespace Strivo.Game.Modes.StateMachine;

/// <summary>The base of every state: each callback does nothing until a state gives it work.</summary>
public abstract class BState : IState
{
    public string StateName { get; set; } = "";

    public IFSM? Machine { get; set; }

    /// <summary>
    /// A nested machine copies this to its sub-states during Initialize, so it has to be set before
    /// then.
    /// </summary>
    public IFSM? SuperMachine { get; set; }

    public virtual void Initialize()
    {
        // A name set before this call is kept; otherwise the class name is used.
        if (string.IsNullOrEmpty(StateName))
        {
            StateName = GetType().Name;
        }
    }

    public virtual void Enter() { }

    public virtual void Execute() { }

    public virtual void ManualExecute() { }

    public virtual void PhysicsExecute() { }

    public virtual void PostExecute() { }

    public virtual void Exit() { }

    public virtual void CollisionEnter(Contact collision) { }

    public virtual void CollisionStay(Contact collision) { }

    public virtual void CollisionExit(Contact collision) { }

    public virtual void TriggerEnter(Collider collider) { }

    public virtual void TriggerStay(Collider collider) { }

    public virtual void TriggerExit(Collider collider) { }

    public virtual void AnimatorIK(int layerIndex) { }

    public virtual void AnimatorMove() { }

    public virtual string GetStateName() => StateName;
}
