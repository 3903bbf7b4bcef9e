namespace Strivo.Art.Figures;

/// <summary>A build of body: the sections of trunk and limbs in the rig's units, and the scale of the whole figure.</summary>
sealed class BodyShape
{
    /// <summary>The men's build: broad shoulders, a tapered waist, strong thighs and calves.</summary>
    public static BodyShape Man { get; } = new()
    {
        Scale = 1,
        Torso = new(
            (0.92f, 0.2f, 0.12f, 0.128f), (1.0f, 0.18f, 0.11f, 0.114f), (1.1f, 0.156f, 0.104f, 0.096f), (1.22f, 0.172f, 0.116f, 0.1f),
            (1.32f, 0.196f, 0.124f, 0.106f), (1.4f, 0.212f, 0.11f, 0.104f), (1.44f, 0.205f, 0.096f, 0.096f), (1.475f, 0.175f, 0.08f, 0.084f),
            (1.505f, 0.13f, 0.068f, 0.074f), (1.53f, 0.076f, 0.058f, 0.066f)),
        Pelvis = new(
            (0.855f, 0.02f, 0.02f, 0.02f), (0.865f, 0.09f, 0.05f, 0.07f), (0.89f, 0.156f, 0.088f, 0.1f), (0.93f, 0.172f, 0.1f, 0.11f),
            (1.0f, 0.166f, 0.1f, 0.104f), (1.07f, 0.156f, 0.097f, 0.094f)),
        Leg = new(
            (-0.15f, 0.078f, 0.08f, 0.08f), (0, 0.08f, 0.084f, 0.082f), (0.25f, 0.077f, 0.083f, 0.076f), (0.55f, 0.068f, 0.071f, 0.062f),
            (0.85f, 0.054f, 0.058f, 0.05f), (1, 0.05f, 0.054f, 0.047f), (1.15f, 0.052f, 0.05f, 0.058f), (1.32f, 0.054f, 0.047f, 0.066f),
            (1.6f, 0.043f, 0.039f, 0.045f), (1.9f, 0.033f, 0.034f, 0.031f), (2.1f, 0.034f, 0.04f, 0.036f)),
        Arm = new(
            (-0.1f, 0.012f, 0.012f, 0.012f), (-0.06f, 0.04f, 0.04f, 0.04f), (0.0f, 0.054f, 0.054f, 0.052f), (0.08f, 0.056f, 0.055f, 0.053f), (0.15f, 0.052f, 0.05f, 0.05f), (0.4f, 0.045f, 0.048f, 0.045f),
            (0.8f, 0.037f, 0.038f, 0.038f), (1, 0.035f, 0.035f, 0.037f), (1.2f, 0.041f, 0.04f, 0.039f), (1.45f, 0.036f, 0.035f, 0.034f),
            (1.75f, 0.026f, 0.028f, 0.027f), (2, 0.019f, 0.025f, 0.024f), (2.06f, 0.018f, 0.024f, 0.023f)),
    };

    /// <summary>The women's build: a slighter rig, narrower shoulders and waist, wider hips and a bust.</summary>
    public static BodyShape Woman { get; } = new()
    {
        Scale = 0.95f,
        Torso = new(
            (0.92f, 0.204f, 0.118f, 0.136f), (1.0f, 0.182f, 0.108f, 0.116f), (1.1f, 0.14f, 0.094f, 0.088f), (1.22f, 0.152f, 0.108f, 0.092f),
            (1.32f, 0.172f, 0.134f, 0.094f), (1.4f, 0.188f, 0.108f, 0.096f), (1.44f, 0.182f, 0.092f, 0.09f), (1.475f, 0.156f, 0.076f, 0.078f),
            (1.505f, 0.118f, 0.064f, 0.07f), (1.53f, 0.068f, 0.055f, 0.062f)),
        Pelvis = new(
            (0.855f, 0.02f, 0.02f, 0.02f), (0.865f, 0.1f, 0.05f, 0.075f), (0.89f, 0.168f, 0.088f, 0.108f), (0.93f, 0.184f, 0.1f, 0.12f),
            (1.0f, 0.17f, 0.098f, 0.106f), (1.07f, 0.148f, 0.094f, 0.09f)),
        Leg = new(
            (-0.15f, 0.082f, 0.082f, 0.086f), (0, 0.084f, 0.084f, 0.088f), (0.25f, 0.078f, 0.082f, 0.08f), (0.55f, 0.066f, 0.068f, 0.062f),
            (0.85f, 0.051f, 0.054f, 0.048f), (1, 0.047f, 0.05f, 0.045f), (1.15f, 0.049f, 0.047f, 0.054f), (1.32f, 0.05f, 0.044f, 0.06f),
            (1.6f, 0.04f, 0.036f, 0.041f), (1.9f, 0.03f, 0.031f, 0.029f), (2.1f, 0.031f, 0.037f, 0.033f)),
        Arm = new(
            (-0.1f, 0.011f, 0.011f, 0.011f), (-0.06f, 0.035f, 0.035f, 0.035f), (0.0f, 0.047f, 0.047f, 0.045f), (0.08f, 0.049f, 0.049f, 0.047f), (0.15f, 0.046f, 0.044f, 0.044f), (0.4f, 0.04f, 0.041f, 0.04f),
            (0.8f, 0.033f, 0.033f, 0.033f), (1, 0.031f, 0.031f, 0.032f), (1.2f, 0.036f, 0.035f, 0.034f), (1.45f, 0.031f, 0.03f, 0.03f),
            (1.75f, 0.023f, 0.025f, 0.024f), (2, 0.017f, 0.022f, 0.021f), (2.06f, 0.016f, 0.021f, 0.02f)),
    };

    public required float Scale { get; init; }

    /// <summary>By height, from the hem up to the collar.</summary>
    public required Profile Torso { get; init; }

    /// <summary>By height, from the crotch up to the waistband.</summary>
    public required Profile Pelvis { get; init; }

    /// <summary>By station from the hip (0) through the knee (1) to the ankle (2).</summary>
    public required Profile Leg { get; init; }

    /// <summary>By station from the shoulder (0) through the elbow (1) to the wrist (2).</summary>
    public required Profile Arm { get; init; }
}
