namespace Strivo.Art.Clips;

/// <summary>A looping clip of moving on foot and the ground speed it was keyed for, so a blend by speed keeps the feet planted.</summary>
public sealed record Locomotion(AnimationClip Clip, float Speed)
{
    public static Locomotion Of(string name, Gait gait) => new(gait.Clip(name), gait.Speed);

    /// <summary>
    /// The playback rate at which the stride matches a ground speed, for an animator's <c>Speed</c>: at its own speed the clip
    /// plays at 1, slower or faster in proportion, so planted boots keep pace with the grass.
    /// </summary>
    public float RateFor(float groundSpeed) => Math.Clamp(groundSpeed / Speed, 0.5f, 1.6f);
}
