namespace Strivo.Engine.Animation;

/// <summary>What a layer is playing: which state, and how far through it.</summary>
public readonly record struct StateInfo(string Name, int Hash, string Tag, float NormalizedTime, float Length, float Speed, bool IsLooping)
{
    /// <summary>Nothing is playing, as in the next state when there is no transition.</summary>
    public bool IsNone => Name is null;

    public bool IsName(string name) => Name == name;

    public bool IsTag(string tag) => Tag == tag;
}
