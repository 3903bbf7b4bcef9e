using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Menus.MatchEnd;

namespace Strivo.Game.Modes.Trick;

/// <summary>
/// The ball-trick level: the cycle of tricks, the three lives, the coins that good taps start paying, the call-outs and
/// the end. The tap windows themselves are opened and closed by each trick state's <see cref="TrickSMB"/>.
/// </summary>
public sealed partial class TrickModeManager : Component
{
    public enum AnimState
    {
        Idle = 0,
        StartDribble = 1,
        Dribble_Legs = 2,
        Dribble_Head = 3,
        Dribble_Back = 4,
        Dribble_Back_Balance = 5,
        GameOver = 6,
    }

    /// <summary>Seconds between the last life lost and the result.</summary>
    public const float EndSeconds = 2;

    /// <summary>Coins that each coin update adds once the first good tap is made.</summary>
    public const int CoinsPerUpdate = 2;

    public const float SlowMotion = 0.2f;

    static readonly OnlyInstance<TrickModeManager> mInstance = new();

    static readonly Core.Lifetime.PerLaunch<Action<bool>?> onGameOverHandlers = new(() => null);

    /// <summary>Kept per launch, so that a handler of a launch that has gone is never called.</summary>
    public static event Action<bool>? onGameOver
    {
        add => onGameOverHandlers.Value += value;
        remove => onGameOverHandlers.Value -= value;
    }
    static readonly Core.Lifetime.PerLaunch<Action<bool>?> onFirstTapHandlers = new(() => null);

    /// <summary>Kept per launch, so that a handler of a launch that has gone is never called.</summary>
    public static event Action<bool>? onFirstTap
    {
        add => onFirstTapHandlers.Value += value;
        remove => onFirstTapHandlers.Value -= value;
    }
    static readonly Core.Lifetime.PerLaunch<Action?> onNextAnimationHandlers = new(() => null);

    /// <summary>Kept per launch, so that a handler of a launch that has gone is never called.</summary>
    public static event Action? onNextAnimation
    {
        add => onNextAnimationHandlers.Value += value;
        remove => onNextAnimationHandlers.Value -= value;
    }

    public CallOuts[] callOuts = CallOuts.Defaults;
    public bool isCallOutScallingl;

    /// <summary>Growth of the call-out's scale a second of real time.</summary>
    public float callOutScalingSpeed = 4;

    internal UiText CallOutText = null!;
    internal SceneObject CallOutParticle = null!;
    public AnimState curAnimState;
    public bool canTap;
    public int animNumber;
    public bool isGameOver;
    public bool isFirstTap;
    internal SceneObject mainUI = null!;
    public bool isTutorialShowned;
    internal SceneObject tapGamePlay = null!;
    internal SceneObject coinObject = null!;
    internal UiText coinText = null!;
    public float totalTime = 60;
    internal SceneObject timesUptext = null!;
    internal Speedometer speedoMeter = null!;
    public int totalLifes = 3;
    public int cur_Life;
    internal UiImage[] LifeObjects = [];
    public bool isfinalHead;
    public bool is10x;

    /// <summary>Who froze the game for the lesson; apart from the slow motion, so that ending one leaves the other.</summary>
    readonly object lesson = new();

    public static TrickModeManager? instance => mInstance.Value.OrNull();

    /// <summary>The dial is shown over the window; its green zone says when a tap is good.</summary>
    public bool InGreen => speedoMeter.inGreenArea;

    protected override void OnCreated()
    {
        if (!mInstance.Claim(this))
        {
            Object.Destroy();
        }
    }

    protected override void OnEnabled()
    {
        onGameOver += SetGameOver;
        onFirstTap += SetFirstTap;
    }

    protected override void OnDisabled()
    {
        onGameOver -= SetGameOver;
        onFirstTap -= SetFirstTap;
    }

    protected override void OnDestroyed()
    {
        TimeScale.Release(this);
        TimeScale.Release(lesson);
    }

    protected override void OnStarted()
    {
        cur_Life = totalLifes;
        if (SoundEffectManager.instance is { } sound)
        {
            sound.stopMenuBackgroundSound();
            sound.playMatchBackgroundSound();
            sound.playWhislteSound();
        }

        disableCoin();
        isTutorialShowned = false;
        timesUptext.LocalScale = Vector3.Zero;
        CallOutText.Object.LocalScale = Vector3.Zero;
    }

    /// <summary>Advances the trick cycle: after the opening, legs, head, back, balance, head, and round again.</summary>
    public void ChangeState()
    {
        (curAnimState, animNumber) = curAnimState switch
        {
            AnimState.Idle => (AnimState.StartDribble, 0),
            AnimState.StartDribble => (AnimState.Dribble_Legs, 1),
            AnimState.Dribble_Legs => (AnimState.Dribble_Head, 2),
            AnimState.Dribble_Head when isfinalHead => (AnimState.Dribble_Legs, 6),
            AnimState.Dribble_Head => (AnimState.Dribble_Back, 3),
            AnimState.Dribble_Back => (AnimState.Dribble_Back_Balance, 4),
            AnimState.Dribble_Back_Balance => (AnimState.Dribble_Head, 5),
            _ => (AnimState.Idle, animNumber),
        };

        if (animNumber == 6)
        {
            isfinalHead = false;
        }
        else if (animNumber == 5)
        {
            isfinalHead = true;
        }
    }

    public static void RaiseGameOver(bool over) => onGameOverHandlers.Value?.Invoke(over);

    public static void RaiseFirstTap(bool first) => onFirstTapHandlers.Value?.Invoke(first);

    public static void RaiseNextAnimation() => onNextAnimationHandlers.Value?.Invoke();

    public void SetFirstTap(bool first) => isFirstTap = first;

    public void SetGameOver(bool over)
    {
        if (!over)
        {
            return;
        }

        isGameOver = true;
        TimeScale.Release(this);
        TimeScale.Release(lesson);
        SoundEffectManager.instance?.stopFinalTimeSound();
        SoundEffectManager.instance?.stopMatchBackgroundSound();
        canTap = false;
        HideDial();
        curAnimState = AnimState.GameOver;
        CancelCalls(ResetBall);
        CallAfter(EndSeconds, ResetBall);
    }

    /// <summary>The coin update: once the first good tap is made each one pays; the balance shows either way.</summary>
    public void disableCoin()
    {
        if (is10x)
        {
            CoinTransfer.Quietly(CoinsPerUpdate);
        }

        coinText.Value = GameConstants.getCoins().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A life goes: its icon turns red. Returns whether it was the last.</summary>
    public bool LoseLife()
    {
        var last = cur_Life < 2;
        cur_Life--;
        if ((uint)cur_Life < (uint)LifeObjects.Length)
        {
            LifeObjects[cur_Life].Tint = LostLife;
        }

        return last;
    }

    /// <summary>A window ran out with no tap after the lesson: a life, and the next trick unless it was the last.</summary>
    public void Miss()
    {
        canTap = false;
        if (LoseLife())
        {
            TimeScale.Release(this);
            RaiseGameOver(true);
            return;
        }

        tapGamePlay.Hide();
        disableCoin();
        RaiseNextAnimation();
        ShowCallOut(CallOuts.Type.Bad);
    }

    /// <summary>A good tap: the sound, the coin, the call-out; the lesson is over and the dial runs on real time from now.</summary>
    public void GoodTap()
    {
        SoundEffectManager.instance?.goodSaveSound();
        coinObject.Active = false;
        coinObject.Active = true;
        is10x = true;
        speedoMeter.isUnscaled = true;
        tapGamePlay.Hide();
        isTutorialShowned = true;
        TimeScale.Release(lesson);
        ShowCallOut(CallOuts.Type.Good);
        disableCoin();
    }

    /// <summary>A bad tap after the lesson. Returns whether it cost the last life, in which case the level ends.</summary>
    public bool BadTap(int totalTap)
    {
        var last = LoseLife();
        tapGamePlay.Hide();
        if (last)
        {
            if (PluginCallBacksManager.instance is not null)
            {
                PluginCallBacksManager.specialAnalytics("Bonus Level" + (GameConstants.GetCurrentChallengeToPlay() + 1), totalTap.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }

            canTap = false;
            TimeScale.Release(this);
            RaiseGameOver(true);
        }
        else
        {
            disableCoin();
        }

        ShowCallOut(CallOuts.Type.Bad);
        return last;
    }

    /// <summary>The window opens or closes, by the trick's own timing.</summary>
    public void SetSlowMotion(bool slow)
    {
        // A slowed window glides: the ball and the footballer move every frame, not one fixed step in five.
        if (slow)
        {
            TimeScale.Request(this, SlowMotion);
            SmoothSlowMotion.Request(this);
        }
        else
        {
            TimeScale.Release(this);
            SmoothSlowMotion.Release(this);
        }
    }

    protected override void OnFrame()
    {
        if (isGameOver)
        {
            CallOutText.Object.LocalScale = Vector3.Zero;
            var grown = timesUptext.LocalScale + new Vector3(Time.Delta / 2, Time.Delta / 2, 0);
            timesUptext.LocalScale = new Vector3(MathF.Min(grown.X, 1.2f), MathF.Min(grown.Y, 1.2f), 1);
            return;
        }

        if (isCallOutScallingl)
        {
            var scale = CallOutText.Object.LocalScale;
            var step = callOutScalingSpeed * Time.RealDelta;
            CallOutText.Object.LocalScale = new Vector3(scale.X + step, scale.Y + step, 1);
        }

        if (isTutorialShowned)
        {
            if (canTap)
            {
                speedoMeter.Object.Show();
                tapGamePlay.Active = speedoMeter.inGreenArea;
            }
            else
            {
                HideDial();
            }
        }
        else if (canTap)
        {
            // The lesson: the game stands still on the first window until the player taps in the green.
            TimeScale.Request(lesson, 0);
            speedoMeter.Object.Show();
            tapGamePlay.Active = speedoMeter.inGreenArea;
        }
    }

    void HideDial()
    {
        speedoMeter.speed = Speedometer.Top;
        speedoMeter.inGreenArea = false;
        speedoMeter.Object.Hide();
        tapGamePlay.Hide();
    }

    /// <summary>Ends the level: the result menu, which shows this level's own result.</summary>
    public void ResetBall()
    {
        mainUI.Hide();
        MatchEndMenuScript.isBonusLevelPlayed = true;
        MatchEndMenuScript.trickResult = new MatchEndMenuScript.TrickResult(totalTapsSeen, coinsEarned);
        if (InstantiateMenuManager.instance is { } menus)
        {
            menus.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.MatchEndSummary);
        }
        else
        {
            Core.Loading.LevelsManager.instance?.LoadMainMenu();
        }
    }

    static readonly Color LostLife = new(1, 0, 0, 1);
}
