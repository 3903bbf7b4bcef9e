using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Textures;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Hud;

namespace Strivo.Game.Presentation.Customization;

/// <summary>
/// The pop-in that invites the player to dress his footballers in mid-match: it slides in from the right, stands for
/// five seconds and slides out, all on real time, while its picture cycles through kits, shorts, boots and balls. A press
/// stops the match and opens the customization menu; <see cref="CustomizationReturn"/> brings the match back after it.
/// </summary>
public sealed class CustomizationWidgetListener : Component
{
    public const string Label = "CUSTOMIZE YOUR TEAM";

    /// <summary>How far right of its place the button starts and leaves to, in interface units.</summary>
    public const float Travel = 522;

    public const float SlideSeconds = 1;

    public const float StandSeconds = 5;

    public const float PictureSeconds = 2;

    // Bound by the template.
    internal SceneObject buttonTransform = null!;
    internal UiImage titleImage = null!;
    internal UiButton btn_Substitution = null!;

    public float timer = 5;
    public bool canMove;
    public bool inAnimation;
    public bool outAnimation;
    public bool isPressed;

    /// <summary>The button's own place, towards which it slides in.</summary>
    Vector3 home;

    protected override void OnCreated() => home = buttonTransform.LocalPosition;

    protected override void OnEnabled()
    {
        Run(PopIn());
        btn_Substitution.Clicked -= OpenSubstitutionMenu;
        btn_Substitution.Clicked += OpenSubstitutionMenu;
        buttonTransform.LocalPosition = home + new Vector3(Travel, 0, 0);
        Run(CyclePictures());
    }

    protected override void OnFrame()
    {
        var share = Math.Clamp(5 * Time.RealDelta, 0, 1);
        var position = buttonTransform.LocalPosition;
        if (inAnimation)
        {
            buttonTransform.LocalPosition = position with { X = position.X + (home.X - position.X) * share };
        }
        else if (outAnimation)
        {
            buttonTransform.LocalPosition = position with { X = position.X + Travel * share };
        }
    }

    public void DiaableAllAnimation() => (inAnimation, outAnimation) = (false, false);

    public void EnableInAnimation() => (inAnimation, outAnimation) = (true, false);

    public void EnableOutAnimation() => (inAnimation, outAnimation) = (false, true);

    /// <summary>Once: the match stops, the button leaves, and the customization menu opens under the header.</summary>
    public void OpenSubstitutionMenu()
    {
        if (isPressed)
        {
            return;
        }

        isPressed = true;
        if (CoreGame.inGame is { } referee)
        {
            HudButtonListener.share?.Object.Hide();
            referee.isGameEnd = true;
        }

        Run(Leave());
    }

    IEnumerable<Wait> PopIn()
    {
        EnableInAnimation();
        yield return Wait.RealSeconds(SlideSeconds);
        DiaableAllAnimation();
        yield return Wait.RealSeconds(StandSeconds);
        if (isPressed)
        {
            yield break;
        }

        EnableOutAnimation();
        yield return Wait.RealSeconds(SlideSeconds);
        if (!isPressed)
        {
            Object.Root.Destroy();
        }
    }

    IEnumerable<Wait> Leave()
    {
        EnableOutAnimation();
        yield return Wait.RealSeconds(SlideSeconds);
        DiaableAllAnimation();
        GameConstants.TeamMenu = false;
        var stopped = new List<SceneObject>();
        if (CoreGame.inGame is { } referee)
        {
            var ball = referee.sphere?.Object;
            foreach (var item in referee.players.Concat(referee.opponents).Append(referee.goalKeeperOwn).Append(referee.goalKeeperOpponent).Append(ball))
            {
                if (item is { Active: true })
                {
                    item.Hide();
                    stopped.Add(item);
                }
            }
        }

        var header = MenuNavigation.Open(InstantiateMenuManager.MenuType.HeaderMenu);
        var menu = MenuNavigation.Open(InstantiateMenuManager.MenuType.UniversalPlayerCustomizationMenu);
        CustomizationReturn.Watch(menu, header, stopped);
        Object.Root.Destroy();
    }

    /// <summary>Kit, shorts, boots, ball, and round again, so the offer shows what there is to change.</summary>
    IEnumerable<Wait> CyclePictures()
    {
        var catalogue = Catalogue().ToList();
        if (catalogue.Count == 0)
        {
            yield break;
        }

        while (true)
        {
            foreach (var pictures in catalogue)
            {
                if (isPressed)
                {
                    yield return Wait.NextFrame;
                }

                if (pictures.Count > 0)
                {
                    titleImage.Picture = pictures[Chance.Cosmetic.Range(0, pictures.Count)];
                }

                yield return Wait.RealSeconds(PictureSeconds);
            }
        }
    }

    static IEnumerable<IReadOnlyList<Picture>> Catalogue()
    {
        var textures = TexturesAssignScript.TextureInstance;
        if (textures is null)
        {
            yield break;
        }

        yield return textures.Sprite_Kit;
        yield return textures.Sprite_shorts;
        yield return textures.Sprite_shoes;
        yield return textures.Sprite_balls;
    }
}
