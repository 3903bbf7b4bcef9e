using Strivo.Art.Theme;
using Strivo.Game.Core.Language;

namespace Strivo.Game.Services.Ads.Local;

/// <summary>
/// A full-screen advert card. It stands in the foreground, so play and input beneath it wait while the game's time scale
/// stays as it was, and it counts real time, so it runs at time scale 0. It reports displayed, the reward and hidden,
/// each once and each on a frame after the one that opened it.
/// </summary>
public sealed class AdCard : Component
{
    /// <summary>How long a rewarded card runs before it pays.</summary>
    public const float RewardSeconds = 5;

    public const string WatchText = "Watch to the end to earn your reward";
    public const string EarnedText = "Nice one! Your reward is on its way";

    const string RewardInTerm = "Reward in {0}";

    const string EarnedTerm = "Reward earned";

    // The moment between the reward and the card's close, in which it says that the reward was earned.
    const float EarnedSeconds = 0.6f;

    /// <summary>Stands for the earned note in <see cref="shownSecond"/>, which no count of seconds can equal.</summary>
    const int Earned = -1;

    Reports reports = null!;

    /// <summary>The second that the countdown shows, so that it is written again only when that changes.</summary>
    int shownSecond = int.MinValue;
    bool displayed;
    bool rewarded;
    bool closed;

    public AdCardKind Kind { get; private set; }

    public AdStory Story { get; private set; } = AdStory.All[0];

    /// <summary>Real seconds since the card opened; its picture moves with it.</summary>
    public float Phase { get; private set; }

    public float SecondsLeft => Math.Max(0, RewardSeconds - Phase);

    internal UiText? Countdown { get; set; }

    internal UiImage? Progress { get; set; }

    internal SceneObject? Note { get; set; }

    public static AdCard Open(AdCardKind kind, AdStory story, Reports reports)
    {
        var card = new AdCard { Kind = kind, Story = story, reports = reports };
        var built = AdCardTemplate.Build(card);
        built.KeepAcrossScenes();
        Stage.Spawn(built);
        Stage.Foreground = built;
        built.Opacity = 0;
        built.Tween().FadeTo(1, 0.2f).InRealTime();
        return card;
    }

    /// <summary>Closes the card; a rewarded one closed before its time pays nothing.</summary>
    public void Close()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        if (Stage.Foreground == Object)
        {
            Stage.Foreground = null;
        }

        Object.Destroy();
        reports.Hidden();
    }

    protected override void OnFrame()
    {
        Phase += Time.RealDelta;
        if (!displayed)
        {
            displayed = true;
            reports.Displayed();
        }

        if (Kind == AdCardKind.Rewarded)
        {
            Tick();
        }
    }

    protected override void OnDestroyed() => Close();

    void Tick()
    {
        if (Progress is { } progress)
        {
            progress.FillAmount = Math.Min(1, Phase / RewardSeconds);
        }

        if (!rewarded && Phase >= RewardSeconds)
        {
            rewarded = true;
            reports.Rewarded();
            ShowEarned();
        }

        // Formatted only when the shown second changes, not on every frame; after the reward the count shows 0 and stays.
        var second = rewarded ? Earned : (int)MathF.Ceiling(SecondsLeft);
        if (Countdown is { } countdown && second != shownSecond)
        {
            shownSecond = second;
            ShowCountdown(countdown, rewarded ? 0 : second, rewarded);
            countdown.Color = rewarded ? Palette.Go : Palette.Coins;
        }

        if (rewarded && Phase >= RewardSeconds + EarnedSeconds)
        {
            Close();
        }
    }

    /// <summary>The countdown's words, translated with the seconds where each language puts them.</summary>
    internal static void ShowCountdown(UiText countdown, float seconds, bool earned) =>
        FilledTerm.Show(countdown, earned ? EarnedTerm : RewardInTerm, seconds.ToString("0", System.Globalization.CultureInfo.InvariantCulture));

    void ShowEarned()
    {
        Progress?.Tint = Palette.Go;
        if (Note is { } note)
        {
            note.Require<UiPanel>().Look = AdCardTemplate.Tinted(Palette.Go);
            note.GetInChildren<UiText>()!.Value = EarnedText;
            note.GetInChildren<UiText>()!.Color = Palette.Go;
        }
    }

    /// <summary>Where the card tells its network what happened.</summary>
    public sealed record Reports(Action Displayed, Action Rewarded, Action Hidden);
}
