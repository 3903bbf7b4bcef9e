using Strivo.Game.Core.Loading;

namespace Strivo.Game.Modes.Training;

/// <summary>
/// The debug menu's way into any training level, before the level list reaches it: choose the level, then play it as
/// the sequence would. The chosen level is shown beside the buttons.
/// </summary>
public sealed class TrainingDebug : Component
{
    public const string PlayLabel = "PLAY TRAINING";
    public const string NextLabel = "NEXT TRAINING";

    static int chosen;

    public UiText? label;

    public static void Next() => chosen = (chosen + 1) % TrainingLevelsContent.Levels.Count;

    /// <summary>Plays the chosen level as the sequence step of that place among its training steps, or as the same step without a sequence.</summary>
    public static void Play(Component menu)
    {
        var steps = LevelsManager.instance?.TnC_Levels.levels ?? [];
        var step = chosen;
        var seen = 0;
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i].type == LevelsManager.TnCType.Training && seen++ == chosen)
            {
                step = i;
                break;
            }
        }

        // The debug menu is no tracked menu, so the load would leave it over the level.
        menu.Object.Root.Destroy();
        TrainingLevel.Play(step, chosen);
    }

    protected override void OnFrame() => label?.Value = "LEVEL " + (chosen + 1);
}
