/*
 * Eases its object toward a stored pose. The Set methods copy the position and rotation of one
 * mark through MoveTo, and OnFrame then closes part of the gap while isAnimate is set. A mark is
 * read once per call, so one that moves later is not followed until its method runs again.
 */
namespace Strivo.Game.Modes.Bonus;

/// <summary>The bonus camera: it eases toward one of its four marks, the start, behind the kicker, in front and the reset.</summary>
public sealed class Bonus_Camera : Component
{
    internal SceneObject startPosition = null!;
    internal SceneObject camBackPosition = null!;
    internal SceneObject frontPositon = null!;
    internal SceneObject resetPosition = null!;
    public float cam_Speed = 5;
    public bool isAnimate;
    public Vector3 cur_position;
    public Quaternion cur_Rotation = Quaternion.Identity;

    public void StartCam() => SetStartPosition();

    public void SetStartPosition() => MoveTo(startPosition);

    public void SetBackPosition() => MoveTo(camBackPosition);

    public void SetFrontPosition() => MoveTo(frontPositon);

    public void SetResetPosition() => MoveTo(resetPosition);

    public void DisableStartCam() => isAnimate = true;

    void MoveTo(SceneObject mark)
    {
        (cur_position, cur_Rotation) = (mark.Position, mark.Rotation);
        isAnimate = true;
        CancelCalls(DisableStartCam);
        CallAfter(2, DisableStartCam);
    }

    protected override void OnFrame()
    {
        if (!isAnimate)
        {
            return;
        }

        // The share is of the gap that remains, so the move slows near the mark: speed 5 and a
        // 0.02 s frame give a tenth. The clamp stops a long frame from overshooting.
        var share = Math.Clamp(Time.Delta * cam_Speed, 0, 1);
        Object.Position = Vector3.Lerp(Object.Position, cur_position, share);
        Object.Rotation = Quaternion.Slerp(Object.Rotation, cur_Rotation, share);
    }
}
