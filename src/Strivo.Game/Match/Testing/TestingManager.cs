using Strivo.Game.Core.Build;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Hud;

namespace Strivo.Game.Match.Testing;

/// <summary>
/// The testing panel that folds out of the match screen's left edge in a testing build: it tunes the sliding tackle live,
/// jumps the match to its end or to half time, ends a level as won or lost, hands the ball to the opponents, hides the clock
/// or the opponents, and opens the screens that no match reaches by itself. Any other build switches it off as it starts.
/// </summary>
public sealed partial class TestingManager : Component
{
    public const float DefaultTackleBallForce = 65;
    public const float DefaultTacklePlayerDisplacement = 7.5f;

    public const string ShowTimeText = "Show Time";
    public const string HideTimeText = "Hide Time";
    public const string ShowOpponentsText = "Show Opponents";
    public const string HideOpponentsText = "Hide Opponents";

    /// <summary>The clock the match buttons set: just past minute 89, or minute 44, so that the referee's own rules end the match or the half.</summary>
    public const float EndClock = 5360.2f;
    public const float HalfClock = 2640;

    static readonly PerLaunch<ChangeTackleBallForce?> ballForceHandlers = new(() => null);
    static readonly PerLaunch<ChangeTackPlayerDisplacement?> displacementHandlers = new(() => null);

    // Bound by the template.
    internal SceneObject testingPanel = null!;
    internal SceneObject enablerTransform = null!;
    internal UiSlider ballForceSlider = null!;
    internal UiSlider playerDisplacementSlider = null!;
    internal UiText txt_BallForceValue = null!;
    internal UiText txt_PlayerDisplacemnetValue = null!;
    internal UiText txt_StopTime = null!;
    internal UiText txt_ActiveDeactiveOpponent = null!;
    internal UiSlider slider_PlayerSpeed = null!;
    internal UiSlider slider_OpponentSpeed = null!;
    internal UiText txt_PlayerSpeed = null!;
    internal UiText txt_OpponentSpeed = null!;
    internal UiText txt_FollowCamera = null!;

    /// <summary>How long the panel takes to unfold or fold away.</summary>
    const float FoldSeconds = 0.5f;

    /// <summary>Whether the panel is on its way away, though still shown.</summary>
    bool folding;

    public bool isOpponentActive = true;

    /// <summary>The match clock's object on the HUD.</summary>
    public SceneObject? timerObject;

    /// <summary>Every footballer enabled as the value is broadcast takes it.</summary>
    public static event ChangeTackleBallForce? onChangeTackleBallForce
    {
        add => ballForceHandlers.Value += value;
        remove => ballForceHandlers.Value -= value;
    }

    public static event ChangeTackPlayerDisplacement? onChangeTackPlayerDisplacement
    {
        add => displacementHandlers.Value += value;
        remove => displacementHandlers.Value -= value;
    }

    public static SceneObject Build() => TestingPanel.Build(new TestingManager());

    protected override void OnEnabled()
    {
        onChangeTackleBallForce += ApplyBallForce;
        onChangeTackPlayerDisplacement += ApplyDisplacement;
    }

    protected override void OnDisabled()
    {
        onChangeTackleBallForce -= ApplyBallForce;
        onChangeTackPlayerDisplacement -= ApplyDisplacement;
    }

    protected override void OnStarted()
    {
        if (!BuildSetup.IsTesting)
        {
            Object.Active = false;
            return;
        }

        ballForceSlider.Value = DefaultTackleBallForce;
        playerDisplacementSlider.Value = DefaultTacklePlayerDisplacement;
        OnSliderValueChange(0);
        timerObject ??= HudButtonListener.share?.clockText.Object.Parent;
        if (CoreGame.inGame is { } match)
        {
            slider_PlayerSpeed.Value = Footballer(match.players)?.Speed ?? slider_PlayerSpeed.Value;
            slider_OpponentSpeed.Value = Footballer(match.opponents)?.Speed ?? slider_OpponentSpeed.Value;
            OnSpeedChange(0);
        }

        ShowFollowCamera();
    }

    /// <summary>The toggle: the panel unfolds from its left edge, or folds back.</summary>
    public void OpenCloseTestingPanel()
    {
        var opening = !testingPanel.Active;
        testingPanel.Tween().StopAll();
        testingPanel.Active = true;
        testingPanel.LocalScale = new Vector3(opening ? 0 : 1, 1, 1);
        folding = !opening;

        // In real time, so that it opens over a paused match too.
        testingPanel.Tween().ScaleTo(new Vector3(opening ? 1 : 0, 1, 1), FoldSeconds, Ease.Linear).InRealTime().Then(() =>
        {
            testingPanel.Active = opening;
            folding = false;
            Arrow(opening);
        });
    }

    /// <summary>Both tackle values go to every enabled footballer and show beside their sliders.</summary>
    public void OnSliderValueChange(float value)
    {
        ballForceHandlers.Value?.Invoke(ballForceSlider.Value);
        displacementHandlers.Value?.Invoke(playerDisplacementSlider.Value);
        txt_BallForceValue.Value = Number(ballForceSlider.Value);
        txt_PlayerDisplacemnetValue.Value = Number(playerDisplacementSlider.Value);
    }

    /// <summary>The speed sliders only show their values; they leave the footballers as they are.</summary>
    public void OnSpeedChange(float value)
    {
        txt_PlayerSpeed.Value = Number(slider_PlayerSpeed.Value);
        txt_OpponentSpeed.Value = Number(slider_OpponentSpeed.Value);
    }

    public void WinMatch() => SetMatch(9, 2, EndClock, 2);

    public void LoseMatch() => SetMatch(9, 12, EndClock, 2);

    public void DrawMatch() => SetMatch(9, 9, EndClock, 2);

    public void SetHalfTime() => SetMatch(9, 12, HalfClock, 0);

    public void WinChallenge() => EndLevel(won: true);

    public void LoseChallenge() => EndLevel(won: false);

    /// <summary>The opponents' kick-off receiver takes the ball where he stands.</summary>
    public void GivePossessionToOpponent()
    {
        if (CoreGame.inGame is { sphere: { } ball, passed_opponent: { } receiver })
        {
            ball.owner = receiver.Object;
            ball.lastBallOwner = receiver.Object;
        }
    }

    public void ShowHideTime()
    {
        if (timerObject is not { } clock)
        {
            return;
        }

        clock.Active = !clock.Active;
        txt_StopTime.Value = clock.Active ? HideTimeText : ShowTimeText;
    }

    public void ShowHideOpponent()
    {
        if (CoreGame.inGame is { } match)
        {
            foreach (var opponent in match.opponents)
            {
                opponent.Active = !isOpponentActive;
            }
        }

        txt_ActiveDeactiveOpponent.Value = isOpponentActive ? ShowOpponentsText : HideOpponentsText;
        isOpponentActive = !isOpponentActive;
    }

    /// <summary>The next of the follow cameras, or the match camera again after the last.</summary>
    public void NextFollowCamera()
    {
        Presentation.Cameras.FollowCameras.Next();
        ShowFollowCamera();
    }

    public void OpenFoulDialog() => Stage.Spawn(Presentation.Breaks.FoulDialog.Build());

    public void OpenBreakVideoDialog() => Stage.Spawn(Presentation.Breaks.BreakVideoDialog.Build());

    public void OpenSimpleSummary() => Stage.Spawn(SimpleSummary.Build());

    /// <summary>The practice keeper in front of the user's goal; the panel folds away so that the rig is seen whole.</summary>
    public void OpenPracticeKeeper()
    {
        Stage.Spawn(PracticeRig.Build());
        if (testingPanel.Active && !folding)
        {
            OpenCloseTestingPanel();
        }
    }

    void ShowFollowCamera() => txt_FollowCamera.Value = Presentation.Cameras.FollowCameras.CurrentName;

    static void SetMatch(int own, int opponent, float clock, int half)
    {
        if (CoreGame.inGame is not { } match)
        {
            return;
        }

        match.SetTeamsScores(own, opponent);
        ScorerTimeHUD.share?.timeMatch = clock;
        match.bFirstHalf = half;
    }

    static void EndLevel(bool won)
    {
        GameConstants.matchWin = won;
        if (CoreGame.inGame is { } match)
        {
            match.gameOver = true;
            match.gamefinished();
        }
    }

    static Player? Footballer(List<SceneObject> side) => side.FirstOrDefault()?.Get<Player>();

    static void ApplyBallForce(float force)
    {
        foreach (var footballer in Stage.Running<Player>())
        {
            footballer.tackleBallForce = force;
        }
    }

    static void ApplyDisplacement(float displacement)
    {
        foreach (var footballer in Stage.Running<Player>())
        {
            footballer.tacklePlayerDisplacemnet = displacement;
        }
    }

    static string Number(float value) => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    void Arrow(bool opened)
    {
        if (enablerTransform.Children.FirstOrDefault() is { } icon)
        {
            icon.LocalAngles = new Vector3(0, 0, opened ? 90 : -90);
        }
    }
}
