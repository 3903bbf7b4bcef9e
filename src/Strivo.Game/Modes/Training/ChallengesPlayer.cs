using Strivo.Art.Clips;

namespace Strivo.Game.Modes.Training;

/// <summary>
/// The footballer's part in the level: he aims, releases the shot and the pass at the boot's contact (clip events),
/// receives a pass by touching the ball, and judges the attempt by the course's volumes he runs into.
/// </summary>
public sealed class ChallengesPlayer : Component, IAnimationEventListener, ITriggerListener, IContactListener
{
    const float ReceiveReach = 4;

    public ChallengeBall? ball;
    public float power;
    public float heightLimit = 14;
    public SceneObject? ownerPoint;
    public bool isBallShooted;
    public SceneObject? playerAim;
    public float aimLineLenght = 12;
    public bool isPassingLevel;
    public SceneObject? passingTarget;
    public bool isPassingPlayer;
    public bool isPassedSprint;
    public bool isPassingThroughSprint;
    public SceneObject? nClosest;
    public bool canLookAtTarget;
    public SceneObject? lookAtTargetObject;
    public bool isRecievingPass;

    Animator? animator;

    ChallengeManager? Manager => ChallengeManager.instance;

    ChallengeLevelSettings? Settings => Manager?.currentLevelSettings;

    public bool HasBallShooted() => isBallShooted;

    public void SetBallShooted(bool shot) => isBallShooted = shot;

    protected override void OnStarted() => animator = Object.Get<Animator>();

    protected override void OnStep()
    {
        if (Manager is not { IsStopped: false } manager || ball is null)
        {
            return;
        }

        if (lookAtTargetObject is { } target && canLookAtTarget)
        {
            Face(target.Position);
        }

        if (isPassingLevel && manager.playerObject == Object)
        {
            GetPassingPlayer();

            // He faces the one he will pass to, so that the ball at his feet stays between them and never swings round him.
            passingTarget = nClosest;
            if (Settings?.isLookAt == true && passingTarget is not null)
            {
                Face(passingTarget.Position);
            }
        }
        else if (!isPassingLevel && ball.owner is null && !isRecievingPass && Vector3.Distance(ball.Object.Position, Object.Position) < ReceiveReach && !isBallShooted)
        {
            isRecievingPass = true;
            animator?.SetTrigger(ChallengeFootballerAnimations.ReceiveTrigger);
        }
    }

    /// <summary>The nearest team-mate is the one a pass goes to.</summary>
    public void GetPassingPlayer()
    {
        var mates = Settings?.aiPlayersinLevel ?? [];
        nClosest = mates.Where(mate => mate != Object).OrderBy(mate => Vector3.DistanceSquared(mate.Position, Object.Position)).FirstOrDefault();
    }

    public void Face(Vector3 point)
    {
        var flat = (point - Object.Position).Flat;
        if (flat.LengthSquared() > 0.0001f)
        {
            Object.Rotation = Quaternion.FromYaw(flat.Yaw);
        }
    }

    public void OnAnimationEvent(string name)
    {
        if (name == ChallengeClipEvents.Kickball)
        {
            Kickball();
        }
        else if (name == ChallengeClipEvents.EventPass)
        {
            eventPass();
        }
    }

    /// <summary>The boot meets the ball: the shot leaves at the power the bar held, snapped into the marked window.</summary>
    public void Kickball()
    {
        var hud = Manager?.uiManager;
        if (ball is null || hud is null || Settings is not { } settings || ball.owner is null)
        {
            return;
        }

        Manager!.playerCam?.Follow(ball.Object);
        settings.challengeShootImage?.Material.Color = ZoneColors.Passed;
        ball.ShowTrail(true);
        animator?.ApplyRootMotion = false;
        hud.isShooting = false;
        var fill = ShotFill(hud.powerFill, settings, Manager.currentObjective);
        hud.ShowPower(fill);
        power = fill * power;
        hud.hasPower = false;
        isBallShooted = true;
        playerAim?.Hide();
        var forward = Object.Forward;
        var step = Time.StepSeconds;
        ball.Launch(new Vector3(forward.X * power * step, (fill * heightLimit) + (forward.Y * step), forward.Z * power * step), forward * power * step);
        power = 0;
        hud.EmptyPower();
    }

    /// <summary>A release inside the marked window gives its lower bound, so that every release there gives the same shot; a weak one is raised.</summary>
    public static float ShotFill(float fill, ChallengeLevelSettings settings, int objective)
    {
        if (settings.hasPowerRanges && fill >= settings.GetMinBallForce() && fill < settings.GetMaxBallForce())
        {
            return settings.GetMinBallForce();
        }

        if (fill > 0.2f)
        {
            return fill;
        }

        var shootOnly = settings.controlsType is { buttonControls: ControlsType.ButtonType_Type.ShootOnly, joystickControls: ControlsType.Joystick_Type.None };
        return shootOnly ? settings.ShootOnlyPowerFor(objective) : 0.5f;
    }

    /// <summary>The boot meets the ball in a pass: it goes to the nearest team-mate, harder the farther he stands.</summary>
    public void eventPass()
    {
        if (ball is null || nClosest is null || ball.owner is null)
        {
            return;
        }

        var offset = nClosest.Position - ball.Object.Position;
        var distance = offset.Length();
        var direction = distance > 0.00001f ? offset / distance : Vector3.Zero;
        var speed = Math.Clamp(distance * 10, 14, 25);
        ball.Launch(new Vector3(direction.X * speed / 1.2f, speed / 12, direction.Z * speed / 1.2f), new Vector3(Chance.Range(-1000f, 1000f), Chance.Range(-1000f, 1000f), Chance.Range(-1000f, 1000f)) * 0.001f);
        isBallShooted = true;
        isPassingPlayer = true;
    }

    /// <summary>The pass button's cue, while passes remain in a course that teaches it.</summary>
    public void EnableTutorialPass()
    {
        if (Settings is { haspassTutorial: true } settings && Manager!.currentPass < settings.totalPass)
        {
            Manager.uiManager?.ShowPassButton(true);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Manager is not { } manager || manager.playerObject != Object)
        {
            return;
        }

        var tag = other.Object.Tag;
        if (tag == ChallengeTags.ChallengeComplete)
        {
            manager.ReportSuccess();
        }
        else if (tag == ChallengeTags.Cash)
        {
            other.Object.Get<ChallengesCoins>()?.OnHit();
            manager.AddCashObjects(other.Object);
        }
        else if (isBallShooted || tag == ChallengeTags.ChallengeEnd)
        {
            Lose(other.Object);
        }
        else if (tag == ChallengeTags.SprintDetector && !isPassedSprint && Settings?.challengeSprintImage is { } zone)
        {
            if (manager.uiManager?.isSprintPressed == true)
            {
                isPassingThroughSprint = true;
            }
            else
            {
                zone.Material.Color = ZoneColors.Failed;
                Lose(other.Object);
                isPassedSprint = false;
            }
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (Manager is not { } manager || manager.playerObject != Object || other.Object.Tag != ChallengeTags.SprintDetector || isPassedSprint
            || Settings?.challengeSprintImage is not { } zone)
        {
            return;
        }

        if (manager.uiManager?.isSprintPressed == true)
        {
            isPassingThroughSprint = true;
            return;
        }

        zone.Material.Color = ZoneColors.Failed;
        Lose(other.Object);
        isPassingThroughSprint = isPassedSprint = false;
    }

    public void OnTriggerExit(Collider other)
    {
        if (Manager is not { } manager || manager.playerObject != Object || other.Object.Tag != ChallengeTags.SprintDetector || isPassedSprint || !isPassingThroughSprint)
        {
            return;
        }

        Settings?.challengeSprintImage?.Material.Color = ZoneColors.Passed;
        Settings?.challengeEndImage?.Show();
        isPassedSprint = true;
        isPassingThroughSprint = false;
    }

    public void OnContactEnter(Contact contact)
    {
        if (Manager is not { } manager)
        {
            return;
        }

        var other = contact.Other.Object;
        if (Settings?.isPassingLevel == true && other.Tag == ChallengeTags.Ball && !isPassingPlayer && ball?.owner is null && manager.playerObject is not null
            && manager.playerObject != Object)
        {
            if (manager.IsStopped)
            {
                return;
            }

            manager.SwitchPlayer(Object);
            isRecievingPass = false;
            EnableTutorialPass();
        }

        if (manager.playerObject != Object)
        {
            return;
        }

        if (other.Tag == ChallengeTags.ChallengeComplete)
        {
            manager.ReportSuccess();
        }
        else if (other.Tag == ChallengeTags.ChallengeEnd)
        {
            Lose(other);
        }
    }

    public void OnContactStay(Contact contact) { }

    public void OnContactExit(Contact contact) { }

    void Lose(SceneObject prop)
    {
        if (prop.Get<ResetObject>() is not null)
        {
            Manager?.AddhittedObjects(prop);
        }

        Manager?.ReportFailure();
    }
}
