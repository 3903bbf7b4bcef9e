using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Menus.Welcome;
using static Strivo.Art.Widgets.Kit;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Presentation.Substitution;

/// <summary>
/// The substitution menu's template over the frozen match, and the board that the line-up screen and the team details
/// share: a pitch with a card on each marker, the formation's title between its arrows, and the bench beside it.
/// </summary>
public static class SubstituteMenu
{
    public const string DoneLabel = "DONE";
    public const string TutorialHint = "Drag a bench player onto the pitch";

    public const float BoardWidth = 660;
    public const float BoardHeight = 440;

    const float CardWidth = 124;
    const float CardHeight = 92;
    const float BenchWidth = 260;
    const float BenchHeight = 76;
    const int BenchSize = 4;

    public static SceneObject Build() => Build(new SubstituteMenuListener());

    /// <summary>Opens the menu over a match frozen by the substitution button, on the user's roster.</summary>
    public static void Open(MatchFreeze freeze)
    {
        if (MenuNavigation.Open(MenuType.SubstituteMenu)?.GetInChildren<SubstituteMenuListener>() is not { } menu)
        {
            // Without the menu nothing would ever thaw the match.
            freeze.Restore();
            freeze.Release();
            return;
        }

        menu.freeze = freeze;
        if (PlayerDataManager.instance() is { } rosters)
        {
            menu.Open(rosters.curTeam);
        }
    }

    static SceneObject Build(SubstituteMenuListener menu) =>
        Overlay("SubstituteMenu",
            new SceneObject("Content").With(new UiRect(BoardWidth + BenchWidth + 3 * Metrics.Margin, 640)).With(
                Row(Metrics.Margin,
                    Column(Metrics.Gap, FormationBar(menu), Board(menu)),
                    Column(Metrics.Gap,
                        Label("BENCH", TypeScale.Tag, Palette.Muted, out _, height: 20),
                        Bench(menu),
                        Label("", TypeScale.Title, Palette.Coins, out menu.SubstitutionCountText, height: 40, translated: false),
                        PrimaryButton(DoneLabel, menu.BackButtonClicked, Key.Enter, width: BenchWidth).As(out menu.doneButton))),
                Tutorial(menu)))
        .With(menu);

    /// <summary>The formation's title between the arrows that cycle through the four.</summary>
    public static SceneObject FormationBar(SubstituteMenuListener menu) =>
        Row(Metrics.Gap,
            IconButton(Icon.Previous, menu.PreviousPosition).Named("Previous formation"),
            Label("", TypeScale.Title, Palette.Text, out menu.positionTitle, width: BoardWidth - 2 * (Metrics.IconButtonSize + Metrics.Gap), height: 48, translated: false),
            IconButton(Icon.Next, menu.NextPosition).Named("Next formation"));

    /// <summary>The pitch with ten cards on it, which take dropped bench cards.</summary>
    public static SceneObject Board(SubstituteMenuListener menu)
    {
        var (pitch, cards) = Pitch(SubstituteMenuListener.Formations[0].positions.Count, droppable: true);
        menu.groundPlayers = cards;
        return pitch;
    }

    /// <summary>A pitch of <paramref name="count"/> cards, which glide to the markers that their owner gives them.</summary>
    public static (SceneObject Pitch, GroundCards[] Cards) Pitch(int count, bool droppable, float width = BoardWidth, float height = BoardHeight)
    {
        var pitch = new SceneObject("Pitch").With(new UiRect(width, height), new UiImage(ModePictures.BoardGrass) { CornerRadius = Metrics.CardRadius },
            new UiMask(Metrics.CardRadius));
        pitch.With(Markings(width, height));
        var cards = new GroundCards[count];
        for (var i = 0; i < count; i++)
        {
            pitch.With(PitchCard(i, droppable, out cards[i]));
        }

        return (pitch, cards);
    }

    static SceneObject PitchCard(int index, bool droppable, out GroundCards card)
    {
        card = new GroundCards();
        var target = new UiDropTarget();
        card.target = target;
        var holder = new SceneObject("Pitch card " + index).With(new UiRect(CardWidth, CardHeight, UiRect.Center),
            card.face = new UiPanel(Styles.Card, Metrics.ControlRadius) { Shadow = Palette.Shadow, ShadowBlur = 10 });
        if (droppable)
        {
            // A press on a card stops there, so that it is where a drag may end.
            holder.Require<UiRect>().BlocksPointer = true;
            holder.With(target);
        }

        holder.With(
            new SceneObject("Face").With(new UiRect(52, 52, UiRect.Top), card.img_Card = new UiImage(Palette.Line)).At(0, 6),
            new SceneObject("Role").With(new UiRect(34, 24, UiRect.TopLeft), new UiImage(Palette.Line) { CornerRadius = 8 }).At(6, 6).With(
                Label("", TypeScale.Tag, Palette.Night, out card.txt_FielderType, width: 34, height: 24, translated: false)),
            Label("", TypeScale.Caption with { Size = 14 }, Palette.Text, out card.txt_name, width: CardWidth - 8, height: 26, anchor: UiRect.Bottom, translated: false)
                .At(0, -6))
            .With(card);

        // One line, shrunk to fit: a long name that wrapped made its card read taller than its neighbours.
        card.txt_name.Wrap = false;
        card.txt_name.Object.Require<UiRect>().BlocksPointer = droppable;
        return holder;
    }

    /// <summary>The halfway line and the centre circle, so that the board reads as a pitch at a glance.</summary>
    /// <summary>The halfway line, the centre circle and both boxes over a board's grass; the name list's pitch draws them too.</summary>
    internal static SceneObject Markings(float width, float height) =>
        new SceneObject("Markings").With(UiRect.Stretch(0)).With(
            new SceneObject("Halfway").With(new UiRect(width - 40, 3, UiRect.Center), new UiImage(Color.White.WithAlpha(0.45f))),
            new SceneObject("Circle").With(new UiRect(110, 110, UiRect.Center), new UiPanel(new PanelLook(Color.Clear, Color.Clear, Color.White.WithAlpha(0.45f)), 55)
            {
                BorderWidth = 3,
            }),
            new SceneObject("Own box").With(new UiRect(260, 70, UiRect.Bottom), new UiPanel(new PanelLook(Color.Clear, Color.Clear, Color.White.WithAlpha(0.45f)))
            {
                BorderWidth = 3,
            }).At(0, 3),
            new SceneObject("Far box").With(new UiRect(260, 70, UiRect.Top), new UiPanel(new PanelLook(Color.Clear, Color.Clear, Color.White.WithAlpha(0.45f)))
            {
                BorderWidth = 3,
            }).At(0, -3));

    /// <summary>The bench cards, each picked up by a drag.</summary>
    public static SceneObject Bench(SubstituteMenuListener menu)
    {
        var column = Column(Metrics.Grid);
        var cards = new Substitute[BenchSize];
        for (var i = 0; i < BenchSize; i++)
        {
            var card = cards[i] = new Substitute();
            var drag = card.drag = new UiDraggable();
            column.With(new SceneObject("Bench card " + i).With(new UiRect(BenchWidth, BenchHeight),
                new UiPanel(Styles.Card, Metrics.ControlRadius) { Shadow = Palette.Shadow, ShadowBlur = 10 }, drag).With(
                new SceneObject("Face").With(new UiRect(56, 56, UiRect.Left), card.img_BG = new UiImage(Palette.Line)).At(10, 0),
                Label("", TypeScale.Body, Palette.Text, out card.txt_name, width: BenchWidth - 84, height: BenchHeight, anchor: UiRect.Right, align: UiAlign.Start,
                    translated: false).At(-8, 0))
                .With(card));
        }

        menu.playerToSubstitute = cards;
        return column;
    }

    /// <summary>The first time: a hint at the bench, gone with the first swap.</summary>
    static SceneObject Tutorial(SubstituteMenuListener menu) =>
        new SceneObject("Tutorial").With(new UiRect(BenchWidth + 40, 56, UiRect.TopRight) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Coins, Palette.Coins.Darker(0.15f), Palette.Text), 28) { Shadow = Palette.Shadow })
        .At(0, -8).With(
            Label(TutorialHint, TypeScale.Caption, Palette.Night, out _, width: BenchWidth + 20, height: 56))
        .As(out menu.mainBG);
}
