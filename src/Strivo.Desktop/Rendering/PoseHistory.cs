namespace Strivo.Desktop.Rendering;

/// <summary>
/// The poses of the last two game frames, so that a display faster than the game can draw between them.
/// A teleport, or an object seen for the first time, shows its newest pose without blending.
/// </summary>
sealed class PoseHistory
{
    readonly Dictionary<SceneObject, Entry> entries = new(ReferenceEqualityComparer.Instance);
    long frame = -1;

    /// <summary>From 0 at the previous game frame to 1 at the latest.</summary>
    public float Blend { get; set; } = 1;

    /// <summary>Called once per drawing, before any pose is asked for.</summary>
    public void BeginDrawing(long gameFrame)
    {
        if (gameFrame == frame)
        {
            return;
        }

        frame = gameFrame;

        // Objects not asked about in the last frame are gone or hidden; forgetting them keeps the table small.
        List<SceneObject>? stale = null;
        foreach (var (target, entry) in entries)
        {
            if (entry.Frame < frame - 1)
            {
                (stale ??= []).Add(target);
            }
        }

        stale?.ForEach(target => entries.Remove(target));
    }

    public (Vector3 Position, Quaternion Rotation, Vector3 Scale) PoseOf(SceneObject target)
    {
        var now = (target.Position, target.Rotation, target.Scale);
        if (!entries.TryGetValue(target, out var entry))
        {
            entries[target] = new Entry(now, now, target.Teleports, frame);
            return now;
        }

        if (entry.Frame != frame)
        {
            var jumped = entry.Teleports != target.Teleports || entry.Frame != frame - 1;
            entry = new Entry(jumped ? now : entry.Latest, now, target.Teleports, frame);
            entries[target] = entry;
        }

        var (before, latest) = (entry.Previous, entry.Latest);
        return Blend >= 1
            ? latest
            : (Vector3.Lerp(before.Position, latest.Position, Blend), Quaternion.Slerp(before.Rotation, latest.Rotation, Blend), Vector3.Lerp(before.Scale, latest.Scale, Blend));
    }

    public Matrix4x4 MatrixOf(SceneObject target)
    {
        var (position, rotation, scale) = PoseOf(target);
        return Matrix4x4.FromPose(position, rotation, scale);
    }

    readonly record struct Entry(
        (Vector3 Position, Quaternion Rotation, Vector3 Scale) Previous,
        (Vector3 Position, Quaternion Rotation, Vector3 Scale) Latest,
        int Teleports,
        long Frame);
}
