using Strivo.Game.Core.Language;

namespace Strivo.Game.Presentation.Commentary;

/// <summary>Shows each new line of the commentator for a few seconds of real time, then lets it fade.</summary>
public sealed class CommentaryCaption : Component
{
    public const float ShowSeconds = 4.5f;

    const float FadeSeconds = 0.4f;

    internal SceneObject strip = null!;
    internal UiText line = null!;

    Commentary? listening;

    protected override void OnStarted()
    {
        strip.Hide();
        listening = Commentary.Ensure();
        listening.Spoken += Show;
    }

    /// <summary>
    /// A frozen match, under the pause or a break, keeps its caption out of the way of the menu. During the walk-out the
    /// caption keeps to the bottom edge, where the radar will be, below the entrance's panels.
    /// </summary>
    protected override void OnFrame()
    {
        var entrance = Match.Referee.CoreGame.inGame is { state: Match.Referee.CoreGame.InGameState.START_TIME or Match.Referee.CoreGame.InGameState.START_TIME2 };
        var lift = entrance ? CommentaryView.EntranceLift : CommentaryView.Lift;
        if (strip.LocalPosition.Y != -lift)
        {
            strip.LocalPosition = new Vector3(0, -lift, 0);
        }

        if (Match.Referee.CoreGame.inGame is { isGameEnd: true } && strip.Active)
        {
            CancelCalls(Fade);
            strip.Hide();
        }
    }

    protected override void OnDestroyed() => listening?.Spoken -= Show;

    /// <summary>The lines carry their writer's stray blanks; the caption shows the words, not the gaps.</summary>
    public static string Tidy(string line) => string.Join(' ', line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    // The term is tidied as the line is, so that the language files hold the words without the writer's stray blanks.
    void Show(Said said)
    {
        FilledTerm.Show(line, Tidy(said.Term), said.Arguments);
        CancelCalls(Fade);
        strip.Tween().StopAll();
        strip.Opacity = 1;
        strip.Show();
        CallAfter(ShowSeconds, Fade);
    }

    void Fade() => strip.Tween().FadeTo(0, FadeSeconds).InRealTime().Then(strip.Hide);
}
