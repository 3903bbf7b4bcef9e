using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

/// <summary>The rungs of a ladder, counted from its foot, and the one the user stands on.</summary>
public sealed class LadderRungs : Component
{
    readonly Rung[] rungs;

    internal LadderRungs(Rung[] rungs)
    {
        this.rungs = rungs;
        Restyle();
    }

    internal sealed record Rung(SceneObject Object, UiPanel Face, UiImage Marker, UiText Number, UiText Title, UiImage Flag, UiText Team, UiText Detail);

    public int Count => rungs.Length;

    /// <summary>The user's rung; one past the top means that the whole ladder is climbed.</summary>
    public int Place
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, rungs.Length);
            field = value;
            Restyle();
        }
    }

    /// <summary>Writes a rung: the stage's title, the opponent (whose flag follows) and a short detail such as a rating.</summary>
    public void Show(int rung, string title, string team, string detail = "")
    {
        var into = rungs[rung];
        into.Title.Value = title;
        into.Team.Value = team;
        into.Detail.Value = detail;
        Kit.ShowFlag(into.Flag, team);
    }

    /// <summary>The rung's object, where a screen can hang a lock or a reward.</summary>
    public SceneObject RungObject(int rung) => rungs[rung].Object;

    void Restyle()
    {
        for (var i = 0; i < rungs.Length; i++)
        {
            var rung = rungs[i];
            var current = i == Place;
            var behind = i < Place;
            rung.Face.Look = current ? Styles.RowHighlighted : behind ? Styles.Inset : Styles.Row;
            rung.Marker.Picture = behind ? Icons.Icon.Check : Icons.Icon.Play;
            rung.Marker.Tint = current || behind ? Palette.Go : Color.Clear;
            rung.Number.Color = current ? Palette.Text : Palette.Muted;
            rung.Title.Color = current ? Palette.Energy : behind ? Palette.Muted : Palette.Text;
            rung.Team.Color = behind ? Palette.Muted : Palette.Text;
        }
    }
}
