/*
 * Checks how an Animator turns a controller's states, parameters, transitions and layers into bone
 * rotations, state info and behaviour callbacks. A typical test builds an AnimatorController,
 * hands it to a Figure that spawns the bones and the Animator, sets parameters, moves time on and
 * reads the result back. Time moves either through Evaluate, which takes seconds directly, or
 * through RunFrames, which steps the session at 60 frames a second. Clips from Figure.Hold keep a
 * bone at one yaw, so a blended yaw shows the weights directly.
 */
namespace Strivo.Tests.Engine.Animation;

public class AnimatorTests
{
    const string Bone = "Arm";

    /// <summary>
    /// Parameters outside the range of the motions take the nearest end, so -1 gives 0 and 9 gives
    /// the Run yaw. In between the mix is linear: 1.5 lies halfway from 90 to almost 180, which
    /// gives 135.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(0.5f, 45)]
    [InlineData(1.5f, 135)]
    [InlineData(2, 180 - 1e-3f)]
    [InlineData(9, 180 - 1e-3f)]
    public void A1DBlendMixesTheTwoNeighboursOfTheParameter(float speed, float expectedYaw)
    {
        var controller = new AnimatorController().Float("Speed");
        // Run stays just under 180 degrees, because a half turn can read back as either 180 or
        // -180.
        controller.State("Move", new Blend1D(
            "Speed",
            (0, Figure.Hold("Idle", Bone, 0)),
            (1, Figure.Hold("Walk", Bone, 90)),
            (2, Figure.Hold("Run", Bone, 180 - 1e-3f))));
        using var figure = new Figure(controller, Bone);

        figure.Animator.SetFloat("Speed", speed);
        figure.Animator.Evaluate(0.1f);

        Assert.Equal(expectedYaw, figure.Bone(Bone).LocalRotation.Angles.Y, 0.01f);
    }

    [Fact]
    public void A2DBlendGivesAllWeightToTheMotionAtThePointAndHalvesBetweenTwo()
    {
        var controller = new AnimatorController().Float("X").Float("Y");
        controller.State("Strafe", new Blend2D(
            "X",
            "Y",
            (Vector2.Zero, Figure.Hold("Stand", Bone, 0)),
            (Vector2.UnitX, Figure.Hold("Right", Bone, 90)),
            (Vector2.UnitY, Figure.Hold("Ahead", Bone, -90))));
        using var figure = new Figure(controller, Bone);

        figure.Animator.SetFloat("X", 1);
        figure.Animator.Evaluate(0);
        Assert.Equal(90, figure.Bone(Bone).LocalRotation.Angles.Y, 0.01f);

        // Halfway between Stand (0) and Right (90) the two weigh one half each, giving 45. Any
        // share for Ahead, at -90, would pull the yaw lower.
        figure.Animator.SetFloat("X", 0.5f);
        figure.Animator.Evaluate(0);
        Assert.Equal(45, figure.Bone(Bone).LocalRotation.Angles.Y, 0.01f);
    }

    [Fact]
    public void ATriggerCrossFadesIntoTheTargetAndIsUsedUp()
    {
        var controller = new AnimatorController().Trigger("Kick");
        controller.State("Idle", Figure.Hold("Idle", Bone, 0)).To("Kick", duration: 0.1f).When("Kick");
        // Kick leaves by time alone: exit time 1 is one full pass, 0.5 s, before the fade back to
        // Idle.
        controller.State("Kick", Figure.Hold("Kick", Bone, 90, seconds: 0.5f, loop: false)).To("Idle", 0.1f).AfterExitTime(1);
        using var figure = new Figure(controller, Bone);
        var animator = figure.Animator;
        figure.RunFrames(3);

        animator.SetTrigger("Kick");
        figure.RunFrames(1);
        Assert.True(animator.IsInTransition());
        Assert.True(animator.GetNextState().IsName("Kick"));
        // The transition uses the trigger up in the frame it starts; left set, it would kick again
        // once Idle is back.
        Assert.False(animator.GetBool("Kick"));
        figure.RunFrames(2);
        var partway = figure.Bone(Bone).LocalRotation.Angles.Y;

        // Three frames of the 0.1 s fade have run by now. Four more make seven, one past the six
        // it lasts.
        figure.RunFrames(4);
        Assert.False(animator.IsInTransition());
        Assert.True(animator.GetCurrentState().IsName("Kick"));
        Assert.InRange(partway, 1, 89);
        Assert.Equal(90, figure.Bone(Bone).LocalRotation.Angles.Y, 0.01f);

        // Each frame moves a 0.5 s clip on by a thirtieth of a pass at 60 frames a second.
        var before = animator.NormalizedTime;
        figure.RunFrames(3);
        Assert.Equal(before + 3 / 30f, animator.NormalizedTime, 1e-4f);

        // Ten frames of Kick have gone by, so the rest of its pass and the fade need about 0.43 s,
        // within the limit of 1.
        Assert.True(figure.Session.RunUntil(() => animator.GetCurrentState().IsName("Idle"), 1));
    }

    [Fact]
    public void PlayAndCrossFadeStartStatesFromAGivenTime()
    {
        var controller = new AnimatorController();
        controller.State("Idle", Figure.Hold("Idle", Bone, 0));
        controller.State("Run", Figure.Hold("Run", Bone, 60, seconds: 2));
        using var figure = new Figure(controller, Bone);
        var animator = figure.Animator;

        animator.Play("Run", 0.25f);
        // Play shows in the state info at once, with no Evaluate in between. The 0.25 is a share
        // of the 2 s clip, not seconds.
        Assert.Equal(new StateInfo("Run", Animator.StringToHash("Run"), "", 0.25f, 2, 1, true), animator.GetCurrentState());

        animator.CrossFade("Idle", 0.5f, normalizedTime: 0.5f);
        // A quarter second is half of the 0.5 s fade, so the yaw is halfway from 60 to 0. It also
        // moves the 1 s Idle clip on from 0.5 to 0.75.
        animator.Evaluate(0.25f);
        Assert.True(animator.GetNextState().IsName("Idle"));
        Assert.Equal(0.75f, animator.GetNextState().NormalizedTime, 1e-4f);
        Assert.Equal(30, figure.Bone(Bone).LocalRotation.Angles.Y, 0.01f);
    }

    [Fact]
    public void ObjectsBelowTheFigureThatNoClipKeysAreLeftAlone()
    {
        var controller = new AnimatorController();
        controller.State("Run", Figure.Hold("Run", Bone, 30));
        using var figure = new Figure(controller, Bone, "Name tag");
        var tag = figure.Bone("Name tag");

        // The tag hangs below Arm in the chain and is carried along by it, but its local pose must
        // survive the frames because the clip has no key for it.
        tag.LocalPosition = new Vector3(0, 2.2f, 0);
        tag.LocalAngles = new Vector3(0, 180, 0);
        figure.RunFrames(2);

        Assert.Equal(new Vector3(0, 2.2f, 0), tag.LocalPosition);
        Assert.Equal(new Vector3(0, 180, 0), tag.LocalAngles);
        Assert.Equal(30, figure.Bone(Bone).LocalRotation.Angles.Y, 0.01f);
    }

    [Fact]
    public void AnUpperLayerOverridesOnlyItsOwnBonesByItsWeight()
    {
        var controller = new AnimatorController();
        controller.State("Run", new AnimationClip("Run", 1, loop: true).Pose(0, ("Hips", new Vector3(0, 10, 0)), (Bone, new Vector3(0, 20, 0))));
        controller.AddLayer("Arms", weight: 0.5f, bones: [Bone]).State("Wave", Figure.Hold("Wave", Bone, 80));
        using var figure = new Figure(controller, "Hips", Bone);

        // At weight 0.5 the layer mixes the base yaw of 20 with its own 80 to 50. Hips is not in
        // its bone list and keeps the base 10.
        figure.Animator.Evaluate(0);
        Assert.Equal(10, figure.Bone("Hips").LocalRotation.Angles.Y, 0.01f);
        Assert.Equal(50, figure.Bone(Bone).LocalRotation.Angles.Y, 0.01f);

        figure.Animator.SetLayerWeight(1, 0);
        figure.Animator.Evaluate(0);
        Assert.Equal(20, figure.Bone(Bone).LocalRotation.Angles.Y, 0.01f);
    }

    [Fact]
    public void StateBehavioursHearEnterUpdateAndExitInOrderAcrossATransition()
    {
        var heard = new List<string>();
        var controller = new AnimatorController().Trigger("Go");
        controller.State("A", Figure.Hold("A", Bone, 0)).With(() => new Witness("A", heard)).To("B", 0.05f).When("Go");
        controller.State("B", Figure.Hold("B", Bone, 0)).With(() => new Witness("B", heard));
        using var figure = new Figure(controller, Bone);
        figure.RunFrames(1);

        figure.Animator.SetTrigger("Go");
        figure.RunFrames(4);

        // The 0.05 s fade spans three frames in which both states update, the outgoing one first.
        // A exits after its third shared update, and the last frame updates B alone.
        Assert.Equal(
            ["A enter", "A update", "B enter", "A update", "B update", "A update", "B update", "A update", "B update", "A exit", "B update"],
            heard);
    }

    [Fact]
    public void EachStateOfEachAnimatorHasItsOwnBehaviour()
    {
        var made = new List<Witness>();
        var controller = new AnimatorController();
        // The factory runs when an Animator is built, not when the state is entered: the second
        // Animator is never attached to an object, yet it adds a behaviour.
        controller.State("A", Figure.Hold("A", Bone, 0)).With(() =>
        {
            made.Add(new Witness("A", []));
            return made[^1];
        });

        using var first = new Figure(controller, Bone);
        _ = new Animator(controller);

        Assert.Equal(2, made.Count);
    }

    [Fact]
    public void AnUnscaledAnimatorRunsAtTimeScaleZeroAndAScaledOneStands()
    {
        var controller = new AnimatorController();
        controller.State("Idle", Figure.Hold("Idle", Bone, 0));
        using var figure = new Figure(controller, Bone);
        var unscaled = new SceneObject("Menu figure").Add(new Animator(controller) { UpdateMode = AnimatorUpdateMode.Unscaled });
        Stage.Spawn(unscaled.Object);

        TimeScale.Request(this, 0);
        // Thirty frames are 0.5 s, half a pass of the 1 s clip, for the unscaled animator. The
        // scaled one gets no time, although both share a controller.
        figure.RunFrames(30);

        Assert.Equal(0, figure.Animator.NormalizedTime);
        Assert.Equal(0.5f, unscaled.NormalizedTime, 0.02f);
    }

    [Fact]
    public void ASpeedParameterAndTheAnimatorSpeedMultiplyTheStateSpeed()
    {
        var controller = new AnimatorController().Float("Pace", 2);
        controller.State("Run", Figure.Hold("Run", Bone, 0)).AtSpeed(1.5f, "Pace");
        using var figure = new Figure(controller, Bone);
        figure.Animator.Speed = 0.5f;

        // The factors multiply: 0.2 s x 1.5 x 2 x 0.5 = 0.3 s, which is 0.3 of a pass in a 1 s
        // clip.
        figure.Animator.Evaluate(0.2f);

        Assert.Equal(0.3f, figure.Animator.NormalizedTime, 1e-5f);
    }

    [Fact]
    public void AnyStateTransitionsLeaveEveryStateButNotTheirOwnTarget()
    {
        var entered = new List<string>();
        var controller = new AnimatorController().Bool("Down");
        controller.State("Run", Figure.Hold("Run", Bone, 0));
        controller.State("Fall", Figure.Hold("Fall", Bone, 0)).With(() => new Witness("Fall", entered));
        controller.FromAnyState("Fall", 0).When("Down");
        using var figure = new Figure(controller, Bone);

        // Down stays true for all five frames, so Fall would be entered again and again if the
        // transition could lead from Fall to itself.
        figure.Animator.SetBool("Down", true);
        figure.RunFrames(5);

        Assert.True(figure.Animator.GetCurrentState().IsName("Fall"));
        // The list also holds updates; this form of Single counts just the entries equal to the
        // given value.
        Assert.Single(entered, "Fall enter");
    }

    [Fact]
    public void AnAnyStateTransitionCutsIntoACrossFadeWithoutAJump()
    {
        var controller = new AnimatorController().Trigger("Kick").Bool("Down");
        controller.State("Run", Figure.Hold("Run", Bone, 0)).To("Kick", 0.2f).When("Kick");
        controller.State("Kick", Figure.Hold("Kick", Bone, 90));
        controller.State("Fall", Figure.Hold("Fall", Bone, -90));
        controller.FromAnyState("Fall", 0.2f).When("Down");
        using var figure = new Figure(controller, Bone);
        figure.RunFrames(1);
        figure.Animator.SetTrigger("Kick");
        figure.RunFrames(7);
        var before = figure.Bone(Bone).LocalRotation.Angles.Y;

        figure.Animator.SetBool("Down", true);
        figure.RunFrames(1);

        Assert.InRange(before, 30, 60);
        // The new fade has to start from the mixed pose. Starting from Run or Kick alone would
        // jump to 0 or 90, at least 30 degrees away, against the 1 degree allowed.
        Assert.Equal(before, figure.Bone(Bone).LocalRotation.Angles.Y, 1);
        Assert.True(figure.Animator.GetNextState().IsName("Fall"));
        figure.RunFrames(12);
        Assert.True(figure.Animator.GetCurrentState().IsName("Fall"));
        Assert.Equal(-90, figure.Bone(Bone).LocalRotation.Angles.Y, 0.01f);
    }

    [Fact]
    public void MisspeltNamesFailLoudly()
    {
        var controller = new AnimatorController().Float("Speed");
        controller.State("Idle", Figure.Hold("Idle", Bone, 0)).To("Sprint").WhenAbove("Speed", 5);

        // The builder calls accept a target state that does not exist; the error comes when an
        // Animator is built from the controller.
        Assert.Throws<ArgumentException>(() => new Animator(controller));

        var good = new AnimatorController().Float("Speed");
        good.State("Idle", Figure.Hold("Idle", Bone, 0));
        using var figure = new Figure(good, Bone);
        Assert.Throws<ArgumentException>(() => figure.Animator.SetFloat("Sped", 1));
        // Speed is declared, but as a float, so the type has to match as well as the name.
        Assert.Throws<ArgumentException>(() => figure.Animator.SetBool("Speed", true));
    }

    /// <summary>
    /// Writes its callbacks to a list that several witnesses can share, so the order between states
    /// can be compared too.
    /// </summary>
    sealed class Witness(string state, List<string> heard) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateInfo info) => heard.Add($"{state} enter");

        public override void OnStateUpdate(Animator animator, StateInfo info) => heard.Add($"{state} update");

        public override void OnStateExit(Animator animator, StateInfo info) => heard.Add($"{state} exit");
    }
}
