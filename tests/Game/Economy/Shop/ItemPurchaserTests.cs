using Strivo.Game.Economy.Shop;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Economy.Shop;

[Collection(GameStatics.Name)]
public sealed class ItemPurchaserTests
{
    /// <summary>
    /// The third video completes: without reset the item hides and is unlocked for good; with reset it counts again and
    /// completes after three more. A total of 1 shows no count.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3, 1, "3/3")]
    [InlineData(3, true, 6, 2, "0/3")]
    [InlineData(1, false, 1, 1, "")]
    public void TheItemCompletesOnItsLastVideo(int total, bool reset, int videos, int completions, string label)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        HomeLaunch.WatchEveryVideo();
        var item = new SceneObject("Item");
        var text = new UiText("");
        var purchaser = new ItemPurchaser { itemName = "Cap", totalAdsToWatch = total, resetRewardOnComplete = reset, mainObject = item, _valueText = text };
        var completed = 0;
        purchaser.onComplete += () => completed++;
        purchaser.onComplete += purchaser.UnlockItem;
        Stage.Spawn(new SceneObject("Offer").With(item, new SceneObject("Label").With(text)).With(purchaser));
        session.RunFrame();
        for (var video = 0; video < videos; video++)
        {
            purchaser.PurchaseItem();
        }

        Assert.Equal((completions, label, reset), (completed, text.Value, item.Active));
        Assert.True(purchaser.isItemUnlocked());
        HomeLaunch.ResetStatics();
    }
}
