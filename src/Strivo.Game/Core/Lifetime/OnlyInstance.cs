namespace Strivo.Game.Core.Lifetime;

/// <summary>The one live component of a kind in a launch: the first to claim it keeps it, and a later one removes its own object.</summary>
public sealed class OnlyInstance<T> where T : Component
{
    readonly PerLaunch<T?> holder = new(() => null);

    /// <summary>The instance while it exists, else null.</summary>
    public T? Value
    {
        get => holder.Value.OrNull();
        set => holder.Value = value;
    }

    /// <summary>Call when the component is created.</summary>
    /// <returns>Whether the candidate is now the instance; if not, its object is being destroyed.</returns>
    public bool Claim(T candidate)
    {
        if (Value is { } other && other != candidate)
        {
            // Disabled first, so that it never starts in the frame before it is gone.
            candidate.Enabled = false;
            candidate.Object.Destroy();
            return false;
        }

        Value = candidate;
        return true;
    }
}
