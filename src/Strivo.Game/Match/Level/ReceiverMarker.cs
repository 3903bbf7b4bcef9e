using Strivo.Game.Match.Balls;

namespace Strivo.Game.Match.Level;

/// <summary>Rings the user's footballer that a pass in flight is meant for, until it arrives.</summary>
public sealed class ReceiverMarker : Component
{
    protected override void OnFrame()
    {
        var receiver = Ball.share is { isPassing: true, passingDest: { } destination } && destination.Object.Tag == MatchTags.UserTeam
            ? destination.Object
            : null;
        if (Object.Children.FirstOrDefault() is not { } ring)
        {
            return;
        }

        ring.Active = receiver is not null;
        if (receiver is not null)
        {
            ring.Position = receiver.Position with { Y = ring.Position.Y };
        }
    }
}
