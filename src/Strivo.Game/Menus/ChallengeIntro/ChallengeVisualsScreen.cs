/*
 * Builds the challenge intro as a tree of objects and registers its builder as a menu template.
 * Build makes one ChallengeVisuals and lets the widget helpers write each label, picture and
 * container into its fields through out parameters, so layout is decided here and timing there.
 * The component then hides, fills and pops in those same objects, and the tap button calls back
 * into its TapToContinue. Labels hold placeholder text until the component writes the level's own.
 */
using Strivo.Art.Theme;
using Strivo.Game.Core.Menus;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Menus.ChallengeIntro;

/// <summary>
/// The challenge intro's template: the picture sequence over the whole screen, then a card with the level's picture,
/// its title and task, a scoreboard of the two sides and the clock, and the tap that starts play.
/// </summary>
public static class ChallengeVisualsScreen
{
    /// <summary>
    /// The path ends in the enum value's name, so renaming that value moves the template too.
    /// </summary>
    public static string Path => InstantiateMenuManager.MenusFolder + "/" + InstantiateMenuManager.MenuType.ChallengesInstructionMenu;

    const float CardWidth = 720;
    /// <summary>
    /// With the height below this keeps the picture at 16:9, as 288 / 16 and 162 / 9 are both 18.
    /// </summary>
    const float PictureWidth = 288;
    const float PictureHeight = 162;

    public static void Register(Content content) => content.AddTemplate(Path, Build);

    public static SceneObject Build()
    {
        // Comes first, because the out arguments below write straight into its fields.
        var intro = new ChallengeVisuals();
        // The task's text takes what is left of the 720 after the picture, both margins and the
        // gap, so the row fills the card exactly. The last As captures the whole row of the tap
        // button, which is what gets hidden and popped in.
        var card = Panel(CardWidth,
            Label("CHALLENGE 1", TypeScale.Heading, Palette.Text, out intro.challengeTitle, height: 56, align: UiAlign.Start, translated: false),
            Row(Metrics.Section,
                new SceneObject("Picture").With(new UiRect(PictureWidth, PictureHeight),
                    intro.detailsPicture = new UiImage(Challenges.ChallengesArt.KindPicture(Core.Loading.LevelsManager.TnCType.Training)) { CornerRadius = 12 })
                    .As(out intro.challengeDetailsImage),
                Label("", TypeScale.Body, Palette.Text, out intro.challengeDiscription, width: CardWidth - PictureWidth - (2 * Metrics.Margin) - Metrics.Section,
                    height: PictureHeight, align: UiAlign.Start, translated: false)),
            ScoreBoard(intro),
            Row(PrimaryButton(ChallengeVisuals.TapLabel, intro.TapToContinue, Key.Enter, width: 320)).As(out intro.TapToContinueButton));
        intro.ChallengeDialog = card;
        // The component is attached last, when the fields its opening sequence uses are all set.
        return new SceneObject("ChallengesInstructionMenu").With(new UiLayer(Layers.Dialog) { Modal = true }, new UiRect { FillsView = true }).With(
            new SceneObject("Scrim").With(new UiRect { FillsView = true, BlocksWhenClear = true }, new UiImage(Palette.Scrim)),
            new SceneObject("Sequence").With(new UiRect(960, 540), intro.MainImageToDisplay = new UiImage(Color.Clear) { CornerRadius = Metrics.CardRadius }),
            card)
        .With(intro);
    }

    /// <summary>The sides' short names either side of the score, the clock beneath in the coins' gold.</summary>
    static SceneObject ScoreBoard(ChallengeVisuals intro) =>
        new SceneObject("ScoreBoard").With(new UiRect(CardWidth - (2 * Metrics.Margin), 72), new UiPanel(Styles.Inset, 14),
            new UiStack(vertical: false, Metrics.Gap) { Justify = UiAlign.Center, CrossAlign = UiAlign.Center }).With(
            Label("ENG", TypeScale.Title, Palette.Text, out intro.playerTeamText, width: 96, height: 48, translated: false),
            Label("0", TypeScale.Heading, Palette.Text, out intro.playerScoreText, width: 56, height: 56, translated: false),
            Label("-", TypeScale.Heading, Palette.Muted, out _, width: 24, height: 56, translated: false),
            Label("0", TypeScale.Heading, Palette.Text, out intro.opponentScoreText, width: 56, height: 56, translated: false),
            Label("OPP", TypeScale.Title, Palette.Text, out intro.OpponentTeamText, width: 96, height: 48, translated: false),
            new SceneObject("Clock").With(new UiRect(112, 44), new UiPanel(new PanelLook(Palette.Night, Palette.Night, Palette.Coins), 10)).With(
                Label("0:00", TypeScale.Number, Palette.Coins, out intro.curMatchTimeText, width: 104, height: 44, translated: false)))
        .As(out intro.ScoreBoardObject);
}
