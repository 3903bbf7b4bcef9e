using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Singletons;

namespace Strivo.Game.Core.Startup;

/// <summary>
/// The privacy step of the start-up chain. Until the dialog has been answered once it shows the dialog a second after
/// the scene starts, and moves on a second after either answer; afterwards it moves on after two seconds and shows nothing.
/// The dialog is a template of its own whose buttons call <see cref="Agree"/> and <see cref="Close"/>.
/// </summary>
public sealed class PrivacyStep : Component
{
    public const string AnsweredKey = "ISPrivacyPolicyManged";
    public const string AnalyticsSentKey = "PrivacyPolicyAnalyticsSent";

    /// <summary>The dialog's template.</summary>
    public const string DialogTemplate = "Privacy/PrivacyDialog";

    static readonly PerLaunch<PrivacyState> agreement = new(() => PrivacyState.none);

    SceneObject? dialog;

    /// <summary>The answer given in this run; an answer of an earlier run reads as none.</summary>
    public static PrivacyState PrivacyAgreementState
    {
        get => agreement.Value;
        private set => agreement.Value = value;
    }

    public static bool IsAnswered => Prefs.GetInt(AnsweredKey) == 1;

    public static bool PrivacyPolicyAnalyticsSent() => Prefs.GetInt(AnalyticsSentKey) == 1;

    public static void PrivacyPolicyAnalyticsSent_PrefSetter() => Prefs.SetInt(AnalyticsSentKey, 1);

    /// <summary>The player agreed: consent goes to the adverts.</summary>
    public void Agree()
    {
        PrivacyAgreementState = PrivacyState.agreed;
        ConsentFlags.UserConsent = true;
        Answered();
    }

    /// <summary>The player closed the dialog: the answer is stored, and consent is not given here.</summary>
    public void Close()
    {
        PrivacyAgreementState = PrivacyState.disagree;
        Answered();
    }

    protected override void OnCreated()
    {
        if (IsAnswered)
        {
            CallAfter(2, Stage.LoadNextScene);
            return;
        }

        ConsentFlags.DoNotSell = false;
        CallAfter(1, ShowDialog);
    }

    void ShowDialog()
    {
        // Without a dialog there is nothing to answer; the question stays open for a launch that has one.
        dialog = OptionalTemplate.Spawn(DialogTemplate);
        if (dialog is null)
        {
            Stage.LoadNextScene();
        }
    }

    void Answered()
    {
        CancelCalls(ShowDialog);
        Prefs.SetInt(AnsweredKey, 1);
        Prefs.Save();
        dialog?.OrNull()?.Hide();
        CallAfter(1, Stage.LoadNextScene);
    }
}
