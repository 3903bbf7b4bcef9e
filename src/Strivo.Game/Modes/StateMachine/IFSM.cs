/*
 * Lets a state drive its machine without knowing whether that is the top-level one or a state
 * nested in another machine.
 */
namespace Strivo.Game.Modes.StateMachine;

/// <summary>A machine of states keyed by their class, one instance of each.</summary>
public interface IFSM
{
    string MachineName { get; set; }

    bool ContainsState<T>() where T : BState, new();

    bool IsCurrentState<T>() where T : BState, new();

    bool IsPreviousState<T>() where T : BState, new();

    /// <summary>
    /// Casts the current state, so asking for the wrong class throws, while null stays null.
    /// </summary>
    T? GetCurrentState<T>() where T : BState, new();

    T? GetPreviousState<T>() where T : BState, new();

    T GetState<T>() where T : BState, new();

    void AddState<T>() where T : BState, new();

    void ChangeState<T>() where T : BState, new();

    void RemoveState<T>() where T : BState, new();

    void SetInitialState<T>() where T : BState, new();

    /// <summary>
    /// Does nothing while there is no previous state.
    /// </summary>
    void GoToPreviousState();

    void CollisionEnter(Contact collision);

    void CollisionStay(Contact collision);

    void CollisionExit(Contact collision);

    void TriggerEnter(Collider collider);

    void TriggerStay(Collider collider);

    void TriggerExit(Collider collider);

    void RemoveAllStates();
}
