/*
 * Builds each pop-up as a tree of widgets wired to the component that runs it. Every method
 * creates its component first, because the tree's buttons take that component's methods as
 * handlers and its out arguments fill the component's fields. With then attaches the component to
 * the finished dialog, so its fields are already set when its start-up code reads them. Texts left
 * empty here are written by that start-up code.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Popups;

/// <summary>The templates of the small offer pop-ups, each a dialog with its picture, its words and one main button.</summary>
public static class PopupTemplates
{
    public const string StarterPackPath = "Menus/StarterPack";
    public const string SpecialOfferPath = "Menus/SpecialPlayerOffer";
    public const string UnlockedItemPath = "Menus/UnlockedItemMenu";
    public const string PrizeChestPath = "Menus/PrizeChestMenu";
    public const string WorldCupUnlockPath = "Menus/WorldCupUnlockDialog";

    public static SceneObject StarterPack()
    {
        // The three captured controls serve the claim: coins fly from the coin emblem, the refusal
        // button disappears and the claim button goes dead until the dialog closes. The 250 in the
        // text is typed by hand, so it must change together with StarterPack.Coins.
        var pack = new StarterPack();
        return Dialog(
            Title("STARTER PACK"),
            Row(Metrics.Section, Emblem(Icon.Shirt, Palette.Go, size: 88), Emblem(Icon.Ball, Palette.Energy, size: 88),
                Emblem(Icon.Coin, Palette.Coins, size: 88).As(out pack.coinIcon)),
            Body("A new shirt, a new ball and 250 coins to start your career. Watch one video and they are yours.", height: 64),
            Row(Button("NO THANKS", pack.MissForeverClicked, width: 220).As(out pack.missForever),
                PrimaryButton("CLAIM", pack.ClaimButtonClicked, Key.Enter, width: 300).As(out pack.claimBtn)))
        .With(pack).Named("StarterPack");
    }

    public static SceneObject SpecialOffer()
    {
        // Nothing is captured, since this component never alters its widgets. The title's close
        // button leaves the offer open, while NEVER records the refusal first and then closes the
        // same way, so the opener's onClose runs in both cases.
        var offer = new SpecialOfferMenuListener();
        return Dialog(
            Title("SPECIAL PLAYER").With(CloseButton(offer.OnCloseMethod)),
            Row(Emblem(Icon.Star, Palette.Coins, size: 112)),
            Body("A star footballer in a gift shirt joins your side for one video.", height: 56),
            Row(Button("NEVER", offer.MissForver, width: 220), PrimaryButton("CLAIM", offer.ClaimOffer, Key.Enter, width: 300)))
        .With(offer).Named("SpecialPlayerOffer");
    }

    public static SceneObject UnlockedItem()
    {
        // The title is more than a caption: the play handler switches on its text to decide
        // between a cup and the friendly match, so it must hold one of the component's constants.
        // The coin row shows only outside the world-map mode, and its 250 repeats FriendlyPrice by
        // hand.
        var notice = new Unlocked_ItemMenuManager();
        return Dialog(
            Title("", out notice.Unlocked_ItemName),
            Row(Emblem(Icon.Trophy, Palette.Coins, size: 112)),
            Body("", out notice.managerDialogue, height: 64),
            Row(Metrics.Grid, Image(Icon.Coin, 28, 28), Label("250", TypeScale.Number, Palette.Coins, out _, width: 64, height: 32, translated: false)).As(out notice.coinsUi),
            Row(Button("LATER", notice.LaterClicked, width: 220), PrimaryButton("PLAY", notice.PalyButtonClicked, Key.Enter, width: 300).As(out notice.txt_PlayButton)))
        .With(notice).Named("UnlockedItemMenu");
    }

    public static SceneObject PrizeChest()
    {
        // The chest emblem is only a placeholder, replaced at start by the prize's picture, and
        // prize coins fly from it. At start the claim button is hidden; after the delay it takes
        // the bar's place.
        var chest = new ChestboxListener();
        return Dialog(
            Title("PRIZE CHEST"),
            Row(Emblem(Icon.Chest, Palette.Coins, out chest.img_Prize, size: 120)),
            Label("", TypeScale.Title, Palette.Text, out chest.txt_Prizename, height: 36, translated: false),
            // The claim's slot keeps its size while the button waits, so the dialog stands still, and a bar fills it meanwhile.
            Row(new SceneObject("Claim slot").With(new UiRect(300, Metrics.ButtonHeight)).With(
                ProgressBar(0, Palette.Coins, out chest.claimWait, width: 240, height: 12).As(out chest.waitBar),
                PrimaryButton("CLAIM", chest.OnClaimPrize, Key.Enter, width: 300).As(out chest.btn_Claim))))
        .With(chest).Named("PrizeChestMenu");
    }

    public static SceneObject WorldCupUnlock()
    {
        // The body first tells the wins still needed (1 win of 3 leaves 2) and later the outcome
        // of the purchase. The button's 300 repeats the component's Price by hand.
        var dialog = new WorldCupUnlockDailog();
        return Dialog(
            Title("WORLD CUP").With(CloseButton(dialog.Close)),
            Row(Emblem(Icon.Cup, Palette.Coins, size: 112)),
            Body("", out dialog.Discription, height: 64),
            Row(PrimaryButton("SPEND 300", dialog.CoinSpent, Key.Enter, width: 300)))
        .With(dialog).Named("WorldCupUnlockDialog");
    }
}
