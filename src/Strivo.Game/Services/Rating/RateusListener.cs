using Strivo.Game.Core.State;
using Strivo.Game.Services.Ads;

namespace Strivo.Game.Services.Rating;

/// <summary>
/// The rating pop-up: half a second after it opens it pauses the game and asks for stars. Three or more lead to the
/// store's review, with its waiting overlay; fewer only close it. However it closes, the game is rated for good and
/// runs again as it found it.
/// </summary>
public sealed class RateusListener : Component
{
    public const string RatedKey = "GameRated";

    /// <summary>Real seconds before the pop-up shows itself.</summary>
    public const float ShowAfter = 0.5f;

    /// <summary>The fewest stars that lead to the store.</summary>
    public const int StoreFromStars = 3;

    /// <summary>Runs once when the pop-up closes.</summary>
    public static Action? OnRateUs;

    internal SceneObject panel = null!;
    internal UiButton rateUsButton = null!;
    internal UiButton CancleButton = null!;
    internal readonly UiImage[] stars = new UiImage[RatingStars.Count];

    bool paused;
    bool closed;

    /// <summary>The stars chosen: all five until the player picks.</summary>
    public int starsCount { get; private set; } = RatingStars.Count;

    public static int GetRateUsStatus() => Prefs.GetInt(RatedKey);

    public void SetStars(int index)
    {
        RatingStars.Light(stars, index);
        starsCount = index + 1;
    }

    public void OnRateUsButton()
    {
        if (starsCount >= StoreFromStars && AdsManager.instance is not null)
        {
            RatingMenus.OpenSupport();
            InAppReview.requireRate();
        }

        OnCancle();
    }

    public void OnCancle()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        Resume();
        Prefs.SetInt(RatedKey, 1);
        Prefs.Save();
        if (OnRateUs is { } rated)
        {
            OnRateUs = null;
            rated();
        }

        Object.Root.Destroy();
    }

    protected override void OnStarted()
    {
        // Asked right after the match's own prompt to the store, it does not ask again.
        if (GameConstants.isGameRated)
        {
            OnCancle();
            return;
        }

        starsCount = RatingStars.Count;
        RatingStars.Light(stars, starsCount - 1);
        panel.Hide();
        Run(PauseAfterAMoment());
        // The store takes the player out of the game; the way back must not open an app-open advert.
        AdConstants.Switches.IsAdWasShowing = true;
    }

    protected override void OnDestroyed()
    {
        closed = true;
        Resume();
    }

    IEnumerable<Wait> PauseAfterAMoment()
    {
        yield return Wait.RealSeconds(ShowAfter);
        panel.Show();
        TimeScale.Request(this, 0);
        paused = true;
    }

    void Resume()
    {
        if (paused)
        {
            paused = false;
            TimeScale.Release(this);
        }
    }
}
