using Strivo.Game.Core.State;

namespace Strivo.Game.Autoplay.Runs;

/// <summary>
/// A bot that plays one mode, level family or competition from the home screen to its result through real input, reading
/// only what a player sees. It lives on an object kept across scenes; the tool runs frames until <see cref="IsDone"/>.
/// A bot for a new mode derives from this, acts in <see cref="Act"/> and adds itself to <see cref="RunBots"/>.
/// </summary>
public abstract class RunBot(RunRequest request) : Component
{
    /// <summary>A screen's buttons take a moment to come up and settle; pressing sooner can hit the one behind.</summary>
    protected const float MenuPause = 0.6f;

    readonly Levels.TrainingPlayer training = new();
    float menuWait = MenuPause;
    int lastScreen;

    public RunRequest Request { get; } = request;

    public RunFigures Figures { get; } = new();

    /// <summary>Whether the run has reached its end; the tool stops there.</summary>
    public bool IsDone { get; protected set; }

    /// <summary>Real seconds since anything moved on: the screen changed or the bot said that play did.</summary>
    public float StallSeconds { get; private set; }

    protected BotHands Hands { get; } = new();

    protected override void OnStarted()
    {
        Figures.CoinsBefore = GameConstants.getCoins();
        Figures.Played = 0;
    }

    protected override void OnFrame()
    {
        Figures.GameSeconds += Time.Delta;
        Figures.CoinsAfter = GameConstants.getCoins();
        StallSeconds += Time.RealDelta;
        var screen = ScreenSignature();
        if (screen != lastScreen)
        {
            (lastScreen, StallSeconds) = (screen, 0);
        }

        if (IsDone)
        {
            return;
        }

        if (Hands.Busy)
        {
            Hands.Frame();
            return;
        }

        if (PlaysBasicTraining())
        {
            return;
        }

        Act();
    }

    /// <summary>
    /// A fresh save plays the basic training before home. It belongs to no run, so every bot plays it through, even an
    /// idle one, and answers its dialogs, before it goes to its own mode.
    /// </summary>
    bool PlaysBasicTraining()
    {
        if (Core.MatchSetup.GameModeManager.mode != Core.MatchSetup.GameModeManager.GameMode.CHALLENGES_TUTORIAL
            || !Levels.TrainingPlayer.IsPlaying)
        {
            return false;
        }

        if (training.Act(Hands, idle: false))
        {
            Progressed();
        }
        else
        {
            PressMenu();
        }

        return true;
    }

    /// <summary>One frame of the bot's play: look at the screen and the game, and use <see cref="Hands"/>.</summary>
    protected abstract void Act();

    /// <summary>Tells the stall watch that play moved on where the screen's texts may not show it, such as a ball in flight.</summary>
    protected void Progressed() => StallSeconds = 0;

    /// <summary>Presses what leads on, at a player's pace; see <see cref="BotHands.PressMenu"/>.</summary>
    /// <returns>Whether it pressed anything this frame.</returns>
    protected bool PressMenu()
    {
        menuWait -= Time.RealDelta;

        // A video asked for is watched to its end, as a player who wants its reward does: closed early, it pays nothing
        // and its button asks again.
        if (Stage.Find<Services.Ads.Local.AdCard>() is { Kind: Services.Ads.Local.AdCardKind.Rewarded })
        {
            return false;
        }

        if (menuWait > 0 || !Hands.PressMenu(item => SkipsALevel(item) || StartsAFriendly(item)))
        {
            return false;
        }

        menuWait = MenuPause;
        return true;
    }

    /// <summary>
    /// A level's skip, by coins or a video ("SKIP LEVEL", "SKIP 50"): a bot's result is the one it played, so it never
    /// takes one, while a cut-scene's plain skip is pressed as any player does.
    /// </summary>
    static bool SkipsALevel(UiItem item) => item.Text is { } text && text.Trim().StartsWith("SKIP ", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Home's quick-match card: a run bot goes to its own mode, and the press meant for a pop-up that had not come up yet
    /// must not start a friendly instead.
    /// </summary>
    static bool StartsAFriendly(UiItem item) =>
        Stage.Find<Menus.Welcome.WelcomeMenuListener>() is not null && item.Text?.Trim() == Menus.Welcome.WelcomeMenu.QuickMatchLabel;

    /// <summary>Taps a control by its label at a player's pace.</summary>
    /// <returns>Whether it tapped it this frame.</returns>
    protected bool TapWhenReady(string text)
    {
        menuWait -= Time.RealDelta;
        if (menuWait > 0 || !Hands.Tap(text))
        {
            return false;
        }

        menuWait = MenuPause;
        return true;
    }

    /// <summary>Ends the run, letting go of everything held.</summary>
    protected void Finish()
    {
        IsDone = true;
        Hands.ReleaseAll();
    }

    protected override void OnDestroyed() => Hands.ReleaseAll();

    /// <summary>The visible texts and where they stand, so that a stuck screen reads as the same from frame to frame.</summary>
    static int ScreenSignature()
    {
        var hash = new HashCode();
        foreach (var item in UiQuery.Visible())
        {
            hash.Add(item.Text);
            hash.Add((int)item.Bounds.X);
            hash.Add((int)item.Bounds.Y);
        }

        return hash.ToHashCode();
    }
}
