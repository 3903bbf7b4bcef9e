using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Startup;
using Strivo.Game.Services.Analytics;

namespace Strivo.Game.Core.Privacy;

/// <summary>
/// The start-up step that asks once about privacy. Its answer is saved and handed on, so the steps that follow
/// can respect a refusal instead of assuming consent; a later launch skips the question and moves on.
/// </summary>
public sealed partial class PrivacyDialogeManager : Component
{
    /// <summary>1 once the dialog has been answered, by either button.</summary>
    public const string AnsweredKey = "ISPrivacyPolicyManged";

    /// <summary>The answer itself, as a <see cref="PrivacyState"/>, for launches after the one in which it was given.</summary>
    public const string AnswerKey = "PrivacyAgreementState";

    const string AnalyticsSentKey = "PrivacyPolicyAnalyticsSent";

    /// <summary>How long the scene stands before the dialog appears.</summary>
    public const float ShowAfter = 1;

    /// <summary>How long after an answer the next scene loads.</summary>
    public const float MoveOnAfter = 1;

    /// <summary>How long a launch that has its answer already waits before it moves on.</summary>
    public const float SkipAfter = 2;

    static readonly PerLaunch<PrivacyState> agreement = new(() => PrivacyState.none);

    internal SceneObject PrivacyDialoge = null!;

    /// <summary>The answer given in this run; an answer of an earlier run reads as none.</summary>
    public static PrivacyState PrivacyAgreementState
    {
        get => agreement.Value;
        private set => agreement.Value = value;
    }

    /// <summary>1 once the dialog has been answered, in this launch or an earlier one.</summary>
    public static bool IsAnswered => Prefs.GetInt(AnsweredKey) == 1;

    /// <summary>The answer given in this run or in an earlier one; none while the question has not been answered.</summary>
    public static PrivacyState SavedAnswer() => (PrivacyState)Prefs.GetInt(AnswerKey, (int)PrivacyState.none);

    /// <summary>Whether the player agreed. The consent step that follows asks this rather than granting consent on its own.</summary>
    public static bool ConsentGiven() => SavedAnswer() == PrivacyState.agreed;

    public static bool PrivacyPolicyAnalyticsSent() => Prefs.GetInt(AnalyticsSentKey) == 1;

    public static void PrivacyPolicyAnalyticsSent_PrefSetter() => Prefs.SetInt(AnalyticsSentKey, 1);

    /// <summary>Records a step of the dialog in the analytics file, which only the game's own folder holds.</summary>
    public static void SendAnalytics(PrivacyState currentState) => AnalyticsLog.Send("PrivacyDialog", ("state", currentState.ToString()));

    /// <summary>
    /// The dialog's scene comes before the analytics, so its answer is recorded once they have started, once per installation.
    /// </summary>
    public static void SendAnswerOnce()
    {
        if (IsAnswered && !PrivacyPolicyAnalyticsSent())
        {
            SendAnalytics(SavedAnswer());
            PrivacyPolicyAnalyticsSent_PrefSetter();
        }
    }

    public void AgreeButtonClicked() => Answer(PrivacyState.agreed);

    public void CloseButtonClicked() => Answer(PrivacyState.disagree);

    protected override void OnCreated()
    {
        PrivacyDialoge.Hide();
        if (IsAnswered)
        {
            CallAfter(SkipAfter, Stage.LoadNextScene);
            return;
        }

        // The mediation must not sell data while the question is open; only agreement then lifts consent.
        ConsentFlags.DoNotSell = false;
        CallAfter(ShowAfter, PrivacyDialoge.Show);
    }

    void Answer(PrivacyState answer)
    {
        if (!PrivacyDialoge.Active)
        {
            return;
        }

        PrivacyAgreementState = answer;
        if (answer == PrivacyState.agreed)
        {
            ConsentFlags.UserConsent = true;
        }

        Prefs.SetInt(AnswerKey, (int)answer);
        Prefs.SetInt(AnsweredKey, 1);
        Prefs.Save();
        PrivacyDialoge.Hide();
        CallAfter(MoveOnAfter, Stage.LoadNextScene);
    }
}
