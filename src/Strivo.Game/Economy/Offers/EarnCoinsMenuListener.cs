using Strivo.Game.Core.Header;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Economy.Offers;

/// <summary>
/// The earn-coins menu that the header opens over the screen beneath: a video that pays the header's free coins, as
/// many times as the player likes, and a way back to that screen.
/// </summary>
public sealed class EarnCoinsMenuListener : Component
{
    public const string Path = "Menus/EarnCoinsMenu";

    internal SceneObject videoButton = null!;

    /// <summary>The screen pays for its own video, so the reward hub is told of nothing it would settle again.</summary>
    public void ShowRewardVideo() => RewardedVideo.Ask(Pay);

    public void backButtonClicked()
    {
        if (!Object.IsBeingDestroyed)
        {
            Object.Root.Destroy();
        }
    }

    protected override void OnEnabled() => videoButton.Active = RewardedVideo.IsAvailable;

    void Pay() => CoinTransfer.Send(Object.IsDestroyed ? null : videoButton, HeaderMenuListener.FreeCoins);
}
