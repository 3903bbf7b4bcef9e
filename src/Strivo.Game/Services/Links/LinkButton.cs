namespace Strivo.Game.Services.Links;

/// <summary>
/// A control that opens one of the build's links (the store page, the channel, more games). Its object hides itself
/// while the link is empty, so a build without that link shows no dead button.
/// </summary>
public sealed class LinkButton(Func<ServiceSettings, string> link) : Component
{
    UiButton? button;

    public string Link => ServiceSettings.Current is { } settings ? link(settings) : "";

    public static LinkButton Store() => new(settings => settings.StoreUrl);

    public static LinkButton Channel() => new(settings => settings.ChannelUrl);

    protected override void OnStarted()
    {
        button = Object.Get<UiButton>();
        button?.Clicked += Open;
        Refresh();
    }

    protected override void OnDestroyed() => button?.Clicked -= Open;

    /// <summary>Shows or hides the control for the link now set.</summary>
    public void Refresh() => Object.Active = Link.Length > 0;

    void Open()
    {
        if (Uri.TryCreate(Link, UriKind.Absolute, out var url))
        {
            Device.Current.OpenUrl(url);
        }
        else
        {
            Log.Warning($"The link \"{Link}\" is not a whole address, so it was not opened.");
        }
    }
}
