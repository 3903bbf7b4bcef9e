using Strivo.Art.Figures;
using Strivo.Art.Kits;
using Strivo.Game.Economy.Customization;
using Strivo.Game.Menus.Layout;

namespace Strivo.Game.Menus.Welcome;

/// <summary>
/// The user's footballer on the home screen: the idling 3D figure in his chosen kit and skin, on a lit grass disc, shown in
/// the card through a view whose camera sees only him. He stands far below the pitch so that the match camera never meets him.
/// </summary>
public static class WelcomeFigure
{
    /// <summary>Far below the pitch and the stands, out of every other camera's sight.</summary>
    public static readonly Vector3 StagePlace = new(0, -200, 0);

    /// <summary>The kit that the player chose: shirt, shorts and boots as the customization saved them.</summary>
    public static KitDesign SelectedKit => OwnLook.Kit;

    /// <summary>The head of the roster footballer that the customization made the user's.</summary>
    public static Head SelectedHead => OwnLook.Head;

    /// <summary>The card's view of the figure; the stage under it appears and goes with the menu.</summary>
    public static SceneObject Build(float width, float height)
    {
        var stage = FigureStage.Build("Welcome", StagePlace, out var subject, out var camera);
        var figure = Footballers.Build(Competitions.Women.EventManager.FootballerKind, new FigureLook(SelectedHead, SelectedKit));
        figure.Add(new WelcomeSway());
        figure.SetParent(subject, keepWorldPose: false);
        return new SceneObject("Footballer").With(new UiRect(width, height), new UiView(camera), new WelcomeStage(stage));
    }
}
