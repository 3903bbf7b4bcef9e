using Strivo.Game.Core.MatchSetup;

namespace Strivo.Game.Services.Rating;

/// <summary>
/// The star menu: a star's press lights the stars up to it and answers at once, three or more as a yes and fewer as a
/// never; either way the game is rated and the menu closes. Later closes it without an answer.
/// </summary>
public sealed class RateUsMenuListener : Component
{
    /// <summary>Real seconds that the lit stars stay before the menu closes on a star's press.</summary>
    public const float AnswerAfter = 0.35f;

    internal readonly UiImage[] stars = new UiImage[RatingStars.Count];

    public int StarNumber { get; private set; }

    /// <param name="number">The stars chosen, from 1.</param>
    public void starsClicked(int number)
    {
        StarNumber = number;
        RatingStars.Light(stars, number - 1);
    }

    /// <summary>A star's press ends the menu with its answer.</summary>
    public void PointerUp(int number)
    {
        if (StarNumber > 2 || number > 2)
        {
            Yes();
        }
        else
        {
            Never();
        }
    }

    public void Yes() => Answer();

    public void Never() => Answer();

    public void RateNowButtonClicked() => Answer();

    public void LaterButtonClicked() => Close();

    /// <summary>The stars' buttons: counted from 0 as their row is built.</summary>
    internal void StarPressed(int index)
    {
        starsClicked(index + 1);
        Run(AnswerAfterAMoment(index + 1));
    }

    IEnumerable<Wait> AnswerAfterAMoment(int number)
    {
        yield return Wait.RealSeconds(AnswerAfter);
        PointerUp(number);
    }

    void Answer()
    {
        ControllerScript.userHasRatedApp();
        Close();
    }

    void Close()
    {
        if (!Object.IsBeingDestroyed)
        {
            Object.Root.Destroy();
        }
    }
}
