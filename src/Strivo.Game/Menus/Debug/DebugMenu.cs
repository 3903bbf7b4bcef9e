/*
 * Lays out the developer panel and wires its buttons to a DebuggingMenuListner, made afresh for
 * each build. Out arguments hand the listener its readout texts as the tree is made, and it writes
 * to them once it starts. The right column is also handed over, as the group that the listener's
 * toggle hides. Most buttons call the listener directly, while the training and finger-guide ones
 * go to their own debug classes. The column widths are worked out from a few constants, so the
 * rows of a column end at the same edge.
 */
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using static Strivo.Game.Menus.Layout.RowAlignment;

namespace Strivo.Game.Menus.Debug;

/// <summary>The debug menu's template: the panels and readouts on the left, the balances and progress on the right.</summary>
public static class DebugMenu
{
    /// <summary>
    /// DebuggingMenuListner.Open spawns the panel by this path, and only in a testing build.
    /// </summary>
    public const string Path = "Menus/DebugMenu";

    public const string Heading = "DEBUG";

    public const string FlickFreeKick = "FREE-KICK DUEL";

    public const string BallTricks = "BALL TRICKS";

    /// <summary>The two columns and the panel's margins, no more, so that the band beside it holds the stats readout.</summary>
    const float Width = ButtonWidth + Metrics.Gap + StateWidth + Metrics.Section + ButtonWidth + 80 + Metrics.Grid + 2 * Metrics.Margin;
    /// <summary>
    /// The right column builds on it too: two buttons of ButtonWidth / 2 + 40 = 168 and the grid
    /// gap between them equal one full button of ButtonWidth + 80 plus that gap. The 40 and the 80,
    /// which Width repeats, must change together.
    /// </summary>
    const float ButtonWidth = 256;
    /// <summary>
    /// The advert row has no readout, so an empty object of this width stands in its place and
    /// keeps the row as wide as the other tool rows.
    /// </summary>
    const float StateWidth = 120;
    /// <summary>
    /// Half a tool row less the gap between two buttons: 2 * PopupWidth + Metrics.Grid gives back
    /// 256 + 120 + Metrics.Gap, which is also the width of the single world-cup button.
    /// </summary>
    const float PopupWidth = (ButtonWidth + StateWidth + Metrics.Gap - Metrics.Grid) / 2;

    public static SceneObject Build() => Build(new DebuggingMenuListner());

    /// <summary>
    /// The penalty row has one button per record in penaltyLevels, counted when the panel is built;
    /// labels count from 1 and records from 0, so P1 plays record 0. The training label carries its
    /// own TrainingDebug component, which is given the label to write to.
    /// </summary>
    static SceneObject Build(DebuggingMenuListner menu)
    {
        // At the left margin rather than centred: the frame-stats readout that it toggles stands in the band to its right.
        var menuObject = Overlay("DebugMenu", DockedLeft(
            Panel(Width,
                Title(Heading).With(CloseButton(menu.Close)),
                TopAligned(Row(Metrics.Section,
                    Column(Metrics.Grid,
                        Label("TOOLS", TypeScale.Tag, Palette.Muted, out _, height: 20, align: UiAlign.Start),
                        Tool(Button("ADVERT TESTS", menu.OpenAdvertTests, width: ButtonWidth), new SceneObject("No state").With(new UiRect(StateWidth, 40))),
                        Tool(Button("FRAME RATE", menu.ToggleFrameRate, width: ButtonWidth), State(out menu.frameRateText)),
                        Tool(Button("FRAME STATS", menu.ToggleStats, width: ButtonWidth), State(out menu.statsText)),
                        Tool(Button("CONNECTION", menu.CheckConnection, width: ButtonWidth), State(out menu.connectionText)),
                        Label("POP-UPS", TypeScale.Tag, Palette.Muted, out _, height: 20, align: UiAlign.Start),
                        Row(Metrics.Grid,
                            Button("STARTER PACK", menu.OpenStarterPack, width: PopupWidth),
                            Button("PRIZE CHEST", menu.OpenPrizeChest, width: PopupWidth)),
                        Row(Metrics.Grid,
                            Button("UNLOCKED", menu.OpenUnlockedNotice, width: PopupWidth),
                            Button("SPECIAL OFFER", menu.OpenSpecialOffer, width: PopupWidth)),
                        Button("WORLD CUP UNLOCK", menu.OpenWorldCupUnlock, width: 2 * PopupWidth + Metrics.Grid),
                        Label("MODES", TypeScale.Tag, Palette.Muted, out _, height: 20, align: UiAlign.Start),
                        Row(Metrics.Grid,
                            Button(BallTricks, menu.StartBallTricks, width: PopupWidth),
                            Button(FlickFreeKick, menu.StartFlickFreeKick, width: PopupWidth))),
                    Column(Metrics.Grid,
                        Label("PROGRESS", TypeScale.Tag, Palette.Muted, out _, height: 20, align: UiAlign.Start),
                        Row(Metrics.Grid,
                            Button("+1000 COINS", () => menu.AddCoins(1000), width: ButtonWidth / 2 + 40),
                            Button("NO COINS", menu.SetCoinsToZero, width: ButtonWidth / 2 + 40)),
                        Row(Metrics.Grid,
                            Button("+10 ENERGY", () => menu.AddEnergies(10), width: ButtonWidth / 2 + 40),
                            Button("NO ENERGY", menu.SetEnergiesToZero, width: ButtonWidth / 2 + 40)),
                        Button("UNLOCK ALL", menu.UnlockAllLevel, width: ButtonWidth + 80 + Metrics.Grid),
                        Button("WIN MATCH", menu.SetCurrentLevelComplete, width: ButtonWidth + 80 + Metrics.Grid),
                        Label("PENALTY CHALLENGES", TypeScale.Tag, Palette.Muted, out _, height: 20, align: UiAlign.Start),
                        Row(4, [.. Enumerable.Range(0, Core.Loading.LevelsManager.penaltyLevels.Count)
                            .Select(level => Button("P" + (level + 1), () => menu.PlayPenaltyChallenge(level), width: 44))]),
                        Row(Metrics.Grid,
                            Button(Modes.Training.TrainingDebug.PlayLabel, () => Modes.Training.TrainingDebug.Play(menu), width: ButtonWidth / 2 + 40),
                            Button(Modes.Training.TrainingDebug.NextLabel, Modes.Training.TrainingDebug.Next, width: ButtonWidth / 2 + 40)),
                        Label("", TypeScale.Tag, Palette.Go, out var trainingLevel, height: 20, align: UiAlign.Start, translated: false)
                            .With(new Modes.Training.TrainingDebug { label = trainingLevel }),
                        Button(Tutorials.FingerGuideDebug.Label, () => Tutorials.FingerGuideDebug.Open(menu), width: ButtonWidth + 80 + Metrics.Grid))
                    .As(out var progress))))))
            .With(menu);
        // The balances and progress are the tools that the toggle shows and hides.
        menu.debuggingButtons = [progress];
        // The list must be set before the tree is returned, because the listener loops over it
        // when it starts with the tools off and at each toggle. It holds the right column alone,
        // so the left tools stay in reach when the toggle hides it.
        return menuObject;
    }

    /// <summary>
    /// Expects a panel that already carries a UiRect, and changes that same panel instead of
    /// wrapping it.
    /// </summary>
    static SceneObject DockedLeft(SceneObject panel)
    {
        var rect = panel.Require<UiRect>();
        // Anchors and pivot share one point, so the offset below runs from the parent's left edge
        // to the panel's own left edge.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = UiRect.Left;
        return panel.At(Metrics.Margin, 0);
    }

    static SceneObject Tool(SceneObject button, SceneObject state) => Row(Metrics.Gap, button, state);

    /// <summary>
    /// Starts empty until the listener writes to it. ShowState sets both word and colour of the
    /// On/Off readouts, while the connection check sets only the word.
    /// </summary>
    static SceneObject State(out UiText text) =>
        Label("", TypeScale.Number, Palette.Go, out text, width: StateWidth, height: 40, align: UiAlign.Start, translated: false);
}
