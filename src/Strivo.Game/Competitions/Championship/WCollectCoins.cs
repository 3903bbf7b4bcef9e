using System.Globalization;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Menus.MatchEnd;

namespace Strivo.Game.Competitions.Championship;

/// <summary>
/// The coin screen of a won championship match. The win's coins are paid as it opens, so that however the game is left
/// they are not lost; a watched video doubles them, once. Collect leads on to the match summary.
/// </summary>
public sealed class WCollectCoins : Component
{
    public const string WinnerText = " Winner ";

    internal readonly ScoreLine.Parts score = new();
    internal UiText bonusLabel = null!;
    internal UiText coinsEarn = null!;
    internal UiButton collectButton = null!;
    internal UiButton doubleButton = null!;

    bool doubled;
    bool leaving;

    /// <summary>What the last won match's coin screen paid, which its summary shows.</summary>
    public static int Paid { get; private set; }

    protected override void OnStarted()
    {
        wcEndMatchSummary.CountBeforeSummary();
        ScoreLine.Show(score, ControllerScript.team1Name ?? "", GameConstants.tournamentOppenentTeam ?? ControllerScript.team2Name ?? "");
        bonusLabel.Value = WinnerText;
        Paid = GameConstants.coinsEarnWCMatchWin;
        CoinTransfer.Credit(Paid);
        ShowPaid();
    }

    void ShowPaid() => coinsEarn.Value = "+" + Paid.ToString(CultureInfo.InvariantCulture);

    /// <summary>The video doubles the win's coins when it has been watched; without one, both choices stay.</summary>
    public void ShowRewardVideo()
    {
        if (doubled || leaving)
        {
            return;
        }

        collectButton.Interactable = doubleButton.Interactable = false;
        GameConstants.DoubleCoinsReward = true;
        RewardedVideo.Ask(GameConstants.AdRewardStates.HalfCoins, Doubled, NoVideo);
    }

    void Doubled()
    {
        if (doubled)
        {
            return;
        }

        doubled = true;
        CoinTransfer.Credit(GameConstants.coinsEarnWCMatchWin);
        Paid += GameConstants.coinsEarnWCMatchWin;
        ShowPaid();
        collectButton.Interactable = true;
    }

    void NoVideo() => collectButton.Interactable = doubleButton.Interactable = !doubled;

    /// <summary>On to the match summary, which counts the match.</summary>
    public void CollectButtonClicked()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        Stage.Spawn(MatchSummary.Path);
        Object.Root.Destroy();
    }
}
