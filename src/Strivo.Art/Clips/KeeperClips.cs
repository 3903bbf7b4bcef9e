namespace Strivo.Art.Clips;

/// <summary>Every clip of the keepers, made once and shared.</summary>
public static class KeeperClips
{
    public static IReadOnlyList<AnimationClip> All { get; } = [];
}
