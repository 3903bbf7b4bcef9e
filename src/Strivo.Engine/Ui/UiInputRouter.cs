namespace Strivo.Engine.Ui;

/// <summary>
/// Hands each frame's pointer and keys to the interface, once before the frame's components run.
/// The pointer is one touch: the control that it went down on holds it until it comes up.
/// </summary>
sealed class UiInputRouter(UiSystem ui)
{
    const float ScrollAfter = 10;

    // By input slot: the keys, and the pad's buttons that actions bind.
    readonly UiControl?[] keyHolders = new UiControl?[InputState.SlotCount];
    UiControl? captured;
    UiControl? hovered;
    UiInputField? focusedField;
    Vector2 pressedAt;

    public UiInputField? Focused => focusedField.OrNull() is { IsRunning: true } running ? running : null;

    public void Focus(UiInputField? field)
    {
        if (focusedField == field)
        {
            return;
        }

        focusedField?.SetFocused(false);
        focusedField = field;
        field?.SetFocused(true);
    }

    public void Route()
    {
        ui.Layout();
        RoutePointer();
        RouteKeys();
    }

    void RoutePointer()
    {
        var point = Pointer.Position;
        if (captured is { IsRunning: false } || captured is { Interactable: false })
        {
            captured.Cancel();
            captured = null;
        }

        if (Pointer.WasPressed)
        {
            var control = ui.HitTest(point)?.Get<UiControl>();
            if (control is not UiInputField)
            {
                Focus(null);
            }

            // A press anywhere on a coasting list catches it, as a finger on a moving list does.
            ScrollViewAround(ui.HitTest(point))?.Stop();
            pressedAt = point;
            captured = control;
            control?.PointerDown(point);
        }
        else if ((Pointer.IsDown || Pointer.WasReleased) && captured is not null && Pointer.Movement != Vector2.Zero)
        {
            // A move that comes with the release is still part of the drag.
            HandOverToScrolling(point);
            captured.PointerDrag(point, Pointer.Movement);
        }

        if (Pointer.WasReleased && captured is { } released)
        {
            captured = null;
            var over = ui.HitTest(point) is { } below && below.IsWithin(released.Object);
            released.PointerUp(point, over);
        }

        var hover = captured ?? (Pointer.IsDown ? null : ui.HitTest(point)?.Get<UiControl>());
        if (hover != hovered)
        {
            hovered?.IsHovered = false;
            hovered = hover;
        }

        hover?.IsHovered = captured is null || ui.HitTest(point) is { } under && under.IsWithin(captured.Object);

        if (Pointer.Wheel != 0 && ScrollViewAround(ui.HitTest(point)) is { } scroll)
        {
            scroll.Wheel(Pointer.Wheel);
        }
    }

    void HandOverToScrolling(Vector2 point)
    {
        if (captured is not { YieldsToScrolling: true } or UiScrollView || Vector2.Distance(point, pressedAt) < ScrollAfter)
        {
            return;
        }

        if (ScrollViewAround(captured.Object.Parent) is { } scroll)
        {
            captured.Cancel();
            captured = scroll;
            scroll.PointerDown(point);
        }
    }

    static UiScrollView? ScrollViewAround(SceneObject? start)
    {
        for (var candidate = start; candidate is not null; candidate = candidate.Parent)
        {
            if (candidate.Get<UiScrollView>() is { IsRunning: true, Interactable: true } scroll)
            {
                return scroll;
            }
        }

        return null;
    }

    void RouteKeys()
    {
        var input = World.Current.Input;
        for (var slot = 0; slot < keyHolders.Length; slot++)
        {
            if (keyHolders[slot] is { } holder && (input.WasReleased(slot) || !holder.IsRunning))
            {
                keyHolders[slot] = null;
                if (Array.IndexOf(keyHolders, holder) < 0)
                {
                    holder.KeyUp();
                }
            }
        }

        if (Focused is { } field)
        {
            field.Type();
            return;
        }

        var keyed = ui.Keyed;
        for (var i = keyed.Count - 1; i >= ui.KeyFloor; i--)
        {
            var control = keyed[i];
            if (control.Action is { } action)
            {
                foreach (var slot in action.Slots)
                {
                    Claim(control, slot, input);
                }
            }
            else if (control.Key is { } key)
            {
                Claim(control, (int)key, input);
            }
        }

        if (KeyedScrollView() is { } scroll)
        {
            scroll.TakeKeys(input, key => keyHolders[(int)key] is null);
        }
    }

    // The list under the pointer takes the scrolling keys, else the topmost one that is not under a modal layer.
    UiScrollView? KeyedScrollView()
    {
        var views = ui.ScrollViews;
        if (views.Count <= ui.ScrollFloor)
        {
            return null;
        }

        var pointed = ScrollViewAround(ui.HitTest(Pointer.Position));
        return pointed is not null && views.IndexOf(pointed) >= ui.ScrollFloor ? pointed : views[^1];
    }

    void Claim(UiControl control, int slot, InputState input)
    {
        if (input.WasPressed(slot) && keyHolders[slot] is null && control.IsRunning)
        {
            // Claimed even by a disabled control, so that a key never falls through to a screen beneath.
            keyHolders[slot] = control;
            if (control.Interactable)
            {
                control.KeyDown();
            }
        }
    }
}
