using Strivo.Art.Clips;
using Strivo.Art.Figures;
using Strivo.Art.Kits;

namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>The footballers of a cut-scene: the art's figures in a kit and head, walking by themselves as their tracks move them.</summary>
public static class CutsceneCast
{
    public static SceneObject Figure(string name, Head head, KitDesign kit, bool keeper = false)
    {
        var figure = Art.Figures.Footballers.Build(keeper ? FigureKind.Goalkeeper : Competitions.Women.EventManager.FootballerKind, new FigureLook(head, kit), FootballerAnimations.Controller());
        figure.Name = name;
        figure.Add(new CutsceneStride());
        return figure;
    }

    /// <summary>A stand-in for a footballer of the match, in his head and kit, so that the cut-scene shows the men who play.</summary>
    public static SceneObject LikeLive(string name, SceneObject live, KitDesign fallbackKit, int fallbackHead)
    {
        var parts = live.GetInChildren<FigureParts>();
        var keeper = parts?.Kind == FigureKind.Goalkeeper;
        return Figure(name, parts?.Head ?? Heads.Of(fallbackHead), parts?.Kit ?? fallbackKit, keeper);
    }

    /// <summary>Pitch and yaw that look from one point at another, for a camera's keys.</summary>
    public static Vector3 Aim(Vector3 from, Vector3 to)
    {
        var direction = to - from;
        return new Vector3(Scalar.Atan2(-direction.Y, direction.Flat.Length()), direction.Yaw, 0);
    }

    /// <summary>The yaw that faces a figure from one point to another.</summary>
    public static float Heading(Vector3 from, Vector3 to) => (to - from).Yaw;
}
