namespace Strivo.Game.Core.Loading;

/// <summary>A loading label that reads the fill of a progress image every tenth of a real second, until it is full.</summary>
public sealed class LoadingText : Component
{
    const float ReadEvery = 0.1f;

    public UiText? _text;

    public UiImage? loadingImage;

    protected override void OnStarted() => Run(Follow());

    IEnumerable<Wait> Follow()
    {
        while (loadingImage is { FillAmount: <= 1 } && _text is not null)
        {
            _text.Value = "Loading  " + (int)(loadingImage.FillAmount * 100) + "%";
            yield return Wait.RealSeconds(ReadEvery);
        }
    }
}
