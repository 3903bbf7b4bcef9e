namespace Strivo.Engine.Animation;

/// <summary>
/// Keys of four numbers at times: a position, or a rotation kept as a quaternion. One sampler serves both, so that
/// rotations get the same smooth curve as positions and are normalised afterwards.
/// </summary>
sealed class KeyCurve(bool isRotation)
{
    const float Tiny = 1e-5f;

    readonly List<float> times = [];
    readonly List<Vector4> values = [];

    public int Count => times.Count;

    public float FirstTime => times[0];

    public void Add(float time, Vector4 value)
    {
        var index = 0;
        while (index < times.Count && times[index] < time)
        {
            index++;
        }

        if (index < times.Count && MathF.Abs(times[index] - time) < Tiny)
        {
            values[index] = value;
            return;
        }

        times.Insert(index, time);
        values.Insert(index, value);
    }

    /// <summary>
    /// In a loop the keys repeat every <paramref name="length"/>. A last key on the length itself closes the loop
    /// instead: it may differ from the first, as the hips of a run do, which travel on.
    /// </summary>
    public Vector4 Sample(float time, float length, bool loop, Interpolation how)
    {
        var count = times.Count;
        if (count == 1)
        {
            return values[0];
        }

        if (!loop)
        {
            return SampleOnce(time, count, how);
        }

        return IsClosed(length) ? SampleOnce(Scalar.Wrap(time, length), count, how) : SampleLoop(Scalar.Wrap(time, length), length, count, how);
    }

    /// <summary>Like <see cref="Sample"/> for a time within one pass, where the length itself means the end of the pass and not the start of the next.</summary>
    public Vector4 SampleInPass(float time, float length, bool loop, Interpolation how) =>
        loop && time >= length - Tiny ? (IsClosed(length) ? values[^1] : values[0]) : Sample(time, length, loop, how);

    bool IsClosed(float length) => times[^1] >= length - Tiny;

    /// <summary>Copies the keys through a change, as mirroring does.</summary>
    public void CopyTo(KeyCurve target, Func<Vector4, Vector4> change)
    {
        for (var i = 0; i < times.Count; i++)
        {
            target.Add(times[i], change(values[i]));
        }
    }

    Vector4 SampleOnce(float time, int count, Interpolation how)
    {
        if (time <= times[0])
        {
            return values[0];
        }

        if (time >= times[count - 1])
        {
            return values[count - 1];
        }

        var i = Segment(time, count);
        var (t0, t3) = (i > 0 ? times[i - 1] : times[i] - 1, i + 2 < count ? times[i + 2] : times[i + 1] + 1);
        var (v0, v3) = (values[Math.Max(i - 1, 0)], values[Math.Min(i + 2, count - 1)]);
        return Between(time, t0, times[i], times[i + 1], t3, v0, values[i], values[i + 1], v3, how);
    }

    Vector4 SampleLoop(float time, float length, int count, Interpolation how)
    {
        // Key k past either end is key k mod count, shifted by whole lengths; before the first key, the last one leads in.
        var i = time < times[0] ? -1 : time >= times[count - 1] ? count - 1 : Segment(time, count);
        return Between(
            time,
            TimeAt(i - 1, length, count),
            TimeAt(i, length, count),
            TimeAt(i + 1, length, count),
            TimeAt(i + 2, length, count),
            values[Wrap(i - 1, count)],
            values[Wrap(i, count)],
            values[Wrap(i + 1, count)],
            values[Wrap(i + 2, count)],
            how);
    }

    float TimeAt(int index, float length, int count) => times[Wrap(index, count)] + MathF.Floor((float)index / count) * length;

    int Segment(float time, int count)
    {
        var (low, high) = (0, count - 2);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (times[middle] <= time)
            {
                low = middle;
            }
            else
            {
                high = middle - 1;
            }
        }

        return low;
    }

    Vector4 Between(float time, float t0, float t1, float t2, float t3, Vector4 v0, Vector4 v1, Vector4 v2, Vector4 v3, Interpolation how)
    {
        if (isRotation)
        {
            // q and -q are the same turn; the curve must take the short way between neighbours.
            v0 = Vector4.Dot(v0, v1) < 0 ? -v0 : v0;
            v2 = Vector4.Dot(v2, v1) < 0 ? -v2 : v2;
            v3 = Vector4.Dot(v3, v2) < 0 ? -v3 : v3;
        }

        var span = t2 - t1;
        var s = span > Tiny ? Math.Clamp((time - t1) / span, 0, 1) : 0;
        var value = how switch
        {
            Interpolation.Step => v1,
            Interpolation.Linear => Vector4.Lerp(v1, v2, s),
            _ => Hermite(v1, v2, (v2 - v0) / MathF.Max(t2 - t0, Tiny) * span, (v3 - v1) / MathF.Max(t3 - t1, Tiny) * span, s),
        };
        return isRotation ? Vector4.Normalize(value) : value;
    }

    static Vector4 Hermite(Vector4 p1, Vector4 p2, Vector4 m1, Vector4 m2, float s)
    {
        var (s2, s3) = (s * s, s * s * s);
        return (2 * s3 - 3 * s2 + 1) * p1 + (s3 - 2 * s2 + s) * m1 + (-2 * s3 + 3 * s2) * p2 + (s3 - s2) * m2;
    }

    static int Wrap(int index, int count) => ((index % count) + count) % count;
}
