using Strivo.Game.Match.Referee;
using Strivo.Game.Menus.Welcome;

namespace Strivo.Game.Economy.SessionRewards;

/// <summary>
/// The small card that slides in over the match when a session reward falls due, rests, and slides out again. A press
/// opens the session reward menu over the match, which halts play until it closes.
/// </summary>
public sealed class SessionRewardNotification : Component
{
    public const float Away = 522;
    const float InSeconds = 1;
    const float RestSeconds = 10;

    internal UiText titleText = null!;
    internal SceneObject newLabel = null!;
    internal SceneObject card = null!;

    bool isPressed;
    Vector3 home;

    public void OpenSessionReward()
    {
        if (isPressed || GameplayTimeManager.timerPrizeCounter > GameplayTimeManager.Marks[^1] || CoreGame.inGame is { isGameEnd: true })
        {
            return;
        }

        isPressed = true;
        Stage.Spawn(SessionRewardMenu.Path);
        Remove(resume: false);
    }

    protected override void OnStarted()
    {
        var due = WelcomeMenuListener.isSessionRewarded;
        titleText.Value = due ? "New Reward" : "Gameplay Time";
        newLabel.Active = due;
        home = card.LocalPosition;
        card.LocalPosition = home + new Vector3(Away, 0, 0);
        Run(Slide());
    }

    /// <summary>A match that ended or halted under another overlay takes the card away; its reward stays due.</summary>
    protected override void OnFrame()
    {
        if (!isPressed && !Object.IsBeingDestroyed && CoreGame.inGame is null or { isGameEnd: true })
        {
            Remove(resume: false);
        }
    }

    IEnumerable<Wait> Slide()
    {
        yield return card.Tween().MoveTo(home, InSeconds * 0.4f, Ease.OutCubic).InRealTime();
        yield return Wait.RealSeconds(RestSeconds);
        yield return card.Tween().MoveTo(home + new Vector3(Away, 0, 0), InSeconds * 0.4f, Ease.InCubic).InRealTime();
        Remove(resume: true);
    }

    /// <summary>Outside the reward menu, play counts again once the card has gone.</summary>
    void Remove(bool resume)
    {
        GameplayTimeManager.isSessionRewardWidgetSpawned = false;
        if (resume)
        {
            GameplayTimeManager.startCountingTime = true;
        }

        Object.Root.Destroy();
    }
}
