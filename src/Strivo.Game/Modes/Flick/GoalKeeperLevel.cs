/*
 * Holds the table of keeper skill and spreads the chosen step to the components that act on it.
 * setLevel checks the number against the table and stores it, then passes on the delay factor, the
 * dive distance and the level record through the shared instances, and raises EventChangeLevel
 * last. A component that is absent at that moment is skipped, so the level has to be set once they
 * exist.
 */
using Strivo.Game.Core.Lifetime;
namespace Strivo.Game.Modes.Flick;

/// <summary>One step of the keeper's skill: how quickly he reacts, how fast he walks and how far his dive slides.</summary>
public sealed record LevelGK(float _responsive, float _flyDistance, float _moveSpeed);

/// <summary>The keeper's levels; the last one is the user's own keeper.</summary>
public sealed class GoalKeeperLevel : Component
{
    /// <summary>
    /// Must stay the index of the last row of _levels, which getMaxLevel() derives from the table:
    /// 14 rows give 13.
    /// </summary>
    public const int UserLevel = 13;

    static readonly PerLaunch<GoalKeeperLevel?> shareInstance = new(() => null);

    public static GoalKeeperLevel? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    static readonly PerLaunch<Action<LevelGK, int>?> EventChangeLevelHandlers = new(() => null);

    public static event Action<LevelGK, int> EventChangeLevel
    {
        add => EventChangeLevelHandlers.Value += value;
        remove => EventChangeLevelHandlers.Value -= value;
    }

    public readonly LevelGK[] _levels =
    [
        new(1.2f, 0.5f, 0.2f), new(1.5f, 0.9f, 0.5f), new(1.8f, 1.1f, 0.8f), new(2.1f, 1.2f, 1.1f), new(2.4f, 1.3f, 1.4f),
        new(2.7f, 1.4f, 1.7f), new(3.0f, 1.5f, 2.0f), new(3.0f, 1.6f, 2.3f), new(3.2f, 1.7f, 2.6f), new(3.4f, 1.8f, 2.9f),
        new(3.6f, 1.9f, 3.0f), new(3.8f, 2.0f, 3.0f), new(4.0f, 2.1f, 3.0f), new(3.0f, 1.1f, 2.6f),
    ];

    public int _level;
    public int _previousLevel;

    protected override void OnCreated() => share = this;

    protected override void OnDestroyed()
    {
        // A newer keeper may already have taken share, so only the current holder clears it.
        if (share == this)
        {
            share = null;
        }
    }

    public LevelGK? getLevelGK(int level) => level >= 0 && level < _levels.Length ? _levels[level] : null;

    public int getMaxLevel() => _levels.Length - 1;

    public void setGKControlByHuman() => setLevel(UserLevel);

    public void setLevel(int level)
    {
        if (getLevelGK(level) is not { } lg)
        {
            Log.Warning("Level " + level + " excceed tha max level : " + _levels.Length);
            return;
        }

        // The user's level is not remembered: going from 5 to 13 stores 5, and going on from 13 to
        // 7 leaves 5 there.
        if (_level != getMaxLevel())
        {
            _previousLevel = _level;
        }

        _level = level;
        GoalKeeperInSwebbin.share?._delayFactor = level switch { 0 => 0.3f, 1 => 0.7f, _ => 1 };
        GoalKeeperHorizontalFly.share?.setFlyDistance(lg._flyDistance);
        GoalKeeperRootMotion.share?.OnChangeLevel(lg, level);
        EventChangeLevelHandlers.Value?.Invoke(lg, level);
    }
}
