using System.Runtime.CompilerServices;

namespace Strivo.Game.Core.Singletons;

/// <summary>
/// A static value that belongs to one launch: the next launch, or a test's launch beside it on another thread,
/// starts again from the initial value instead of inheriting an instance of a world that has gone.
/// </summary>
public sealed class PerLaunch<T>(Func<T> initial)
{
    readonly ConditionalWeakTable<World, Box> values = [];

    public T Value
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    Box Current => values.GetValue(World.Current, _ => new Box(initial()));

    sealed class Box(T value)
    {
        public T Value = value;
    }
}
