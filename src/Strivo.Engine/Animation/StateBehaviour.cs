namespace Strivo.Engine.Animation;

/// <summary>
/// Code that runs with a state: it is entered when a transition into the state begins, updated every frame while the
/// state plays (in a cross-fade, for both states), and exited when the state is left. Each animator has its own instances.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, StateInfo state) { }

    public virtual void OnStateUpdate(Animator animator, StateInfo state) { }

    public virtual void OnStateExit(Animator animator, StateInfo state) { }
}
