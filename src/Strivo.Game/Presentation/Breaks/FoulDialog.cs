/*
 * Builds the foul dialog around a fresh FreeKickDialogListner, whose handlers the buttons call;
 * each answer ends by releasing the stopped clock and destroying the dialog's root.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Presentation.Breaks;

/// <summary>The foul dialog's template: the whistle, the question, and its three answers.</summary>
public static class FoulDialog
{
    public const string Heading = "FOUL!";

    public static SceneObject Build() => Build(new FreeKickDialogListner());

    /// <summary>
    /// The listener comes in ready-made because the buttons bind its methods before it is attached;
    /// attaching it at the end lets it start, which stops the clock.
    /// </summary>
    static SceneObject Build(FreeKickDialogListner dialog) =>
        Dialog(Title(Heading).With(CloseButton(dialog.closeButtonClicked)),
            Row(Metrics.Section,
                Emblem(Icon.Whistle, Palette.Coins, size: 96),
                Label("The tackle came from behind. What does the referee give?", TypeScale.Body, Palette.Text, out _, width: 420, height: 64, align: UiAlign.Start)),
            Row(Metrics.Gap,
                PrimaryButton("FREE KICK", dialog.FreeKickButtonPressed, Key.Enter, width: 272),
                DangerButton("RED CARD", dialog.RedCardButtonClicked, width: 272)))
        .Named("FoulDialog").With(dialog);
}
