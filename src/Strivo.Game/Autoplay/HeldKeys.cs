namespace Strivo.Game.Autoplay;

/// <summary>The keys the bot holds, so that it posts only the changes, as a hand on a keyboard would.</summary>
sealed class HeldKeys
{
    readonly HashSet<Key> held = [];

    /// <summary>Holds exactly these of the given keys and lets go of the others.</summary>
    public void HoldOnly(IReadOnlyCollection<Key> wanted, IEnumerable<Key> among)
    {
        foreach (var key in among)
        {
            Set(key, wanted.Contains(key));
        }
    }

    public void Set(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
        {
            World.Current.Input.PostKey(key, down);
        }
    }

    public bool IsHeld(Key key) => held.Contains(key);

    public void ReleaseAll()
    {
        foreach (var key in held.ToList())
        {
            Set(key, false);
        }
    }
}
