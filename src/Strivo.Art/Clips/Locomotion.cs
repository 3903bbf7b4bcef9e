namespace Strivo.Art.Clips;

/// <summary>A looping clip of moving on foot and the ground speed it was keyed for, so a blend by speed keeps the feet planted.</summary>
public sealed record Locomotion(AnimationClip Clip, float Speed)
{
    public static Locomotion Of(string name, Gait gait) => new(gait.Clip(name), gait.Speed);
}
