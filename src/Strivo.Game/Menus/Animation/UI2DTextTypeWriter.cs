namespace Strivo.Game.Menus.Animation;

/// <summary>
/// Types a text out one character at a time, in real time so that it also runs while the game is paused.
/// Screens call <see cref="Init"/> after setting a new text; enabling does the same. A new text replaces the one being typed,
/// so that two passes never type into one label at once.
/// </summary>
public sealed class UI2DTextTypeWriter : Component
{
    public float delay = 0.125f;

    public float startDelay;

    /// <summary>Shown once the text is typed out.</summary>
    public SceneObject? dialogue;

    public string story = "";

    UiText? txt;

    public void Init()
    {
        txt = Object.Get<UiText>();
        if (txt is null)
        {
            return;
        }

        story = txt.Value;
        txt.Value = "";
        StopRoutines();
        starter();
    }

    /// <summary>Another pass over the text already read; a running pass goes on beside it, as both type the latest text.</summary>
    public void starter() => Run(PlayText(startDelay));

    protected override void OnEnabled() => Init();

    IEnumerable<Wait> PlayText(float wait)
    {
        yield return Wait.RealSeconds(wait);
        var typed = story;
        if (txt is not null)
        {
            txt.Value = "";
        }

        foreach (var character in typed)
        {
            if (txt is not null)
            {
                txt.Value += character;
            }

            yield return Wait.RealSeconds(delay);
        }

        dialogue?.Show();
    }
}
