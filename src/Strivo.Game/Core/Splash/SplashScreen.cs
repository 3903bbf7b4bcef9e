/*
 * Builds the splash scene as one tree of scene objects and wires it to the two components that run
 * it. The public Build creates a SplashScreenPlay and a LoadingMenuManager; the private one
 * attaches them and, through out arguments, stores the built objects in their fields.
 * SplashScreenPlay then animates exactly those objects, so a part without its capture leaves a
 * null field there.
 */
using Strivo.Art.Theme;
using Strivo.Art.Widgets;
using Strivo.Game.Core.Loading;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Core.Splash;

/// <summary>The splash's content, the first scene of the start-up chain.</summary>
public static class SplashScreen
{
    const float LoaderWidth = 360;

    public static SceneObject Build() => Build(new SplashScreenPlay(), new LoadingMenuManager());

    /// <summary>
    /// The components are attached before their fields are filled, so code that runs on attachment
    /// must not read them; the intro waits for OnStarted. The order of the four streaks counts: the
    /// intro delays and widens each sweep by its index.
    /// </summary>
    static SceneObject Build(SplashScreenPlay intro, LoadingMenuManager progress) =>
        new SceneObject("Splash").With(new UiLayer(Layers.Splash), intro).With(
            new SceneObject("Night").With(new UiImage(Palette.Night.Darker(0.4f))),
            Backdrop().As(out intro.backdrop),
            new SceneObject("Streaks").With(
                Streak(-170, 0.9f),
                Streak(-40, 1.2f),
                Streak(120, 0.8f),
                Streak(230, 1.0f)).Capture(out intro.streaks),
            new SceneObject("Logo").With(new UiRect(900, 300)).At(0, -40).As(out intro.logo).With(
                Picture(IntroArt.Swoosh, 640, 160, UiRect.Left).At(-360, 50).As(out intro.swoosh),
                Picture(IntroArt.Wordmark, 600, 170).At(70, 0).As(out intro.wordmark),
                Picture(IntroArt.Ball, 150, 150).As(out intro.ball),
                Label("FOOTBALL", TypeScale.Title with { Size = 30 }, Palette.Go, out _, width: 400, height: 40).At(0, 116).As(out intro.tagline)),
            Streak(-30, 1).Named("Shine").As(out intro.shine),
            new SceneObject("Flash").With(new UiRect(1200, 600), new UiImage(IntroArt.Burst)).At(0, -40).As(out intro.flash),
            new SceneObject("Loader").With(new UiRect(LoaderWidth, 48, UiRect.Bottom), progress).At(0, -Metrics.Margin * 2).As(out intro.loader).With(
                Label("LOADING", TypeScale.Tag, Palette.Muted, out _, width: 200, height: 24, align: UiAlign.Start, anchor: UiRect.TopLeft),
                Label("", TypeScale.Number with { Size = 20 }, Palette.Text, out progress.loadingValue, width: 96, height: 24, align: UiAlign.End,
                    anchor: UiRect.TopRight, translated: false),
                ProgressBar(0, Palette.Go, out progress.bar, width: LoaderWidth, height: 8).At(0, 20)));

    /// <summary>
    /// The pivot is the point the picture scales about: the swoosh passes Left because the intro
    /// stretches it from zero width.
    /// </summary>
    static SceneObject Picture(Picture picture, float width, float height, Vector2? pivot = null) =>
        new SceneObject(picture.Name).With(new UiRect(width, height, UiRect.Center, pivot), new UiImage(picture));

    /// <summary>
    /// Strength goes into the tint, since the intro's sweep overwrites the object's opacity.
    /// </summary>
    static SceneObject Streak(float y, float strength) =>
        new SceneObject("Streak").With(new UiRect(900, 60), new UiImage(IntroArt.Streak) { Tint = Color.White.WithAlpha(strength) }).At(0, y);

    static SceneObject Capture(this SceneObject group, out SceneObject[] children)
    {
        // Copies the children present now, so call it after With.
        children = [.. group.Children];
        return group;
    }
}
