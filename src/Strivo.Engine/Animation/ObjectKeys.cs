/*
 * Finds the two keys around a time and writes the eased value between them, relying on keys
 * already sorted by time, as ObjectAnimation.Add leaves them.
 */
namespace Strivo.Engine.Animation;

/// <summary>The keys of one property of an <see cref="ObjectAnimation"/>, eased from each key to the next.</summary>
sealed class ObjectKeys(Action<SceneObject, Vector3> write, (float Time, Vector3 Value)[] keys, Ease ease)
{
    public float End => keys.Length == 0 ? 0 : keys[^1].Time;

    public void Apply(SceneObject target, float time)
    {
        if (keys.Length == 0)
        {
            return;
        }

        var i = 0;
        // Of several keys at one time the scan stops on the last, giving a jump there.
        while (i < keys.Length - 1 && keys[i + 1].Time <= time)
        {
            i++;
        }

        // Outside the keys the end values hold.
        if (i == keys.Length - 1 || time <= keys[0].Time)
        {
            write(target, time <= keys[0].Time ? keys[0].Value : keys[^1].Value);
            return;
        }

        var (from, to) = (keys[i], keys[i + 1]);
        write(target, Vector3.Lerp(from.Value, to.Value, ease.At(Scalar.Share(from.Time, to.Time, time))));
    }
}
