using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Customization.Names;

/// <summary>The name list's template: the eleven fields on the left; the pitch with the user's side in its formation and the opponent's names on the right.</summary>
public static class PlayerNameListScreen
{
    const float FieldWidth = 232;
    const float FieldHeight = 40;
    const float PitchWidth = 304;
    const float PitchHeight = 344;

    static readonly string[] FormationNames = ["4-4-2", "4-3-3", "3-5-2"];

    public static SceneObject Build() => Build(new UiPlayerNameListMenu());

    static SceneObject Build(UiPlayerNameListMenu menu)
    {
        menu.playerNameLabels = new UiInputField[PlayerNameFile.Size];
        menu.playerNamesOnField = new UiText[PlayerNameFile.Size];
        menu.opponentNamesOnField = new UiText[PlayerNameFile.Size];
        menu.pitchSize = new Vector2(PitchWidth, PitchHeight - 24);
        var fields = Enumerable.Range(0, PlayerNameFile.Size).Select(i => Field(menu, i)).ToArray();
        return MenuScreen.UnderHeader("PlayerNameListMenu", Metrics.Gap,
            Column(Metrics.Gap,
                Row(Metrics.Section,
                    Panel(544,
                        Label("", TypeScale.Title, Palette.Coins, out menu.myTeamName, height: 36, translated: false),
                        Row(Metrics.Gap, Column(Metrics.Grid, fields[..6]), Column(Metrics.Grid, [.. fields[6..], Gap(FieldHeight)]))),
                    Panel(560,
                        Row(Metrics.Gap, Pitch(menu), Opponents(menu)),
                        Row(Metrics.Grid, [.. FormationNames.Select((name, i) => Button(name, () => menu.setPlayerConfiguration(i + 1), width: 120))]))),
                Row(Metrics.Section,
                    Button("BACK", menu.backButtonClicked, Key.Escape, width: 200),
                    Button("STADIUM", menu.nextButtonClicked, width: 200),
                    PrimaryButton("PLAY", menu.startMatchButton, Key.Enter, width: 200))))
            .With(menu);
    }

    /// <summary>One footballer's name, written to the file when Enter ends the edit.</summary>
    static SceneObject Field(UiPlayerNameListMenu menu, int footballer)
    {
        var text = new UiText("", TypeScale.Body.Size, TypeScale.Body.Face) { Color = Palette.Text, Align = UiAlign.Start };
        var field = new UiInputField(text, characterLimit: 18);
        field.Submitted += _ => menu.UpdateMyName(footballer);
        menu.playerNameLabels[footballer] = field;
        return new SceneObject(PlayerNameFile.ElementOf(footballer)).With(new UiRect(FieldWidth, FieldHeight),
            new UiPanel(Styles.Inset, Metrics.ControlRadius) { Hovered = Styles.RowHighlighted }, field).With(
            new SceneObject("Text").With(UiRect.Stretch(new UiEdges(12, 0)), text, new Verbatim()));
    }

    /// <summary>The pitch with the user's side attacking upward: the keeper on his line and ten markers that the formations move.</summary>
    static SceneObject Pitch(UiPlayerNameListMenu menu)
    {
        // Mown bands across the grass and the substitutions' markings, so the board reads as a pitch and not a green box.
        var grass = new PanelLook(Color.Hex(0x3F9A3A), Color.Hex(0x2E7D31), Color.White.WithAlpha(0.8f));
        var pitch = new SceneObject("Pitch").With(new UiRect(PitchWidth, PitchHeight), new UiPanel(grass, 8) { BorderWidth = 2 }, new UiMask(8));
        const int Bands = 10;
        for (var band = 1; band < Bands; band += 2)
        {
            pitch.With(new SceneObject("Band").With(new UiRect(PitchWidth, PitchHeight / Bands, UiRect.Top), new UiImage(Palette.Night.WithAlpha(0.12f)))
                .At(0, band * PitchHeight / Bands));
        }

        pitch.With(Presentation.Substitution.SubstituteMenu.Markings(PitchWidth, PitchHeight));
        var half = new SceneObject("Side").With(new UiRect(PitchWidth, PitchHeight, UiRect.BottomLeft, UiRect.BottomLeft));
        pitch.With(half);
        half.With(Marker(menu, 0).With(new UiRect(120, 36, UiRect.Bottom)).At(0, -4));
        menu.pos0 = [.. Enumerable.Range(1, PlayerNameFile.Size - 1).Select(i => Marker(menu, i))];
        // Places count up from the own goal line, so the markers hang from the bottom left.
        foreach (var marker in menu.pos0)
        {
            marker.With(new UiRect(120, 36, UiRect.BottomLeft, new Vector2(0.5f, 0.5f)));
            half.With(marker);
        }

        return pitch;
    }

    static SceneObject Marker(UiPlayerNameListMenu menu, int footballer) =>
        new SceneObject("Marker " + PlayerNameFile.ElementOf(footballer)).With(
            new SceneObject("Dot").With(new UiRect(14, 14, UiRect.Top), new UiPanel(new PanelLook(Palette.Energy), 7)),
            // As wide as the room between two markers of a line of four, so that neighbours' names never run together.
            new SceneObject("Name").With(new UiRect(PitchWidth / 4, 20, UiRect.Bottom),
                menu.playerNamesOnField[footballer] = new UiText("", 16, TypeScale.Tag.Face) { Color = Palette.Text, Outline = Palette.Night, OutlineWidth = 2 },
                new Verbatim()));

    static SceneObject Opponents(UiPlayerNameListMenu menu) =>
        Column(4, [Label("OPPONENT", TypeScale.Tag, Palette.Danger, out _, width: 168, height: 24),
            .. Enumerable.Range(0, PlayerNameFile.Size).Select(i =>
                Label("", TypeScale.Caption, Palette.Muted, out menu.opponentNamesOnField[i], width: 168, height: 24, align: UiAlign.Start, translated: false))]);
}
