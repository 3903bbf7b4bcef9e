/*
 * Checks that a LinkButton hides its control when its link is empty and otherwise opens the link
 * on the device when tapped.
 */
using Strivo.Art.Theme;
using Strivo.Game.Services;
using Strivo.Game.Services.Links;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Services.Links;

[Collection(GameStatics.Name)]
public sealed class LinkButtonTests
{
    [Fact]
    public void AControlWithAnEmptyLinkIsHiddenAndOneWithALinkOpensIt()
    {
        using var game = new ServicesLaunch();
        game.WaitForMainMenu();
        // Only the store's link is filled in, and before the buttons are spawned; the test relies
        // on the channel's being empty.
        ServiceSettings.Current!.StoreUrl = "https://example.org/strivo";
        // A screen of its own over the home screen, as settings will be.
        Stage.Spawn(new SceneObject("Settings").With(new UiLayer(Layers.Dialog), new UiRect()).With(
            Link("Rate us", LinkButton.Store(), -100),
            Link("Channel", LinkButton.Channel(), 100)));
        game.RunFor(0.1f);

        Assert.DoesNotContain("Channel", game.Texts);
        game.Tap("Rate us");
        Assert.Equal([new Uri("https://example.org/strivo")], game.Session.Device.OpenedUrls);
    }

    /// <summary>
    /// The text sits on a child object. Buttons 160 wide placed 200 apart leave a gap of 40, so
    /// neither covers the other.
    /// </summary>
    static SceneObject Link(string label, LinkButton link, float x) =>
        new SceneObject(label).With(new UiRect(160, 56), new UiButton(), link).At(x, 0).With(new SceneObject("Label").With(new UiText(label)));
}
