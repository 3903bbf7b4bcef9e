using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Match;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Presentation.Customization;

/// <summary>
/// Offers the customization widget in world-map matches, once play has begun, and takes it away at the user's first
/// pass, when his mind is on the match. Other modes never show it.
/// </summary>
public sealed class CustomizationOffer : Component
{
    /// <summary>Seconds of play before the offer comes in, so that the kick-off is seen first.</summary>
    public const float DelaySeconds = 3;

    SceneObject? widget;
    SceneObject? lastOwner;
    bool offered;
    float played;

    public static SceneObject Build() => new SceneObject("CustomizationOffer").With(new CustomizationOffer());

    protected override void OnFrame()
    {
        if (GameModeManager.mode != GameModeManager.GameMode.WORLDMAP || CoreGame.inGame is not { } referee)
        {
            return;
        }

        if (!offered && referee is { state: CoreGame.InGameState.PLAYING, isGameEnd: false })
        {
            played += Time.Delta;
            if (played >= DelaySeconds)
            {
                offered = true;
                widget = Stage.Spawn(CustomizationWidget.Build());
            }
        }

        WatchFirstPass(referee);
    }

    protected override void OnDestroyed() => widget.OrNull()?.Destroy();

    void WatchFirstPass(CoreGame referee)
    {
        var owner = referee.sphere?.owner;
        if (owner is not null && owner != lastOwner && lastOwner is { Tag: MatchTags.UserTeam } && owner.Tag == MatchTags.UserTeam
            && widget.Exists() && widget.Get<CustomizationWidgetListener>() is { isPressed: false })
        {
            widget.Destroy();
        }

        if (owner is not null)
        {
            lastOwner = owner;
        }
    }
}
