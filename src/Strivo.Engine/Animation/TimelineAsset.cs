/*
 * Holds a timeline's tracks in the order they were added, each under a unique name, so that a
 * Timeline can bind objects by name and evaluate the tracks in that order.
 */
namespace Strivo.Engine.Animation;

/// <summary>A cut-scene's score: named tracks over time, bound to the scene's objects only when a <see cref="Timeline"/> plays it.</summary>
public sealed class TimelineAsset(string name)
{
    readonly List<TimelineTrack> tracks = [];

    public string Name { get; } = name;

    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    /// <summary>The end of the last track, unless set longer or shorter.</summary>
    public float Duration
    {
        get
        {
            // Only a value above zero overrides the tracks; zero or less returns to the computed
            // end. With tracks ending at 2 and 5 this gives 5, or 3 once set to 3. The end is
            // computed on each read, so keys added later still count.
            if (field > 0)
            {
                return field;
            }

            var end = 0f;
            foreach (var track in tracks)
            {
                end = MathF.Max(end, track.End);
            }

            return end;
        }
        set;
    }

    public AnimationTrack AnimationTrack(string trackName) => Add(new AnimationTrack(trackName));

    public ActivationTrack ActivationTrack(string trackName) => Add(new ActivationTrack(trackName));

    public TransformTrack TransformTrack(string trackName) => Add(new TransformTrack(trackName));

    public SignalTrack SignalTrack(string trackName) => Add(new SignalTrack(trackName));

    public TimelineTrack? Find(string trackName)
    {
        foreach (var track in tracks)
        {
            if (track.Name == trackName)
            {
                return track;
            }
        }

        return null;
    }

    public T Add<T>(T track) where T : TimelineTrack
    {
        // Timeline stores its bindings by track name, so two tracks sharing one would also share a
        // binding, and Find would return only the first.
        if (Find(track.Name) is not null)
        {
            throw new ArgumentException($"The timeline \"{Name}\" already has a track \"{track.Name}\".", nameof(track));
        }

        tracks.Add(track);
        return track;
    }
}
