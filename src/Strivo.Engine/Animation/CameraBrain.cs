namespace Strivo.Engine.Animation;

/// <summary>
/// Sits on the object of the real <see cref="Camera"/> and gives it the pose and field of view of the running
/// <see cref="CameraRig"/> with the highest priority (the youngest among equals), blending over the new rig's
/// <see cref="CameraRig.BlendIn"/> whenever another rig takes over.
/// </summary>
public sealed class CameraBrain : Component
{
    Camera? camera;
    Vector3 blendFromPosition;
    Quaternion blendFromRotation = Quaternion.Identity;
    float blendFromFieldOfView;
    float blendElapsed;
    float blendSeconds;

    public CameraRig? ActiveRig { get; private set; }

    public bool IsBlending => blendElapsed < blendSeconds;

    public Ease BlendEase { get; set; } = Ease.InOutCubic;

    /// <summary>Blends in real time, so that a change of rig during a pause still completes.</summary>
    public bool RealTime { get; set; } = true;

    /// <summary>After every rig has moved.</summary>
    public override int Order => 1000;

    protected override void OnStarted() => camera = Object.Get<Camera>();

    protected override void OnLateFrame()
    {
        var best = Best();
        if (best is null)
        {
            return;
        }

        if (best != ActiveRig)
        {
            TakeOver(best);
        }

        var rig = best.Object;
        if (!IsBlending)
        {
            Show(rig.Position, rig.Rotation, best.FieldOfView);
            return;
        }

        blendElapsed += RealTime ? Time.RealDelta : Time.Delta;
        var share = BlendEase.At(Scalar.Share(0, blendSeconds, blendElapsed));
        Show(
            Vector3.Lerp(blendFromPosition, rig.Position, share),
            Quaternion.Slerp(blendFromRotation, rig.Rotation, share),
            Scalar.Mix(blendFromFieldOfView, best.FieldOfView, share));
    }

    static CameraRig? Best()
    {
        CameraRig? best = null;
        foreach (var rig in Stage.Running<CameraRig>())
        {
            if (best is null || rig.Priority >= best.Priority)
            {
                best = rig;
            }
        }

        return best;
    }

    void TakeOver(CameraRig rig)
    {
        // The first rig, and a rig that blends in no time, are cuts.
        var cut = ActiveRig is null || rig.BlendIn <= 0;
        ActiveRig = rig;
        (blendFromPosition, blendFromRotation, blendFromFieldOfView) = (Object.Position, Object.Rotation, camera?.FieldOfView ?? rig.FieldOfView);
        (blendElapsed, blendSeconds) = (0, cut ? 0 : rig.BlendIn);
        if (cut)
        {
            Object.Teleport(rig.Object.Position);
        }
    }

    void Show(Vector3 position, Quaternion rotation, float fieldOfView)
    {
        (Object.Position, Object.Rotation) = (position, rotation);
        if (camera is not null)
        {
            camera.FieldOfView = fieldOfView;
        }
    }
}
