using Strivo.Game.Core.State;

namespace Strivo.Game.Presentation.Hints;

/// <summary>
/// Takes the tutorial hints over the HUD's controls away: one by one on the user's first match, so that he reads each
/// while he tries it, and all at once on every later match. It runs on engine time, so a frozen match keeps its hints.
/// </summary>
public sealed class SoccerActionButtonHandler : Component
{
    public const float FirstHintSeconds = 8;

    public const float NextHintSeconds = 2;

    /// <summary>The hints in the order in which they go.</summary>
    public SceneObject[] tutorials = [];

    /// <summary>The next hint to take away; never reset, so a second enabling carries on where the first stopped.</summary>
    public int index;

    Routine? timer;

    protected override void OnEnabled() => timer = Run(TakeHintsAway());

    protected override void OnDisabled() => timer?.Stop();

    IEnumerable<Wait> TakeHintsAway()
    {
        if (GameConstants.totalNumberOfMatchesPlayed() >= 1)
        {
            for (; index < tutorials.Length; index++)
            {
                tutorials[index].Hide();
            }

            yield break;
        }

        if (index >= tutorials.Length)
        {
            yield break;
        }

        yield return Wait.Seconds(FirstHintSeconds);
        while (index < tutorials.Length)
        {
            tutorials[index++].Hide();
            if (index < tutorials.Length)
            {
                yield return Wait.Seconds(NextHintSeconds);
            }
        }
    }
}
