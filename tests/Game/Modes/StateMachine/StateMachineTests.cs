/*
 * Exercises the state machine through small states that write each enter and exit into a journal,
 * so the order of calls can be asserted as a list of strings. Each test opens a session, spawns a
 * scene object carrying the private Machine, and drives it by type with ChangeState or
 * GoToPreviousState. Machine registers First and Second, and on request Nested, which registers a
 * pair of its own. First hands its journal to Second while initializing, so one list shows the
 * calls of both in order.
 */
using Strivo.Game.Modes.StateMachine;

namespace Strivo.Tests.Game.Modes.StateMachine;

public sealed class StateMachineTests
{
    [Fact]
    public void A_machine_without_an_initial_state_fails_as_it_starts_naming_its_object()
    {
        using var session = new Session();
        var machine = new Machine(withInitial: false);
        var error = Assert.Throws<InvalidOperationException>(() => Stage.Spawn(new SceneObject("Keeper").With(machine)).Require<Machine>().Initialize());
        Assert.Equal("\nKeeperInitial state not specified.\tSpecify the initial state inside the AddStates()!!!\n", error.Message);
    }

    [Fact]
    public void Changes_exit_then_enter_go_back_and_forth_and_an_unknown_state_leaves_the_current_one_running()
    {
        using var session = new Session();
        var machine = Stage.Spawn(new SceneObject("Agent").With(new Machine(withInitial: true))).Require<Machine>();
        session.RunFrame();
        var journal = machine.GetState<First>().Journal;
        Assert.True(machine.IsCurrentState<First>());
        Assert.Equal(["First enter"], journal);

        machine.ChangeState<Second>();
        machine.GoToPreviousState();
        // The first step back went from Second to First and made Second the previous state, so
        // this one returns to Second: repeated calls swap the two and walk no further back.
        machine.GoToPreviousState();
        Assert.True(machine.IsCurrentState<Second>());
        Assert.Equal(["First enter", "First exit", "Second enter", "Second exit", "First enter", "First exit", "Second enter"], journal);

        var error = Assert.Throws<InvalidOperationException>(() => machine.ChangeState<Unregistered>());
        Assert.StartsWith("\nAgent could not be found in the state machine", error.Message);
        Assert.True(machine.IsCurrentState<Second>());
        // The refused change still moved the previous state on: it was First after the last step
        // back and is now the running Second.
        Assert.Same(machine.CurrentState, machine.PreviousState);
        Assert.Equal("Second enter", journal[^1]);

        // Registering again keeps the first instance; a change to the current state exits and enters it.
        machine.AddState<Second>();
        machine.ChangeState<Second>();
        // This journal is the one First gave to the registered Second; a replacement instance
        // would log to a list of its own and these two entries would be missing.
        Assert.Equal(["Second exit", "Second enter"], journal[^2..]);
        Assert.False(machine.IsCurrentState<First>());
    }

    [Fact]
    public void A_nested_machine_restarts_at_its_initial_state_and_names_compose_down_the_hierarchy()
    {
        using var session = new Session();
        var machine = Stage.Spawn(new SceneObject("Agent").With(new Machine(withInitial: true, nestedFirst: true))).Require<Machine>();
        session.RunFrame();
        var nested = machine.GetState<Nested>();
        Assert.Same(machine, nested.GetState<First>().SuperMachine);
        Assert.Same(nested, nested.GetState<First>().Machine);
        nested.ChangeState<Second>();
        Assert.Equal("Nested\nSecond", nested.GetStateName());

        machine.ChangeState<Second>();
        machine.ChangeState<Nested>();
        // Nested was left in Second, so finding First here shows that entering it again does not
        // resume where it stopped.
        Assert.True(nested.IsCurrentState<First>());
        Assert.Equal("Nested\nFirst", nested.GetStateName());
    }

    sealed class Machine(bool withInitial, bool nestedFirst = false) : BFSM
    {
        protected override void AddStates()
        {
            if (nestedFirst)
            {
                AddState<Nested>();
            }

            AddState<First>();
            AddState<Second>();
            if (withInitial)
            {
                if (nestedFirst)
                {
                    SetInitialState<Nested>();
                }
                else
                {
                    SetInitialState<First>();
                }
            }
        }
    }

    class Logged : BState
    {
        public List<string> Journal { get; set; } = Shared;

        /// <summary>
        /// A property and not a field: each read builds a new list, so a state starts with its own
        /// journal until First replaces Second's.
        /// </summary>
        static List<string> Shared => [];

        public override void Enter() => Journal.Add(GetType().Name + " enter");

        public override void Exit() => Journal.Add(GetType().Name + " exit");
    }

    sealed class First : Logged
    {
        public override void Initialize()
        {
            base.Initialize();
            if (Machine?.ContainsState<Second>() == true)
            {
                Machine.GetState<Second>().Journal = Journal;
            }
        }
    }

    sealed class Second : Logged;

    sealed class Unregistered : BState;

    sealed class Nested : BHState
    {
        protected override void AddStates()
        {
            AddState<First>();
            AddState<Second>();
            SetInitialState<First>();
        }
    }
}
