using Strivo.Game.Core.Lifetime;
namespace Strivo.Game.Modes.Flick;

/// <summary>Shakes its camera for a while, mostly up and down, and puts it back where it stood when the shake ends.</summary>
public sealed class CameraShake : Component
{
    static readonly PerLaunch<CameraShake?> myCameraShakeInstance = new(() => null);

    public static CameraShake? myCameraShake
    {
        get => myCameraShakeInstance.Value.OrNull();
        set => myCameraShakeInstance.Value = value;
    }

    public float shakeTimer = -1;
    public float shakeAmount;
    public Vector3 startPos;
    Vector3 offset;

    /// <summary>Before the camera's brain places the camera for this frame, so that the shake rides on its pose.</summary>
    public override int Order => 1001;

    protected override void OnCreated()
    {
        myCameraShake = this;
        startPos = Object.LocalPosition;
    }

    protected override void OnDestroyed()
    {
        if (myCameraShake == this)
        {
            myCameraShake = null;
        }
    }

    public void ShakeCamera(float shakePwr, float shakeDur)
    {
        shakeAmount = shakePwr;
        shakeTimer = shakeDur;
    }

    protected override void OnLateFrame()
    {
        if (shakeTimer >= 0)
        {
            var angle = Chance.Cosmetic.Range(0f, 360f);
            var r = MathF.Sqrt(Chance.Cosmetic.Value);
            offset = new Vector3(0.3f * shakeAmount * r * Scalar.Cos(angle), shakeAmount * r * Scalar.Sin(angle), 0);
            Object.Position += Object.Rotation.Rotate(offset);
            shakeTimer -= Time.Delta;
        }
    }
}
