namespace Strivo.Game.Menus.Animation;

/// <summary>
/// Fades its text or picture in, out, or in and then out, by a fixed step each frame; the pauses before and between
/// run on real time, so that it also works on a paused screen. Faded out, an object with children goes away.
/// </summary>
public sealed partial class FadeInOut : Component
{
    public FaderType faderType = FaderType.Both;

    /// <summary>How much the opacity changes each frame.</summary>
    public float fadeFactor = 0.05f;

    public float delayBefore;

    public float DelayMid;

    public bool isFadeIn { get; private set; }

    public bool isFadeOut { get; private set; }

    protected override void OnEnabled()
    {
        StopRoutines();
        Run(faderType == FaderType.FadeOut ? FadeOut(fromFull: true) : FadeIn());
    }

    protected override void OnFrame()
    {
        if (isFadeIn)
        {
            Object.Opacity = Math.Min(1, Object.Opacity + fadeFactor);
        }
        else if (isFadeOut)
        {
            Object.Opacity = Math.Max(0, Object.Opacity - fadeFactor);
        }
    }

    IEnumerable<Wait> FadeIn()
    {
        Object.Opacity = 0;
        yield return Wait.RealSeconds(delayBefore);
        isFadeIn = true;
        yield return Wait.Until(() => Object.Opacity >= 1);
        Object.Opacity = 1;
        isFadeIn = false;
        if (faderType == FaderType.Both)
        {
            Run(FadeOut(fromFull: false));
        }
    }

    IEnumerable<Wait> FadeOut(bool fromFull)
    {
        if (fromFull)
        {
            Object.Opacity = 1;
        }

        yield return Wait.RealSeconds(DelayMid);
        isFadeOut = true;
        yield return Wait.Until(() => Object.Opacity <= 0);
        Object.Opacity = 0;
        isFadeOut = false;
        if (Object.Children.Count > 0)
        {
            Object.Hide();
        }
    }
}
