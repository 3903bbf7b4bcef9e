namespace Strivo.Game.Match.Cutscenes;

/// <summary>
/// The skip of the walk-out: offered late the first time, so that a new player sees the teams presented, and early
/// afterwards. The first showing is remembered.
/// </summary>
public sealed class CutSceneListener : Component
{
    public const string FirstEntryKey = "firstEntry";
    public const string SkipLabel = "SKIP";
    public const float FirstSkipSeconds = 15;
    public const float SkipSeconds = 8;

    internal SceneObject SkipPanel = null!;

    protected override void OnStarted()
    {
        SkipPanel.Children[0].Hide();
        if (Prefs.GetInt(FirstEntryKey) != 0)
        {
            CallAfter(SkipSeconds, enableSkipButton);
        }
        else
        {
            CallAfter(FirstSkipSeconds, enableSkipButton);
            Prefs.SetInt(FirstEntryKey, 1);
            Prefs.Save();
        }
    }

    public void enableSkipButton() => SkipPanel.Children[0].Show();

    /// <summary>The skip: the cut-scene ends now, as it would at its end.</summary>
    public void openGameplayScene() => Object.Get<MatchStartCutsceneSetup>()?.Player?.Finish();
}
