namespace Strivo.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another. It fires when all its conditions hold and, with an exit time,
/// once the source state reaches that normalized time; then the two states cross-fade over <see cref="Duration"/>.
/// </summary>
public sealed class AnimatorTransition
{
    readonly List<Condition> conditions = [];

    internal AnimatorTransition(string target, float duration) => (Target, Duration) = (target, duration);

    public string Target { get; }

    /// <summary>Seconds of cross-fade.</summary>
    public float Duration { get; private set; }

    /// <summary>The normalized time of the source state from which the transition may fire; null when it may fire at any time.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>Where the target state starts, in normalized time.</summary>
    public float Offset { get; private set; }

    /// <summary>For a transition from any state: whether it may restart the state that is playing.</summary>
    public bool CanTransitionToSelf { get; private set; }

    public IReadOnlyList<Condition> Conditions => conditions;

    internal int[] ParameterIndices { get; private set; } = [];

    internal int TargetIndex { get; private set; } = -1;

    /// <summary>A bool or trigger that must be set.</summary>
    public AnimatorTransition When(string parameter) => Add(new Condition(parameter, ConditionMode.If));

    public AnimatorTransition WhenNot(string parameter) => Add(new Condition(parameter, ConditionMode.IfNot));

    public AnimatorTransition WhenAbove(string parameter, float threshold) => Add(new Condition(parameter, ConditionMode.Greater, threshold));

    public AnimatorTransition WhenBelow(string parameter, float threshold) => Add(new Condition(parameter, ConditionMode.Less, threshold));

    public AnimatorTransition WhenEqual(string parameter, int value) => Add(new Condition(parameter, ConditionMode.Equals, value));

    public AnimatorTransition WhenNotEqual(string parameter, int value) => Add(new Condition(parameter, ConditionMode.NotEqual, value));

    public AnimatorTransition AfterExitTime(float normalizedTime)
    {
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition StartingAt(float normalizedTime)
    {
        Offset = normalizedTime;
        return this;
    }

    public AnimatorTransition AllowingSelf()
    {
        CanTransitionToSelf = true;
        return this;
    }

    internal void Compile(AnimatorController controller, AnimatorLayer layer)
    {
        TargetIndex = layer.StateIndex(Target);
        ParameterIndices = new int[conditions.Count];
        for (var i = 0; i < conditions.Count; i++)
        {
            ParameterIndices[i] = controller.ParameterIndex(conditions[i].Parameter);
        }
    }

    AnimatorTransition Add(Condition condition)
    {
        conditions.Add(condition);
        return this;
    }
}
