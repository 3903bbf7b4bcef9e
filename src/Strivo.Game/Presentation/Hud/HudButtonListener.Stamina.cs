using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Presentation.Hud;

public sealed partial class HudButtonListener
{
    /// <summary>
    /// Fills the side's stamina: at once, or for a watched video. A video that is missing or skipped leaves the stamina
    /// as it was; the bar shows the outcome either way.
    /// </summary>
    public void ResetStaimna(bool IsRewarded)
    {
        if (!IsRewarded)
        {
            Log.Info("Staimna Reset Instantly");
            GameConstants.SetRemaningStaimna(1);
            RefreshStamina();
            return;
        }

        RewardedVideo.Ask(GameConstants.AdRewardStates.none, () =>
        {
            Log.Info("Staimna Reset Through Rewarded ad");
            GameConstants.SetRemaningStaimna(1);
            RefreshStamina();
        }, RefreshStamina);
    }
}
