namespace Strivo.Engine.Input;

/// <summary>
/// Something the player does, such as shoot, declared once by the game with the keys and the pad button that do it.
/// Game code reads the action rather than its keys; a button on the screen bound to it works it and shows its key (the
/// pad's button while a pad is in use); a bot presses it as a player would.
/// </summary>
public sealed class InputAction
{
    readonly int[] slots;

    /// <param name="keys">The first is the one shown and the one that a bot presses.</param>
    public InputAction(string name, PadButton? pad, params Key[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException($"The action \"{name}\" needs a key: every action has a keyboard form.", nameof(keys));
        }

        (Name, Pad, Keys) = (name, pad, keys);
        slots = [.. keys.Select(key => (int)key), .. pad is { } button ? [InputState.PadSlot(button)] : Array.Empty<int>()];
    }

    public string Name { get; }

    public Key Key => Keys[0];

    public IReadOnlyList<Key> Keys { get; }

    public PadButton? Pad { get; }

    public bool IsDown => AnyHeld(now: true);

    /// <summary>Went down this frame, by any of its bindings while none was held.</summary>
    public bool WasPressed => IsDown && !WasDown;

    /// <summary>The last of its bindings let go this frame.</summary>
    public bool WasReleased => !IsDown && WasDown;

    /// <summary>Seconds since it went down; 0 while it is up.</summary>
    public float HeldSeconds
    {
        get
        {
            var input = World.Current.Input;
            var since = double.MaxValue;
            foreach (var slot in slots)
            {
                if (input.IsDown(slot))
                {
                    since = Math.Min(since, input.PressedAt(slot));
                }
            }

            return since == double.MaxValue ? 0 : (float)Math.Max(0, input.Now - since);
        }
    }

    /// <summary>Whether a pad's button, not a key, shows it now.</summary>
    public bool ShowsPad => Pad is not null && Gamepad.InUse;

    internal ReadOnlySpan<int> Slots => slots;

    bool WasDown => AnyHeld(now: false);

    public override string ToString() => Name;

    /// <param name="now">This frame, or at the end of the last one.</param>
    bool AnyHeld(bool now)
    {
        var input = World.Current.Input;
        foreach (var slot in slots)
        {
            if (now ? input.IsDown(slot) : input.WasDown(slot))
            {
                return true;
            }
        }

        return false;
    }
}
