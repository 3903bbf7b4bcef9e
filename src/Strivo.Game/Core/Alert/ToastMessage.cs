namespace Strivo.Game.Core.Alert;

/// <summary>
/// A short note such as "NO Internet": callers set <see cref="textToShow"/> and open the toast kind of menu, which shows it
/// once and clears it. The toast fades away by itself.
/// </summary>
public sealed class ToastMessage : Component
{
    public const string Path = "Menus/ToastMessage";

    public static string textToShow = "";

    public static SceneObject Build() => Art.Widgets.Kit.Toast("").With(new ToastMessage());

    protected override void OnStarted()
    {
        if (Object.GetInChildren<UiText>() is { } messagheToShow_TextField && !string.IsNullOrEmpty(textToShow))
        {
            messagheToShow_TextField.Value = textToShow.ToUpperInvariant();
            textToShow = "";
        }
    }
}
