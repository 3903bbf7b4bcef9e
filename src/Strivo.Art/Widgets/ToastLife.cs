namespace Strivo.Art.Widgets;

/// <summary>Brings a toast up, keeps it for a while of real time, then lets it sink away and removes it.</summary>
public sealed class ToastLife(SceneObject pill, float seconds) : Component
{
    const float Travel = 24;

    protected override void OnStarted() => Run(Life());

    IEnumerable<Wait> Life()
    {
        var rest = pill.LocalPosition;
        pill.LocalPosition = rest + new Vector3(0, Travel, 0);
        Object.Opacity = 0;
        pill.Tween().MoveTo(rest, 0.25f, Ease.OutBack).InRealTime();
        yield return Object.Tween().FadeTo(1, 0.2f).InRealTime();
        yield return Wait.RealSeconds(seconds);
        pill.Tween().MoveTo(rest + new Vector3(0, Travel, 0), 0.25f, Ease.InQuad).InRealTime();
        yield return Object.Tween().FadeTo(0, 0.25f).InRealTime();
        Object.Destroy();
    }
}
