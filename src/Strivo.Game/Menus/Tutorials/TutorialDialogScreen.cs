/*
 * Builds the scene tree that TutorialDialog drives and registers it as a content template. Build
 * creates the dialog first, then assembles the tree around it: Character and Speech hand the
 * trainer, portrait, message box and text to its fields, and the two buttons call back into it.
 * The dialog joins the root last, because its OnCreated reads those fields. The sizes here also
 * serve the dialog's PlaceByOrientation, which sets the final corner and spacing.
 */
using Strivo.Art.Avatars;
using Strivo.Art.Theme;
using Strivo.Game.Core.Menus;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Menus.Tutorials;

/// <summary>
/// The trainer's template: his portrait on a card with his name plate, a speech panel beside him and the tap line at
/// the foot of the screen, over a full-screen tap and a dimming backdrop that each step may switch off.
/// </summary>
public static class TutorialDialogScreen
{
    /// <summary>
    /// The key ends in the enum member's name, so renaming that menu type changes the key too.
    /// </summary>
    public static string Path => InstantiateMenuManager.MenusFolder + "/" + InstantiateMenuManager.MenuType.TutorialDialog;

    public const float CharacterWidth = 232;
    /// <summary>
    /// The card's parts fill this height exactly: 12 margin + 208 portrait + 4 between + 40 name
    /// plate + 12 margin = 276. Resize them together.
    /// </summary>
    public const float CharacterHeight = 276;
    /// <summary>
    /// The dialog adds this to the trainer's width and twice the inset, so the visible space
    /// between card and speech panel is Gap plus one Inset.
    /// </summary>
    public const float Gap = 16;
    public const float Inset = Metrics.Margin;

    /// <summary>How far the speech panel stands above the foot of the screen when the trainer keeps to a bottom corner.</summary>
    public const float BoxLift = 96;

    const float BoxWidth = 560;
    /// <summary>
    /// The message gets 172 - 56 = 116 of this height; the rest holds the heading and the margins.
    /// </summary>
    const float BoxHeight = 172;
    const float PortraitSize = 208;

    public static void Register(Content content) => content.AddTemplate(Path, Build);

    /// <summary>The trainer in tracksuit and whistle colours; the backdrop tells his mood: calm, urging, delighted.</summary>
    static Avatar Trainer(string mood, Color backdrop) => new()
    {
        Name = "Trainer " + mood,
        Skin = Color.Hex(0xC98E64),
        Hair = HairStyle.Crop,
        HairColor = Color.Hex(0x8F8A86),
        Beard = BeardStyle.Stubble,
        Eyes = Color.Hex(0x3E2A18),
        Background = backdrop,
        Shirt = Color.Hex(0x16264D),
        ShirtTrim = Palette.Go,
    };

    /// <summary>
    /// Indexed by TutorialDialog.ManagerStates, so the order must match it: 0 welcoming, 1
    /// motivating, 2 celebrating. A reaction outside 0 to 2 falls back to the first picture.
    /// </summary>
    static readonly Picture[] Moods =
    [
        Trainer("welcoming", Palette.Energy).Picture,
        Trainer("motivating", Palette.Coins).Picture,
        Trainer("celebrating", Palette.Go).Picture,
    ];

    public static SceneObject Build()
    {
        var dialog = new TutorialDialog { managerReaction = Moods };
        var root = new SceneObject("TutorialDialog").With(new UiLayer(Layers.Dialog), new UiRect { FillsView = true }).With(
            new SceneObject("Backdrop").With(new UiRect { FillsView = true, TakesInput = false }, new UiImage(Palette.Scrim.WithAlpha(0.4f))).As(out dialog.backdrop),
            new SceneObject("Tap").With(new UiRect { FillsView = true, BlocksWhenClear = true }, new UiButton(dialog.TapPressed, Key.Space)).As(out dialog.tapButton),
            Character(dialog),
            Speech(dialog),
            new SceneObject("TapLine").With(new UiRect(520, 48, UiRect.Bottom),
                new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.9f), Palette.Night.WithAlpha(0.9f), Palette.Energy), 24) { BorderWidth = 2 },
                new UiButton(dialog.TapLinePressed))
            .At(0, -Inset).With(
                Label("", TypeScale.Tag with { Size = 18 }, Palette.Energy, out dialog.taptoContinueText, width: 500, height: 48)));
        // TapToContinue and a newer dialog both destroy MainObject, so it must be the root for the
        // backdrop and tap area to go with the trainer.
        dialog.MainObject = root;

        // The words are no controls: a press anywhere on them is the full-screen tap beneath.
        foreach (var text in root.Descendants().Where(part => part.Get<UiText>() is not null))
        {
            text.Require<UiRect>().TakesInput = false;
        }

        return root.With(dialog);
    }

    /// <summary>
    /// The bottom right anchor is only a start: PlaceByOrientation replaces it with the chosen
    /// corner. MidLeft has no anchor, so there this one stays, matching the dialog's own default.
    /// </summary>
    static SceneObject Character(TutorialDialog dialog) =>
        new SceneObject("Trainer").With(new UiRect(CharacterWidth, CharacterHeight, UiRect.BottomRight) { TakesInput = false }).With(
            new SceneObject("Card").With(new UiRect(CharacterWidth, CharacterHeight) { TakesInput = false },
                new UiPanel(new PanelLook(Palette.Panel.Lighter(0.08f), Palette.Night, Palette.Go), Metrics.CardRadius)
                {
                    BorderWidth = 2,
                    Shadow = Palette.Shadow,
                    ShadowBlur = 28,
                    ShadowOffset = new Vector2(0, 8),
                }).With(
                new SceneObject("Portrait").With(new UiRect(PortraitSize, PortraitSize, UiRect.Top) { TakesInput = false },
                    dialog.img_Manager = new UiImage(Moods[0]) { CornerRadius = 14 }).At(0, 12),
                new SceneObject("Name").With(new UiRect(CharacterWidth - 24, 40, UiRect.Bottom) { TakesInput = false },
                    new UiPanel(new PanelLook(Palette.Go, Palette.Go.Darker(0.2f), Color.Clear), 10)).At(0, -12).With(
                    Label("COACH", TypeScale.Title with { Size = 24 }, Palette.Night, out _, width: CharacterWidth - 40, height: 40))))
        .As(out dialog.Character_);

    /// <summary>
    /// OnCreated hides this box and OnFrame shows it once the trainer has arrived. For a right-hand
    /// corner its x becomes -(232 + 16 + 2 × Inset), for the others the same distance positive.
    /// </summary>
    static SceneObject Speech(TutorialDialog dialog) =>
        new SceneObject("Message").With(new UiRect(BoxWidth, BoxHeight, UiRect.BottomRight) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Text, Palette.Text.Darker(0.08f), Palette.Go), 18)
            {
                BorderWidth = 3,
                Shadow = Palette.Shadow,
                ShadowBlur = 24,
                ShadowOffset = new Vector2(0, 6),
            }).With(
            Label("TRAINER", TypeScale.Tag, Palette.Go.Darker(0.35f), out _, width: BoxWidth - 48, height: 24, align: UiAlign.Start).At(0, -BoxHeight / 2 + 24),
            Label("", TypeScale.Body with { Size = 22 }, Palette.Night, out dialog.discritionText, width: BoxWidth - 48, height: BoxHeight - 56, align: UiAlign.Start)
                .At(0, 14))
        .As(out dialog.MessageBox);
}
