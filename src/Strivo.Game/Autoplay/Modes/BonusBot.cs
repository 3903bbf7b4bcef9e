using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Modes.Bonus;

namespace Strivo.Game.Autoplay.Modes;

/// <summary>
/// Plays a bonus kick from home: earns the kick when none is left, takes the bonus card, taps a prize board (idle, it
/// taps the grass at its feet instead), reads the prize or the miss from the result, claims and stops there.
/// </summary>
public sealed class BonusBot(RunRequest request) : RunBot(request)
{
    const string Kind = "bonus";

    /// <summary>A player looks at the boards a moment before choosing.</summary>
    const float AimSeconds = 1.2f;

    readonly EarnBonusKicks road = new();
    bool counted;
    bool tapped;
    float aiming;

    protected override void Act()
    {
        if (Stage.Find<BonusMenu>() is { } menu)
        {
            Result(menu);
            return;
        }

        if (Stage.Find<Bonus_ItemsSpinner>() is { } spinner)
        {
            Kick(spinner);
            return;
        }

        // The road's own presses come before the menus' leading action, which would skip the walk-out's video offer.
        // A video that wins the match is watched to its end, not closed as a menu would be.
        if (!TapWhenReady(Menus.Welcome.WelcomeMenu.BonusLabel) && !road.Step(TapWhenReady) && !Services.Ads.AdsManager.IsAdvertOnScreen)
        {
            PressMenu();
        }
    }

    void Kick(Bonus_ItemsSpinner spinner)
    {
        Progressed();
        if (tapped || spinner.HasKicked || spinner.cam is not { } camera)
        {
            return;
        }

        aiming += Time.RealDelta;
        if (aiming < AimSeconds)
        {
            return;
        }

        // As a player would: an item before cash, and the most cash of the rest.
        var board = spinner.items.OrderByDescending(item => item.isCoin ? item.cointToGive : int.MaxValue).First();
        var point = Request.Idle ? new Vector2(Screen.Size.X / 2, Screen.Size.Y - 24) : camera.ToScreen(board.Object.Position);
        if (point is { } at)
        {
            Figures.Played++;
            Figures.Mix(Request.Idle ? -1 : Array.IndexOf(spinner.items, board));
            Hands.TapAt(at);
            tapped = true;
        }
    }

    void Result(BonusMenu menu)
    {
        // A prize shows its claim first; a kick that hit nothing goes straight to the offer of more kicks.
        var prize = BotHands.IsShown("You've Earned");
        if (!counted && (prize || BotHands.IsShown(BonusMenu.MoreKicksText)))
        {
            counted = true;
            Figures.Mix(prize ? menu.txt_Item.Value : "");
            Figures.Ended(Kind, prize ? RunResult.Won : RunResult.Lost);
        }

        if (BotHands.IsShown(BonusMenu.MoreKicksText) || BotHands.IsShown(BonusMenu.ComeBackText))
        {
            Finish();
            return;
        }

        TapWhenReady(BonusMenu.ClaimLabel);
    }
}
