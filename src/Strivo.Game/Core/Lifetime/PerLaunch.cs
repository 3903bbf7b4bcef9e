using System.Runtime.CompilerServices;

namespace Strivo.Game.Core.Lifetime;

/// <summary>
/// A static value that belongs to one launch: the next launch, or a test's launch beside it on another thread,
/// starts again from the initial value instead of inheriting an instance of a world that has gone.
/// </summary>
public sealed class PerLaunch<T>(Func<T> initial)
{
    readonly ConditionalWeakTable<World, Box> values = [];

    // Made once: a lambda at the call would be a new delegate on every read, and some are read every frame.
    readonly ConditionalWeakTable<World, Box>.CreateValueCallback create = _ => new Box(initial());

    public T Value
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    Box Current => values.GetValue(World.Current, create);

    sealed class Box(T value)
    {
        public T Value = value;
    }
}
