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

    // Members that have stopped since the last tidy, as the scene reports them.
    int stopped;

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

            // A list walked seldom or never, such as the cameras' without a window, would otherwise hold every component
            // that ever ran, and with them every scene that a long launch has left behind. Once half of it has stopped it
            // is tidied, so that it never holds more of the gone than of the running, at a cost spread over the offers.
            if (walks == 0 && stopped * 2 >= items.Count)
            {
                holdsStopped = true;
                Tidy();
            }
        }
    }

    void IRunningList.Stopped(Component component)
    {
        if (component is T item && members.Contains(item))
        {
            stopped++;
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
        stopped = 0;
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
