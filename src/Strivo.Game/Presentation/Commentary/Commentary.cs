using Strivo.Game.Core.Lifetime;
using Strivo.Game.Services.Ads;

namespace Strivo.Game.Presentation.Commentary;

/// <summary>
/// The commentator: each match event becomes one line, in one of four variants, never the same variant twice running, so
/// that a run of passes does not repeat itself. The line is kept as <see cref="voice"/>, which the caption shows. Commentary
/// comes with the adverts: once they are removed, events are ignored.
/// </summary>
public sealed partial class Commentary : Component
{
    /// <summary>How long the step after an event waits, in engine time.</summary>
    public const float CommentSeconds = 0.3f;

    static readonly PerLaunch<Commentary?> current = new(() => null);

    /// <summary>The variant drawn for the last event, 1 to 4; 0 before the first.</summary>
    public int randomVoices;

    /// <summary>The current line.</summary>
    public string voice = "";

    public int state;

    public int i;

    /// <summary>The commentator of the run; the last one started wins.</summary>
    public static Commentary? commentary
    {
        get => current.Value.OrNull();
        set => current.Value = value;
    }

    /// <summary>Raised with each line that is composed, as its term and what fills it, so that a caption can translate it.</summary>
    public event Action<Said>? Spoken;

    /// <summary>The commentator, made on first use and kept across levels, as the lines and variants carry from match to match.</summary>
    public static Commentary Ensure()
    {
        if (commentary is { } existing)
        {
            return existing;
        }

        var made = new Commentary();
        Stage.Spawn(new SceneObject("Commentary").With(made)).KeepAcrossScenes();
        commentary = made;
        return made;
    }

    protected override void OnCreated() => commentary = this;

    protected override void OnDestroyed()
    {
        if (current.Value == this)
        {
            current.Value = null;
        }
    }

    public void changeState(commentStates currentState)
    {
        if (!AdConstants.shouldDisplayAds())
        {
            return;
        }

        int variant;
        do
        {
            variant = Chance.Cosmetic.Range(1, 5);
        }
        while (variant == randomVoices);

        randomVoices = variant;
        if (CommentaryLines.Saying(currentState, variant, CommentaryLines.Facts.Current()) is { } said)
        {
            voice = said.Text;
            Spoken?.Invoke(said);
        }

        Run(comment(currentState));
    }

    public IEnumerable<Wait> comment(commentStates voiceComment)
    {
        i = 0;
        yield return Wait.Seconds(CommentSeconds);
    }
}
