namespace Strivo.Engine.Scenes;

/// <summary>
/// The running components of one type, in calling order. It may be walked while components come and go:
/// those that stop are skipped at once, and those that begin wait for the next walk.
/// </summary>
public sealed class RunningList<T> : IRunningList where T : Component
{
    readonly List<T> items = [];
    readonly HashSet<T> members = [];
    readonly int idleMask;
    readonly Predicate<T> isLeaving;
    int walks;
    bool needsSorting;
    bool holdsStopped;

    /// <summary>The length at which a list that is seldom walked drops its stopped members as new ones come.</summary>
    int tidyAt = MinimumTidy;

    const int MinimumTidy = 256;

    public RunningList() => isLeaving = item => !Keeps(item);

    /// <summary>A list of those to call in one phase: a component that leaves the phase's method empty leaves the list.</summary>
    internal RunningList(Callback phase)
        : this() => idleMask = 1 << (int)phase;

    public Enumerator GetEnumerator()
    {
        if (walks++ == 0)
        {
            Tidy();
        }

        return new Enumerator(this);
    }

    void IRunningList.Offer(Component component)
    {
        if (component is T item && (item.IdlePhases & idleMask) == 0 && members.Add(item))
        {
            needsSorting |= items.Count > 0 && Compare(items[^1], item) > 0;
            items.Add(item);

            // A list walked only now and then, such as every component's for a pause, would otherwise hold every
            // component that ever ran, and with them every scene that a long launch has left behind.
            if (walks == 0 && items.Count >= tidyAt)
            {
                holdsStopped = true;
                Tidy();
                tidyAt = Math.Max(MinimumTidy, items.Count * 2);
            }
        }
    }

    bool Keeps(T item) => item.IsRunning && (item.IdlePhases & idleMask) == 0;

    static int Compare(T a, T b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial);

    void Tidy()
    {
        if (holdsStopped)
        {
            members.RemoveWhere(isLeaving);
            items.RemoveAll(isLeaving);
        }

        if (needsSorting)
        {
            items.Sort(Compare);
        }

        holdsStopped = needsSorting = false;
    }

    public struct Enumerator(RunningList<T> list) : IDisposable
    {
        readonly int count = list.items.Count;
        int index = -1;

        public readonly T Current => list.items[index];

        public bool MoveNext()
        {
            while (++index < count)
            {
                if (list.Keeps(Current))
                {
                    return true;
                }

                list.holdsStopped = true;
            }

            return false;
        }

        public readonly void Dispose() => list.walks--;
    }
}
