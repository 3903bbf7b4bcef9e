namespace Strivo.Engine.Ui;

/// <summary>
/// A line of text that the player types. A click focuses it; while focused it takes the typed text,
/// Backspace removes, Enter submits and Escape lets go, and no other key reaches the screen's buttons.
/// </summary>
public sealed class UiInputField(UiText text, int characterLimit = 0) : UiControl
{
    string value = "";

    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    /// <summary>The text that shows what was typed.</summary>
    public UiText Text { get; } = text;

    /// <summary>Shown instead while nothing is typed.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; } = characterLimit;

    public bool IsFocused { get; private set; }

    public string Value
    {
        get => value;
        set
        {
            this.value = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
            Show();
        }
    }

    public void Focus() => World.Current.Interface.Router.Focus(this);

    internal void SetFocused(bool focused)
    {
        IsFocused = focused;
        Show();
    }

    /// <summary>Takes this frame's typing; called by the router while the field has the focus.</summary>
    internal void Type()
    {
        var before = value;
        foreach (var letter in Keyboard.TypedText)
        {
            if (!char.IsControl(letter) && (CharacterLimit <= 0 || value.Length < CharacterLimit))
            {
                value += letter;
            }
        }

        if (Keyboard.WasPressed(Input.Key.Backspace) && value.Length > 0)
        {
            value = value[..^(value.Length > 1 && char.IsLowSurrogate(value[^1]) ? 2 : 1)];
        }

        if (value != before)
        {
            Show();
            Changed?.Invoke(value);
        }

        if (Keyboard.WasPressed(Input.Key.Enter))
        {
            Focus(null);
            Submitted?.Invoke(value);
        }
        else if (Keyboard.WasPressed(Input.Key.Escape))
        {
            Focus(null);
        }
    }

    protected override void OnCreated() => Show();

    protected override void OnPointerUp(Vector2 point, bool over)
    {
        if (over)
        {
            Focus();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsFocused)
        {
            Focus(null);
        }
    }

    static void Focus(UiInputField? field) => World.Current.Interface.Router.Focus(field);

    void Show()
    {
        Text.Value = value;
        Text.ShowsCaret = IsFocused;
        if (Placeholder is { } placeholder)
        {
            placeholder.Active = value.Length == 0;
        }
    }
}
