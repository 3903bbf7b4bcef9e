namespace Strivo.Game.Modes.Training;

/// <summary>
/// The settings on the root of one objective's course: its texts, its controls, its clock and power window, and the
/// course's parts that the manager, the ball and the footballer use. Authored with the course; the manager writes the
/// few fields it must at run time.
/// </summary>
public sealed class ChallengeLevelSettings : Component
{
    public SceneObject? shootTarget;
    public string level_Name = "";
    public string level_Discription = "";
    public bool hasTutorial;
    public int totalPass;
    public bool hasTime;
    public float timefactor = 0.1f;
    public bool playerCanMove = true;
    public SceneObject? enableSprintCollider;
    public bool hasSprintTutorial;
    public SceneObject? enableShootCollider;
    public bool haspassTutorial;
    public bool hasShootTutorial;
    public List<playerPositions> positions = [];
    public ControlsType controlsType = new();
    public SceneObject? challengeEndImage;
    public bool disableEndImageonAwake;
    public MeshRenderer? challengeSprintImage;
    public MeshRenderer? challengeShootImage;
    public bool IsEndImageDestroyable;
    public bool hasPlayer;
    public int no_of_AIplayers;
    public List<SceneObject> aiPlayersinLevel = [];
    public SceneObject[] aiPlayerPosition = [];
    public bool isPassingLevel;
    public bool isLookAt;
    public float ballForce = 3000;
    public float[] shootOnlyPower = [];
    public bool hasPowerRanges;
    public BallPowerRange[] ballRangesinObjective = [];
    public float ballHeight = 14;
    public float PlayerMovingTurnSpeed = 360;
    public float PlayerStationaryTurnSpeed = 180;
    public bool CheckResultOnBallStop;
    public SceneObject[] ObjectiveDifferentPositions = [];

    public float GetMinBallForce() => Range().MinballForce;

    public float GetMaxBallForce() => Range().MaxballForce;

    /// <summary>The window of the running objective; an objective past the authored ones uses the first.</summary>
    BallPowerRange Range()
    {
        var objective = ChallengeManager.instance?.GetCurrentObjective() ?? 0;
        return ballRangesinObjective.Length == 0 ? new BallPowerRange()
            : ballRangesinObjective[objective < ballRangesinObjective.Length ? objective : 0];
    }

    /// <summary>The shot power of a weak release in a shoot-only objective without a stick.</summary>
    public float ShootOnlyPowerFor(int objective) =>
        shootOnlyPower.Length == 0 ? 0.5f : shootOnlyPower[Math.Clamp(objective, 0, shootOnlyPower.Length - 1)];

    /// <summary>The start point of an objective: "Start" and its number, else the first; none without any.</summary>
    public SceneObject? StartPointOf(int objective)
    {
        var named = positions.Find(position => position.name == "Start" + objective);
        return (named ?? (positions.Count > 0 ? positions[0] : null))?.posTransform;
    }
}
