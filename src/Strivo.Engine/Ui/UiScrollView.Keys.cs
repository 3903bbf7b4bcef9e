namespace Strivo.Engine.Ui;

/// <summary>
/// The keyboard form of scrolling: held arrows scroll (a list that snaps steps an item a press), the page keys move a
/// view's length and Home and End go to the ends. Only keys that no control on screen has claimed reach a list.
/// </summary>
public sealed partial class UiScrollView
{
    static readonly (Key Key, Vector2 Direction)[] Arrows =
        [(Input.Key.Left, -Vector2.UnitX), (Input.Key.Right, Vector2.UnitX), (Input.Key.Up, -Vector2.UnitY), (Input.Key.Down, Vector2.UnitY)];

    internal void TakeKeys(InputState input, Func<Key, bool> free)
    {
        var held = Vector2.Zero;
        foreach (var (key, direction) in Arrows)
        {
            if (!free(key))
            {
                continue;
            }

            // A list that scrolls only one way takes both pairs of arrows that way.
            var along = Vertical && !Horizontal ? new Vector2(0, direction.X + direction.Y)
                : Horizontal && !Vertical ? new Vector2(direction.X + direction.Y, 0)
                : direction;
            if (SnapsToItems && input.WasPressed((int)key) && ItemCentre(along.X + along.Y > 0 ? 1 : -1) is { } item)
            {
                ScrollTo(item - (LaidOutSize / 2));
            }
            else if (!SnapsToItems && input.IsDown((int)key))
            {
                held += along;
            }
        }

        if (held != Vector2.Zero)
        {
            Stop();
            Position += held * KeySpeed * Time.RealDelta;
        }

        var page = Vertical ? new Vector2(0, LaidOutSize.Y) : new Vector2(LaidOutSize.X, 0);
        var from = target ?? position;
        if (Pressed(Input.Key.PageDown))
        {
            ScrollTo(from + page);
        }
        else if (Pressed(Input.Key.PageUp))
        {
            ScrollTo(from - page);
        }
        else if (Pressed(Input.Key.Home))
        {
            ScrollTo(Vector2.Zero);
        }
        else if (Pressed(Input.Key.End))
        {
            ScrollTo(MaxPosition);
        }

        bool Pressed(Key key) => free(key) && input.WasPressed((int)key);
    }
}
