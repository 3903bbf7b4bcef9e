/*
 * Answers from the current world's InputState, where a key's enum value is its slot, so results
 * change only when BeginFrame applies queued events.
 */
namespace Strivo.Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    public static bool AnyKeyDown => World.Current.Input.AnyKeyDown;

    public static string TypedText => World.Current.Input.TypedText;

    public static bool IsDown(Key key) => World.Current.Input.IsDown((int)key);

    public static bool WasPressed(Key key) => World.Current.Input.WasPressed((int)key);

    public static bool WasReleased(Key key) => World.Current.Input.WasReleased((int)key);
}
