namespace Strivo.Game.Core.Splash;

/// <summary>
/// The intro that opens the game: light streaks sweep the night, the ball flies in on its swoosh and strikes the name,
/// and after <see cref="IntroSeconds"/> of game time the next scene of the start-up chain loads.
/// </summary>
public sealed class SplashScreenPlay : Component
{
    public const float IntroSeconds = 5;

    static readonly Vector3 BallRest = new(-300, -6, 0);
    static readonly Vector3 BallStart = new(-980, 320, 0);

    internal SceneObject backdrop = null!;
    internal SceneObject logo = null!;
    internal SceneObject ball = null!;
    internal SceneObject swoosh = null!;
    internal SceneObject wordmark = null!;
    internal SceneObject tagline = null!;
    internal SceneObject flash = null!;
    internal SceneObject shine = null!;
    internal SceneObject loader = null!;
    internal SceneObject[] streaks = [];

    protected override void OnStarted() => Run(Intro());

    IEnumerable<Wait> Intro()
    {
        Prepare();
        backdrop.Tween().FadeTo(1, 0.5f);
        loader.Tween().FadeTo(1, 0.5f).After(0.3f);
        for (var i = 0; i < streaks.Length; i++)
        {
            Sweep(streaks[i], delay: 0.15f + 0.14f * i, across: 1500 + 200 * i);
        }

        yield return Wait.Seconds(0.55f);
        logo.Opacity = 1;
        ball.Tween().MoveTo(BallRest, 0.65f, Ease.OutCubic);
        ball.Tween().ScaleTo(1, 0.65f, Ease.OutCubic);
        ball.Tween().FadeTo(1, 0.2f);
        swoosh.Tween().ScaleTo(1, 0.7f, Ease.OutCubic);
        swoosh.Tween().FadeTo(1, 0.3f);
        yield return Wait.Seconds(0.62f);

        // The strike: a flash, the name slams into place, and the whole mark gives a little.
        flash.Opacity = 0.55f;
        flash.Tween().FadeTo(0, 0.45f);
        wordmark.Tween().ScaleTo(1, 0.4f, Ease.OutBack);
        wordmark.Tween().FadeTo(1, 0.12f);
        logo.LocalScale = new Vector3(1.04f);
        logo.Tween().ScaleTo(1, 0.35f, Ease.OutElastic);
        yield return Wait.Seconds(0.35f);

        tagline.Tween().FadeTo(1, 0.4f);
        tagline.Tween().MoveTo(tagline.LocalPosition - new Vector3(0, 12, 0), 0.4f, Ease.OutCubic);
        yield return Wait.Seconds(0.6f);

        Sweep(shine, delay: 0, across: 1600);
        ball.Tween().ScaleTo(1.05f, 0.8f, Ease.InOutSine).Looping(Loop.PingPong);
        yield return Wait.Seconds(IntroSeconds - 0.55f - 0.62f - 0.35f - 0.6f - 0.5f);

        logo.Tween().FadeTo(0, 0.45f, Ease.InQuad);
        logo.Tween().ScaleTo(1.08f, 0.45f, Ease.InQuad);
        yield return Wait.Seconds(0.5f);
        Stage.LoadNextScene();
    }

    void Prepare()
    {
        backdrop.Opacity = 0;
        loader.Opacity = 0;
        logo.Opacity = 0;
        flash.Opacity = 0;
        shine.Opacity = 0;
        ball.LocalPosition = BallStart;
        ball.LocalScale = new Vector3(0.45f);
        ball.Opacity = 0;
        swoosh.LocalScale = new Vector3(0, 1, 1);
        swoosh.Opacity = 0;
        wordmark.LocalScale = new Vector3(1.6f);
        wordmark.Opacity = 0;
        tagline.Opacity = 0;
        tagline.LocalPosition += new Vector3(0, 12, 0);
    }

    /// <summary>Sends a streak of light from far left to far right, bright in the middle of its run.</summary>
    static void Sweep(SceneObject streak, float delay, float across)
    {
        var rest = streak.LocalPosition;
        streak.LocalPosition = rest - new Vector3(across / 2, 0, 0);
        streak.Opacity = 0;
        streak.Tween().MoveTo(rest + new Vector3(across / 2, 0, 0), 0.7f, Ease.InOutQuad).After(delay);
        streak.Tween().FadeTo(1, 0.35f, Ease.OutQuad).After(delay).Then(() => streak.Tween().FadeTo(0, 0.35f, Ease.InQuad));
    }
}
