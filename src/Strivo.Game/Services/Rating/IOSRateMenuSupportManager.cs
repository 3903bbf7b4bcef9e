namespace Strivo.Game.Services.Rating;

/// <summary>
/// The overlay that stands while the store's review opens: the game holds still under it, "loading" shows for about a
/// second of real time, then the OK that closes it and lets the game run again.
/// </summary>
public sealed class IOSRateMenuSupportManager : Component
{
    /// <summary>The wait, a second run down 1.2 times faster than real time.</summary>
    const float LoadingSeconds = 1 / 1.2f;

    /// <summary>Runs once when OK is pressed.</summary>
    public static Action? OnOkButton;

    internal SceneObject txt_Loading = null!;
    internal SceneObject txt_Ok = null!;

    bool closed;

    public void okButtonCLicked()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        TimeScale.Release(this);
        if (OnOkButton is { } ok)
        {
            OnOkButton = null;
            ok();
        }

        Object.Root.Destroy();
    }

    protected override void OnStarted()
    {
        TimeScale.Request(this, 0);
        txt_Loading.Show();
        txt_Ok.Hide();
        Run(Load());
    }

    IEnumerable<Wait> Load()
    {
        yield return Wait.RealSeconds(LoadingSeconds);
        txt_Loading.Hide();
        txt_Ok.Show();
    }

    protected override void OnFrame()
    {
        if (closed)
        {
            return;
        }

        TimeScale.Request(this, 0);
    }
}
