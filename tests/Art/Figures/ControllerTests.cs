/*
 * Plays footballers and goalkeepers through their animator parameters and checks the states they
 * reach and the clip events they raise. Each test opens a Session, spawns a figure from
 * Footballers.Build, sets parameters on its Animator and then runs the session, since the state
 * name and the events are read only after simulated time has passed. The lengths of those runs
 * matter: each must outlast the cross-fade it waits for, and the action test must also look before
 * the action is over.
 */
using Strivo.Art.Clips;
using Strivo.Art.Figures;
using Strivo.Art.Kits;

namespace Strivo.Tests.Art.Figures;

public sealed class ControllerTests
{
    [Theory]
    [InlineData(0, ClipEvents.Pass)]
    [InlineData(1, ClipEvents.Shoot)]
    [InlineData(2, ClipEvents.Throw)]
    [InlineData(5, ClipEvents.CornerKick)]
    [InlineData(9, ClipEvents.Shoot)]
    public void AnActionFiresItsEventOnceAndReturnsToIdle(float action, string expected)
    {
        using var session = new Session();
        var figure = Footballers.Build(FigureKind.Footballer, new FigureLook(Heads.All[0], KitDesigns.All[0]));
        Stage.Spawn(figure);
        var animator = figure.Require<Animator>();
        var heard = new List<string>();
        // The listener is attached before any parameter changes, so an event raised early in the
        // action is still counted.
        animator.EventRaised += heard.Add;
        session.RunFor(0.3f);

        animator.SetFloat(FootballerParameters.BlendAction, action);
        animator.SetBool(FootballerParameters.Action, true);
        // The blend value and the flag are set first, so both are in place when the trigger is
        // next evaluated.
        animator.SetTrigger(FootballerParameters.Fiction);
        session.RunFor(0.2f);
        Assert.Equal(FootballerStates.Action, animator.GetCurrentState().Name);
        session.RunFor(2);

        // Comparing the filtered list with a single name fails both when the event is missing and
        // when it comes twice; other events are ignored.
        Assert.Equal([expected], heard.Where(name => name == expected));
        Assert.Equal(FootballerStates.Idle, animator.GetCurrentState().Name);
    }

    [Fact]
    public void MovingAndCelebratingCrossFadeInAndOut()
    {
        using var session = new Session();
        var figure = Footballers.Build(FigureKind.Woman, new FigureLook(Heads.All[4], KitDesigns.All[3]));
        Stage.Spawn(figure);
        var animator = figure.Require<Animator>();
        animator.SetBool(FootballerParameters.Moving, true);
        session.RunFrame();
        session.RunFrame();
        // Two frames after the flag is set the cross-fade must still be running; half a second
        // later it must be over.
        Assert.True(animator.IsInTransition());
        session.RunFor(0.5f);
        Assert.Equal(FootballerStates.Move, animator.GetCurrentState().Name);

        animator.SetFloat(FootballerParameters.BlendVal, 3);
        // Moving is still true here, so this also checks that a celebration can start from a run.
        animator.SetBool(FootballerParameters.Celebration, true);
        session.RunFor(0.5f);
        Assert.Equal(FootballerStates.Celebration, animator.GetCurrentState().Name);
        animator.SetBool(FootballerParameters.Celebration, false);
        animator.SetBool(FootballerParameters.Moving, false);
        session.RunFor(0.5f);
        Assert.Equal(FootballerStates.Idle, animator.GetCurrentState().Name);
    }

    [Theory]
    [InlineData(KeeperParameters.JumpRight, 1, KeeperStates.DiveRight)]
    [InlineData(KeeperParameters.JumpLeft, 2, KeeperStates.DiveLeft)]
    [InlineData(KeeperParameters.Straight, 3, KeeperStates.Straight)]
    [InlineData(KeeperParameters.Throw, 1, KeeperStates.Throw)]
    [InlineData(KeeperParameters.Shoot, 0, KeeperStates.Kick)]
    public void AKeepersFlagStartsItsSave(string flag, float blend, string state)
    {
        using var session = new Session();
        var keeper = Footballers.Build(FigureKind.Goalkeeper, new FigureLook(Heads.All[14], KitDesigns.Goalkeepers[0]));
        Stage.Spawn(keeper);
        var animator = keeper.Require<Animator>();
        session.RunFor(0.2f);
        animator.SetFloat(KeeperParameters.Blend, blend);
        animator.SetBool(flag, true);
        session.RunFor(0.3f);
        Assert.Equal(state, animator.GetCurrentState().Name);
    }
}
