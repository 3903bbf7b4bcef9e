namespace Strivo.Game.Modes.Training;

/// <summary>Reads the stick each physics step and drives the character, relative to the camera when there is one.</summary>
public sealed class ThirdPersonUserControl : Component
{
    public ThirdPersonCharacter? m_Character;
    public SceneObject? m_Cam;
    public Vector3 m_Move;
    public bool m_Jump;

    /// <summary>The HUD sets it while the sprint bar is being spent.</summary>
    public bool isSprinting;

    protected override void OnStarted()
    {
        m_Character = Object.Get<ThirdPersonCharacter>();
        m_Cam ??= ChallengeManager.instance?.playerCam?.Object;
        if (m_Cam is null)
        {
            Log.Warning("The training footballer has no camera; the stick moves him along the world's axes.");
        }
    }

    protected override void OnStep()
    {
        if (m_Character is null)
        {
            return;
        }

        var manager = ChallengeManager.instance;
        var stick = manager is { IsStopped: false } ? TrainingActions.Move.Value : Vector2.Zero;
        var (forward, right) = m_Cam is { } camera
            ? (camera.Forward.Flat.Normalized, camera.Right.Flat.Normalized)
            : (Vector3.UnitZ, Vector3.UnitX);
        m_Move = (stick.Y * forward) + (stick.X * right);
        m_Character.Move(m_Move, crouch: false, m_Jump);
        m_Jump = false;
    }
}
