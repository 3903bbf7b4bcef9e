using Strivo.Art.Clips;
using Strivo.Art.Figures;
using Strivo.Art.Kits;
using Strivo.Game.Competitions.Women;

namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>The footballers of a cut-scene: the art's figures in a kit and head, walking by themselves as their tracks move them.</summary>
public static class CutsceneCast
{
    /// <summary>
    /// A footballer of a cut-scene in both variants, a man and a woman in the same head and kit, of which the gender
    /// preference shows one; a keeper has one figure.
    /// </summary>
    public static SceneObject Figure(string name, Head head, KitDesign kit, bool keeper = false)
    {
        if (keeper)
        {
            return Variant(name, FigureKind.Goalkeeper, head, kit);
        }

        var male = Variant(name + " " + MaleName, FigureKind.Footballer, head, kit);
        var female = Variant(name + " " + FemaleName, FigureKind.Woman, head, kit);
        return new SceneObject(name).With(male, female).With(new CutsceneGenderManager { Male = male, Female = female });
    }

    public const string MaleName = "Male";
    public const string FemaleName = "Female";

    /// <summary>The animator that moves a cast figure: its own, or that of the variant the preference shows.</summary>
    public static Animator AnimatorOf(SceneObject figure) =>
        figure.Get<Animator>() ?? (EventManager.GetPlayerGenderPref() == 1 ? figure.Require<CutsceneGenderManager>().Male : figure.Require<CutsceneGenderManager>().Female)!
            .Require<Animator>();

    static SceneObject Variant(string name, FigureKind kind, Head head, KitDesign kit)
    {
        var figure = Art.Figures.Footballers.Build(kind, new FigureLook(head, kit), FootballerAnimations.Controller());
        figure.Name = name;
        return figure.With(new CutsceneStride());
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
