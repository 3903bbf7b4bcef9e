using Strivo.Art.Clips;

namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>
/// Legs that match the ground a cut-scene figure covers: its track moves it, and this picks walking, running or standing
/// from how fast it went, so that no track has to keep the animator in step.
/// </summary>
public sealed class CutsceneStride : Component
{
    const float Standing = 0.3f;
    const float Walking = 2.6f;

    Animator? animator;
    Vector3 last;
    float speed;

    protected override void OnStarted()
    {
        animator = Object.Get<Animator>();
        last = Object.Position;
    }

    protected override void OnFrame()
    {
        if (animator is null || Time.Delta <= 0)
        {
            return;
        }

        var moved = (Object.Position - last).Flat.Length() / Time.Delta;
        last = Object.Position;
        speed += (moved - speed) * Math.Clamp(8 * Time.Delta, 0, 1);
        var moving = speed > Standing;
        animator.SetBool(FootballerParameters.Moving, moving);
        if (moving)
        {
            animator.SetFloat(FootballerParameters.BlendVal, speed < Walking ? 3 : 1);
        }
    }
}
