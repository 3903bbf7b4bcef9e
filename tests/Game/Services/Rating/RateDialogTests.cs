using Strivo.Game.Services;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Rating;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Services.Rating;

[Collection(GameStatics.Name)]
public sealed class RateDialogTests
{
    const string Store = "https://store.example/strivo";

    /// <summary>
    /// The stars light up to the one chosen. Four or five send the player to the store once and for good; fewer only close
    /// the dialog, which then may ask again. Either way the game runs on at the pace it had.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void TheChosenStarDecidesWhetherThePlayerIsSentToTheStore(int star, bool toStore)
    {
        var device = new SimulatedDevice();
        using var game = new ServicesLaunch(device: device);
        game.WaitForMainMenu();
        ServiceSettings.Current!.StoreUrl = Store;
        TimeScale.Request(this, 0.5f);

        game.Controller.PromptRateMenu(false);
        game.RunFor(0.5f);
        var dialog = Stage.Find<NativeAndroidRateDialogListener>()!;
        Assert.Equal(0, Time.Scale);

        // Rating needs a star first.
        game.Key(Key.Enter);
        Assert.True(dialog.Object.Exists());

        game.Key(Key.Digit1 + star);
        Assert.Equal(star + 1, dialog.stars.Count(image => image.Tint == NativeAndroidRateDialogListener.activeStar));
        Assert.Equal(toStore, game.Shows(NativeAndroidRateDialogListener.StoreText));
        game.Key(Key.Enter);
        game.RunFor(0.5f);

        Assert.False(dialog.Object.Exists());
        Assert.Equal(0.5f, Time.Scale);
        Assert.Equal(toStore ? [new Uri(Store)] : [], device.OpenedUrls);
        Assert.Equal(!toStore, AdConstants.shouldDisplayRateMenu());
        Assert.Equal(toStore, AdConstants.Switches.IsAdWasShowing);

        game.Controller.PromptRateMenu(false);
        game.RunFor(0.5f);
        Assert.Equal(!toStore, Stage.Find<NativeAndroidRateDialogListener>() is not null);
    }

    [Fact]
    public void LaterClosesTheDialogAndWithoutAStorePageTheFlowOnlyLogs()
    {
        var device = new SimulatedDevice();
        using var game = new ServicesLaunch(device: device);
        game.WaitForMainMenu();
        game.Controller.PromptRateMenu(false);
        game.RunFor(0.5f);
        game.Key(Key.Digit5);
        game.Key(Key.Escape);
        Assert.Null(Stage.Find<NativeAndroidRateDialogListener>());
        Assert.Equal(1, Time.Scale);

        game.Facade.PromptRateMenu(true);
        game.RunFor(0.5f);
        Assert.Empty(device.OpenedUrls);
    }
}
