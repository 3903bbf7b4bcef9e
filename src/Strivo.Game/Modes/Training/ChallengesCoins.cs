using Strivo.Game.Core.State;

namespace Strivo.Game.Modes.Training;

/// <summary>A coin on a course: run through it for one coin, once an attempt, again in every later attempt.</summary>
public sealed class ChallengesCoins : Component
{
    public bool isHit;

    public SceneObject? coin;

    /// <summary>Turns the coin, so that it glints from the camera.</summary>
    protected override void OnFrame()
    {
        coin?.LocalRotation = Quaternion.FromYaw(Time.Delta * 180) * (coin?.LocalRotation ?? Quaternion.Identity);
    }

    public void OnHit()
    {
        if (isHit)
        {
            return;
        }

        isHit = true;
        coin?.Hide();
        GameConstants.updateCoins(GameConstants.getCoins() + 1);
    }

    public void ResetCoin()
    {
        isHit = false;
        coin?.Show();
    }
}
