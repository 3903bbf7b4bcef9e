namespace Strivo.Engine.Animation;

/// <summary>One animator's place in one layer: the playing state, and the state it is fading into, if any.</summary>
sealed class LayerPlayback
{
    public LayerPlayback(AnimatorLayer layer)
    {
        Layer = layer;
        Weight = layer.Weight;
        Current = layer.DefaultIndex;
        JustEntered = true;
        Behaviours = new StateBehaviour[layer.States.Count][];
        for (var i = 0; i < Behaviours.Length; i++)
        {
            var makers = layer.States[i].Behaviours;
            Behaviours[i] = new StateBehaviour[makers.Count];
            for (var j = 0; j < makers.Count; j++)
            {
                Behaviours[i][j] = makers[j]();
            }
        }
    }

    public AnimatorLayer Layer { get; }

    public StateBehaviour[][] Behaviours { get; }

    public float Weight { get; set; }

    /// <summary>Per bone of the animator, whether this layer poses it; null for all.</summary>
    public bool[]? Mask { get; set; }

    public int Current { get; set; }

    public float Time { get; set; }

    public float PreviousTime { get; set; }

    /// <summary>Lets an event on the state's first instant fire once.</summary>
    public bool JustEntered { get; set; }

    public int Next { get; set; } = -1;

    public float NextTime { get; set; }

    public bool NextJustEntered { get; set; }

    public float FadeElapsed { get; set; }

    public float FadeDuration { get; set; }

    public bool IsFading => Next >= 0;

    /// <summary>Whether the fade starts from a still pose instead of the current state, after an interruption.</summary>
    public bool FadesFromStill { get; set; }

    public Quaternion[] StillRotations { get; set; } = [];

    public Vector3[] StillPositions { get; set; } = [];

    /// <summary>The next state's share of the pose.</summary>
    public float FadeShare => !IsFading ? 0 : FadeDuration <= 0 ? 1 : Scalar.Clamp01(FadeElapsed / FadeDuration);
}
