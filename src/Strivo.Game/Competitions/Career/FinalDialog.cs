using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Career;

/// <summary>
/// The final dialog of a career competition, over its celebration: what became of the run, the prize counting up, and
/// the way home. Each competition gives it its own behaviour.
/// </summary>
public static class FinalDialog
{
    public const string OkLabel = "OK";

    /// <summary>The parts of the dialog that its behaviour fills in.</summary>
    public sealed class Parts
    {
        public UiText descriptionLabel = null!;
        public UiText coinLabel = null!;
    }

    public static SceneObject Build(Component behaviour, Parts parts, Action ok, Action close) =>
        Overlay("FinalDialog",
            Panel(Metrics.DialogWidth,
                Title("TOURNAMENT").With(CloseButton(close)),
                Row(Emblem(Icon.Trophy, Palette.Coins, size: 96)),
                Body("", out parts.descriptionLabel, height: 72),
                Menus.MatchEnd.ScoreLine.Coins("0", out parts.coinLabel, out _),
                Row(PrimaryButton(OkLabel, ok, Key.Enter, width: 260))))
        .With(behaviour);
}
