namespace Strivo.Game.Core.Audio;

public sealed partial class SoundEffectManager
{
    /// <summary>The level that the stamp lowers the background to, unless a caller gives one.</summary>
    public const float LoweredLevel = 0.375f;

    /// <summary>
    /// The level each background source had before a lowering began. A stamp that cuts into a running lowering finds its
    /// level here, rather than taking the lowered one for the source's own, which would leave the background low for good.
    /// </summary>
    readonly Dictionary<SoundChannel, float> levelsBeforeLowering = [];

    Routine? CoroutineHolder;

    /// <summary>Holds the background at a lower level for a while, then brings it back over half a second.</summary>
    /// <param name="Volume">The lowered level, or −1 for <see cref="LoweredLevel"/>.</param>
    IEnumerable<Wait> ChangeBgVolume(float time, float Volume)
    {
        var lowered = Volume == -1 ? LoweredLevel : Volume;
        foreach (var source in (SoundChannel[])[matchBgSound, menuSound])
        {
            if (!source.IsPlaying)
            {
                // A lowering cut short on a source that has stopped since gives the level back at once.
                if (levelsBeforeLowering.Remove(source, out var left))
                {
                    source.Volume = left;
                }

                continue;
            }

            if (!levelsBeforeLowering.TryGetValue(source, out var before))
            {
                before = levelsBeforeLowering[source] = source.Volume;
            }

            source.Volume = lowered;
            yield return Wait.Seconds(time);
            for (var t = 0f; t < 1; t += 2 * Time.Delta)
            {
                source.Volume = lowered + (before - lowered) * t;
                yield return Wait.NextFrame;
            }

            source.Volume = before;
            levelsBeforeLowering.Remove(source);
        }
    }
}
