using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Presentation.Breaks;

/// <summary>The break-time video dialog's template: a panel that grows in, with the video's offer and a close.</summary>
public static class BreakVideoDialog
{
    public const string Heading = "QUICK BREAK";
    public const string WatchLabel = "WATCH VIDEO";

    public static SceneObject Build() => Build(new RemoveBreakTimeVideoDialogListener());

    static SceneObject Build(RemoveBreakTimeVideoDialogListener dialog)
    {
        var body = Panel(Metrics.DialogWidth,
            Title(Heading).With(CloseButton(dialog.closeDialogButtonClicked)),
            Row(Metrics.Section,
                Emblem(Icon.Video, Palette.Energy, size: 96),
                Label("Catch your breath: a short video, and the match waits for you.", TypeScale.Body, Palette.Text, out _, width: 420, height: 64, align: UiAlign.Start)),
            PrimaryButton(WatchLabel, dialog.pauseGame, Key.Enter, width: Metrics.DialogWidth - 2 * Metrics.Margin));
        dialog.alertBoxBody = body;

        // The dialog's object sits inside the overlay: its close takes the overlay away with it.
        return new SceneObject("BreakVideoDialog").With(new UiLayer(Layers.Dialog) { Modal = true }).With(
            new SceneObject("Scrim").With(UiRect.Stretch(0), new UiImage(Palette.Scrim)),
            new SceneObject("Dialog").With(UiRect.Stretch(0), dialog).With(body));
    }
}
