using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Match.Referee;
using static Strivo.Art.Widgets.Kit;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Presentation.Substitution;

/// <summary>
/// The substitution button that slides in from the right once a match, stands a few seconds and slides away. A press
/// freezes the match and, once the button is out of the way, opens the substitution menu.
/// </summary>
public sealed class SubstitutionButtonListener : Component
{
    public const string Path = "Menus/SubstitutionButtonMenu";
    public const string Label = "SUBSTITUTE";

    /// <summary>How far right of its place the button waits, off the screen's edge.</summary>
    public const float Offstage = 522;

    const float SlideSeconds = 1;
    const float StandSeconds = 5;
    const float SlideRate = 5;

    internal SceneObject buttonTransform = null!;

    public bool canMove;
    public bool inAnimation;
    public bool outAnimation;
    public bool isPressed;

    public static SceneObject Build()
    {
        var listener = new SubstitutionButtonListener();
        var button = Button(Label, listener.OpenSubstitutionMenu, Key.S, width: 260)
            .With(new SceneObject("Icon").With(new UiRect(32, 32, UiRect.Left), new UiImage(Icon.Substitution) { Tint = Palette.Coins }).At(26, 0));
        var holder = new SceneObject("Substitution button").With(new UiRect(260, Metrics.ButtonHeight, UiRect.Right, new Vector2(1, 0.5f))).With(button)
            .At(-24, 40).As(out listener.buttonTransform);
        return Screen("SubstitutionButtonMenu", Layers.Screen, holder).With(listener);
    }

    protected override void OnStarted()
    {
        buttonTransform.LocalPosition += new Vector3(Offstage, 0, 0);
        Run(PopIn());
    }

    protected override void OnFrame()
    {
        if (CoreGame.inGame is { } referee && referee.state is not (CoreGame.InGameState.PLAYING or CoreGame.InGameState.ShowSubstitutedPlayer))
        {
            Close(referee);
            return;
        }

        var step = Math.Clamp(SlideRate * Time.RealDelta, 0, 1);
        var at = buttonTransform.LocalPosition;
        if (inAnimation)
        {
            buttonTransform.LocalPosition = at with { X = at.X + (Home - at.X) * step };
        }
        else if (outAnimation)
        {
            buttonTransform.LocalPosition = at with { X = at.X + Offstage * step };
        }
    }

    /// <summary>Its place on screen once slid in.</summary>
    static float Home => -24;

    /// <summary>
    /// The press freezes the match at once. A press while the button slides away is too late and does nothing: the menu
    /// would open only after the button has gone, and the match would stand frozen with nothing on screen.
    /// </summary>
    public void OpenSubstitutionMenu()
    {
        if (isPressed || outAnimation || CoreGame.inGame is not { } referee)
        {
            return;
        }

        isPressed = true;
        var freeze = MatchFreeze.Freeze(referee);
        StopRoutines();
        Run(SlideOutAndOpen(freeze));
    }

    IEnumerable<Wait> PopIn()
    {
        inAnimation = true;
        yield return Wait.RealSeconds(SlideSeconds + StandSeconds);
        inAnimation = false;
        outAnimation = true;
        yield return Wait.RealSeconds(SlideSeconds);
        Object.Root.Destroy();
    }

    IEnumerable<Wait> SlideOutAndOpen(MatchFreeze freeze)
    {
        inAnimation = false;
        outAnimation = true;
        yield return Wait.RealSeconds(SlideSeconds);
        SubstituteMenu.Open(freeze);
        Object.Root.Destroy();
    }

    void Close(CoreGame referee)
    {
        if (isPressed)
        {
            return;
        }

        referee.isSubButtonSHown = false;
        Object.Root.Destroy();
    }
}
