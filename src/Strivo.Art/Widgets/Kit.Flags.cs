using Strivo.Art.Flags;
using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    /// <summary>A team's flag at a fixed height, as wide as its own proportions ask; <see cref="ShowFlag"/> changes the team.</summary>
    public static SceneObject Flag(string teamName, float height, out UiImage flag)
    {
        flag = new UiImage(Palette.Line) { CornerRadius = 4 };
        var framed = new SceneObject("Flag").With(new UiRect(height * 1.5f, height), flag);
        ShowFlag(flag, teamName);
        return framed;
    }

    /// <summary>Shows another team's flag and reshapes the frame to it; a name without a flag leaves a plain panel, never a stretched picture.</summary>
    public static void ShowFlag(UiImage flag, string teamName)
    {
        var picture = TeamFlags.For(teamName);
        flag.Picture = picture;
        flag.Tint = picture is null ? Palette.Line : Color.White;
        if (picture is not null && flag.Object.Get<UiRect>() is { } frame)
        {
            frame.Size = frame.Size with { X = MathF.Round(frame.Size.Y * picture.Width / picture.Height) };
        }
    }

    /// <summary>
    /// A flag in a box of a fixed size, centred, so that the names beside a column of flags line up whatever each flag's
    /// proportions; the box is as wide as the widest flag in use.
    /// </summary>
    const float FlagBoxShare = 1.75f;

    static SceneObject FlagHolder(float height, UiImage flag) =>
        new SceneObject("FlagBox").With(new UiRect(height * FlagBoxShare, height)).With(new SceneObject("Flag").With(new UiRect(height * 1.5f, height), flag));
}
