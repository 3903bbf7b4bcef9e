namespace Strivo.Game.Presentation.Cutscenes;

/// <summary>
/// Plays a cut-scene's timeline from its start and ends the cut-scene once: at the timeline's end or at a skip,
/// whichever comes first, and then removes it with its figures and camera.
/// </summary>
public sealed class CutscenePlayer : Component
{
    public required Timeline timeline;

    /// <summary>Where the playhead starts: a gallery frame starts part-way.</summary>
    public float startAt;

    /// <summary>What goes when the cut-scene ends: the cut-scene's own object, with its figures and camera.</summary>
    public required SceneObject removes;

    bool ended;

    /// <summary>Raised once, as the cut-scene ends, before it is removed.</summary>
    public event Action? Ended;

    public bool HasEnded => ended;

    public void Finish()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        timeline.Stop();
        Ended?.Invoke();
        removes.Destroy();
    }

    protected override void OnStarted()
    {
        timeline.Completed += Finish;
        timeline.Play();
        if (startAt > 0)
        {
            timeline.Seek(startAt);
        }
    }
}
