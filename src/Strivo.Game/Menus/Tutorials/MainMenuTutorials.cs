using Strivo.Art.Theme;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;

namespace Strivo.Game.Menus.Tutorials;

/// <summary>
/// The finger guide of a menu during the first-time flow: the menu dims, every button but the step's target stops
/// answering, a frame marks the target and a finger glides onto it and keeps tapping it. Pressing the target ends the
/// step. Once the first-time flow is done the guide only opens what it would have opened and leaves the menu alone.
/// </summary>
public sealed partial class MainMenuTutorials : Component
{
    const float StartFingerHeight = 120;
    const float StartFingerSpeed = 20;
    const float TapFingerSpeed = 3.5f;
    const float TapLift = 30;
    const float Reach = 1;

    /// <summary>One step: the button to press and what the trainer would say of it.</summary>
    public sealed class MenuButtons
    {
        public enum ButtonType
        {
            FriendlyMatch = 0,
            Challenges = 1,
            Penlaties = 2,
            SoccerCup = 3,
            CareerMode = 4,
            ChallengeLevel1 = 5,
            VersusMenu = 6,
            CustomizationMenu = 7,
            BallSelection = 8,
            StadiumSelection = 9,
            SpinMenu = 10,
            MiniCup = 11,
        }

        public ButtonType type;
        public SceneObject? buttonObject;
        public string tutorialText = "";
    }

    public List<MenuButtons> menuItems = [];

    /// <summary>The dimming layer, the finger and the frame around the target; the guide builds them when none are given.</summary>
    public SceneObject? tutorialBG;
    public SceneObject? finger;
    public SceneObject? spotlight;

    /// <summary>The menu's buttons, all of which the guide switches off but the target's.</summary>
    public SceneObject? buttonParent;

    public int tutcount;
    public string key = "";
    public bool canDragFinger;
    public float fingerSpeed = 1;
    public bool isReached;
    public PointingOrientation currentOrientation = PointingOrientation.BottomMid;
    public float fingerHeight = 80;
    public bool isStartOnDemand;

    SceneObject? overlay;
    UiButton? armed;

    /// <summary>Whether the guide is pointing: a step is shown, the flow is not done.</summary>
    public bool IsGuiding => canDragFinger && finger is { Active: true };

    public SceneObject? Target => tutcount < menuItems.Count ? menuItems[tutcount].buttonObject : null;

    protected override void OnStarted()
    {
        if (!isStartOnDemand)
        {
            StartFTF();
        }
    }

    protected override void OnDestroyed()
    {
        Disarm();
        if (overlay.Exists())
        {
            overlay!.Destroy();
        }
    }

    /// <summary>Starts the guide at the menu's stored step.</summary>
    public void StartFTF()
    {
        fingerHeight = StartFingerHeight;
        fingerSpeed = StartFingerSpeed;
        tutcount = Prefs.GetInt(key + "Count");
        EnsureOverlay();
        finger!.Hide();
        EnableDisablebuttons(true, buttonParent);
        tutorialBG!.Hide();
        spotlight!.Hide();

        // The open counts catch up with what was asked for, as the level list would on its own.
        GameConstants.SetChallengeTotalLevelUnlocked(Math.Max(GameConstants.GetChallengeTotalLevelUnlocked(), GameConstants.GetChallengeRequestedLevel()));
        TnCProgress.SetTnCTotalLevelUnlocked(Math.Max(TnCProgress.GetTnCTotalLevelUnlocked(), TnCProgress.GetTnCRequestedLevel()));
        Object.Get<Challenges.ChallengesLevelMenu>()?.UpdateLevelStatus();

        if (GameConstants.IsFirstTimeFlowDone() || tutcount >= menuItems.Count)
        {
            return;
        }

        EnableDisablebuttons(false, buttonParent);
        finger.Show();
        tutorialBG.Show();
        spotlight.Show();
        canDragFinger = true;
        isReached = false;
        StartTutorial(menuItems[tutcount].type);
    }

    /// <summary>Shows the last step of a kind: its words for the trainer, and its target the one button that answers.</summary>
    public void StartTutorial(MenuButtons.ButtonType type)
    {
        if (menuItems.LastOrDefault(item => item.type == type) is not { buttonObject: { } target } step)
        {
            return;
        }

        TutorialDialog.msg = step.tutorialText;
        EnableDisablebuttons(true, target);
        Arm(target);
        var start = TargetPoint(target) + new Vector2(0, 260);
        finger!.LocalPosition = new Vector3(start, 0);
    }

    /// <summary>The step is done: the next one, or the whole menu back when none is left.</summary>
    public void Next()
    {
        isReached = false;
        Disarm();
        tutcount++;
        if (tutcount >= menuItems.Count)
        {
            WantToStayOnMenu();
            return;
        }

        if (!isStartOnDemand || canDragFinger)
        {
            EnableDisablebuttons(false, buttonParent);
            StartTutorial(menuItems[tutcount].type);
        }
    }

    /// <summary>The player stays on the menu: the finger and the dimming go, every button answers again.</summary>
    public void WantToStayOnMenu()
    {
        canDragFinger = false;
        finger?.Hide();
        tutorialBG?.Hide();
        spotlight?.Hide();
        EnableDisablebuttons(true, buttonParent);
    }

    public static void EnableDisablebuttons(bool status, SceneObject? parent)
    {
        if (parent is null)
        {
            return;
        }

        foreach (var button in parent.GetAllInChildren<UiButton>())
        {
            button.Interactable = status;
        }
    }

    protected override void OnFrame()
    {
        if (!canDragFinger || GameConstants.IsFirstTimeFlowDone() || Target is not { } target || finger is null)
        {
            return;
        }

        if (Keyboard.WasReleased(Key.N))
        {
            Next();
            return;
        }

        var bounds = target.Get<UiRect>()?.Bounds ?? default;
        spotlight!.LocalPosition = new Vector3(bounds.X - 8, bounds.Y - 8, 0);
        spotlight.Require<UiRect>().Size = new Vector2(bounds.Width + 16, bounds.Height + 16);

        var aim = TargetPoint(target);
        var at = new Vector2(finger.LocalPosition.X, finger.LocalPosition.Y);
        if (Vector2.Distance(at, aim) >= Reach)
        {
            var t = Scalar.Clamp01(fingerSpeed * Time.RealDelta);
            finger.LocalPosition = new Vector3(Vector2.Lerp(at, aim, t), 0);
            return;
        }

        // At the button the finger lifts, and the next frames bring it down again: it keeps tapping.
        fingerSpeed = TapFingerSpeed;
        finger.LocalPosition = new Vector3(aim.X, aim.Y + TapLift, 0);
    }

    /// <summary>Where the fingertip presses: the middle of the target's lower half.</summary>
    static Vector2 TargetPoint(SceneObject target)
    {
        var bounds = target.Get<UiRect>()?.Bounds ?? default;
        return new Vector2(bounds.X + (bounds.Width / 2), bounds.Y + (bounds.Height * 0.6f));
    }

    void Arm(SceneObject target)
    {
        Disarm();
        armed = target.GetInChildren<UiButton>();
        armed?.Clicked += Next;
    }

    void Disarm()
    {
        armed?.Clicked -= Next;
        armed = null;
    }

    /// <summary>The dim, the frame and the finger over the whole screen; they take no input, so the target below answers.</summary>
    void EnsureOverlay()
    {
        if (tutorialBG is not null && finger is not null && spotlight is not null)
        {
            return;
        }

        overlay = Stage.Spawn(new SceneObject("FingerGuide").With(new UiLayer(Layers.Toast - 1), new UiRect { FillsView = true, TakesInput = false }).With(
            tutorialBG ??= new SceneObject("Dim").With(new UiRect { FillsView = true, TakesInput = false }, new UiImage(Color.Black.WithAlpha(0.6f))),
            spotlight ??= new SceneObject("Spotlight").With(new UiRect(10, 10, UiRect.TopLeft, UiRect.TopLeft) { TakesInput = false },
                new UiPanel(new PanelLook(Color.Clear, Color.Clear, Palette.Coins), 16) { BorderWidth = 4 }),
            finger ??= HintFinger.Build("Finger", UiRect.TopLeft, Vector2.Zero, size: 96)));

        // The guide moves the finger itself, gliding and tapping.
        finger.Get<HintFinger>()!.Enabled = false;
    }
}
