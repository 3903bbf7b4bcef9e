using Strivo.Game.Core.Loading;

namespace Strivo.Game.Menus.ChallengeIntro;

/// <summary>
/// Which step of the training-and-challenges sequence is being played, and how many of its three objectives are done:
/// the step's number, the next one's and a mark per objective between them.
/// </summary>
public sealed class ProgressBarListener : Component
{
    public delegate void UpdateProgressLevel(int levelFrom, int levelTo, int objectives);

    public delegate void HideMe(bool shown);

    public static event UpdateProgressLevel? onUpdateProgress;

    public static event HideMe? HideShowProgress;

    public UiText txt_levelStart = null!;
    public UiText txt_LevelEnd = null!;
    public SceneObject fill_Obj1 = null!;
    public SceneObject fill_Obj2 = null!;
    public SceneObject fill_Obj3 = null!;
    public SceneObject obj = null!;

    /// <summary>Whether a bar listens, so that callers raise nothing for no one.</summary>
    public static bool HasListener => onUpdateProgress is not null;

    public static void UpdateProgress(int levelFrom, int levelTo, int objectives) => onUpdateProgress?.Invoke(levelFrom, levelTo, objectives);

    public static void ShowProgress(bool shown) => HideShowProgress?.Invoke(shown);

    protected override void OnEnabled()
    {
        onUpdateProgress += UpdateProgressOf;
        HideShowProgress += HideProgressMenu;
        var step = TnCProgress.GetTnCToPlay();
        UpdateProgressOf(step + 1, step + 2, 0);
    }

    protected override void OnDisabled()
    {
        onUpdateProgress -= UpdateProgressOf;
        HideShowProgress -= HideProgressMenu;
    }

    /// <summary>The two numbers, and the marks: none, the first, the first two or all three; another count leaves them.</summary>
    public void UpdateProgressOf(int levelFrom, int levelTo, int objectives)
    {
        txt_levelStart.Value = levelFrom.ToString(System.Globalization.CultureInfo.InvariantCulture);
        txt_LevelEnd.Value = levelTo.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (objectives is < 0 or > 3)
        {
            return;
        }

        fill_Obj1.Active = objectives >= 1;
        fill_Obj2.Active = objectives >= 2;
        fill_Obj3.Active = objectives >= 3;
    }

    public void HideProgressMenu(bool shown) => obj.Active = shown;
}
