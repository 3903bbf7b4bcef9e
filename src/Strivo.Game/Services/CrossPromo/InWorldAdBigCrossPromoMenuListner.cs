using Strivo.Art.Theme;
using Strivo.Game.Core.State;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;
using Strivo.Game.Services.Analytics;

namespace Strivo.Game.Services.CrossPromo;

/// <summary>
/// The big promotion that may stand in front of the half-time summary or the welcome screen. Its close button appears
/// after a short wait whether or not a placement has loaded, and what it stood in front of opens once it closes,
/// so the player is never stuck behind it and never loses the summary.
/// </summary>
public sealed class InWorldAdBigCrossPromoMenuListner : Component
{
    public const string CloseText = "Continue";

    /// <summary>Real seconds before the close button shows.</summary>
    public const float CloseDelay = 2;

    SceneObject background = null!;
    SceneObject closeButton = null!;
    Action? after;
    bool closed;

    /// <summary>
    /// Opens the promotion in front of what comes next when this launch is one of its turns, and otherwise goes straight on.
    /// The half-time step and the welcome screen's dialogs call this with what they would open anyway.
    /// </summary>
    public static void OpenOrContinue(bool atHalfTime, Action next)
    {
        if (IsDue(atHalfTime))
        {
            Open(next);
        }
        else
        {
            next();
        }
    }

    /// <summary>Adverts are shown, the screen's switch is on, and the launch count is a multiple of the period.</summary>
    public static bool IsDue(bool atHalfTime) =>
        AdConstants.shouldDisplayAds() && QorvAnalysisManager.Instance is { } settings
        && (atHalfTime ? settings.ShouldShowInWorldAdCrossPromo_HalfTime : settings.ShouldShowInWorldAdCrossPromo_WelcomeMenu)
        && settings.ShowInWorldAdCrossPromoOnSession != 0 && GameConstants.GetGameSessionTillNow() % settings.ShowInWorldAdCrossPromoOnSession == 0;

    /// <param name="afterClose">What the promotion stands in front of, as the half-time summary; it runs once, when the promotion goes.</param>
    public static InWorldAdBigCrossPromoMenuListner Open(Action? afterClose)
    {
        var menu = new InWorldAdBigCrossPromoMenuListner { after = afterClose };
        var story = PitchBoards.BoardStory(2);
        var view = new AdView();
        var root = new SceneObject("InWorldAdBigCrossPromo").With(new UiLayer(840) { Modal = true }, new UiRect { BlocksPointer = true }, menu, view).With(
            new SceneObject("Dim").With(new UiRect(), new UiImage(Palette.Night.WithAlpha(0.8f))),
            new SceneObject("BGImage").With(new UiRect(720, 480), AdLook.Card(24)).With(
                new SceneObject("Picture").Filling(new UiEdges(6)).With(new UiMask(18)).With(
                    new SceneObject("Scene").With(new UiRect(), new UiImage(AdArt.Picture(() => story.Scene, () => view.Phase)))),
                new SceneObject("Heading").With(new UiRect(640, 64, UiRect.Bottom), new UiText(story.Heading, 48, FontFace.Heading)
                { Color = Palette.Text, Align = UiAlign.Center, Shadow = Color.Black.WithAlpha(0.6f), ShadowBlur = 8 }).At(0, -24)).As(out menu.background),
            new SceneObject("CrossBtn").With(new UiRect(240, 56, UiRect.Bottom), AdLook.Button(Palette.Go, 16), new UiButton(menu.CrossBtnClicked, Key.Escape)).At(0, -40).With(
                new SceneObject("Label").With(new UiText(CloseText, 22, FontFace.ExtraBold) { Color = Palette.Night, Align = UiAlign.Center, UpperCase = true }))
                .As(out menu.closeButton));
        root.KeepAcrossScenes();
        Stage.Spawn(root);
        return menu;
    }

    public void CrossBtnClicked() => Object.Destroy();

    protected override void OnCreated()
    {
        background.Active = PitchBoards.IsLoaded;
        closeButton.Hide();
        PitchBoards.PlacementLoaded += ShowPlacement;
        Run(ShowCloseLater());
    }

    protected override void OnDestroyed()
    {
        PitchBoards.PlacementLoaded -= ShowPlacement;
        if (!closed)
        {
            closed = true;
            after?.Invoke();
        }
    }

    void ShowPlacement()
    {
        background.Show();
        closeButton.Show();
    }

    IEnumerable<Wait> ShowCloseLater()
    {
        yield return Wait.RealSeconds(CloseDelay);
        closeButton.Show();
    }
}
