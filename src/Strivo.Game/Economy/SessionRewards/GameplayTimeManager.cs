using Strivo.Game.Core.Lifetime;
using Strivo.Game.Match.Referee;
using Strivo.Game.Menus.Welcome;

namespace Strivo.Game.Economy.SessionRewards;

/// <summary>
/// Counts play time for the session rewards, four times faster than the match clock, and pauses at 2, 5, 8, 12 and 15
/// counted minutes, each pause a reward due. It lives in the match level; the count lasts the launch.
/// </summary>
public sealed class GameplayTimeManager : Component
{
    public static readonly int[] Marks = [2, 5, 8, 12, 15];

    static readonly PerLaunch<State> state = new(() => new State());

    /// <summary>Counted time runs this many times faster than play.</summary>
    public float factor = 4;

    /// <summary>Set while gameplay runs and no reward waits; a due reward and the reward menu clear it.</summary>
    public static bool startCountingTime { get => state.Value.Counting; set => state.Value.Counting = value; }

    /// <summary>Counted seconds in this cycle.</summary>
    public static float timer { get => state.Value.Timer; set => state.Value.Timer = value; }

    /// <summary>The last mark reached: 0, then 2, 5, 8, 12 and 15 counted minutes; 20 once the last widget went.</summary>
    public static int timerPrizeCounter { get => state.Value.PrizeCounter; set => state.Value.PrizeCounter = value; }

    public static bool isSessionRewardWidgetSpawned { get => state.Value.WidgetSpawned; set => state.Value.WidgetSpawned = value; }

    public static float recordedTime => timer / 60;

    protected override void OnStarted() => startCountingTime = timerPrizeCounter < Marks[^1];

    protected override void OnFrame()
    {
        // The walk-in, the wait for the kick-off and the breaks are not play.
        if (!startCountingTime || CoreGame.inGame is not { isGameEnd: false } match || match.state is CoreGame.InGameState.CAMERA_SHOW
            or CoreGame.InGameState.PREPARE_TO_KICK_OFF or CoreGame.InGameState.KICK_OFF or CoreGame.InGameState.BREAK_TIME)
        {
            return;
        }

        timer += Time.Delta * factor;
        foreach (var mark in Marks)
        {
            if (recordedTime >= mark && timerPrizeCounter < mark)
            {
                WelcomeMenuListener.isSessionRewarded = true;
                startCountingTime = false;
                timerPrizeCounter = mark;
                SpawnWidget();
                return;
            }
        }
    }

    void SpawnWidget()
    {
        if (!isSessionRewardWidgetSpawned)
        {
            isSessionRewardWidgetSpawned = true;
            Stage.Spawn(SessionRewardWidget.Build());
        }
    }

    sealed class State
    {
        public bool Counting;
        public float Timer;
        public int PrizeCounter;
        public bool WidgetSpawned;
    }
}
