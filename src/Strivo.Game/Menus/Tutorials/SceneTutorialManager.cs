using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Menus.Tutorials;

/// <summary>
/// The training tutorial panel: one gesture hint at a time with its message and a step counter, shown once per save.
/// Callers set <see cref="state"/> and call <see cref="ChangeState"/>; T steps through the hints while developing.
/// </summary>
public sealed class SceneTutorialManager : Component
{
    public const string ShownKey = "uTraining";

    public const int TotalSteps = 7;

    static readonly OnlyInstance<SceneTutorialManager> mInstance = new();

    static readonly string[] Messages =
    [
        "welcome to the training",
        "tap on the button",
        "move the joystick",
        "swipe up the finger",
        "swipe right the finger",
        "swipe left the finger",
        "congratulation, your training is completed.",
    ];

    public UiText message = null!;
    public UiText counter = null!;
    public SceneObject panel = null!;
    public SceneObject tap = null!;
    public SceneObject joystick = null!;
    public SceneObject swipeUp = null!;
    public SceneObject swipeRight = null!;
    public SceneObject swipeLeft = null!;
    public float delayTime = 1;
    public int stepCount;
    public int totalSteps = TotalSteps;

    /// <summary>Whether the panel forgets that it was shown, so that it shows on every creation.</summary>
    public bool reset = true;

    public int state;

    public static SceneTutorialManager? instance => mInstance.Value;

    protected override void OnCreated()
    {
        mInstance.Value = this;
        if (reset)
        {
            Prefs.Delete(ShownKey);
        }

        Object.Active = Prefs.GetInt(ShownKey) == 0;
        ChangeState();
        Prefs.SetInt(ShownKey, 1);
        Prefs.Save();
    }

    /// <summary>Shows the panel with every hint put away, and the state's hint a moment later.</summary>
    public void ChangeState()
    {
        panel.Show();
        foreach (var hint in Hints)
        {
            hint.Hide();
        }

        CancelCalls(ShowStep);
        CallAfter(delayTime, ShowStep);
    }

    SceneObject[] Hints => [tap, joystick, swipeUp, swipeRight, swipeLeft];

    /// <summary>The widget of each state; the first and last show words only.</summary>
    SceneObject? HintOf(int step) => step switch
    {
        1 => tap,
        2 => joystick,
        3 => swipeUp,
        4 => swipeRight,
        5 => swipeLeft,
        _ => null,
    };

    void ShowStep()
    {
        var step = Math.Clamp(state, 0, Messages.Length - 1);
        HintOf(step)?.Show();
        message.Value = Messages[step];
        // The count runs 1 to the total and starts again.
        stepCount = (stepCount % totalSteps) + 1;
        counter.Value = $"{stepCount} / {totalSteps}";
        if (step == Messages.Length - 1)
        {
            CallAfter(2, disablePanel);
        }
    }

    public void disablePanel() => Object.Hide();

    protected override void OnFrame()
    {
        if (Keyboard.WasReleased(Key.T))
        {
            state = (state + 1) % Messages.Length;
            ChangeState();
        }
    }
}
